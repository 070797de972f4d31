using Scarper.Game.Hazards;
using Scarper.Content.Art;

namespace Scarper.Content.Items.Hazards;

/// <summary>
/// Light things that a vehicle knocks flying: a traffic cone and a wheelie bin. Each carries a kinematic rigid body,
/// which a knock from a police car switches to a falling one.
/// </summary>
public static class Knockables
{
    public const string ConeName = "Cone", BinName = "Bin";

    private static readonly Mesh ConeMesh = ItemLook.Mesh(ConeShape(), shadeHeight: 0.2f);
    private static readonly Mesh BinMesh = ItemLook.Mesh(BinShape(), shadeHeight: 0.35f);

    public static Template Cone { get; } = new(ConeName, () => Build(ConeName, ConeMesh, new Vector3(0.6f, 0.75f, 0.6f), 0.7f));

    public static Template Bin { get; } = new(BinName, () => Build(BinName, BinMesh, new Vector3(0.8f, 1.1f, 0.8f), 0.9f));

    private static Node Build(string name, Mesh mesh, Vector3 body, float shadow)
    {
        var root = ItemNodes.Hazard(name, body);
        root.Add(new RigidBody { IsKinematic = true, Mass = 0.3f });
        root.Draw("Model", mesh, tag: Tags.ThrowModel);
        root.Shadow(shadow, shadow);
        root.Add(new Throw());
        return root;
    }

    private static Shape ConeShape()
    {
        var foot = Kit.Box(0.56f, 0.06f, 0.56f, 0.02f).Moved(0f, 0.03f, 0f).Coloured(Palette.HazardOrange.Shade(0.8f));
        var body = Kit.Lathe(12, LatheEnds.Capped, (0.22f, 0.06f), (0.05f, 0.74f)).Coloured(Palette.HazardOrange);
        var bands = Kit.Lathe(12, LatheEnds.Open, (0.172f, 0.3f), (0.118f, 0.45f)).Scaled(new Vector3(1.04f, 1f, 1.04f))
            .Coloured(Palette.HazardWhite).Glowing(0.4f);
        return Shape.Merge(foot, body, bands);
    }

    // A green bin with a darker lid, wheels at the back and an orange reflective band, so it reads as a hazard.
    private static Shape BinShape()
    {
        var body = Kit.Box(0.62f, 0.9f, 0.62f, 0.06f).Tapered(Axis.Y, 0.88f, 1f).Moved(0f, 0.5f, 0f).Coloured(Palette.CarGreen.Shade(0.7f));
        var lid = Kit.Box(0.7f, 0.08f, 0.72f, 0.03f).Moved(0f, 0.98f, -0.02f).Coloured(Palette.CarGreen.Shade(0.45f));
        var band = Kit.Box(0.64f, 0.1f, 0.64f, 0.02f).Moved(0f, 0.75f, 0f).Coloured(Palette.HazardOrange).Glowing(0.3f);
        var wheels = Kit.Cylinder(0.1f, 0.06f, 10).Turned(0f, 0f, 90f).Moved(0.28f, 0.1f, 0.28f).AndMirror().Coloured(Palette.Tyre);
        return Shape.Merge(body, lid, band, wheels);
    }
}
