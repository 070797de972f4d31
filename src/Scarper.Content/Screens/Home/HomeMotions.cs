using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>
/// The home screen's motions: buttons that slide in from the edge, panels that fade in, and the Play button's gentle
/// bob and beat.
/// </summary>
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

    private const float FadeSeconds = 0.2f;

    /// <summary>A panel that fades in each time it opens over the home screen.</summary>
    public static void FadesIn(Node panel)
    {
        panel.Add(new AlphaTween { From = 0f, To = 1f, Duration = FadeSeconds });
        panel.Add(new FadeIn());
    }

    /// <summary>How much larger the Play button grows at the height of a beat.</summary>
    private const float BeatSwell = 1.06f;

    /// <summary>
    /// Growth per physics step by seconds into the swell, and shrinkage by seconds into the fall: a swell of about half
    /// a second, then a slower settling of about three quarters of one, again and again.
    /// </summary>
    private static readonly Curve Swell = Curve.Eased((0f, 0.001f), (0.15f, 0.0035f), (0.35f, 0.0015f));
    private static readonly Curve Settle = Curve.Eased((0f, 0.0006f), (0.25f, 0.0022f), (0.6f, 0.0008f));

    /// <summary>A heartbeat on <paramref name="holder"/>: it swells a little and settles back, over and over.</summary>
    public static ScaleEffect Beat(Node holder) => holder.Add(new ScaleEffect
    {
        scaleUpFactor = Swell,
        scaleDownFactor = Settle,
        maximunScale = new Vector3(BeatSwell),
    });
}
