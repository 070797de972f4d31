using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// Something that drops from the sky onto its lane as the player comes near. Falling obstacles begin a minute into the
/// run, keep a gap between them until three minutes, and after that come whenever the road places one.
/// </summary>
public sealed partial class VerticalObstacle : ObstacleType
{
    private const float StartHeight = 50f;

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

    private void SetChildRenderers(bool on)
    {
        foreach (var child in Node.Children)
        {
            foreach (var renderer in child.Components.OfType<Renderer>())
                renderer.Enabled = on;
        }
    }
}
