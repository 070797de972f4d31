using Scarper.Content.Art;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>
/// What the player sees while the game gets ready: the game's name on the navy of the screens, a line under it, and
/// a bar low on the screen that fills as the models, the sounds and the play scene are made. It stays over the play
/// scene until the road has loaded there, then fades, so that nothing is seen being put together.
/// </summary>
public static class LoadingScreen
{
    public const string NodeName = "LoadingScreen";
    public const string TitleTerm = "TEXTOS/LOADING_TITLE";
    public const string TaglineTerm = "TEXTOS/LOADING_TAGLINE";
    public const string CaptionTerm = "TEXTOS/LOADING_CAPTION";

    private const float BarWidth = 760f, BarHeight = 72f, BarY = -440f;

    /// <summary>How far the backdrop reaches past each edge of the interface's frame, in its pixels.</summary>
    private const float Bleed = 1000f;

    /// <summary>Under the consent question's canvas and the ads, over every screen of the game.</summary>
    private const float CameraDepth = 35f;

    /// <summary>The screen's root; <paramref name="bar"/> is the bar that the loader fills.</summary>
    public static Node Build(out ProgressBar bar)
    {
        var root = UIRoot.Create(NodeName, Layers.LoadingScreen, CameraDepth);
        root.Node.Add(new GUIRefresh());
        var screen = ScreenKit.Layer(root.Node, "Curtain");
        var curtain = screen.Require<Widget>();
        // Nothing on it takes a press, so that a press meant for the screen it uncovers is never lost. The backdrop
        // reaches well past the interface's frame: when a phone's banner takes a strip of the window the frame narrows,
        // and the play scene must not show at the sides.
        var backdrop = ScreenKit.Fill(screen, "Backdrop", Palette.Navy.Shade(0.75f));
        backdrop.SetAnchor(screen, left: -Bleed, bottom: -Bleed, right: Bleed, top: Bleed);

        ScreenKit.Icon(screen, "Coin", Icon.Coin, 220f, new Vector2(0f, 470f), depth: 3);
        var title = ScreenKit.Heading(screen, "Title", TitleTerm, ScreenKit.Font.Title * 1.6f);
        title.Size = new Vector2(980f, 260f);
        title.Node.LocalPosition = new Vector3(0f, 210f, 0f);
        var tagline = ScreenKit.Text(screen, "Tagline", TaglineTerm, ScreenKit.Font.Large, Palette.Gold);
        tagline.Weight = FontWeight.Bold;
        tagline.Size = new Vector2(900f, 100f);
        tagline.Node.LocalPosition = new Vector3(0f, 30f, 0f);

        var caption = ScreenKit.Text(screen, "Caption", CaptionTerm, ScreenKit.Font.Body);
        caption.Size = new Vector2(BarWidth, 80f);
        caption.Node.LocalPosition = new Vector3(0f, BarY + BarHeight + ScreenKit.Space.S, 0f);

        bar = Bar(screen);
        root.Node.Add(new LoadingCurtain { bar = bar, curtain = curtain });
        return root.Node;
    }

    private static ProgressBar Bar(Node screen)
    {
        var track = screen.AddChild("Bar", new Vector3(0f, BarY, 0f)).Add(new Sprite
        {
            Atlas = ScreenKit.Atlas,
            SpriteName = ScreenSheet.Bar,
            Kind = SpriteKind.Sliced,
            Depth = ScreenKit.ContentDepth,
            Size = new Vector2(BarWidth, BarHeight),
        });
        var fill = track.Node.AddChild("Fill", new Vector3(-BarWidth / 2f, 0f, 0f)).Add(new Sprite
        {
            Atlas = ScreenKit.Atlas,
            SpriteName = ScreenSheet.BarFill,
            Kind = SpriteKind.Sliced,
            Depth = ScreenKit.ContentDepth + 1,
            Pivot = new Vector2(0f, 0.5f),
            Size = new Vector2(BarHeight, BarHeight),
        });
        var value = track.Node.AddChild("Value");
        var bar = value.Add(new ProgressBar());
        value.Add(new PillFill { bar = bar, fill = fill, length = BarWidth });
        return bar;
    }

}

/// <summary>
/// Shows a bar's value as the length of a pill, which keeps its round ends however short it is: an empty bar shows
/// nothing, and the smallest fill is one end wide.
/// </summary>
public sealed class PillFill : Component
{
    public ProgressBar? bar;
    public Sprite? fill;

    /// <summary>The pill's length when full, in pixels.</summary>
    public float length;

    protected override void OnStarted() => Show();

    protected override void LateFrame() => Show();

    private void Show()
    {
        if (bar is null || fill is null)
            return;
        float least = fill.Height;
        fill.Alpha = bar.Value > 0f ? 1f : 0f;
        fill.Width = least + (length - least) * bar.Value;
    }
}

/// <summary>
/// Keeps the loading screen over the play scene while its road loads, filling the rest of the bar as it goes, and
/// until the screens have opened the one they start on (the home screen, or the HUD of the guided first run, which
/// starts itself a step after the road is in), then fades the screen out and lets it go.
/// </summary>
public sealed class LoadingCurtain : Component
{
    public const float FadeSeconds = 0.35f;

    /// <summary>Seconds the curtain waits, once the road is in, for the screens to open one; it lifts after that regardless.</summary>
    public const float MostWaitForScreens = 3f;

    private float roadInAt = float.NaN;

    public ProgressBar? bar;
    public Widget? curtain;

    private float? barAtArrival;
    private float fadeStart = float.NaN;

    protected override void LateFrame()
    {
        if (Scene.Name == Scenes.LoadingScene.Name || bar is null || curtain is null)
            return;

        // The play scene is in: the bar goes on from where the loading left it as the road loads.
        float from = barAtArrival ??= bar.Value;
        var road = PatternSystem.Instance;
        bar.Value = MathF.Max(bar.Value, from + (1f - from) * Maths.Clamp01((road?.loadingPercent ?? 100) / 100f));
        if (road is { loadingComplete: false })
            return;

        if (float.IsNaN(roadInAt))
            roadInAt = Time.Now;
        if (float.IsNaN(fadeStart) && !ScreensOpen() && Time.Now - roadInAt < MostWaitForScreens)
            return;

        if (float.IsNaN(fadeStart))
            fadeStart = Time.Now;
        float share = (Time.Now - fadeStart) / FadeSeconds;
        curtain.Alpha = 1f - Maths.Clamp01(share);
        if (share >= 1f)
            Node.Destroy();
    }

    private static bool ScreensOpen() =>
        GUIController.Instance is not { } screens || Enum.GetValues<ScreenPanel>().Any(screens.IsOpen);
}
