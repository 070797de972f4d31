using SkiaSharp;
using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>
/// Floor pictures that repeat along the road: asphalt with its lane lines in the middle, kerbs and paving slabs on
/// both sides. One repeat spans the whole floor's width (<see cref="Span"/>) and <see cref="TileLength"/> units along it.
/// </summary>
public static class SurfacePainting
{
    public const int Width = 256, Height = 256;

    /// <summary>World width of the picture: the road and both pavements up to the house fronts.</summary>
    public const float Span = 11f;

    /// <summary>A floor of 32 units holds four repeats exactly, so floors meet without a seam.</summary>
    public const float TileLength = 8f;

    public const float RoadHalf = 2.7f, KerbWidth = 0.25f;

    private const float LineWidth = 0.12f, DashShare = 0.5f;

    private static float X(float world) => (world / Span + 0.5f) * Width;

    public static Texture Road(SurfaceLook look, bool dashes = true) =>
        Painter.Texture(Width, Height, canvas => PaintRoad(canvas, look, dashes), repeats: true);

    public static void PaintRoad(SKCanvas canvas, SurfaceLook look, bool dashes)
    {
        Painter.Flood(canvas, Width, Height, look.Pavement);
        PaintSlabs(canvas, look);
        using var asphalt = Painter.Fill(look.Asphalt);
        canvas.DrawRect(new SKRect(X(-RoadHalf), 0, X(RoadHalf), Height), asphalt);
        Speckle(canvas, look, new SKRect(X(-RoadHalf), 0, X(RoadHalf), Height));

        using var kerb = Painter.Fill(look.Kerb);
        using var kerbShade = Painter.Fill(look.Kerb.Shade(0.75f));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float inner = X(side * RoadHalf), outer = X(side * (RoadHalf + KerbWidth));
            canvas.DrawRect(new SKRect(MathF.Min(inner, outer), 0, MathF.Max(inner, outer), Height), kerb);
            canvas.DrawRect(new SKRect(MathF.Min(inner, inner + side * 2f), 0, MathF.Max(inner, inner + side * 2f), Height), kerbShade);
        }

        using var edge = Painter.Fill(look.Edge);
        float line = LineWidth / Span * Width;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            canvas.DrawRect(SKRect.Create(X(side * (RoadHalf - 0.2f)) - line / 2f, 0, line, Height), edge);

        if (!dashes)
            return;
        using var dash = Painter.Fill(look.Line);
        foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
            canvas.DrawRoundRect(SKRect.Create(X(x) - line / 2f, Height * (1f - DashShare) / 2f, line, Height * DashShare), 1.5f, 1.5f, dash);
    }

    /// <summary>Square slabs in rows, every other row offset, with a faint joint between them.</summary>
    private static void PaintSlabs(SKCanvas canvas, SurfaceLook look)
    {
        var random = new Random(look.Seed);
        float slab = Width / Span * 0.75f;
        using var joint = Painter.Stroke(look.Joint, 1.5f);
        using var tone = new SKPaint { IsAntialias = false };
        for (int row = 0; row * slab < Height; row++)
        {
            float offset = row % 2 * slab / 2f;
            for (float x = -slab + offset; x < Width; x += slab)
            {
                tone.Color = look.Pavement.Shade(0.95f + 0.08f * random.NextSingle()).ToSk();
                var cell = SKRect.Create(x, row * slab, slab, slab);
                canvas.DrawRect(cell, tone);
                canvas.DrawRect(cell, joint);
            }
        }
    }

    private static void Speckle(SKCanvas canvas, SurfaceLook look, SKRect area)
    {
        var random = new Random(look.Seed * 31);
        using var speck = new SKPaint { IsAntialias = false };
        for (int i = 0; i < 900; i++)
        {
            speck.Color = look.Asphalt.Shade(0.85f + random.NextSingle() * 0.3f).ToSk();
            canvas.DrawRect(area.Left + random.NextSingle() * area.Width, random.NextSingle() * area.Height, 2, 2, speck);
        }
    }
}
