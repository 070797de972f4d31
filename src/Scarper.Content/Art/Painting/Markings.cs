using SkiaSharp;
using static Scarper.Content.Art.Paths;

namespace Scarper.Content.Art;

/// <summary>
/// The markings that tell the player what a thing is: diagonal hazard stripes on what hurts, chevrons on what can be
/// ridden up. Both repeat, so they fit a barrier or a ramp of any size.
/// </summary>
public static class Markings
{
    public const int Size = 128;

    /// <summary>Diagonal stripes of two colours, four to a repeat, at 45 degrees so they meet across the seam.</summary>
    public static Texture Stripes(Color first, Color second) =>
        Painter.Texture(Size, Size, canvas => PaintStripes(canvas, first, second), repeats: true);

    public static Texture HazardStripes { get; } = Stripes(Palette.HazardRed, Palette.HazardWhite);

    /// <summary>Arrows pointing up the picture (towards +z on a ramp laid with <see cref="Kit.Plane"/>), one per repeat.</summary>
    public static Texture Chevrons { get; } = Painter.Texture(Size, Size, canvas => PaintChevrons(canvas, Palette.HazardOrange, Palette.Bumper), repeats: true);

    public static void PaintStripes(SKCanvas canvas, Color first, Color second)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Size, Size));
        Painter.Flood(canvas, Size, Size, first);
        using var paint = Painter.Fill(second);
        const float Band = Size / 4f;

        // Each band is drawn once more a whole repeat to the left, so the corners fill in.
        for (float x = -Size; x < Size * 2f; x += Band * 2f)
        {
            using var band = Polygon(x, Size, x + Band, Size, x + Band + Size, 0f, x + Size, 0f);
            canvas.DrawPath(band, paint);
        }

        canvas.Restore();
    }

    public static void PaintChevrons(SKCanvas canvas, Color arrow, Color ground)
    {
        Painter.Flood(canvas, Size, Size, ground);
        const float Thick = Size * 0.22f, Drop = Size * 0.38f, Top = (Size - Drop - Thick) / 2f;
        using var paint = Painter.Fill(arrow);
        using var chevron = Polygon(
            0f, Top + Drop, Size / 2f, Top, Size, Top + Drop,
            Size, Top + Drop + Thick, Size / 2f, Top + Thick, 0f, Top + Drop + Thick);
        canvas.DrawPath(chevron, paint);
    }
}
