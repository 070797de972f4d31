/*
 * Draws the icons of money and boosters, each in its own palette colours, on the 100 by 100 grid
 * that Paint scales to the wanted size. Each method layers from back to front: Ink or Line for the
 * outlined shapes, plain fills and strokes for details that should have no dark edge, and in most
 * cases Shine for a highlight clipped to the shape. Canvas changes made here are undone before the
 * next outlined shape.
 */
using SkiaSharp;
using static Scarper.Content.Art.Paths;

namespace Scarper.Content.Art;

// Money and boosters: each in its own colour, which is what the player learns to look for.
public static partial class Icons
{
    private static void Coin(SKCanvas canvas)
    {
        using var rim = Circle(50, 52, 40);
        Ink(canvas, rim, Palette.Gold.Shade(0.78f));
        // The face sits 4 higher and is 4 smaller than the rim, so they meet at the top (y = 12)
        // while 8 units of rim show below, giving the coin thickness. It is filled without Ink,
        // which would put a dark ring between them.
        using var face = Circle(50, 48, 36);
        using var facePaint = Painter.Fill(Palette.Gold);
        canvas.DrawPath(face, facePaint);
        using var ring = Painter.Stroke(Palette.Gold.Shade(0.8f), 4f);
        canvas.DrawCircle(50, 48, 27, ring);
        using var star = StarPath(50, 49, 17, 7.5f);
        using var starPaint = Painter.Fill(Palette.Gold.Tint(0.45f));
        canvas.DrawPath(star, starPaint);
        Shine(canvas, face, new SKRect(20, 14, 54, 38), 0.4f);
    }

    private static void Buck(SKCanvas canvas)
    {
        using var back = Round(14, 20, 90, 70, 8);
        canvas.Save();
        // Turns only the rear note, about its own centre; the restore must come before the front
        // note, which stays level.
        canvas.RotateDegrees(-10, 52, 45);
        Ink(canvas, back, Palette.BuckGreen.Shade(0.7f));
        canvas.Restore();
        using var note = Round(10, 32, 88, 80, 8);
        Ink(canvas, note, Palette.BuckGreen);
        using var inner = Painter.Stroke(Palette.BuckGreen.Tint(0.45f), 3.5f);
        canvas.DrawRoundRect(new SKRect(17, 39, 81, 73), 4, 4, inner);
        using var seal = Painter.Fill(Palette.BuckGreen.Shade(0.72f));
        canvas.DrawOval(new SKRect(37, 43, 61, 69), seal);
        using var mark = Painter.Stroke(Palette.BuckGreen.Tint(0.6f), 4.5f);
        canvas.DrawLine(49, 47, 49, 65, mark);
        Shine(canvas, note, new SKRect(4, 24, 60, 46), 0.25f);
    }

    private static void Nitro(SKCanvas canvas)
    {
        using var nozzle = Round(41, 8, 59, 28, 4);
        Ink(canvas, nozzle, Palette.Chrome.Shade(0.85f));
        using var bottle = Round(27, 22, 73, 92, 16);
        Ink(canvas, bottle, Palette.Move);
        canvas.Save();
        // The band is wider than the bottle and is cut to its sides here. The clip is lifted
        // before the bolt, whose outline would otherwise be cut as well.
        canvas.ClipPath(bottle, antialias: true);
        using var band = Painter.Fill(Palette.HazardOrange);
        canvas.DrawRect(new SKRect(20, 36, 80, 46), band);
        canvas.Restore();
        using var bolt = Polygon(55, 48, 38, 70, 49, 70, 44, 86, 62, 62, 51, 62);
        Ink(canvas, bolt, Color.White);
        Shine(canvas, bottle, new SKRect(22, 14, 44, 96), 0.25f);
    }

    private static void Shield(SKCanvas canvas)
    {
        using var shield = Svg("M50,8 L86,20 C86,52 76,78 50,93 C24,78 14,52 14,20 Z");
        Ink(canvas, shield, Palette.Move);
        // Covers only the right half, from x = 50, so the lighter colour makes a ridge down the
        // middle.
        using var inner = Svg("M50,20 L75,28 C75,52 68,70 50,81 Z");
        using var half = Painter.Fill(Palette.Move.Tint(0.35f));
        canvas.DrawPath(inner, half);
        Shine(canvas, shield, new SKRect(16, 10, 46, 44), 0.3f);
    }

    private static void Multiplier(SKCanvas canvas)
    {
        using var badge = StarPath(50, 50, 42, 36, points: 12);
        Ink(canvas, badge, Palette.Play);
        using var cross = Svg("M24,40 L44,64 M44,40 L24,64");
        Line(canvas, cross, Color.White, 8f);
        using var two = Svg("M53,41 C56,30 77,30 77,43 C77,52 60,56 54,66 L78,66");
        Line(canvas, two, Color.White, 8f);
    }

    private static void Magnet(SKCanvas canvas)
    {
        using var horseshoe = Svg("M28,14 L28,54 A22,22 0 0 0 72,54 L72,14");
        Line(canvas, horseshoe, Palette.HazardRed, 22f, SKStrokeCap.Butt);
        // The tips are centred on the arms and, at 11 to each side, match the 22-wide stroke; they
        // cover its flat ends.
        foreach (float x in (ReadOnlySpan<float>)[28f, 72f])
        {
            using var tip = Round(x - 11f, 10f, x + 11f, 28f, 3f);
            Ink(canvas, tip, Palette.Chrome);
        }

        // A plain stroke serves here because the horseshoe path is only a centreline: Shine would
        // clip to the area between the arms, not to the arms.
        using var shine = Painter.Stroke(Color.White.WithAlpha(0.35f), 5f);
        canvas.DrawLine(22, 32, 22, 52, shine);
    }
}
