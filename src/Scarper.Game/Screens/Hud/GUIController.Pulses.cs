namespace Scarper.Game.Screens;

// The counter icons pulse as things are taken; bucks and collectibles also send a spark across their icon.
public sealed partial class GUIController
{
    /// <summary>Every coin taken.</summary>
    public void HighlightCoinIcon() => Pulse(coinIcon);

    public void HighlightBillIcon()
    {
        Pulse(billIcon);
        Sweep(billIconSpark);
    }

    public void HighlightCollectIcon()
    {
        Pulse(collectIcon);
        Sweep(collectIconSpark);
    }

    private static void Pulse(Widget? icon)
    {
        if (icon?.Node.Get<ScaleTween>() is not { } pulse)
            return;

        pulse.Enabled = true;
        PlayTween(pulse);
    }

    /// <summary>Shows the node and plays its position tween from the beginning.</summary>
    private static void Sweep(Node? spark)
    {
        if (spark is null)
            return;

        spark.SetActive(true);
        PlayTween(spark.Get<PositionTween>());
    }
}
