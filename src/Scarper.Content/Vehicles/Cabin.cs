using Scarper.Content.Art;

namespace Scarper.Content.Vehicles;

/// <summary>
/// A glasshouse seen from the side as a four-cornered outline: the windscreen from (front, bottom) up to (frontTop, top),
/// the roof back to (rearTop, top), the rear screen down to (rear, bottom). The frame is painted and solid; the glass
/// between is see-through, so the driver shows.
/// </summary>
public sealed record Cabin(float Width, float Bottom, float Top, float Front, float FrontTop, float RearTop, float Rear)
{
    /// <summary>How see-through the glass is, 0 to 1.</summary>
    public const float GlassAlpha = 0.42f;

    private const float Pillar = 0.1f, RoofThickness = 0.1f;

    public Shape Glass => Kit.Profile(Width - 0.04f, 0.03f,
            (Front, Bottom), (FrontTop, Top), (RearTop, Top), (Rear, Bottom))
        .Coloured(Palette.GlassShine.WithAlpha(GlassAlpha));

    public Shape Frame(Color paint)
    {
        var roof = Kit.Profile(Width + 0.04f, 0.05f,
            (FrontTop - 0.04f, Top - 0.02f), (RearTop + 0.04f, Top - 0.02f), (RearTop, Top + RoofThickness), (FrontTop, Top + RoofThickness));
        float middle = (Front + Rear) / 2f, middleTop = (FrontTop + RearTop) / 2f;
        return Shape.Merge(
            roof.Coloured(paint),
            Strut(Front, FrontTop, paint), Strut(Rear, RearTop, paint), Strut(middle, middleTop, paint, 0.7f),
            Kit.Box(Width + 0.02f, 0.08f, Front - Rear + 0.1f, 0.03f).Moved(0f, Bottom + 0.02f, middle).Coloured(paint.Shade(0.85f)));
    }

    // A slanted pillar from the belt line up to the roof, on both sides.
    private Shape Strut(float low, float high, Color paint, float thickness = 1f)
    {
        float half = Pillar * thickness / 2f;
        var side = Kit.Profile(0.07f, 0.02f, (low - half, Bottom), (low + half, Bottom), (high + half, Top), (high - half, Top));
        return side.Moved(Width / 2f - 0.015f, 0f, 0f).AndMirror().Coloured(paint);
    }
}
