/*
 * Stops or plays the node's clip whenever the pause state changes, listening only while enabled.
 */
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

/// <summary>Holds a screen's clip while the run is paused.</summary>
public sealed class PauseAnimation : Component
{
    public ClipPlayer? animationComponent;

    protected override bool Ticks => false;

    protected override void OnEnabled()
    {
        animationComponent ??= Node.Get<ClipPlayer>();
        GameAttribute.OnPauseStateChanged += Follow;
    }

    /// <summary>
    /// The event is static, so leaving Follow attached would keep a disabled component reacting to
    /// it.
    /// </summary>
    protected override void OnDisabled() => GameAttribute.OnPauseStateChanged -= Follow;

    private void Follow()
    {
        // With no GameAttribute instance, the clip plays.
        if (GameAttribute.Instance is { IsPaused: true })
            animationComponent?.Stop();
        else
            animationComponent?.Play();
    }
}
