/*
 * Builds the helicopter boss and its bomb from simple solids. The shape methods describe the
 * geometry, static fields turn it into meshes once, and the two templates hang those meshes on new
 * nodes. The fuselage is a single merged mesh, while both rotors have meshes and nodes of their
 * own so that they can spin against it. The bomb has no moving parts and goes through the same
 * helper as the truck's barrel.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Bosses;

// The police helicopter and its bombs.
public static partial class BossModels
{
    private const float RotorSpin = 1400f, TailSpin = 2000f;

    private static readonly Mesh HeliMesh = VehicleLooks.Built(new Model { ShadeHeight = 0f }.Add(HeliShape()));
    private static readonly Mesh RotorMesh = VehicleLooks.Built(Blades(4.2f, 0.22f, 4), shadeHeight: 0f);
    /// <summary>
    /// The blades are laid out flat, so this quarter turn about z stands the disc upright, facing
    /// sideways. It has to agree with the X axis the tail node spins about.
    /// </summary>
    private static readonly Mesh TailRotorMesh = VehicleLooks.Built(Blades(1.0f, 0.1f, 2).Turned(0f, 0f, 90f), shadeHeight: 0f);
    private static readonly Mesh BombMesh = VehicleLooks.Built(BombShape(), shadeHeight: 0f);

    public static Template Helicopter { get; } = new("Helicopter", BuildHelicopter);

    public static Template Bomb { get; } = new("Bomb", () => Single("Bomb", BombMesh, 0.6f, 0.6f));

    /// <summary>A round black bomb with red fins and a glowing fuse.</summary>
    public static Shape BombShape() => Shape.Merge(
        Kit.Ball(0.3f, 12, 6).Scaled(new Vector3(1f, 1.2f, 1f)).Coloured(Palette.Outline.Tint(0.15f)),
        Kit.Box(0.04f, 0.22f, 0.34f, 0.01f).Moved(0f, 0.42f, 0f).With(Kit.Box(0.34f, 0.22f, 0.04f, 0.01f).Moved(0f, 0.42f, 0f))
            .Coloured(Palette.HazardRed),
        Kit.Tube(0.31f, 0.27f, 0.08f, 12).Moved(0f, -0.04f, 0f).Coloured(Palette.CarYellow).Glowing(0.6f),
        Kit.Cylinder(0.04f, 0.14f, 6).Moved(0f, -0.5f, 0f).Coloured(Palette.HazardOrange).Glowing()).Moved(0f, 0.36f, 0f);

    private static Node BuildHelicopter()
    {
        var root = new Node("Helicopter");
        var model = root.AddChild(new Node("Model") { Tag = Tags.PlayerModel });
        model.AddChild(VehicleLooks.MeshNode("Body", HeliMesh));
        // Shares z 0.1 with the mast in HeliShape; move both together or the rotor leaves its
        // shaft.
        var rotor = model.AddChild(VehicleLooks.MeshNode("Rotor", RotorMesh, at: new Vector3(0f, 1.62f, 0.1f)));
        rotor.Add(new Scarper.Game.Run.AutoRotate { RotationSpeed = RotorSpin });
        var tail = model.AddChild(VehicleLooks.MeshNode("TailRotor", TailRotorMesh, at: new Vector3(0.18f, 1.05f, -3.35f)));
        tail.Add(new Scarper.Game.Run.AutoRotate { RotationAxis = Scarper.Game.Run.AutoRotate.Axis.X, RotationSpeed = TailSpin });
        model.AddChild(VehicleLooks.Flare("Searchlight", new Vector3(0f, 0.2f, 1.6f), Palette.HeadLamp, 1.4f));
        // Its lamps flash blue and red in turn without a wail; the helicopter's rotor is what is heard.
        var bar = model.AddChild(new Node("Siren") { LocalPosition = new Vector3(0f, 1.42f, -0.6f) });
        // The pair comes back red first, while the siren below is given blue first, so match them
        // by name.
        var (red, blue) = LightBars.Glares(bar);
        bar.Add(new Scarper.Game.Hazards.PoliceSiren { blueLight = blue.Node, redLight = red.Node });

        // The blob shadow stays on the road below, however high it flies; the rules move it.
        root.AddChild(VehicleLooks.Shadow(2.2f, 4.2f));
        return root;
    }

    /// <summary>
    /// The nose points along +z and the skids' undersides lie at y 0, since their 0.08 thick
    /// runners are centred at 0.04.
    /// </summary>
    private static Shape HeliShape()
    {
        var paint = Palette.PoliceBlue;
        var cabin = Kit.Ball(1f, 14, 7).Scaled(new Vector3(1.05f, 0.9f, 1.55f)).Moved(0f, 0.9f, 0.3f).Coloured(paint);
        var bubble = Kit.Ball(1f, 12, 6).Scaled(new Vector3(0.86f, 0.62f, 0.9f)).Moved(0f, 1.0f, 0.95f).Coloured(Palette.GlassShine);
        var boom = Kit.Box(0.34f, 0.34f, 2.6f, 0.1f).Tapered(Axis.Z, 0.5f, 1f).Moved(0f, 1.05f, -2.0f).Coloured(paint);
        var fin = Kit.Profile(0.1f, 0.03f, (-3.0f, 1.0f), (-3.5f, 1.0f), (-3.6f, 1.75f), (-3.25f, 1.75f)).Coloured(Palette.PoliceWhite);
        // At 2.12 wide it stands 0.01 proud of the 2.1 wide cabin on each side; any narrower than
        // the cabin and the band would sink into the paint.
        var stripe = Kit.Box(2.12f, 0.24f, 2.2f, 0.05f).Moved(0f, 0.75f, 0f).Coloured(Palette.PoliceWhite);
        var skids = Kit.Box(0.08f, 0.08f, 2.8f, 0.03f).Moved(0.75f, 0.04f, 0.2f).AndMirror()
            .With(Kit.Box(0.06f, 0.36f, 0.06f, 0.02f).Moved(0.65f, 0.22f, 0.9f).AndMirror())
            .With(Kit.Box(0.06f, 0.36f, 0.06f, 0.02f).Moved(0.65f, 0.22f, -0.5f).AndMirror()).Coloured(Palette.Bumper);
        var mast = Kit.Cylinder(0.12f, 0.3f, 8).Moved(0f, 1.5f, 0.1f).Coloured(Palette.Bumper);
        var hatch = Kit.Box(0.5f, 0.3f, 0.5f, 0.08f).Moved(0f, 0.2f, -0.1f).Coloured(Palette.HazardOrange);
        return Shape.Merge(cabin, bubble, boom, fin, stripe, skids, mast, hatch);
    }

    private static Shape Blades(float span, float chord, int count)
    {
        var blades = Shape.Empty;
        // Each blade is half the span long and is moved out by a quarter, so it runs from the hub
        // to the tip: a span of 4.2 gives 2.1 long blades centred 1.05 out. The move must come
        // before the turn, which then swings the blade around the hub; four blades land at 0, 90,
        // 180 and 270 degrees.
        for (int i = 0; i < count; i++)
            blades = blades.With(Kit.Box(chord, 0.04f, span / 2f, 0.01f).Moved(0f, 0f, span / 4f).Turned(0f, 360f * i / count, 0f));
        return blades.With(Kit.Cylinder(0.14f, 0.1f, 8).Moved(0f, -0.05f, 0f)).Coloured(Palette.Bumper);
    }
}
