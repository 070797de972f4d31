using Scarper.Content.Art;
using Scarper.Content.Vehicles;
using Scarper.Game.Screens;
using Scarper.Game.Screens.Garage;
using RobberLooks = Scarper.Content.Vehicles.Robbers.Robbers;

namespace Scarper.Content.Screens;

/// <summary>
/// What the garage's carousels show: each vehicle's model without its run machinery, each robber cheering, and the
/// turntable slot that carries them. All of it is drawn by the garage camera alone.
/// </summary>
public static class GarageModels
{
    /// <summary>Robbers are a third of a car's length; in the garage they stand taller to fill the stage.</summary>
    public const float RobberScale = 1.45f;

    /// <summary>Turned a little off the camera, so the face and a shoulder show.</summary>
    private static readonly Vector3 RobberTurn = new(0f, 200f, 0f);

    /// <summary>Height in units above which a vehicle is shrunk to stay inside the stage.</summary>
    private const float TallestVehicle = 1.9f;

    /// <summary>
    /// Height in units, with what stands on the roof (a giant cone, the loot bags), above which a vehicle is shrunk, so
    /// that it still turns full circle inside the stage when the camera comes close.
    /// </summary>
    private const float TallestWithRoof = 2.45f;

    private const float PedestalRadius = 2.0f, PedestalHeight = 0.22f, RimWidth = 0.14f;

    private static readonly Dictionary<string, VehicleModel.Meshes> VehicleMeshes = [];

    private static readonly Mesh PedestalMesh = VehicleLooks.Built(Shape.Merge(
        Kit.Cylinder(PedestalRadius, PedestalHeight, 28, 0.06f).Moved(0f, -PedestalHeight, 0f).Coloured(Palette.NavyRim),
        Kit.Cylinder(PedestalRadius - RimWidth, 0.04f, 28, 0.01f).Moved(0f, -0.02f, 0f).Coloured(Palette.Navy.Tint(0.15f))), shadeHeight: 0f);

    /// <summary>A vehicle as the garage shows it: its body, wheels, lamps and shadow, sized to fit a turntable.</summary>
    public static Template Vehicle(VehicleEntry entry) => new("Shop" + entry.Id, () =>
    {
        if (!VehicleMeshes.TryGetValue(entry.Id, out var meshes))
            VehicleMeshes[entry.Id] = meshes = new VehicleModel.Meshes(entry.Design);
        float scale = MathF.Min(entry.ShopScale, MathF.Min(TallestVehicle / entry.Design.Size.Y, TallestWithRoof / Top(entry.Design)));
        var root = new Node("Shop" + entry.Id) { LocalScale = new Vector3(scale), LocalEuler = entry.ShopEuler };
        var model = VehicleModel.Build(entry.Design, meshes);
        root.AddChild(model.Model);
        // Parked side by side on their turntables, the vehicles idle each from its own point of the bob.
        model.Model.Add(new Scarper.Game.Run.InitAnimationRandom());

        // Parked in the garage: no siren, and lamps that would only dazzle at this distance stay off.
        model.LightBar?.Node.SetActive(false);
        foreach (var lamp in model.HeadLights)
            lamp.SetActive(false);
        root.SetLayerOfAll(Layers.GarageModel);
        return root;
    });

    private static float Top(VehicleDesign design) =>
        MathF.Max(design.Body.Bounds.Max.Y, design.Loot.TriangleCount > 0 ? design.Loot.Bounds.Max.Y : 0f);

    /// <summary>A robber in its own skin, cheering on the turntable.</summary>
    public static Template Robber(Template robber) => new("Shop" + robber.Name, () =>
    {
        var root = new Node("Shop" + robber.Name) { LocalScale = new Vector3(RobberScale), LocalEuler = RobberTurn };
        var body = root.AddChild(robber.Build());
        body.Add(new PlayerMenuAnimations { animation = RobberLooks.CheerMenu });
        // Each time it comes on stage it cheers from its own point of the hop, so that neighbours do not jump as one.
        body.Add(new Scarper.Game.Run.RandomAnimationPhase { Animator = body.Get<Animator>(), StartingStateName = RobberLooks.ShopState });
        root.SetLayerOfAll(Layers.GarageModel);
        return root;
    });

    /// <summary>One slot of a carousel: a turntable that the model stands on, turning slowly when allowed.</summary>
    public static Template Slot(string name, float turnPerSecond) => new(name, () =>
    {
        var node = new Node(name) { Layer = Layers.GarageModel };
        node.Add(new CircularScrollElement { AllowAutoRotate = turnPerSecond != 0f, AnglesRotationPerSecond = turnPerSecond });
        node.AddChild(VehicleLooks.MeshNode(CircularScrollElement.PedestalName, PedestalMesh)).Layer = Layers.GarageModel;
        return node;
    });
}
