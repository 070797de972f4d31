using Scarper.Game.Hazards;
using Scarper.Content.Art;
using Scarper.Content.Vehicles;

namespace Scarper.Content.Items.Hazards;

/// <summary>
/// The low road barrier, a striped board on short feet that reads as low at a glance, and the police barricade: a
/// taller double rail with a blue-and-red lamp at each end.
/// </summary>
public static class Barriers
{
    public const string LowBarrierName = "LowBarrier", BarricadeName = "Barricade";

    private const float Width = 1.7f;
    private const float LowHeight = 0.6f;
    private const float BarricadeHeight = 1.15f;

    private static readonly Mesh LowMesh = ItemLook.Mesh(LowShape(), shadeHeight: 0.3f);
    private static readonly Mesh BarricadeMesh = ItemLook.Mesh(BarricadeShape(), shadeHeight: 0.4f);

    public static Template LowBarrier { get; } = new(LowBarrierName, () =>
    {
        var root = ItemNodes.Hazard(LowBarrierName, new Vector3(Width - 0.1f, LowHeight, 0.4f));
        root.Draw("Model", LowMesh, tag: Tags.ThrowModel);
        root.Shadow(Width, 0.6f);
        root.Add(new Obstacle { decreaseLife = 1, lights = Lamps(root, LowHeight + 0.06f, Palette.Indicator, Palette.Indicator) });
        return root;
    });

    public static Template Barricade { get; } = new(BarricadeName, () =>
    {
        var root = ItemNodes.Hazard(BarricadeName, new Vector3(Width - 0.1f, BarricadeHeight, 0.5f));
        root.Draw("Model", BarricadeMesh, tag: Tags.ThrowModel);
        root.Shadow(Width + 0.2f, 0.8f);
        root.Add(new Scarper.Game.Hazards.Barricade { decreaseLife = 1, lights = Lamps(root, BarricadeHeight + 0.08f, Palette.SirenBlue, Palette.SirenRed) });
        return root;
    });

    /// <summary>A glare on each end that the rules switch on at night.</summary>
    private static Node[] Lamps(Node root, float height, Color left, Color right)
    {
        var lamps = new Node[2];
        for (int side = 0; side < 2; side++)
        {
            float x = (side == 0 ? -1f : 1f) * (Width / 2f - 0.12f);
            var lamp = root.AddChild(new Node("Lamp") { LocalPosition = new Vector3(x, height, 0f) });
            lamp.AddChild(VehicleLooks.Flare("Glare", Vector3.Zero, side == 0 ? left : right, 0.9f));
            lamps[side] = lamp;
        }

        return lamps;
    }

    // Feet, a board that is mostly bands, and a lamp housing at each end: waist-high on nothing, plainly low.
    private static Shape LowShape()
    {
        var feet = Kit.Box(0.22f, 0.34f, 0.5f, 0.05f).Moved(Width / 2f - 0.2f, 0.17f, 0f).AndMirror().Coloured(Palette.HazardOrange);
        var board = Kit.Box(Width, 0.3f, 0.1f, 0.04f).Moved(0f, 0.43f, 0f).Coloured(Palette.HazardWhite);
        var bands = ItemLook.Bands(new Vector2(Width - 0.1f, 0.3f), 7, Palette.HazardRed, Palette.HazardWhite)
            .Moved(0f, 0.43f, -0.06f);
        var back = bands.Turned(0f, 180f, 0f);
        var housings = Kit.Box(0.14f, 0.08f, 0.14f, 0.02f).Moved(Width / 2f - 0.12f, LowHeight, 0f).AndMirror().Coloured(Palette.Bumper);
        var lenses = Kit.Cylinder(0.07f, 0.07f, 8, 0.01f).Moved(Width / 2f - 0.12f, LowHeight + 0.06f, 0f).AndMirror()
            .Coloured(Palette.Indicator).Glowing(0.8f);
        return Shape.Merge(feet, board, bands, back, housings, lenses);
    }

    // Two striped rails on A-frame legs, a sign plate in the middle and the two police lamps.
    private static Shape BarricadeShape()
    {
        var legs = Shape.Empty;
        foreach (float x in (ReadOnlySpan<float>)[-Width / 2f + 0.15f, Width / 2f - 0.15f])
        {
            var leg = Kit.Box(0.08f, BarricadeHeight, 0.08f, 0.02f).Moved(0f, BarricadeHeight / 2f, 0f);
            legs = legs.With(leg.Turned(14f, 0f, 0f).Moved(x, 0f, 0.1f)).With(leg.Turned(-14f, 0f, 0f).Moved(x, 0f, -0.1f));
        }

        var rails = Shape.Empty;
        foreach (float y in (ReadOnlySpan<float>)[0.55f, 0.95f])
        {
            rails = rails.With(Kit.Box(Width, 0.22f, 0.08f, 0.03f).Moved(0f, y, -0.17f).Coloured(Palette.HazardWhite));
            rails = rails.With(ItemLook.Bands(new Vector2(Width - 0.06f, 0.22f), 6, Palette.HazardRed, Palette.HazardWhite).Moved(0f, y, -0.22f));
        }

        var plate = Kit.Box(0.6f, 0.22f, 0.05f, 0.02f).Moved(0f, 0.75f, -0.2f).Coloured(Palette.PoliceBlue)
            .With(Kit.Box(0.44f, 0.06f, 0.02f, 0.005f).Moved(0f, 0.75f, -0.23f).Coloured(Palette.PoliceWhite).Glowing(0.3f));
        var lamps = Kit.Cylinder(0.1f, 0.16f, 8, 0.02f).Moved(-Width / 2f + 0.12f, BarricadeHeight, -0.1f).Coloured(Palette.SirenBlue).Glowing(0.9f)
            .With(Kit.Cylinder(0.1f, 0.16f, 8, 0.02f).Moved(Width / 2f - 0.12f, BarricadeHeight, -0.1f).Coloured(Palette.SirenRed).Glowing(0.9f));
        return Shape.Merge(legs.Coloured(Palette.Lamppost), rails, plate, lamps);
    }
}
