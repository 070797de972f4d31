using Scarper.Content.Art;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

/// <summary>What moves about the street: people, cars going the other way, birds, a ball, fireworks.</summary>
public static class LifeModels
{
    /// <summary>Clothes of the passers-by, one mesh each: shirt, then trousers.</summary>
    private static readonly (Color Shirt, Color Legs, Color Skin)[] Outfits =
    [
        (Palette.AwningRed.Tint(0.2f), Palette.Denim.Tint(0.2f), Palette.SkinMid),
        (Palette.CarYellow.Tint(0.3f), Palette.Slate, Palette.SkinDark),
        (Palette.AwningBlue.Tint(0.2f), Palette.Door, Palette.SkinLight),
        (Palette.AwningGreen.Tint(0.2f), Palette.Denim.Shade(0.8f), Palette.SkinMid),
    ];

    /// <summary>Passers-by, facing +z, in a few outfits.</summary>
    public static readonly IReadOnlyList<Mesh> People = [.. Outfits.Select(o => new Mesh(() => Person(o.Shirt, o.Legs, o.Skin)))];

    private static MeshData Person(Color shirt, Color legs, Color skin)
    {
        var model = new Model { ShadeHeight = 0.4f };
        model.Add(Kit.Box(0.16f, 0.8f, 0.2f, 0f).Moved(0.11f, 0.4f, 0f).AndMirror().Coloured(legs));
        model.Add(Kit.Box(0.48f, 0.66f, 0.28f, 0.08f).Moved(0f, 1.12f, 0f).Coloured(shirt));
        model.Add(Kit.Box(0.12f, 0.6f, 0.14f, 0f).Moved(0.31f, 1.1f, 0f).AndMirror().Coloured(shirt.Shade(0.9f)));
        model.Add(Kit.Box(0.1f, 0.1f, 0.12f, 0f).Moved(0.31f, 0.75f, 0f).AndMirror().Coloured(skin));
        model.Add(Kit.Ball(0.17f, 7, 4).Moved(0f, 1.64f, 0f).Coloured(skin));
        model.Add(Kit.Ball(0.18f, 7, 3).Scaled(new Vector3(1f, 0.5f, 1f)).Moved(0f, 1.74f, -0.02f).Coloured(Palette.Hair));
        return model.Build();
    }

    private const float CarWheelRadius = 0.3f;

    /// <summary>A small hatchback for the traffic beside the road; its body takes the copy's tint.</summary>
    public static readonly Mesh Car = new(() =>
    {
        var model = new Model();
        var body = Kit.Profile(1.6f, 0.12f, (-1.8f, 0.25f), (1.8f, 0.25f), (1.9f, 0.75f), (0.9f, 0.85f), (-1.8f, 0.9f));
        model.Add(body.Coloured(Color.White.Shade(0.9f)));
        model.Add(Kit.Profile(1.4f, 0.08f, (0.8f, 0.82f), (0.2f, 1.35f), (-1.5f, 1.35f), (-1.7f, 0.86f)).Coloured(Palette.Glass));
        foreach (float axle in (ReadOnlySpan<float>)[1.2f, -1.15f])
            model.Add(Kit.Cylinder(CarWheelRadius, 0.24f, 10).Turned(0f, 0f, 90f).Moved(0.92f, CarWheelRadius, axle).AndMirror().Coloured(Palette.Tyre));
        model.Add(Block(0.55f, 0.62f, 1.88f, 0.3f, 0.12f, 0.06f, Palette.HeadLamp).AndMirror().Glowing());
        model.Add(Block(0.6f, 0.7f, -1.82f, 0.3f, 0.1f, 0.06f, Palette.TailLamp).AndMirror().Glowing());
        return model.Build();
    });

    /// <summary>A gull or a pigeon, wings out as if gliding; the wing pair is its own child so it can flap.</summary>
    public static readonly Mesh Bird = new(() => new Model { ShadeHeight = 0f }.Add(
        Kit.Ball(0.12f, 8, 4).Scaled(new Vector3(0.8f, 0.8f, 1.6f)).Coloured(Palette.Trim),
        Kit.Ball(0.07f, 6, 3).Moved(0f, 0.06f, 0.18f).Coloured(Palette.Trim),
        Block(0f, 0.05f, 0.27f, 0.03f, 0.03f, 0.08f, Palette.HazardOrange)).Build());

    public static readonly Mesh Wings = new(() => new Model { ShadeHeight = 0f }.Add(
        Kit.Box(0.5f, 0.02f, 0.16f, 0.01f).Tapered(Axis.X, 1f, 0.4f).Moved(0.27f, 0.04f, 0f).AndMirror().Coloured(Palette.CloudShade)).Build());

    public const string Flap = "Flap", Glide = "Glide";

    /// <summary>The wing clips of a bird: quick beats, or held out still.</summary>
    public static ClipPlayer WingBeats(Node wings) => new(
        new AnimationClip(Flap, 0.3f) { Loops = true }.Turn(wings, t => new Vector3(0f, 0f, 28f * MathF.Sin(t / 0.3f * MathF.Tau))),
        new AnimationClip(Glide, 1f) { Loops = true }.Turn(wings, t => new Vector3(0f, 0f, 4f * MathF.Sin(t * MathF.Tau))))
    { PlaysWhenEnabled = true };

    /// <summary>A football, black patches on white.</summary>
    public static readonly Mesh Ball = new(() =>
    {
        var ball = Kit.Ball(0.22f, 10, 6).Coloured(Palette.Trim);
        var patch = Kit.Ball(0.07f, 5, 3).Coloured(Palette.Outline);
        var model = new Model { ShadeHeight = 0f }.Add(ball);
        foreach (var at in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
            model.Add(patch.Scaled(new Vector3(1f, 1f, 1f)).Moved(at * 0.19f));
        return model.Build();
    });

    /// <summary>The tube a firework is fired from, stuck in a bucket of sand on the pavement.</summary>
    public static readonly Mesh Launcher = new(() => new Model().Add(
        Kit.Lathe(10, LatheEnds.Capped, (0.2f, 0f), (0.24f, 0.34f)).Coloured(Palette.Slate),
        Kit.Tube(0.08f, 0.06f, 0.7f, 8).Moved(0f, 0.2f, 0f).Coloured(Palette.AwningRed),
        Block(0f, 0.62f, 0f, 0.17f, 0.05f, 0.17f, Palette.Gold)).Build());

    public static readonly Mesh Rocket = new(() => new Model { ShadeHeight = 0f }.Add(
        Kit.Cylinder(0.05f, 0.3f, 6, 0f).Coloured(Palette.AwningRed),
        Kit.Cone(0.06f, 0.12f, 6).Moved(0f, 0.3f, 0f).Coloured(Palette.Gold)).Build());
}
