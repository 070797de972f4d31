/*
 * Paints a repeating wall of four windows for a given look, by day or lit for the night. Windows
 * wraps PaintWindows in a repeating texture; PaintWindows floods the wall, lays the courses, then
 * places each window and lets the look's seed decide its light and curtain. PaintWindow builds one
 * window in layers from back to front, so the order of its drawing steps matters. All details stay
 * clear of the picture's edges or continue across them, which keeps the seams hidden.
 */
using SkiaSharp;
using static Scarper.Content.Art.Paths;

namespace Scarper.Content.Art;

/// <summary>The colours of a building's walls and windows.</summary>
public sealed record FacadeLook(Color Wall, Color Frame, Color Glass, Color Sill, bool Shutters = false, int Seed = 1);

/// <summary>
/// Wall pictures that repeat: each tile is two bays wide and two floors high (<see cref="TileSize"/> world units), with
/// windows, frames, sills and now and then a curtain. The lit version shows about half the rooms lit, for the night.
/// </summary>
public static class Facades
{
    public const int Size = 256;

    /// <summary>The world size that one repeat of the picture is meant for: two bays and two floors.</summary>
    public static readonly Vector2 TileSize = new(3f, 4.4f);

    public static readonly FacadeLook Brick = new(Palette.Brick, Palette.WindowFrame, Palette.Window, Palette.Trim);

    /// <summary>
    /// A seed of its own gives this look another pattern of curtains and lights than Brick, which
    /// takes the default of 1.
    /// </summary>
    public static readonly FacadeLook Plaster = new(Palette.Plaster, Palette.Trim, Palette.Window, Palette.Stone, Shutters: true, Seed: 2);

    public static readonly FacadeLook Seaside = new(Palette.SeaTeal, Palette.Trim, Palette.Window, Palette.Trim, Shutters: true, Seed: 3);

    public static Texture Windows(FacadeLook look, bool lit = false) =>
        Painter.Texture(Size, Size, canvas => PaintWindows(canvas, look, lit), repeats: true);

    public static void PaintWindows(SKCanvas canvas, FacadeLook look, bool lit)
    {
        Painter.Flood(canvas, Size, Size, look.Wall);
        // A fixed seed makes the picture the same each time it is painted.
        var random = new Random(look.Seed);

        // Faint courses across the wall keep it from reading as flat paint.
        using var course = Painter.Fill(look.Wall.Shade(0.94f));
        // The spacing of 16 divides 256, so the pattern carries on over the seam: the last course
        // is at 246 and the next would be at 262, which is 6 in the following repeat.
        for (int y = 6; y < Size; y += 16)
            canvas.DrawRect(0, y, Size, 2, course);

        const float Cell = Size / 2f, WindowWidth = 56f, WindowHeight = 76f;
        for (int row = 0; row < 2; row++)
        {
            for (int column = 0; column < 2; column++)
            {
                // Windows start at x = 36 and 164 and at y = 22 and 150. With shutters the first
                // spans 12 to 116 across, and its sill shadow ends at y = 115, so nothing crosses
                // its 128-pixel bay.
                var window = SKRect.Create(column * Cell + (Cell - WindowWidth) / 2f, row * Cell + 22f, WindowWidth, WindowHeight);
                // The light is drawn before the curtain from one sequence, and only when lit: an
                // unlit window takes one number, a lit one two. Adding or reordering draws changes
                // the later windows too.
                bool on = lit && random.NextSingle() < 0.55f;
                PaintWindow(canvas, look, window, on, curtain: random.NextSingle() < 0.4f);
            }
        }
    }

    private static void PaintWindow(SKCanvas canvas, FacadeLook look, SKRect window, bool on, bool curtain)
    {
        using var frame = Painter.Fill(look.Frame);
        // A solid block 6 pixels larger on each side; the glass painted over it leaves the frame
        // showing as a rim.
        canvas.DrawRoundRect(SKRect.Inflate(window, 6f, 6f), 4f, 4f, frame);

        using var glass = new SKPaint { IsAntialias = true };
        var pane = on ? Palette.WindowLit : look.Glass;
        glass.Shader = SKShader.CreateLinearGradient(
            new SKPoint(window.Left, window.Top), new SKPoint(window.Right, window.Bottom),
            [pane.Tint(on ? 0.3f : 0.2f).ToSk(), pane.ToSk(), pane.Shade(on ? 0.9f : 0.8f).ToSk()], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(window, glass);

        // Curtains go over the glass but under the bars, each about 16 of the 56 pixels wide,
        // leaving the middle clear.
        if (curtain)
        {
            using var cloth = Painter.Fill((on ? Palette.AwningRed.Tint(0.4f) : Palette.AwningRed.Shade(0.7f)).WithAlpha(0.85f));
            canvas.DrawRect(SKRect.Create(window.Left, window.Top, window.Width * 0.28f, window.Height), cloth);
            canvas.DrawRect(SKRect.Create(window.Right - window.Width * 0.28f, window.Top, window.Width * 0.28f, window.Height), cloth);
        }

        if (!on)
        {
            using var shine = Painter.Fill(Color.White.WithAlpha(0.18f));
            // The last corner lies 6 pixels above the pane, so the clip is what keeps the
            // reflection off the frame.
            using var streak = Polygon(window.Left + 8, window.Bottom, window.Left + 24, window.Bottom, window.Right - 6, window.Top + 10, window.Right - 6, window.Top - 6 + 0f);
            canvas.Save();
            canvas.ClipRect(window);
            canvas.DrawPath(streak, shine);
            canvas.Restore();
        }

        using var bars = Painter.Fill(look.Frame);
        canvas.DrawRect(window.MidX - 2f, window.Top, 4f, window.Height, bars);
        canvas.DrawRect(window.Left, window.Top + window.Height * 0.38f, window.Width, 4f, bars);

        using var sill = Painter.Fill(look.Sill);
        // The sill starts where the frame ends, 6 below the glass, and its shadow follows directly
        // beneath in a darker wall colour.
        canvas.DrawRect(window.Left - 10f, window.Bottom + 6f, window.Width + 20f, 8f, sill);
        using var sillShade = Painter.Fill(look.Wall.Shade(0.75f));
        canvas.DrawRect(window.Left - 8f, window.Bottom + 14f, window.Width + 16f, 3f, sillShade);

        if (look.Shutters)
        {
            using var shutter = Painter.Fill(Palette.AwningGreen.Shade(0.85f));
            using var slat = Painter.Stroke(Palette.AwningGreen.Shade(0.65f), 2f);
            // Each shutter is 18 wide and touches the frame's outer edge, 6 from the glass; it is
            // as tall as the frame, so it stops where the sill begins.
            foreach (float left in (ReadOnlySpan<float>)[window.Left - 6f - 18f, window.Right + 6f])
            {
                canvas.DrawRect(left, window.Top - 6f, 18f, window.Height + 12f, shutter);
                for (float y = window.Top; y < window.Bottom + 4f; y += 8f)
                    canvas.DrawLine(left + 2f, y, left + 16f, y, slat);
            }
        }
    }
}
