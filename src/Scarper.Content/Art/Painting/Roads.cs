using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>The colours of one theme's road.</summary>
public sealed record RoadLook(Color Asphalt, Color Mark, Color Edge, int Seed = 1);

/// <summary>
/// Road surfaces that repeat along their length: speckled asphalt with a few worn patches, solid edge lines and the
/// dashes between the three lanes. One repeat spans the road's width and <see cref="TileLength"/> units of its length.
/// </summary>
public static class Roads
{
    public const int Width = 256, Height = 512;

    public const int Lanes = 3;

    public const float TileLength = 12f;

    /// <summary>How far in from each side the edge line runs, as a share of the width.</summary>
    public const float EdgeInset = 0.04f;

    public static readonly RoadLook Town = new(Palette.Asphalt, Palette.LaneMark, Palette.LaneMark);

    public static readonly RoadLook Docks = new(Palette.AsphaltDark, Palette.LaneMark, Palette.LaneYellow, Seed: 2);

    public static Texture Texture(RoadLook look) => Painter.Texture(Width, Height, canvas => Paint(canvas, look), repeats: true);

    public static void Paint(SKCanvas canvas, RoadLook look)
    {
        Painter.Flood(canvas, Width, Height, look.Asphalt);
        var random = new Random(look.Seed);

        // Worn patches and a fine speckle; both wrap at the top and bottom so the repeat does not show.
        for (int i = 0; i < 6; i++)
        {
            using var patch = Painter.Fill(look.Asphalt.Shade(random.NextSingle() < 0.5f ? 0.92f : 1.06f).WithAlpha(0.8f));
            var rect = SKRect.Create(random.NextSingle() * Width, random.NextSingle() * Height, 30f + random.NextSingle() * 60f, 20f + random.NextSingle() * 50f);
            canvas.DrawRoundRect(rect, 10f, 10f, patch);
            canvas.DrawRoundRect(SKRect.Create(rect.Left, rect.Top - Height, rect.Width, rect.Height), 10f, 10f, patch);
        }

        using var speck = new SKPaint { IsAntialias = false };
        for (int i = 0; i < 2600; i++)
        {
            float shade = 0.8f + random.NextSingle() * 0.4f;
            speck.Color = look.Asphalt.Shade(shade).ToSk();
            canvas.DrawRect(random.Next(Width), random.Next(Height), 2, 2, speck);
        }

        using var edge = Painter.Fill(look.Edge);
        float inset = Width * EdgeInset, line = 7f;
        canvas.DrawRect(inset, 0, line, Height, edge);
        canvas.DrawRect(Width - inset - line, 0, line, Height, edge);

        // Dashes centred in the repeat, half the tile long, so they join up across tiles.
        using var dash = Painter.Fill(look.Mark);
        for (int lane = 1; lane < Lanes; lane++)
        {
            float x = Width * lane / (float)Lanes - line / 2f;
            canvas.DrawRoundRect(SKRect.Create(x, Height * 0.25f, line, Height * 0.5f), 2f, 2f, dash);
        }
    }

    /// <summary>A zebra crossing over the whole width, for crossroads.</summary>
    public static Texture Crossing(RoadLook look) => Painter.Texture(Width, Width, canvas =>
    {
        Painter.Flood(canvas, Width, Width, look.Asphalt);
        using var stripe = Painter.Fill(look.Mark);
        for (float x = 12f; x < Width - 12f; x += 36f)
            canvas.DrawRect(x, 24f, 20f, Width - 48f, stripe);
    });
}
