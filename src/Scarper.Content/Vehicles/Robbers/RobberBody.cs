using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Robbers;

/// <summary>
/// The one body that all eight robbers share: a big head, a chunky torso, arms that swing from the shoulders and legs
/// from the hips, each part textured from the same places of the skin picture.
/// </summary>
public static class RobberBody
{
    public const float HipHeight = 0.52f, ShoulderHeight = 1.06f, ShoulderX = 0.37f, HipX = 0.14f;

    private static readonly Vector3 HeadSize = new(0.52f, 0.5f, 0.48f), TorsoSize = new(0.58f, 0.6f, 0.36f);
    private static readonly Vector3 ArmSize = new(0.17f, 0.52f, 0.19f), LegSize = new(0.22f, 0.46f, 0.25f);

    public static readonly Mesh Head = Part(HeadShape);

    public static readonly Mesh Torso = Part(TorsoShape);

    /// <summary>Hangs from its shoulder at the origin.</summary>
    public static readonly Mesh Arm = Part(ArmShape);

    /// <summary>Hangs from its hip at the origin, with its shoe.</summary>
    public static readonly Mesh Leg = Part(LegShape);

    private static Shape HeadShape() => Shape.Merge(
        Skinned(Kit.Box(HeadSize, 0.08f), HeadSize, Skins.Layout.Face, Skins.Layout.HeadBack),
        Skinned(Kit.Box(HeadSize.X + 0.06f, 0.14f, HeadSize.Z + 0.06f, 0.05f), new Vector3(0.58f, 0.14f, 0.54f), Skins.Layout.Hat, Skins.Layout.Hat)
            .Moved(0f, HeadSize.Y / 2f + 0.03f, 0f)).Moved(0f, HeadSize.Y / 2f, 0f);

    private static Shape TorsoShape() =>
        Skinned(Kit.Box(TorsoSize, 0.1f), TorsoSize, Skins.Layout.Chest, Skins.Layout.Back).Moved(0f, TorsoSize.Y / 2f, 0f);

    private static Shape ArmShape() =>
        Skinned(Kit.Box(ArmSize, 0.06f), ArmSize, Skins.Layout.Arm, Skins.Layout.Arm).Moved(0f, -ArmSize.Y / 2f + 0.04f, 0f);

    private static Shape LegShape() => Shape.Merge(
        Skinned(Kit.Box(LegSize, 0.06f), LegSize, Skins.Layout.Leg, Skins.Layout.Leg).Moved(0f, -LegSize.Y / 2f, 0f),
        Skinned(Kit.Box(0.24f, 0.1f, 0.34f, 0.04f), new Vector3(0.24f, 0.1f, 0.34f), Skins.Layout.Shoe, Skins.Layout.Shoe)
            .Moved(0f, -HipHeight + 0.05f, 0.05f));

    private static readonly Mesh ShadowMesh = new(() => Kit.BlobShadow(0.8f, 0.6f));

    /// <summary>The parts of one robber, to be moved by its animations.</summary>
    public sealed record Parts(Node Root, Node Hips, Node Torso, Node Head, Node LeftArm, Node RightArm, Node LeftLeg, Node RightLeg);

    public static Parts Build(string name, Material skin)
    {
        var root = new Node(name);
        var shadow = new Node("Shadow") { Tag = Tags.Shadow };
        shadow.Add(new MeshRenderer(ShadowMesh, Shadows.Material));
        root.AddChild(shadow);
        var hips = root.AddChild(new Node("Hips") { LocalPosition = new Vector3(0f, HipHeight, 0f) });
        var torso = hips.AddChild(VehicleLooks.MeshNode("Torso", Torso, skin));
        var head = torso.AddChild(VehicleLooks.MeshNode("Head", Head, skin, new Vector3(0f, TorsoSize.Y - 0.02f, 0f)));
        var left = torso.AddChild(VehicleLooks.MeshNode("LeftArm", Arm, skin, new Vector3(-ShoulderX, ShoulderHeight - HipHeight, 0f)));
        var right = torso.AddChild(VehicleLooks.MeshNode("RightArm", Arm, skin, new Vector3(ShoulderX, ShoulderHeight - HipHeight, 0f)));
        var leftLeg = hips.AddChild(VehicleLooks.MeshNode("LeftLeg", Leg, skin, new Vector3(-HipX, 0f, 0f)));
        var rightLeg = hips.AddChild(VehicleLooks.MeshNode("RightLeg", Leg, skin, new Vector3(HipX, 0f, 0f)));
        return new Parts(root, hips, torso, head, left, right, leftLeg, rightLeg);
    }

    /// <summary>Degrees the arms reach forward to the wheel or the bars, and a rider's legs bend forward, from hanging down.</summary>
    private const float ArmsToWheel = -55f, ArmsToBars = -70f, LegsAstride = -40f;

    /// <summary>A bike's rider leans into the bars.</summary>
    private const float RiderLean = 14f;

    /// <summary>A robber at the wheel of a car, and astride a bike, each one mesh in the skin's places.</summary>
    private static readonly Mesh InASeat = Part(() => SeatedShape(astride: false)), Astride = Part(() => SeatedShape(astride: true));

    /// <summary>
    /// A robber at the wheel, its origin on the seat under its hips: arms forward, a rider's legs bent forward to the
    /// footrests, no shadow of its own. It wears <paramref name="skin"/>, so a shared material dresses every vehicle's driver at once.
    /// </summary>
    public static Node Seated(string name, Material skin, bool astride) => VehicleLooks.MeshNode(name, astride ? Astride : InASeat, skin);

    private static Shape SeatedShape(bool astride)
    {
        var arm = ArmShape().Turned(astride ? ArmsToBars : ArmsToWheel, 0f, 0f).Moved(ShoulderX, ShoulderHeight - HipHeight, 0f);
        var upper = Shape.Merge(TorsoShape(), HeadShape().Moved(0f, TorsoSize.Y - 0.02f, 0f), arm, arm.Mirrored())
            .Turned(astride ? RiderLean : 0f, 0f, 0f);
        // In a car the dashboard hides the legs, so they cost nothing there.
        if (!astride)
            return upper;
        var leg = LegShape().Turned(LegsAstride, 0f, 0f).Moved(HipX, 0f, 0f);
        return Shape.Merge(upper, leg, leg.Mirrored());
    }

    private static Shape Skinned(Shape box, Vector3 size, SkiaSharp.SKRect front, SkiaSharp.SKRect around) =>
        SkinMapping.Onto(box, size, Skins.Region(front), Skins.Region(around));

    private static Mesh Part(Func<Shape> shape) => new(() => new Model { ShadeHeight = 0f }.Add(shape()).Build());
}
