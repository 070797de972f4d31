using Scarper.Game.Run;

namespace Scarper.Content.Vehicles.Player;

/// <summary>
/// Turns a design into the template of a vehicle that the player drives: a trigger body volume on a kinematic body,
/// the controller, the animation driver and the anchors of the shared effects, above the visible model.
/// </summary>
public static class PlayerVehicles
{
    public static Template Template(VehicleDesign design)
    {
        var meshes = new VehicleModel.Meshes(design);
        return new Template(design.Id, () => Build(design, meshes));
    }

    public static Node Build(VehicleDesign design, VehicleModel.Meshes meshes)
    {
        var root = new Node(design.Id) { Tag = Tags.Player, Layer = Layers.Player };
        var model = VehicleModel.Build(design, meshes);
        root.AddChild(model.Model);
        root.Add(new BoxCollider(new Vector3(0f, design.Size.Y / 2f, 0f), design.TouchBox) { IsTrigger = true });
        root.Add(new RigidBody { Mass = design.Mass });
        root.Add(model.Driver());
        var magnet = model.Body.AddChild(MagnetModel.Build(design.RoofHeight));
        root.Add(new Controller
        {
            magnet = magnet,
            headLights = model.HeadLights,
            policeLights = model.LightBar,
            money = model.Loot is { } loot ? [loot] : [],
        });
        root.Add(EffectAnchors.Add(root, design));
        model.LightBar?.Node.SetActive(false);
        magnet.SetActive(false);
        root.SetLayerOfAll(Layers.Player);
        return root;
    }
}
