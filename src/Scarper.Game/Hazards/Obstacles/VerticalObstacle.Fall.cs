using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// The drop: it waits in the sky until the player is near, falls at the run's speed and more, whistles on the way down
// and leaves a mark where it lands.
public sealed partial class VerticalObstacle
{
    /// <summary>The fall begins once the player is less than this far behind.</summary>
    private const float WakeDistance = 45f;

    private const float CrashEffectHeight = 1f;
    private const float StopFallingEffectHeight = 5f;
    private const float WhistleHeight = 20f;
    private const float MarkHeight = 0.01f;

    protected override void Frame()
    {
        base.Frame();
        if (!verticalMovingItem)
            return;

        if (!IsItemActive() || Run is not { IsPlaying: true } run)
        {
            ResetVerticalMovingItem();
            return;
        }

        if (run.IsPaused)
        {
            PauseFallingParticles();
            return;
        }

        Fall(run);
    }

    private void Fall(GameAttribute run)
    {
        if (fallingParticlesPause)
            ResumeFallingParticles();

        if (Node.Position.Y > 0f)
        {
            if (Controller.Player is not { } player || Node.Position.Z - player.Node.Position.Z < WakeDistance)
                Node.Position -= Node.Up * ((speedMove + run.Speed) * Time.Delta);

            float y = Node.Position.Y;
            if (y <= CrashEffectHeight)
                EnableCrashingParticles();
            if (y <= StopFallingEffectHeight)
                DisableFallingParticles();
            if (y <= WhistleHeight && SoundManager.Instance?.GetAudioWithName(SoundNames.ObstacleFalling) is { IsPlaying: false })
                SoundManager.Instance.Play(SoundNames.ObstacleFalling);
        }

        if (Node.Position.Y <= 0f)
            Land();
    }

    private void Land()
    {
        var pos = Node.Position with { Y = 0f };
        Node.Position = pos;
        SoundManager.Instance?.Play(SoundNames.ObstacleFallingCrash);
        SoundManager.Instance?.Stop(SoundNames.ObstacleFalling);
        if (textureVerticalCrashing is { } mark)
        {
            mark.Position = pos with { Y = MarkHeight };
            mark.SetActive(true);
        }

        ResetVerticalMovingItem();
    }
}
