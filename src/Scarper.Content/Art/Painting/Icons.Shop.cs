/*
 * Draws the mystery box, star and lock on the 100 by 100 grid, called through the Painters table
 * with the canvas already scaled. Later shapes cover the joins of earlier ones, so the drawing
 * order is part of each design.
 */
using SkiaSharp;
using static Scarper.Content.Art.Paths;

namespace Scarper.Content.Art;

// Prizes and their state in the shop: the mystery box, the star of a goal, the lock of what is not yet bought.
public static partial class Icons
{
    private static void Box(SKCanvas canvas)
    {
        using var body = Round(16, 42, 84, 90, 5);
        Ink(canvas, body, Palette.CarPurple);
        using var lid = Round(10, 30, 90, 46, 5);
        Ink(canvas, lid, Palette.CarPurple.Tint(0.25f));
        using var ribbon = Painter.Fill(Palette.Gold);
        canvas.DrawRect(new SKRect(44, 30, 56, 46), ribbon);
        using var question = Svg("M39,57 C39,46 61,46 61,55 C61,62 50,63 50,70");
        Line(canvas, question, Color.White, 7f);
        using var dot = Circle(50, 81, 4.5f);
        Ink(canvas, dot, Color.White);
        // Each loop is two arcs, since an SVG arc cannot end where it starts. Both loops share one
        // path, so the outline lies under both and draws no dark line where they meet.
        using var bow = Svg("M24,22 A13,10 0 1 1 50,22 A13,10 0 1 1 24,22 Z M50,22 A13,10 0 1 1 76,22 A13,10 0 1 1 50,22 Z");
        Ink(canvas, bow, Palette.Gold);
        using var knot = Circle(50, 28, 7);
        Ink(canvas, knot, Palette.Gold.Shade(0.85f));
    }

    private static void Star(SKCanvas canvas)
    {
        using var star = StarPath(50, 54, 44, 20);
        Ink(canvas, star, Palette.Gold);
        Shine(canvas, star, new SKRect(18, 14, 56, 50), 0.35f);
    }

    private static void Lock(SKCanvas canvas)
    {
        // The shackle ends at y = 46, behind the body's top at 42, so it must be drawn first.
        using var shackle = Svg("M31,46 L31,34 A19,19 0 0 1 69,34 L69,46");
        Line(canvas, shackle, Palette.Chrome.Shade(0.85f), 10f, SKStrokeCap.Butt);
        using var body = Round(18, 42, 82, 92, 10);
        Ink(canvas, body, Palette.Gold.Shade(0.9f));
        using var hole = Painter.Fill(Palette.Outline);
        canvas.DrawCircle(50, 62, 7, hole);
        // The slot starts at the circle's centre, which joins the two into one keyhole.
        canvas.DrawRect(new SKRect(47, 62, 53, 78), hole);
        Shine(canvas, body, new SKRect(12, 36, 50, 60), 0.3f);
    }
}
