using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// Something that drops from the sky onto its lane as the player comes near. Falling obstacles begin a minute into the
/// run, keep a gap between them until three minutes, and after that come whenever the road places one.
/// </summary>
public sealed partial class VerticalObstacle : ObstacleType
{
    private const float StartHeight = 50f;

    /// <summary>The fall begins once the player is less than this far behind.</summary>
    private const float WakeDistance = 45f;

    private const float CrashEffectHeight = 1f;
    private const float StopFallingEffectHeight = 5f;
    private const float WhistleHeight = 20f;
    private const float MarkHeight = 0.01f;

    public bool verticalMovingItem;

    public Node? textureVerticalCrashing;

    public override void SetItemType() => itemType = TypeItem.Vertical_Obstacle;

    protected override void OnStarted()
    {
        base.OnStarted();
        BuildFallingParticles();
        DisableFallingParticles();
    }

    /// <summary>Whether a falling obstacle may be placed at race time <paramref name="r"/>.</summary>
    public static bool IsDue(GameController game, float r)
    {
        float since = r - game.VerticalObstacleTime;
        if (r >= game.VerticalObstacleIniTime && r <= game.VerticalObstacleMoreTime)
            return since > game.VerticalObstacleMinTime;
        return r > game.VerticalObstacleMoreTime && since > 0f;
    }

    public override void Enable()
    {
        textureVerticalCrashing?.SetActive(false);
        if (Game is not { } game || !IsDue(game, game.RaceTime))
        {
            SetItemActive(false);
            SetChildRenderers(false);
            return;
        }

        base.Enable();
        particlesVerticalFalling?.SetActive(false);
        DisableCrashingParticles();
        SetChildRenderers(true);
        RegisterActive();
        StartRoutine(StartUp());
        game.VerticalObstacleTime = game.RaceTime;
    }

    public override void Disable()
    {
        base.Disable();
        UnregisterActive();
        ResetVerticalMovingItem();
        SoundManager.Instance?.Stop(SoundNames.ObstacleFalling);
    }

    public void ResetVerticalMovingItem() => verticalMovingItem = false;

    private IEnumerable<Wait> StartUp()
    {
        while (Run is not { IsPlaying: true })
            yield return Wait.Frame;

        Node.Position = Node.Position with { Y = StartHeight };
        EnableFallingParticles();
        DisableCrashingParticles();
        verticalMovingItem = true;
        fallingParticlesPause = false;
    }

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

    private void SetChildRenderers(bool on)
    {
        foreach (var child in Node.Children)
        {
            foreach (var renderer in child.Components.OfType<Renderer>())
                renderer.Enabled = on;
        }
    }
}
