using Scarper.Content.Vehicles.Effects;
using Scarper.Game.Run;

namespace Scarper.Content.Vehicles.Police;

/// <summary>
/// Turns a police design into a car template: the model, its body volume on a kinematic body, the animation driver,
/// its own crash and landing effects, the flashing bar and the coin. The police rules add their controller.
/// </summary>
public static class PoliceCars
{
    /// <summary>How high above the roof the coin spins.</summary>
    private const float CoinLift = 0.75f;

    public static Template Template(VehicleDesign design)
    {
        var meshes = new VehicleModel.Meshes(design);
        return new Template(design.Id, () => Build(design, meshes));
    }

    public static Node Build(VehicleDesign design, VehicleModel.Meshes meshes)
    {
        var root = new Node(design.Id) { Tag = Tags.Enemy };
        var model = VehicleModel.Build(design, meshes);
        root.AddChild(model.Model);
        root.Add(new BoxCollider(new Vector3(0f, design.Size.Y / 2f, 0f), design.TouchBox) { IsTrigger = true });
        root.Add(new RigidBody { Mass = design.Mass });
        root.Add(model.Driver());

        var (coin, standard, multiplier) = PoliceCoins.Build(new Vector3(0f, design.RoofHeight + CoinLift, 0f));
        model.Body.AddChild(coin);
        var bar = model.LightBar!.Node;
        root.Add(new PoliceProps
        {
            blueLight = bar.FindChild("BlueLight"),
            redLight = bar.FindChild("RedLight"),
            standardCoin = standard,
            multiplierCoin = multiplier,
            Flash = model.LightBar,
            HeadLights = model.HeadLights,
        });

        float middle = design.Size.Y / 2f;
        var crash = root.AddChild(CrashEffects.PoliceCrash());
        var fall = root.AddChild(LandingEffects.PoliceFallRamp());
        fall.LocalPosition = new Vector3(0f, 0.05f, design.RearAxle);
        root.Add(new EnemyParticlesController
        {
            crash = crash,
            crashText = crash.FindChild("StarBurst"),
            fallRamp = fall,
            crashSidePos = new Vector3(design.Width / 2f + 0.1f, middle, design.Front * 0.4f),
            crashFrontPos = new Vector3(0f, middle, design.Front + 0.2f),
            crashPosText = new Vector3(0.4f, 0.5f, 0f),
        });
        root.SetLayerOfAll(Layers.Player);
        return root;
    }
}
