/*
 * Draws the white control and place icons on the 100 by 100 grid. Paint looks the method up in the
 * Painters table and scales the canvas first, so coordinates here are grid units, not pixels.
 * Shapes go through Ink and strokes through Line, which add a 6-unit outline outside the path, and
 * paths leave room for it at the grid's edge. Details that should read as holes are filled with
 * the outline colour. Each method disposes the paths it makes.
 */
using SkiaSharp;
using static Scarper.Content.Art.Paths;

namespace Scarper.Content.Art;

// Controls and places: white over the outline, so a widget's colour tints them.
public static partial class Icons
{
    private static readonly Color ControlInk = Color.White;

    private static void Pause(SKCanvas canvas)
    {
        // The bars stand 16 apart; their outlines take 6 from each side, leaving a gap of 4
        // between them.
        using var left = Round(22, 16, 42, 84, 6);
        using var right = Round(58, 16, 78, 84, 6);
        Ink(canvas, left, ControlInk);
        Ink(canvas, right, ControlInk);
    }

    /// <summary>
    /// The body shared by SoundOn and SoundOff, so it stays in place when one icon replaces the
    /// other.
    /// </summary>
    private static void Speaker(SKCanvas canvas)
    {
        using var speaker = Polygon(12, 38, 28, 38, 48, 18, 48, 82, 28, 62, 12, 62);
        Ink(canvas, speaker, ControlInk);
    }

    private static void SoundOn(SKCanvas canvas)
    {
        Speaker(canvas);
        // Both arcs bulge to the right. The outer one reaches x = 84, and half its stroke plus the
        // outline brings it to 93.5.
        using var waves = Svg("M67,39.3 A14,14 0 0 1 67,60.7 M75.4,31.6 A24,24 0 0 1 75.4,68.4");
        Line(canvas, waves, ControlInk, 7f);
    }

    private static void SoundOff(SKCanvas canvas)
    {
        Speaker(canvas);
        using var cross = Svg("M60,36 L86,64 M86,36 L60,64");
        Line(canvas, cross, ControlInk, 8f);
    }

    private static void Home(SKCanvas canvas)
    {
        using var house = Polygon(50, 10, 92, 48, 80, 48, 80, 88, 20, 88, 20, 48, 8, 48);
        Ink(canvas, house, ControlInk);
        using var door = Painter.Fill(Palette.Outline);
        canvas.DrawRoundRect(new SKRect(41, 60, 59, 88), 4, 4, door);
    }

    private static void Shop(SKCanvas canvas)
    {
        // The handle is drawn first and ends at y = 34, below the bag's top at 32, so the bag
        // covers its flat ends.
        using var handle = Svg("M34,34 L34,29 A16,16 0 0 1 66,29 L66,34");
        Line(canvas, handle, ControlInk, 7f, SKStrokeCap.Butt);
        using var bag = Polygon(20, 32, 80, 32, 86, 90, 14, 90);
        Ink(canvas, bag, ControlInk);
        using var dots = Painter.Fill(Palette.Outline);
        canvas.DrawCircle(37, 44, 4, dots);
        canvas.DrawCircle(63, 44, 4, dots);
    }

    private static void Garage(SKCanvas canvas)
    {
        using var building = Polygon(50, 10, 94, 36, 88, 36, 88, 90, 12, 90, 12, 36, 6, 36);
        Ink(canvas, building, ControlInk);
        using var door = Painter.Fill(Palette.Outline);
        canvas.DrawRect(new SKRect(24, 46, 76, 90), door);
        using var slats = Painter.Stroke(ControlInk, 4f);
        slats.StrokeCap = SKStrokeCap.Butt;
        // Four slats, at y = 54, 64, 74 and 84. Butt caps keep them 4 units short of the door's
        // sides.
        for (float y = 54; y < 90; y += 10)
            canvas.DrawLine(28, y, 72, y, slats);
    }

    private static void Missions(SKCanvas canvas)
    {
        using var board = Round(18, 14, 82, 92, 8);
        Ink(canvas, board, ControlInk);
        using var clip = Round(36, 6, 64, 22, 5);
        Ink(canvas, clip, Palette.Slate);
        using var ticks = Painter.Stroke(Palette.Go.Shade(0.85f), 6f);
        using var lines = Painter.Stroke(Palette.Outline, 6f);
        for (int row = 0; row < 3; row++)
        {
            // Rows fall at 38, 56 and 74, and each tick is placed relative to its row.
            float y = 38 + row * 18;
            canvas.DrawPoints(SKPointMode.Polygon, [new(28, y), new(33, y + 5), new(41, y - 5)], ticks);
            canvas.DrawLine(50, y, 72, y, lines);
        }
    }

    private static void Back(SKCanvas canvas)
    {
        using var arrow = Polygon(8, 50, 46, 14, 46, 34, 90, 34, 90, 66, 46, 66, 46, 86);
        Ink(canvas, arrow, ControlInk);
    }

    private static void Play(SKCanvas canvas)
    {
        using var triangle = Polygon(28, 14, 86, 50, 28, 86);
        // Ink uses paints of its own, without this effect, so the rounding is baked into a new
        // path first; outline and fill then share the same corners.
        using var rounded = new SKPaint { IsAntialias = true, PathEffect = SKPathEffect.CreateCorner(10) };
        using var soft = rounded.GetFillPath(triangle);
        Ink(canvas, soft, ControlInk);
    }

    private static void Check(SKCanvas canvas)
    {
        using var tick = Svg("M14,52 L38,76 L86,24");
        // Half the stroke, 8, plus the outline's 6 takes the round ends to x = 0 and 100, so a
        // thicker line would leave the grid.
        Line(canvas, tick, ControlInk, 16f);
    }
}
