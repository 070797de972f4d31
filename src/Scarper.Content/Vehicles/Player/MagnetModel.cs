using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>The horseshoe magnet that stands on the roof while the magnet booster runs, turning slowly.</summary>
public static class MagnetModel
{
    private const float Spin = 90f;

    private static readonly Mesh Mesh = VehicleLooks.Built(Horseshoe(), shadeHeight: 0f);

    public static Node Build(float roof)
    {
        var node = VehicleLooks.MeshNode("Magnet", Mesh, at: new Vector3(0f, roof + 0.12f, 0f));
        node.Add(new Scarper.Game.Run.AutoRotate { RotationSpeed = Spin });
        return node;
    }

    // Two red legs on a round red bend, with silver pole tips pointing up.
    private static Shape Horseshoe()
    {
        var bend = Kit.Tube(0.32f, 0.16f, 0.18f, 14).Turned(90f, 0f, 0f).Moved(0f, 0.32f, -0.09f);
        var lowerHalf = Shape.Merge(bend).Coloured(Palette.HazardRed);
        var legs = Kit.Box(0.16f, 0.3f, 0.18f, 0.04f).Moved(0.24f, 0.5f, 0f).AndMirror().Coloured(Palette.HazardRed);
        var tips = Kit.Box(0.17f, 0.12f, 0.19f, 0.03f).Moved(0.24f, 0.7f, 0f).AndMirror().Coloured(Palette.Chrome).Glowing(0.4f);
        return Shape.Merge(lowerHalf, legs, tips);
    }
}
