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

    /// <summary>
    /// The walls are lit by the tunnel's lamps rather than the sky, so they glow a little of their own, by day and by
    /// night alike, and stay a pale tiled tube instead of a black one.
    /// </summary>
    private const float WallShade = 0.62f, WallGlow = 0.3f;

    /// <summary>The warm wash each wall lamp throws on the tiles below it, and how far it spreads along them.</summary>
    private const float PoolGlow = 0.7f, PoolLength = 3.2f;

    /// <summary>Joints between the rows of tiles, from above the blue band up to the lamps.</summary>
    private const float JointFrom = 1.6f, JointStep = 0.9f, JointTo = 4.4f;

    /// <summary>Amber marker lamps along the wall of a closed lane, at a car's eye height.</summary>
    private const float MarkerSpacing = 4f, MarkerHeight = 1.15f;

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
            model.Add(Kit.Box(WallThickness, Height, length, 0f).Moved(x, Height / 2f, middle).Coloured(Tiles).Recessed(WallShade).Glowing(WallGlow));
            float inner = x < 0f ? x + WallThickness / 2f : x - WallThickness / 2f;
            float side = MathF.Sign(x);
            model.Add(Frontage.Block(inner, 0.45f, middle, 0.06f, 0.9f, length, Palette.AwningBlue.Shade(0.8f)).Glowing(WallGlow));
            model.Add(Frontage.Block(inner, 0.94f, middle, 0.07f, 0.08f, length, Palette.HazardWhite).Glowing(WallGlow));
            for (float y = JointFrom; y <= JointTo; y += JointStep)
                model.Add(Frontage.Block(inner, y, middle, 0.03f, 0.05f, length, Tiles.Shade(0.7f)).Recessed(WallShade).Glowing(WallGlow));
            for (float z = from + LampSpacing / 2f; z < to; z += LampSpacing)
                model.Add(Frontage.Block(inner - side * 0.03f, Height - 2.2f, z, 0.04f, 2.4f, PoolLength, Color.Lerp(Tiles, Palette.LampLight, 0.75f)).Glowing(PoolGlow));
            if (IsClosedSide(lanes, x))
                Markers(model, inner - side * 0.05f, from, to);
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

    /// <summary>The wall that stands in the middle of the road, beside the closed lane, rather than at its edge.</summary>
    private static bool IsClosedSide(TunnelType.LaneType lanes, float x) => lanes switch
    {
        TunnelType.LaneType.TwoLanesLeft => x > 0f,
        TunnelType.LaneType.TwoLanesRight => x < 0f,
        _ => false,
    };

    /// <summary>A row of amber lamps on a red and white band, so the closed lane's wall reads as a barrier.</summary>
    private static void Markers(Model model, float x, float from, float to)
    {
        model.Add(Frontage.Block(x, MarkerHeight, (from + to) / 2f, 0.05f, 0.3f, to - from, Palette.HazardRed).Glowing(WallGlow));
        for (float z = from + MarkerSpacing / 2f; z < to; z += MarkerSpacing)
        {
            model.Add(Frontage.Block(x, MarkerHeight, z, 0.07f, 0.3f, 0.9f, Palette.HazardWhite).Glowing(WallGlow));
            model.Add(Frontage.Block(x, MarkerHeight + 0.42f, z, 0.1f, 0.22f, 0.22f, Palette.HazardOrange).Glowing());
        }
    }
}
