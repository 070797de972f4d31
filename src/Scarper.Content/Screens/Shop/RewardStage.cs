using Scarper.Content.Art;
using Scarper.Content.Items;
using Scarper.Content.Items.Shop;
using Scarper.Content.Vehicles.Effects;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>
/// What the reward panel shows in 3D: its own camera, far below the road, looking at a little stage with the mystery
/// box, the sparkles that rise out of it, two plates of rays that grow behind the prize, the burst that greets it, and
/// one model per kind of prize. Everything hangs under the camera, so it is all switched off with it.
/// </summary>
internal static class RewardStage
{
    /// <summary>Draws after the panels behind the blur, before the modal panels.</summary>
    private const float CameraDepth = 10.5f;

    private static readonly Vector3 CameraPlace = new(0f, -400f, 0f);

    /// <summary>The stage's centre, seen a little above the screen's middle.</summary>
    private static readonly Vector3 StageCentre = new(0f, 0.75f, 13f);

    /// <summary>The plates are built in hundredths, so that their growth per step reads in whole units.</summary>
    private const float PlateUnits = 0.04f;

    private static readonly Vector3 PrizeScale = new(1.5f);

    /// <summary>Prizes lean towards the camera a little, so their tops show.</summary>
    private static readonly Vector3 PrizeTilt = new(14f, 0f, 0f);

    public static Node Build(GUIController gui)
    {
        var camera = new Node("CameraItemBox") { Position = CameraPlace };
        camera.Add(new Camera
        {
            FieldOfView = 30f,
            Depth = CameraDepth,
            Layers = LayerMask.Of(Layers.RewardModel, Layers.GarageModel),
            Backdrop = Backdrop.Keep,
            Near = 0.3f,
            Far = 30f,
        });

        var stage = camera.AddChild("Stage", StageCentre);
        var box = stage.AddChild(MysteryBoxModel.Build("Box"));
        box.LocalPosition = new Vector3(0f, -0.65f, 0f);
        box.LocalScale = new Vector3(1.15f);
        box.LocalEuler = new Vector3(8f, 0f, 0f);
        gui.box = box;

        gui.boxInParticles = stage.AddChild(Rising());
        gui.boxItemBack = Plate(stage, "ItemBack", PrizeModels.BoxPurple.Tint(0.2f), 0f, 58f, 0.8f, 1.3f);
        gui.boxItemBack2 = Plate(stage, "ItemBack2", Palette.Gold.Shade(0.75f), 0.25f, 34f, -0.6f, 1.2f);
        gui.boxParticles = stage.AddChild(Burst());

        gui.boxImpulse = Prize(stage, "PrizeNitro", PrizeModels.Nitro);
        gui.boxShield = Prize(stage, "PrizeShield", PrizeModels.Shield);
        gui.boxFullMultiply = Prize(stage, "PrizeMultiplier", PrizeModels.Multiplier);
        gui.boxCoin = Prize(stage, "PrizeCoins", PrizeModels.Coins, 1.35f);
        gui.boxBill = Prize(stage, "PrizeBucks", PrizeModels.Bucks);
        gui.boxPackCoin = Prize(stage, "PrizeCoinPack", PrizeModels.CoinPack);
        gui.boxPackBill = Prize(stage, "PrizeBuckPack", PrizeModels.BuckPack, 1.2f);
        gui.vehicleTransformInPanelReward = Holder(stage, "VehicleHolder", new Vector3(0.5f), new Vector3(0f, 200f, 0f));
        gui.characterTransformInPanelReward = Holder(stage, "CharacterHolder", new Vector3(1.2f), new Vector3(0f, 180f, 0f));

        // The lid flies off a little over half-way through the opening.
        gui.boxOpenWaitSound = MysteryBoxModel.LidFlies;

        camera.SetLayerOfAll(Layers.RewardModel);
        camera.SetActive(false);
        gui.cameraItemBox = camera;
        return camera;
    }

    // A prize grows in spinning, and bounces up into place.
    private static Node Prize(Node stage, string name, Mesh mesh, float size = 1f)
    {
        var node = stage.AddChild(name);
        node.LocalScale = PrizeScale;
        node.LocalEuler = PrizeTilt;
        node.Draw("Mesh", mesh).LocalScale = new Vector3(size);
        node.Add(new ItemInBox());
        node.Add(new Animator().State("Start", Rise(node, 0.1f)));
        node.SetActive(false);
        return node;
    }

    // Where a won vehicle or character stands; its own animator brings it in.
    private static Node Holder(Node stage, string name, Vector3 scale, Vector3 euler)
    {
        var node = stage.AddChild(name);
        node.LocalScale = scale;
        node.LocalEuler = euler;
        node.Add(new Animator().State("Start", Rise(node, -0.5f)));
        return node;
    }

    private static AnimationClip Rise(Node node, float restY) =>
        new AnimationClip("Start", 0.6f).Move(node, t => new Vector3(0f, restY - 0.6f * (1f - Overshoot(t)), 0f));

    private static float Overshoot(float t)
    {
        float s = t - 1f;
        return 1f + 2.2f * s * s * s + 1.2f * s * s;
    }

    // A plate of rays that turns slowly behind the prize, growing in after a pause and shrinking away later.
    private static Node Plate(Node stage, string name, Color color, float startTime, float size, float turnSpeed, float behind)
    {
        var holder = stage.AddChild(name + "Holder", new Vector3(0f, 0.1f, behind));
        holder.LocalScale = new Vector3(PlateUnits);
        var plate = holder.AddChild(name);
        plate.LocalScale = new Vector3(size, size, 1f);
        plate.Draw("Mesh", PrizeModels.RayPlate(color));
        plate.Add(new ItemBackInBox { startTime = startTime, speedRot = turnSpeed, endTime = 6f });
        plate.SetActive(false);
        return plate;
    }

    // Sparkles that stream up out of the opening box.
    private static Node Rising()
    {
        var node = Fx.Emitter("InParticles", new ParticleStyle(Fx.Light)
        {
            Regions = Fx.Sprite(EffectSheet.Spark),
            Duration = 2f,
            Loops = true,
            Rate = 40f,
            Area = new Vector3(0.8f, 0.1f, 0.8f),
            Direction = Vector3.UnitY,
            Cone = 20f,
            Speed = (1.5f, 3f),
            Drag = 0.5f,
            Lifetime = (0.5f, 0.9f),
            Size = (0.12f, 0.3f),
            Spin = (-90f, 90f),
            Colors = [Fx.Magic, Fx.Gold, Color.White],
        }, new Vector3(0f, -0.2f, 0f));
        node.SetActive(false);
        return node;
    }

    // A burst of gold and white stars that greets the prize, then a slow twinkle around it.
    private static Node Burst()
    {
        var node = Fx.Emitter("Particles", new ParticleStyle(Fx.Light)
        {
            Regions = Fx.Sprite(EffectSheet.Spark),
            Duration = 1.5f,
            Burst = 45,
            Cone = 180f,
            Speed = (2f, 4.5f),
            Drag = 2f,
            Acceleration = new Vector3(0f, -1.5f, 0f),
            Lifetime = (0.7f, 1.3f),
            Size = (0.15f, 0.35f),
            Spin = (-180f, 180f),
            Colors = [Fx.Gold, Color.White, Fx.HotFire],
        }, new Vector3(0f, 0.1f, -0.3f),
            Fx.Emitter("Twinkle", new ParticleStyle(Fx.Light)
            {
                Regions = Fx.Sprite(EffectSheet.Spark),
                Duration = 2f,
                Loops = true,
                Rate = 10f,
                Area = new Vector3(2.2f, 1.6f, 0.2f),
                Lifetime = (0.6f, 1.2f),
                Size = (0.1f, 0.25f),
                SizeOverLife = Curve.Eased((0f, 0f), (0.5f, 1f), (1f, 0f)),
                AlphaOverLife = Curve.Linear((0f, 1f), (1f, 1f)),
                Colors = [Fx.Gold, Color.White],
            }),
            Fx.Emitter("Ring", Fx.Ring(Fx.HotFire, 3.2f, 0.5f)));
        node.SetActive(false);
        return node;
    }
}
