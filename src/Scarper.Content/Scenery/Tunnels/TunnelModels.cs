using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>
/// The tunnel pieces, each one floor long (z from -16 to 16 about the piece, which stands on the middle lane). An
/// entrance has its portal a short way in from the floor's near end, an exit a short way before its far end; between
/// them the tube is lit by a strip of lamps along the ceiling and lamps on the walls. A two-lane tunnel fills the
/// closed lane with a striped wall.
/// </summary>
public static partial class TunnelModels
{
    public const float Half = FloorModels.Length / 2f;

    /// <summary>Where the portal of an entrance or exit stands, from the piece's middle.</summary>
    public const float PortalZ = Half - FloorModels.EndLength;

    public const float Height = 6.2f, WallX = 2.95f, WallThickness = 0.5f, RoofThickness = 0.8f;

    private const float LampSpacing = 8f;

    /// <summary>Inside a tunnel the light of the sky falls off; its own lamps do the work.</summary>
    private const float Inside = 0.32f;

    private static readonly Color Concrete = Color.Hex(0xB9B6AE), Tiles = Color.Hex(0xC9C0AC), Grass = Palette.Grass.Shade(0.92f);

    /// <summary>Bounds of the open lanes of a layout, in x.</summary>
    public static (float Left, float Right) Open(TunnelType.LaneType lanes) => lanes switch
    {
        TunnelType.LaneType.TwoLanesLeft => (-WallX, 0.9f),
        TunnelType.LaneType.TwoLanesRight => (-0.9f, WallX),
        _ => (-WallX, WallX),
    };

    public static MeshData Piece(TunnelType type)
    {
        var (from, to) = type.TypeOfBuilding switch
        {
            TunnelType.BuildingType.Entrance => (-PortalZ, Half),
            TunnelType.BuildingType.Exit => (-Half, PortalZ),
            _ => (-Half, Half),
        };

        var model = new Model { SliceStep = 2f };
        Tube(model, type.TypeOfLane, from, to);
        if (type.TypeOfBuilding == TunnelType.BuildingType.Entrance)
            Portal(model, type.TypeOfLane, from, facing: -1f);
        else if (type.TypeOfBuilding == TunnelType.BuildingType.Exit)
            Portal(model, type.TypeOfLane, to, facing: 1f);
        Hill(model, from, to);
        return model.Build();
    }

    private static void Tube(Model model, TunnelType.LaneType lanes, float from, float to)
    {
        float length = to - from, middle = (from + to) / 2f;
        var (left, right) = Open(lanes);
        foreach (float x in (ReadOnlySpan<float>)[left - WallThickness / 2f, right + WallThickness / 2f])
        {
            model.Add(Kit.Box(WallThickness, Height, length, 0f).Moved(x, Height / 2f, middle).Coloured(Tiles).Recessed(Inside));
            float inner = x < 0f ? x + WallThickness / 2f : x - WallThickness / 2f;
            model.Add(Frontage.Block(inner, 0.45f, middle, 0.06f, 0.9f, length, Palette.AwningBlue.Shade(0.8f)).Recessed(Inside));
        }

        if (lanes != TunnelType.LaneType.ThreeLanes)
        {
            // The closed lane is solid, so the car can only read it as a wall.
            float closedFrom = lanes == TunnelType.LaneType.TwoLanesLeft ? right + WallThickness : -WallX - WallThickness;
            float closedTo = lanes == TunnelType.LaneType.TwoLanesLeft ? WallX + WallThickness : left - WallThickness;
            model.Add(Kit.Box(closedTo - closedFrom, Height, length, 0f).Moved((closedFrom + closedTo) / 2f, Height / 2f, middle).Coloured(Concrete));
        }

        float roofWidth = 2f * WallX + 2f * WallThickness;
        model.Add(Kit.Box(roofWidth, RoofThickness, length, 0f).Moved(0f, Height + RoofThickness / 2f, middle).Coloured(Concrete).Recessed(Inside));
        model.Add(Frontage.Block(left + (right - left) / 2f, Height - 0.02f, middle, 0.35f, 0.06f, length, Palette.LampLight).Glowing());
        for (float z = from + LampSpacing / 2f; z < to; z += LampSpacing)
        {
            foreach (float x in (ReadOnlySpan<float>)[left + 0.05f, right - 0.05f])
                model.Add(Frontage.Block(x, Height - 0.9f, z, 0.12f, 0.25f, 0.9f, Palette.LampLight.Tint(0.3f)).Glowing());
        }
    }
}
