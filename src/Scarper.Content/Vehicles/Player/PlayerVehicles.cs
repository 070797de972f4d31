using Scarper.Content.Sounds;
using Scarper.Game.Hazards;
using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Content.Vehicles.Player;

/// <summary>
/// Turns a design into the template of a vehicle that the player drives: a trigger body volume on a kinematic body,
/// the controller, the animation driver, the engine's hum and the anchors of the shared effects, above the visible model. Two volumes look
/// for pickups: the magnet's field, on while the magnet booster runs, and the one ahead of the car that sets the
/// pickups it reaches turning.
/// </summary>
public static class PlayerVehicles
{
    /// <summary>Reach of the magnet around the roof: from any lane it pulls in the coins of all three.</summary>
    private const float MagnetReach = 4.5f;

    /// <summary>How far ahead of the bumper pickups start turning, and how wide and high that volume is.</summary>
    private static readonly Vector3 WakeVolume = new(12f, 4f, 40f);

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
        var field = magnet.AddChild(new Node("MagnetField"));
        field.Add(new SphereCollider(new Vector3(0f, Items.Pickups.PickupParts.Height - magnet.LocalPosition.Y, 0f), MagnetReach) { IsTrigger = true });
        field.Add(new Magnet());
        var wake = root.AddChild(new Node("PickupWake"));
        wake.Add(new BoxCollider(new Vector3(0f, WakeVolume.Y / 2f, design.Front + WakeVolume.Z / 2f), WakeVolume) { IsTrigger = true });
        wake.Add(new CoinRotation());
        root.Add(new Controller
        {
            magnet = magnet,
            headLights = model.HeadLights,
            policeLights = model.LightBar,
            money = model.Loot is { } loot ? [loot] : [],
        });
        root.Add(EffectAnchors.Add(root, design));
        root.Add(SoundLibrary.PlayerEngine());
        // A paused run holds the car still behind the pause panel: the sway of its body, its wheels and the flashing
        // bar of a nitro.
        foreach (var animator in (ReadOnlySpan<Animator>)[model.Animator, model.FrontWheels, model.RearWheels])
            animator.Node.Add(new PauseAnimator());
        model.LightBar?.Node.Add(new PauseAnimation());
        model.LightBar?.Node.SetActive(false);
        magnet.SetActive(false);
        root.SetLayerOfAll(Layers.Player);
        field.Layer = wake.Layer = Layers.PickupSensor;
        return root;
    }
}
