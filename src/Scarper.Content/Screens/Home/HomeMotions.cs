namespace Scarper.Content.Screens;

/// <summary>The home screen's entrances: buttons that slide in from the edge, and the Play button's gentle bob.</summary>
internal static class HomeMotions
{
    private const float SlideSeconds = 0.45f;
    private const float BobSeconds = 0.7f;

    /// <summary>Overshoots a little, then settles: the slide lands with a bounce.</summary>
    private static readonly Curve Landing = Curve.Eased((0f, 0f), (0.75f, 1.06f), (1f, 1f));

    /// <summary>
    /// A slide that ends where the widget stands, having come <paramref name="from"/> pixels away; the screens'
    /// controller plays it (and takes its end from the widget at start-up).
    /// </summary>
    public static PositionTween SlideIn(Node widget, Vector2 from, float delay = 0f) => widget.Add(new PositionTween
    {
        From = widget.LocalPosition + new Vector3(from, 0f),
        To = widget.LocalPosition,
        Duration = SlideSeconds,
        Delay = delay,
        Curve = Landing,
    });

    /// <summary>A rise of <paramref name="height"/> pixels and back, over and over, from where the widget stands.</summary>
    public static PositionTween Bob(Node widget, float height) => widget.Add(new PositionTween
    {
        From = widget.LocalPosition,
        To = widget.LocalPosition + new Vector3(0f, height, 0f),
        Duration = BobSeconds,
        Style = TweenStyle.PingPong,
        Curve = Curve.Eased((0f, 0f), (1f, 1f)),
    });
}
