namespace Scarper.Game.Road.Scenery;

/// <summary>Every couple of seconds, fades to another of its animations at random.</summary>
public sealed class RandomAnimationCycler : Component
{
    private const float CycleSeconds = 2f;

    /// <summary>Clip names of <see cref="anim"/>.</summary>
    public string[] animations = [];

    public ClipPlayer? anim;

    public float elapsedTime;

    protected override void OnStarted() => anim = Node.GetInChildren<ClipPlayer>(includeInactive: true);

    protected override void Step()
    {
        elapsedTime += Time.StepTime;
        if (elapsedTime <= CycleSeconds)
            return;

        if (animations.Length > 0)
            anim?.CrossFade(Rng.Pick(animations));
        elapsedTime = 0f;
    }
}
