using Scarper.Content.Art;
using SkiaSharp;
using static Scarper.Content.Art.Paths;

namespace Scarper.Content.Screens;

/// <summary>
/// The pictures only the run's screen uses: the tutorial's hint arrows, the glint that sweeps across an icon or a
/// pop-up, the rays behind a power-up that was taken, and the small multiplier mark of the booster bar (with a blank for
/// boosters that multiply nothing). Painted on a grid of 100 like the icon set, with the same dark outline.
/// </summary>
public static class HudSheet
{
    /// <summary>A fat arrow pointing left with two trailing chevrons; mirrored, it points right.</summary>
    public const string HintSideways = "Hint.Sideways";

    public const string HintUp = "Hint.Up";

    /// <summary>A fingertip with two rings: tap twice.</summary>
    public const string HintTap = "Hint.Tap";

    public const string Glint = "Glint";
    public const string Rays = "Rays";
    public const string Multiplier = "Multiplier";
    public const string Blank = "Blank";

    /// <summary>A white rounded card with a darker rim, sliced and tinted: the background of a power-up row.</summary>
    public const string Card = "Card";

    /// <summary>The card's unstretched rim, in pixels.</summary>
    public const float CardBorder = 36f;

    /// <summary>A white rounded mark of a level track, tinted by its state.</summary>
    public const string Pip = "Pip";

    private const int Size = 192, Small = 96;
    private const float OutlineWidth = 6f;

    public static readonly Atlas Atlas = new AtlasBuilder()
        .Add(HintSideways, Size, Size, c => OnGrid(c, Size, PaintSideways))
        .Add(HintUp, Size, Size, c => OnGrid(c, Size, PaintUp))
        .Add(HintTap, Size, Size, c => OnGrid(c, Size, PaintTap))
        .Add(Rays, Size, Size, c => OnGrid(c, Size, PaintRays))
        .Add(Glint, Small, Small, c => OnGrid(c, Small, PaintGlint))
        .Add(Multiplier, Small, Small, c => Icons.Paint(c, Icon.Multiplier, Small))
        .Add(Card, Small, Small, PaintCard, new Vector4(CardBorder))
        .Add(Pip, 48, 48, c => OnGrid(c, 48, PaintPip))
        .Add(Blank, 4, 4, static _ => { })
        .Build(512);

    private static void OnGrid(SKCanvas canvas, float size, Action<SKCanvas> paint)
    {
        canvas.Save();
        canvas.Scale(size / 100f);
        paint(canvas);
        canvas.Restore();
    }

    private static void PaintSideways(SKCanvas canvas)
    {
        using var trail1 = Polygon(80, 30, 94, 30, 78, 50, 94, 70, 80, 70, 64, 50);
        Ink(canvas, trail1, Palette.Chrome);
        using var arrow = Polygon(6, 50, 38, 18, 38, 36, 70, 36, 70, 64, 38, 64, 38, 82);
        Ink(canvas, arrow, Palette.Gold);
        using var shine = Painter.Fill(Color.White.WithAlpha(0.4f));
        canvas.DrawRect(new SKRect(38, 40, 66, 46), shine);
    }

    private static void PaintUp(SKCanvas canvas)
    {
        using var trail = Polygon(30, 80, 30, 94, 50, 100 - 14, 70, 94, 70, 80, 50, 72);
        Ink(canvas, trail, Palette.Chrome);
        using var arrow = Polygon(50, 4, 84, 38, 64, 38, 64, 70, 36, 70, 36, 38, 16, 38);
        Ink(canvas, arrow, Palette.Gold);
        using var shine = Painter.Fill(Color.White.WithAlpha(0.4f));
        canvas.DrawRect(new SKRect(40, 40, 46, 66), shine);
    }

    private static void PaintTap(SKCanvas canvas)
    {
        using var ring = Painter.Stroke(Palette.Outline, 12f);
        canvas.DrawCircle(50, 50, 40, ring);
        canvas.DrawCircle(50, 50, 24, ring);
        using var light = Painter.Stroke(Palette.Gold, 6f);
        canvas.DrawCircle(50, 50, 40, light);
        canvas.DrawCircle(50, 50, 24, light);
        using var tip = Circle(50, 50, 11);
        Ink(canvas, tip, Color.White);
    }

    private static void PaintCard(SKCanvas canvas)
    {
        using var rim = Painter.Fill(Color.White.Shade(0.7f));
        canvas.DrawRoundRect(new SKRect(2, 2, Small - 2, Small - 2), 26, 26, rim);
        using var face = Painter.Fill(Color.White);
        canvas.DrawRoundRect(new SKRect(7, 7, Small - 7, Small - 9), 21, 21, face);
    }

    private static void PaintPip(SKCanvas canvas)
    {
        using var pip = Round(8, 8, 92, 92, 24);
        Ink(canvas, pip, Color.White);
    }

    private static void PaintRays(SKCanvas canvas)
    {
        const int count = 12;
        using var paint = Painter.Fill(Color.White.WithAlpha(0.7f));
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count, half = MathF.PI / count / 1.6f;
            using var ray = Polygon(50, 50,
                50 + 50 * MathF.Cos(a - half), 50 + 50 * MathF.Sin(a - half),
                50 + 50 * MathF.Cos(a + half), 50 + 50 * MathF.Sin(a + half));
            canvas.DrawPath(ray, paint);
        }
    }

    // A soft diagonal stripe, bright in the middle, that reads as light passing over a shiny surface.
    private static void PaintGlint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(20, 0), new SKPoint(80, 0),
            [SKColors.Transparent, Color.White.WithAlpha(0.85f).ToSk(), SKColors.Transparent], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.Save();
        canvas.RotateDegrees(20f, 50f, 50f);
        canvas.DrawRect(new SKRect(20, -30, 80, 130), paint);
        canvas.Restore();
    }

    private static void Ink(SKCanvas canvas, SKPath path, Color fill)
    {
        using var outline = Painter.Stroke(Palette.Outline, OutlineWidth * 2f);
        outline.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, outline);
        using var paint = Painter.Fill(fill);
        canvas.DrawPath(path, paint);
    }
}
