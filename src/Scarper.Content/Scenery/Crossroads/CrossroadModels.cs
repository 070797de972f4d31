using Scarper.Content.Art;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

/// <summary>
/// The meshes of a crossroad. A crossroad is centred on its slot and reaches half a slot into each neighbour, so the
/// side street is <see cref="StreetWidth"/> wide; its building pattern leaves those neighbours empty for the corners.
/// </summary>
public static class CrossroadModels
{
    public const float StreetWidth = 8f;

    /// <summary>How far the side street runs away from the road before the houses at its end.</summary>
    public const float StreetLength = 26f;

    /// <summary>The road's middle, seen from a slot's origin.</summary>
    public const float RoadMiddleX = -3f;

    public static float NearZ => CentreZ - StreetWidth / 2f;

    public static float FarZ => CentreZ + StreetWidth / 2f;

    /// <summary>This side's half of the road across the junction, from the middle line to the kerb.</summary>
    public static readonly Mesh Centre = new(() => new Model { SliceStep = 2f, ShadeHeight = 0f }.Add(
        Kit.Plane(SurfacePainting.RoadHalf, StreetWidth).Moved(RoadMiddleX + SurfacePainting.RoadHalf / 2f, Kit.DecalLift, CentreZ)).Build());

    /// <summary>The side street from the kerb to the end of the view, textured with a repeat every street width.</summary>
    public static readonly Mesh Side = new(() =>
    {
        float from = RoadMiddleX + SurfacePainting.RoadHalf;
        var street = Kit.Plane(StreetLength, StreetWidth).Moved(from + StreetLength / 2f, Kit.DecalLift, CentreZ)
            .Mapped(new Vector2(StreetWidth, StreetWidth), new Vector2(0f, 0.5f + CentreZ / StreetWidth));
        return new Model { SliceStep = 2f, ShadeHeight = 0f }.Add(street).Build();
    });

    /// <summary>A signal post on the corner, its three lamps lit; red faces the side street, green the road.</summary>
    public static readonly Mesh Signal = new(() =>
    {
        var model = new Model();
        model.Add(Kit.Cylinder(0.07f, 2.6f, 8, 0f).Coloured(Palette.Lamppost));
        model.Add(Kit.Box(0.34f, 0.95f, 0.34f, 0.05f).Moved(0f, 2.9f, 0f).Coloured(Palette.Lamppost));
        (float Y, Color Color)[] lamps = [(3.2f, Palette.TailLamp), (2.9f, Palette.Indicator), (2.6f, Palette.CarGreen)];
        foreach (var (y, color) in lamps)
            model.Add(Kit.Ball(0.1f, 8, 4).Moved(0f, y, -0.17f).Coloured(color).Glowing(color == Palette.CarGreen ? 1f : 0.35f));
        return model.Build();
    });
}
