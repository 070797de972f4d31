/*
 * Gathers the trail's emitters once into fallingParticles, then plays, pauses or mutes them
 * together; while that list is null these calls loop over nothing. StartUp starts the trail when
 * the drop begins, and Frame pauses it with the run. Fall resumes it, cuts its emission at height
 * 5 and switches the burst node on at height 1.
 */
namespace Scarper.Game.Hazards;

// The trail of a falling obstacle and the burst where it lands.
public sealed partial class VerticalObstacle
{
    public Node? particlesVerticalFalling;
    public Node? particlesVerticalCrashing;
    public bool fallingParticlesPause;

    /// <summary>Every system of the trail and below it, then the trail's own once more, as the templates expect.</summary>
    public ParticleEmitter[]? fallingParticles;

    private void BuildFallingParticles()
    {
        if (fallingParticles is not null || particlesVerticalFalling is null)
            return;

        var all = particlesVerticalFalling.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        if (particlesVerticalFalling.Get<ParticleEmitter>() is { } own)
            all.Add(own);
        fallingParticles = [.. all];
    }

    public void EnableFallingParticles()
    {
        BuildFallingParticles();
        ResumeFallingParticles();
        particlesVerticalFalling?.SetActive(true);
        SetEmission(true);
    }

    /// <summary>
    /// Stops new particles but leaves the trail's node active, until a later Enable of the obstacle
    /// hides it.
    /// </summary>
    public void DisableFallingParticles() => SetEmission(false);

    public void ResumeFallingParticles()
    {
        foreach (var system in fallingParticles ?? [])
            system.Play();
        fallingParticlesPause = false;
    }

    public void PauseFallingParticles()
    {
        // Frame calls this on every paused frame; the flag lets only the first call reach the
        // emitters.
        if (fallingParticlesPause)
            return;

        foreach (var system in fallingParticles ?? [])
            system.Pause();
        fallingParticlesPause = true;
    }

    public void EnableCrashingParticles() => particlesVerticalCrashing?.SetActive(true);

    public void DisableCrashingParticles() => particlesVerticalCrashing?.SetActive(false);

    private void SetEmission(bool on)
    {
        foreach (var system in fallingParticles ?? [])
            system.Emitting = on;
    }
}
