namespace Scarper.Game.Screens;

/// <summary>Replays a tween from its beginning at once when switched on, then every <see cref="secondsBetweenTweens"/>.</summary>
public sealed class PeriodicTweener : Component
{
    public Tween? tweener;

    public float secondsBetweenTweens;

    /// <summary>Seconds left until the next replay.</summary>
    public float secondsUntillNewTween;

    protected override void OnEnabled() => secondsUntillNewTween = 0f;

    protected override void Frame()
    {
        secondsUntillNewTween -= Time.Delta;
        if (secondsUntillNewTween > 0f)
            return;

        GUIController.PlayTween(tweener);
        secondsUntillNewTween = secondsBetweenTweens;
    }
}
