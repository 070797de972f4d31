/*
 * Builds a small UI tree over a plain blue backdrop, runs three frames in a real window, saves the
 * picture and samples four points of it. Kit paints the atlas in memory, and the sprite names used
 * in the test must match the names registered there. Add hangs a widget on a new child node, so
 * the tree follows the parents passed to it. The samples cover the backdrop, the panel and the
 * button; text, bar, ring and mask are left to the eye.
 */
using SkiaSharp;

namespace Scarper.Tests.Desktop;

/// <summary>A test panel of every kind of widget, drawn in a real window, for a person to look at and for a few checks.</summary>
[Trait("Category", "Window")]
public sealed class WidgetPanelPicture
{
    private const int Layer = 5;

    [Fact]
    public void A_panel_of_widgets_draws_text_sprites_fills_and_masks()
    {
        using var run = new WindowRun();
        // This camera draws layer 0 only, and the UI sits on layer 5, so it contributes just the
        // colour behind the panel.
        var backdrop = new Node("Backdrop").Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Color.Hex(0x3A7BD5), Layers = LayerMask.Of(0), Depth = -1 });
        backdrop.Node.Spawn();
        var root = UIRoot.Create("UI", Layer);
        root.Node.Spawn();
        var kit = Kit();

        var panel = Add(root.Node, new Sprite { Atlas = kit, SpriteName = "panel", Kind = SpriteKind.Sliced, Color = Color.Hex(0x1B2A4A), Depth = 1 });
        // The offsets count from the matching edges of the root. On a 1080 by 1920 root the panel
        // is 960 wide and 1320 high.
        panel.SetAnchor(root.Node, left: 60f, bottom: 300f, right: -60f, top: -300f);

        var heading = Add(panel.Node, new Label { Text = "GARAGE", FontSize = 120f, Weight = FontWeight.Bold, Slanted = true, OutlineColor = Color.Hex(0x101830), OutlineWidth = 8f, Depth = 3 });
        heading.LeftAnchor.Set(panel.Node, 0f, 40f);
        heading.RightAnchor.Set(panel.Node, 1f, -40f);
        // Top and bottom both hang from the panel's top edge (fraction 1), at -40 and -200, which
        // makes a strip 160 units high whatever the panel's height.
        heading.TopAnchor.Set(panel.Node, 1f, -40f);
        heading.BottomAnchor.Set(panel.Node, 1f, -200f);

        // Anchored left and right only: the width comes from the panel and the height from the
        // wrapped text, so the vertical place has to be set by hand.
        var body = Add(panel.Node, new Label { Text = "Drive through the old town, pick up every coin and keep clear of the police for as long as you can.", FontSize = 48f, Overflow = TextOverflow.ResizeHeight, Alignment = TextAlignment.Left, Depth = 3 });
        body.LeftAnchor.Set(panel.Node, 0f, 60f);
        body.RightAnchor.Set(panel.Node, 1f, -60f);
        body.Node.LocalPosition = new Vector3(0f, 250f, 0f);

        var small = Add(panel.Node, new Label { Text = "Smallest text: 1,234,567,890 coins", FontSize = 30f, Overflow = TextOverflow.ResizeFreely, Color = Color.Hex(0xFFD34D), Depth = 3 });
        small.Node.LocalPosition = new Vector3(0f, 80f, 0f);

        var play = Add(panel.Node, new Sprite { Atlas = kit, SpriteName = "button", Kind = SpriteKind.Sliced, Depth = 4, Size = new Vector2(560f, 180f) });
        play.Node.Add(new Button { DefaultColor = Color.Hex(0xFFB020) });
        play.Node.LocalPosition = new Vector3(0f, -450f, 0f);
        var caption = Add(play.Node, new Label { Text = "PLAY", FontSize = 96f, Weight = FontWeight.Bold, Slanted = true, OutlineColor = Color.Hex(0x6A3A00), OutlineWidth = 5f, Depth = 5 });
        caption.SetAnchor(play.Node, 20f, 20f, -20f, -20f);

        var bar = Add(panel.Node, new Sprite { Atlas = kit, SpriteName = "white", Color = Color.Hex(0x38D86A), Depth = 4, Size = new Vector2(700f, 50f) });
        bar.Node.Add(new ProgressBar { Value = 0.65f });
        bar.Node.LocalPosition = new Vector3(0f, -100f, 0f);

        var ring = Add(panel.Node, new Sprite { Atlas = kit, SpriteName = "disc", Kind = SpriteKind.Filled, FillDirection = FillDirection.Radial, FillAmount = 0.7f, Color = Color.Hex(0xFF5A5A), Depth = 4, Size = new Vector2(200f, 200f) });
        ring.Node.LocalPosition = new Vector3(-250f, -250f, 0f);

        var masked = Add(panel.Node, new Sprite { Atlas = kit, SpriteName = "disc", Color = Color.Hex(0x2E4A80), Depth = 4, Size = new Vector2(200f, 200f) });
        masked.Node.LocalPosition = new Vector3(250f, -250f, 0f);
        masked.Node.Add(new StencilMask());
        // The stripe is 400 long on a disc 200 across and turned by 30 degrees, so it overhangs at
        // both ends; the mask works if the stripe is cut at the disc's edge.
        var stripe = Add(masked.Node, new Sprite { Atlas = kit, SpriteName = "white", Color = Color.White, Depth = 5, Size = new Vector2(60f, 400f) });
        stripe.Node.LocalEuler = new Vector3(0f, 0f, 30f);

        run.RunFrames(3);
        var picture = run.Capture("widget-panel");

        Assert.True(picture.At(0.5f, 0.06f).B > 0.6f, "the backdrop shows outside the panel");
        // The panel's blue is 0x4A / 255, about 0.29, and the backdrop's 0xD5 / 255, about 0.84,
        // so this range tells them apart. The centre is free of other widgets; something placed
        // there would break the check.
        Assert.True(picture.At(0.5f, 0.5f).B is > 0.2f and < 0.45f, "the panel is navy");
        Assert.True(picture.At(0.1f, 0.5f).R < 0.3f, "the panel's rim is inside its anchors");
        // Turns the button's place into picture fractions, where y runs downwards: 450 units below
        // the centre, and 250 to its left. That is inside the button's half width of 280 but clear
        // of the caption in the middle.
        var amber = picture.At(0.5f - 250f / 1080f, 0.5f + 450f / 1920f);
        Assert.True(amber.R > 0.8f && amber.G > 0.5f && amber.B < 0.3f, $"the button is amber: {amber}");
    }

    /// <summary>
    /// The child is named after the widget's type, and the widget is returned so that the caller
    /// can go on to anchor or move it.
    /// </summary>
    private static T Add<T>(Node parent, T widget) where T : Widget => parent.AddChild(typeof(T).Name).Add(widget);

    /// <summary>A small atlas painted here: a rounded panel, a rounded button with a lip, a disc and a white square.</summary>
    private static Atlas Kit()
    {
        const int size = 256;
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            // The six-pixel stroke is centred on an edge three pixels in, so it covers 0 to 6 and
            // the outline just fills the 128-pixel cell.
            using var rim = new SKPaint { IsAntialias = true, Color = new SKColor(150, 170, 220), Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
            canvas.DrawRoundRect(new SKRect(3, 3, 125, 125), 28, 28, fill);
            canvas.DrawRoundRect(new SKRect(3, 3, 125, 125), 28, 28, rim);
            using var lip = new SKPaint { IsAntialias = true, Color = new SKColor(150, 150, 150) };
            // The grey shape must be drawn first: the white one over it ends at 114 instead of
            // 126, which leaves twelve grey pixels showing as the lip.
            canvas.DrawRoundRect(new SKRect(130, 10, 254, 126), 30, 30, lip);
            canvas.DrawRoundRect(new SKRect(130, 2, 254, 114), 30, 30, fill);
            canvas.DrawCircle(64, 194, 60, fill);
            canvas.DrawRect(new SKRect(140, 140, 180, 180), fill);
        }

        // Bytes is a managed copy of the pixels, so the texture's callback can still read it after
        // the bitmap is disposed on return.
        var pixels = bitmap.Bytes;
        var texture = new Texture(size, size, () => pixels);
        var atlas = new Atlas(texture);
        // The border of 40 is wider than the corner, which ends at 3 + 28 = 31, so slicing leaves
        // the corners unstretched.
        atlas.Add("panel", new Rect(0, 0, 128, 128), new Vector4(40f));
        atlas.Add("button", new Rect(128, 0, 128, 128), new Vector4(40f));
        atlas.Add("disc", new Rect(2, 132, 124, 124));
        // Taken ten pixels inside the painted square, so that filtering at the edges picks up no
        // transparent pixels.
        atlas.Add("white", new Rect(150, 150, 20, 20));
        return atlas;
    }
}
