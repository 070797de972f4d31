using Scarper.Content.Art;
using Scarper.Content.Vehicles.Player;

namespace Scarper.Content.Vehicles.Bosses;

/// <summary>
/// The two bosses and what they throw: a striped flatbed truck that rolls red barrels off a launcher at its tail, a
/// police helicopter that drops bombs. Models only; their rules live with the hazards.
/// </summary>
public static partial class BossModels
{
    private const float TruckWheel = 0.55f;

    private static readonly Mesh TruckMesh = VehicleLooks.Built(new Model().Add(TruckShape()));
    private static readonly Mesh TruckWheels = VehicleLooks.Built(CarParts.Axle(TruckWheel, 0.46f, 2.1f), shadeHeight: 0f);
    private static readonly Mesh BarrelMesh = VehicleLooks.Built(BarrelShape(), shadeHeight: 0.3f);

    public static Template BarrelTruck { get; } = new("BarrelTruck", BuildTruck);

    public static Template Barrel { get; } = new("Barrel", () => Single("Barrel", BarrelMesh, 0.9f, 0.9f));

    /// <summary>A red drum with hazard bands and a glowing warning ring; it rolls about its x axis.</summary>
    public static Shape BarrelShape()
    {
        var drum = Kit.Lathe(14, LatheEnds.Capped, (0.36f, 0f), (0.4f, 0.06f), (0.4f, 0.84f), (0.36f, 0.9f)).Coloured(Palette.HazardRed);
        var bands = Kit.Tube(0.42f, 0.38f, 0.08f, 14).Moved(0f, 0.22f, 0f).With(Kit.Tube(0.42f, 0.38f, 0.08f, 14).Moved(0f, 0.62f, 0f))
            .Coloured(Palette.HazardOrange).Glowing(0.5f);
        var sign = Kit.Box(0.3f, 0.26f, 0.04f, 0.01f).Moved(0f, 0.45f, 0.4f).Coloured(Palette.CarYellow).Glowing(0.4f)
            .With(Kit.Box(0.06f, 0.16f, 0.05f, 0.01f).Moved(0f, 0.46f, 0.41f).Coloured(Palette.Outline));
        return Shape.Merge(drum, bands, sign).Moved(0f, -0.45f, 0f).Turned(0f, 0f, 90f).Moved(0f, 0.42f, 0f);
    }

    private static Node BuildTruck()
    {
        var root = new Node("BarrelTruck");
        var model = root.AddChild(new Node("Model") { Tag = Tags.PlayerModel });
        var body = model.AddChild(VehicleLooks.MeshNode("Body", TruckMesh));
        model.AddChild(VehicleLooks.Shadow(2.5f, 7.2f));
        foreach (float z in (ReadOnlySpan<float>)[2.2f, -1.3f, -2.5f])
        {
            var axle = body.AddChild(VehicleLooks.MeshNode("Wheels", TruckWheels, at: new Vector3(0f, TruckWheel, z)));
            axle.Add(VehicleMotions.Wheels(axle, TruckWheel));
        }

        // The barrels wait in the bed; the launcher at the tail tips each one out.
        var load = body.AddChild(new Node("Barrels") { LocalPosition = new Vector3(0f, 1.2f, -1.2f) });
        for (int i = 0; i < 6; i++)
            load.AddChild(VehicleLooks.MeshNode("Barrel", BarrelMesh, at: new Vector3((i % 2 - 0.5f) * 0.95f, 0f, (i / 2 - 1) * 0.95f)));
        var launcher = body.AddChild(new Node(LauncherName) { LocalPosition = new Vector3(0f, 1.25f, -3.4f) });
        launcher.AddChild(VehicleLooks.MeshNode("Ramp", LauncherMesh));
        launcher.Add(RampKick(launcher));
        return root;
    }

    /// <summary>The node of the ramp at the truck's tail, whose animator the boss's bomb bay drives.</summary>
    public const string LauncherName = "Launcher";

    /// <summary>Degrees the ramp dips, tail down, as a barrel rolls off it.</summary>
    private const float RampDip = 18f;

    private const float RampKickSeconds = 0.4f;

    // The ramp rests until the bay lets a barrel go, dips its tail to roll it off and comes back up. The bay's other
    // calls, armed and reset, put it back at rest.
    private static Animator RampKick(Node ramp) => new Animator()
        .State("Rest", new AnimationClip("Ramp_Rest", 1f) { Loops = true }.Turn(ramp, static _ => Vector3.Zero))
        .State("Kick", new AnimationClip("Ramp_Kick", RampKickSeconds).Turn(ramp, static t => new Vector3(-RampDip * MathF.Sin(MathF.PI * t / RampKickSeconds), 0f, 0f)))
        .OnTrigger("OnBombLaunched", "Kick", fade: 0f)
        .OnTrigger("OnBombArmed", "Rest", from: "Rest", fade: 0f)
        .OnTrigger("Reset", "Rest", fade: 0f)
        .After("Kick", "Rest", fade: 0f);

    private static readonly Mesh LauncherMesh = VehicleLooks.Built(
        Shape.Merge(
            Kit.Profile(1.9f, 0.05f, (0.2f, 0f), (-0.9f, -0.7f), (-0.9f, -0.6f), (0.2f, 0.12f)).Coloured(Palette.Armour),
            Kit.Box(0.12f, 0.3f, 1.2f, 0.03f).Turned(-32f, 0f, 0f).Moved(0.9f, -0.2f, -0.35f).AndMirror().Coloured(Palette.HazardOrange)),
        shadeHeight: 0f);

    private static Shape TruckShape()
    {
        var paint = Palette.HazardOrange;
        var cab = Kit.Profile(2.3f, 0.18f, (1.7f, 0.5f), (3.6f, 0.5f), (3.65f, 1.3f), (3.2f, 1.5f), (3.0f, 2.4f), (1.7f, 2.45f)).Coloured(paint);
        var cabin = new Cabin(2.32f, 1.5f, 2.25f, 3.1f, 2.9f, 2.0f, 2.0f);
        var bed = Kit.Box(2.4f, 0.3f, 5.0f, 0.06f).Moved(0f, 0.85f, -0.8f).Coloured(Palette.Armour);
        var rails = Kit.Box(0.1f, 0.5f, 5.0f, 0.03f).Moved(1.15f, 1.25f, -0.8f).AndMirror().Coloured(Palette.Armour);
        var stripes = Shape.Empty;
        for (int i = 0; i < 10; i++)
        {
            var stripe = Kit.Box(0.12f, 0.3f, 0.36f, 0f).Turned(0f, 0f, 0f).Moved(1.22f, 0.85f, -3.1f + i * 0.5f).AndMirror();
            stripes = stripes.With(stripe.Coloured(i % 2 == 0 ? Palette.CarYellow : Palette.Outline));
        }

        return Shape.Merge(
            cab, cabin.Frame(paint), cabin.Glass.Coloured(Palette.Glass), bed, rails, stripes,
            CarParts.Bumper(2.4f, 0.6f, 3.65f, Palette.Chrome), CarParts.Underside(2.1f, 6.4f, 0.45f),
            CarParts.Lamps(0.8f, 1.0f, 3.64f, Palette.HeadLamp, 0.36f, 0.22f),
            CarParts.Lamps(1.0f, 0.8f, -3.32f, Palette.TailLamp, 0.26f, 0.2f),
            Kit.Cylinder(0.1f, 1.4f, 8).Moved(1.1f, 1.3f, 1.8f).AndMirror().Coloured(Palette.Chrome),
            CarParts.Driver(0.5f, 1.25f, 2.4f, Palette.Stripe));
    }

    private static Node Single(string name, Mesh mesh, float width, float length)
    {
        var root = new Node(name);
        root.AddChild(VehicleLooks.MeshNode("Model", mesh));
        root.AddChild(VehicleLooks.Shadow(width, length));
        return root;
    }
}
