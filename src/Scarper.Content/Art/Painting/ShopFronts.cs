/*
 * Paints shop fronts in layers from back to front, so later shapes cover earlier ones. A texture
 * made here runs Paint on its first use; Paint places the band, window and door and hands the
 * window's rectangle to PaintDisplay. The look's seed fixes the goods, while the lit flag changes
 * only colours, so the lit and unlit pictures of a shop match shape for shape.
 */
using SkiaSharp;
using static Scarper.Content.Art.Paths;

namespace Scarper.Content.Art;

/// <summary>A shop's ground floor: the band where its sign hangs, its frame, and what it shows in the window.</summary>
public sealed record ShopLook(Color Band, Color Frame, Color Goods, int Seed = 1);

/// <summary>
/// Shop fronts for the ground floor of buildings, one picture a shop (<see cref="TileSize"/> world units): a sign band,
/// a display window with goods on shelves, and a door. Signs with words are laid over the band by the scenery.
/// </summary>
public static class ShopFronts
{
    public const int Width = 512, Height = 256;

    /// <summary>
    /// Keeps the picture's two-to-one shape, about 85 pixels a unit both ways; changing one size
    /// without the other stretches the front.
    /// </summary>
    public static readonly Vector2 TileSize = new(6f, 3f);

    public static readonly ShopLook Grocer = new(Palette.AwningGreen, Palette.Trim, Palette.CarYellow);

    public static readonly ShopLook Cafe = new(Palette.AwningRed, Palette.Door, Palette.CarCream, Seed: 2);

    public static readonly ShopLook Toys = new(Palette.AwningBlue, Palette.Trim, Palette.CarRed, Seed: 3);

    /// <summary>
    /// Nothing is cached: every call makes another texture with its own painting to do, so keep the
    /// result.
    /// </summary>
    public static Texture Texture(ShopLook look, bool lit = false) =>
        Painter.Texture(Width, Height, canvas => Paint(canvas, look, lit));

    public static void Paint(SKCanvas canvas, ShopLook look, bool lit)
    {
        const float BandHeight = 52f, Door = 110f, Margin = 18f;
        Painter.Flood(canvas, Width, Height, look.Frame);

        using var band = Painter.Fill(look.Band);
        canvas.DrawRect(0, 0, Width, BandHeight, band);
        using var bandEdge = Painter.Fill(look.Band.Shade(0.7f));
        canvas.DrawRect(0, BandHeight - 6f, Width, 6f, bandEdge);

        // Subtracting two margins leaves one between window and door: the window ends at x 366 and
        // the door starts at 384.
        var display = new SKRect(Margin, BandHeight + Margin, Width - Door - 2f * Margin, Height - 34f);
        PaintDisplay(canvas, look, display, lit);

        var door = new SKRect(Width - Door - Margin, BandHeight + Margin, Width - Margin, Height);
        using var doorPaint = Painter.Fill(look.Frame.Shade(0.75f));
        canvas.DrawRect(door, doorPaint);
        var doorGlass = SKRect.Inflate(door, -14f, -14f);
        // Overrides the even inset at the foot to leave a solid lower panel: the glass runs from y
        // 84 to 196 in a door that reaches 256.
        doorGlass.Bottom = door.Bottom - 60f;
        using var doorGlassPaint = Painter.Fill(lit ? Palette.WindowLit : Palette.Window.Shade(0.8f));
        canvas.DrawRect(doorGlass, doorGlassPaint);
        using var handle = Painter.Fill(Palette.Chrome);
        canvas.DrawRoundRect(SKRect.Create(door.Left + 10f, door.MidY + 10f, 8f, 28f), 3f, 3f, handle);

        // A kick plate along the foot, darker, where the pavement meets the shop.
        using var plinth = Painter.Fill(look.Frame.Shade(0.6f));
        // Stops at the door's left edge, because the door is already painted and a full-width
        // plate would cover its foot.
        canvas.DrawRect(0, Height - 20f, Width - Door - Margin, 20f, plinth);
    }

    private static void PaintDisplay(SKCanvas canvas, ShopLook look, SKRect display, bool lit)
    {
        using var inside = new SKPaint { IsAntialias = true };
        var back = lit ? Palette.WindowLit : Palette.Window;
        inside.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, display.Top), new SKPoint(0, display.Bottom),
            [back.Shade(lit ? 1f : 0.75f).ToSk(), back.ToSk()], SKShaderTileMode.Clamp);
        canvas.DrawRect(display, inside);

        // Draws from this generator must not depend on the lit flag, or the goods would move when
        // the lights come on.
        var random = new Random(look.Seed);
        using var shelf = Painter.Fill(Palette.Door.Shade(0.9f));
        for (int row = 0; row < 2; row++)
        {
            float shelfY = display.Top + display.Height * (0.45f + row * 0.42f);
            canvas.DrawRect(display.Left, shelfY, display.Width, 6f, shelf);
            // Steps of 26 to 35 pixels exceed the widest item, 25, so goods never overlap, and
            // stopping 30 short of the right edge keeps the last one inside. The shelves lie about
            // 64 apart, which leaves room for the tallest item, 39.
            for (float x = display.Left + 10f; x < display.Right - 30f; x += 26f + random.Next(10))
            {
                float w = 16f + random.Next(10), h = 18f + random.Next(22);
                var goods = Color.Lerp(look.Goods, Palette.Trim, random.NextSingle() * 0.5f).Shade(0.8f + random.NextSingle() * 0.3f);
                using var item = Painter.Fill(goods);
                canvas.DrawRoundRect(SKRect.Create(x, shelfY - h, w, h), 3f, 3f, item);
            }
        }

        // The clip holds the slanted shine to the glass. It must be lifted before the frame is
        // drawn, whose 4-pixel stroke is centred on the window's edge and would lose its outer
        // half.
        canvas.Save();
        canvas.ClipRect(display);
        using var shine = Painter.Fill(Color.White.WithAlpha(lit ? 0.1f : 0.22f));
        using var streak = Polygon(display.Left + 40, display.Bottom, display.Left + 90, display.Bottom, display.Left + 200, display.Top, display.Left + 150, display.Top);
        canvas.DrawPath(streak, shine);
        canvas.Restore();

        using var frame = Painter.Stroke(Palette.Outline.WithAlpha(0.5f), 4f);
        canvas.DrawRect(display, frame);
    }
}
