namespace Scarper.Game.Screens;

// A bar shows with its icon, which pulses in, and the spark that sweeps across it.
public sealed partial class BoosterTimerViewController
{
    /// <summary>The spark sweeps over the bar, seen through its parent's mask, which takes the spark's shape.</summary>
    public static void SetSpark(Texture? spark, Node? sparkPosition)
    {
        if (spark is null || sparkPosition is null)
            return;

        var mask = MaskAbove(sparkPosition);
        mask?.Enabled = true;
        sparkPosition.SetActive(true);
        mask?.Shape = spark;
        GUIController.PlayTween(sparkPosition.Get<PositionTween>());
    }

    public static void ShowItemBar(ProgressBar? bar, Sprite? icon)
    {
        if (icon is null || icon.Enabled)
            return;

        SetBarSpritesEnabled(bar, true);
        icon.Enabled = true;
        if (icon.Node.Get<ScaleTween>() is { } pulse)
        {
            pulse.ResetToBeginning();
            pulse.PlayForward();
        }
    }

    public static void HideItemBar(ProgressBar? bar, Sprite? icon)
    {
        if (icon is null || !icon.Enabled)
            return;

        SetBarSpritesEnabled(bar, false);
        icon.Enabled = false;
    }

    private static void SetBarSpritesEnabled(ProgressBar? bar, bool enabled)
    {
        foreach (var child in bar?.Node.Children ?? [])
            child.Get<Sprite>()?.Enabled = enabled;
    }
}
