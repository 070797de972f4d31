/*
 * Paints the home screen's icons once into a single atlas and hands out sprites that show them.
 * The static Atlas field runs Build when the class initialises; Build has Paint draw each HomeIcon
 * under the name NameOf gives it, and Icon later finds the picture by that same name. The shape
 * methods work in grid units and pass their main shapes through Fill, which adds the dark outline.
 */
using SkiaSharp;
using Scarper.Content.Art;
using static Scarper.Content.Art.Paths;

namespace Scarper.Content.Screens;

/// <summary>The icons that only the home screen and its options use.</summary>
public enum HomeIcon
{
    Options,
    Mail,
    Leaderboard,
    Rate,
}

/// <summary>
/// The home screen's own icons, painted in the style of the screens' icon set: white shapes over the dark outline on a
/// grid of 100 by 100, so a button's colour shows round them.
/// </summary>
public static class HomeSheet
{
    private const int Size = Icons.SheetSize;
    private const float Outline = 6f;

    private static readonly Color Ink = Color.White;

    /// <summary>
    /// Must stay below Ink: static fields initialise in written order, and the painting started
    /// here reads Ink.
    /// </summary>
    public static readonly Atlas Atlas = Build();

    public static string NameOf(HomeIcon icon) => "Home." + icon;

    /// <summary>An icon of this sheet, <paramref name="side"/> pixels square.</summary>
    public static Sprite Icon(Node parent, string name, HomeIcon icon, float side, Vector2 position = default, int depth = ScreenKit.ContentDepth)
    {
        var sprite = parent.AddChild(name, new Vector3(position, 0f)).Add(new Sprite { Atlas = Atlas, SpriteName = NameOf(icon), Depth = depth });
        sprite.Size = new Vector2(side);
        return sprite;
    }

    private static Atlas Build()
    {
        var builder = new AtlasBuilder();
        foreach (var icon in Enum.GetValues<HomeIcon>())
            builder.Add(NameOf(icon), Size, Size, c => Paint(c, icon));
        return builder.Build(256);
    }

    private static void Paint(SKCanvas canvas, HomeIcon icon)
    {
        canvas.Save();
        // Scales the 100-unit grid up to the sprite's pixels; Save and Restore keep that scale
        // from reaching whatever is drawn next on this canvas.
        canvas.Scale(Size / 100f);
        // There is no default case, so a new HomeIcon member still gets a sprite, but with nothing
        // painted until a case is added.
        switch (icon)
        {
            case HomeIcon.Options:
                Gear(canvas);
                break;
            case HomeIcon.Mail:
                Envelope(canvas);
                break;
            case HomeIcon.Leaderboard:
                Podium(canvas);
                break;
            case HomeIcon.Rate:
                Heart(canvas);
                break;
        }

        canvas.Restore();
    }

    private static void Gear(SKCanvas canvas)
    {
        const int teeth = 8;
        using var builder = new SKPathBuilder();
        for (int i = 0; i < teeth * 4; i++)
        {
            // Each tooth: two points out at the tip, two in at the root.
            float angle = (i - 0.5f) * MathF.PI * 2f / (teeth * 4);
            // Points lie 11.25 degrees apart. Points 0 and 1 sit at -5.6 and 5.6 degrees on radius
            // 44, a tip centred on the x axis; points 2 and 3 drop to 33 for the gap, and point 4
            // starts the next tooth.
            float radius = i % 4 < 2 ? 44f : 33f;
            float x = 50f + radius * MathF.Cos(angle), y = 50f + radius * MathF.Sin(angle);
            if (i == 0)
                builder.MoveTo(x, y);
            else
                builder.LineTo(x, y);
        }

        builder.Close();
        using var gear = builder.Detach();
        Fill(canvas, gear, Ink);
        using var hole = Painter.Fill(Palette.Outline);
        canvas.DrawCircle(50f, 50f, 13f, hole);
    }

    private static void Envelope(SKCanvas canvas)
    {
        using var body = Round(10, 22, 90, 80, 8);
        Fill(canvas, body, Ink);
        using var flap = Svg("M14,28 L50,56 L86,28");
        using var fold = Painter.Stroke(Palette.Outline, 6f);
        fold.StrokeJoin = SKStrokeJoin.Round;
        fold.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(flap, fold);
    }

    private static void Podium(SKCanvas canvas)
    {
        using var left = Round(8, 54, 36, 90, 4);
        using var middle = Round(36, 34, 64, 90, 4);
        using var right = Round(64, 64, 92, 90, 4);
        Fill(canvas, left, Ink);
        Fill(canvas, right, Ink);
        // Drawn after its neighbours, whose edges it shares at x 36 and 64, so its outline lies
        // over them on both sides.
        Fill(canvas, middle, Palette.Gold);
        using var star = StarPath(50, 18, 14, 6);
        Fill(canvas, star, Palette.Gold);
    }

    private static void Heart(SKCanvas canvas)
    {
        using var heart = Svg("M50,88 C20,66 8,50 8,34 C8,20 19,10 31,10 C40,10 46,15 50,22 C54,15 60,10 69,10 C81,10 92,20 92,34 C92,50 80,66 50,88 Z");
        Fill(canvas, heart, Palette.Leave.Tint(0.15f));
    }

    // A fill over the screens' dark outline, drawn under it.
    private static void Fill(SKCanvas canvas, SKPath path, Color fill)
    {
        // The stroke is centred on the path and the fill then covers its inner half, so double
        // width leaves 6 units showing outside. Shapes need that much room: the gear's 44 plus 6
        // just fits the half grid of 50.
        using var outline = Painter.Stroke(Palette.Outline, Outline * 2f);
        outline.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, outline);
        using var paint = Painter.Fill(fill);
        canvas.DrawPath(path, paint);
    }
}
