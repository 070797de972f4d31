using Scarper.Content.Art;
using Scarper.Game.Run;

namespace Scarper.Content.Vehicles;

/// <summary>
/// The visible part of a vehicle, shared by the player's cars and the police: a model node (tagged for the controller)
/// holding the body, which the animator rocks, the spinning axles, the lamps, the light bar, the loot and the shadow.
/// </summary>
public sealed class VehicleModel
{
    private VehicleModel(Node model, Node body) => (Model, Body) = (model, body);

    public Node Model { get; }

    /// <summary>The node that leans, bounces and flips; everything that moves with the car hangs under it.</summary>
    public Node Body { get; }

    public Node[] HeadLights { get; private init; } = [];

    public ClipPlayer? LightBar { get; private init; }

    public Node? Loot { get; private init; }

    public Animator Animator { get; private init; } = null!;

    public Animator FrontWheels { get; private init; } = null!;

    public Animator RearWheels { get; private init; } = null!;

    /// <summary>Builds the meshes once per design; every copy of the template shares them.</summary>
    public sealed class Meshes(VehicleDesign design)
    {
        public readonly Mesh Body = VehicleLooks.Built(new Model().Add(design.Body));
        public readonly Mesh Wheels = VehicleLooks.Built(design.Wheels, shadeHeight: 0f);
        public readonly Mesh FrontWheels = VehicleLooks.Built(design.FrontWheels ?? design.Wheels, shadeHeight: 0f);
        public readonly Mesh? Glass = design.Glass.TriangleCount > 0 ? VehicleLooks.Built(design.Glass, shadeHeight: 0f) : null;
        public readonly Mesh? Loot = design.Loot.TriangleCount > 0 ? VehicleLooks.Built(design.Loot) : null;
        public readonly Mesh Pools = new(() => LampPools(design));
        public readonly Mesh Bar = VehicleLooks.Built(LightBars.Shape());
    }

    public static VehicleModel Build(VehicleDesign design, Meshes meshes)
    {
        var model = new Node("Model") { Tag = Tags.PlayerModel };
        var body = model.AddChild(VehicleLooks.MeshNode("Body", meshes.Body));
        model.AddChild(VehicleLooks.Shadow(design.Width * 1.05f, design.Length * 0.98f));

        if (meshes.Glass is { } glass)
            body.AddChild(VehicleLooks.MeshNode("Glass", glass, VehicleLooks.Glass));
        var front = Axle(body, "FrontWheels", meshes.FrontWheels, design.FrontWheelRadius ?? design.WheelRadius, design.FrontAxle);
        var rear = Axle(body, "RearWheels", meshes.Wheels, design.WheelRadius, design.RearAxle);
        var headLights = body.AddChild(HeadLightNode(design, meshes.Pools));

        Node? loot = meshes.Loot is { } lootMesh ? body.AddChild(VehicleLooks.MeshNode("Loot", lootMesh)) : null;
        if (design.Pilot is { } seat)
            body.AddChild(Robbers.Robbers.AtTheWheel(seat));
        ClipPlayer? bar = design.LightBar is { } barAt ? LightBars.Add(body, meshes.Bar, barAt) : null;

        var animator = model.Add(VehicleMotions.Animator(body, design));
        return new VehicleModel(model, body)
        {
            HeadLights = [headLights],
            LightBar = bar,
            Loot = loot,
            Animator = animator,
            FrontWheels = front,
            RearWheels = rear,
        };
    }

    /// <summary>The vehicle's animation driver, pointed at the body's animator and both axles.</summary>
    public AnimatorController Driver() => new()
    {
        CharacterAnimator = Animator,
        WheelAnimatorFront = FrontWheels,
        WheelAnimatorRear = RearWheels,
    };

    private static Animator Axle(Node body, string name, Mesh mesh, float radius, float z)
    {
        var axle = body.AddChild(VehicleLooks.MeshNode(name, mesh, at: new Vector3(0f, radius, z)));
        return axle.Add(VehicleMotions.Wheels(axle, radius));
    }

    /// <summary>
    /// A head lamp's flare, in units across: big enough to glow at night, small enough that the car parked in front of
    /// the bank still shows its bumper and grille through it by day.
    /// </summary>
    private const float LampFlareSize = 0.6f, LampFlareBrightness = 0.85f;

    // Flares in the lamps and pools on the road ahead, all switched together.
    private static Node HeadLightNode(VehicleDesign design, Mesh pools)
    {
        var lights = VehicleLooks.MeshNode("HeadLights", pools, VehicleLooks.LampPool);
        foreach (var lamp in design.HeadLamps)
            lights.AddChild(VehicleLooks.Flare("Lamp", lamp + new Vector3(0f, 0f, 0.06f), Palette.HeadLamp, LampFlareSize, LampFlareBrightness));
        return lights;
    }

    private static MeshData LampPools(VehicleDesign design)
    {
        const float Reach = 4.2f, Spread = 2.2f;
        var pool = Kit.Plane(Spread, Reach).Moved(0f, Kit.DecalLift * 2f, design.Front + Reach * 0.5f);
        return (design.IsBike ? pool : pool.Scaled(new Vector3(1.3f, 1f, 1f))).ToMeshData();
    }
}
