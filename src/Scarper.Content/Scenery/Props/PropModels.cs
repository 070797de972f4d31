using Scarper.Content.Art;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

/// <summary>
/// The small things of the street, each one mesh shared by every copy, standing on y = 0 at its own origin. Copies that
/// should differ in colour take a <see cref="MeshRenderer.Tint"/>, which costs no draw call.
/// </summary>
public static class PropModels
{
    public const float LampHeight = 3.4f;

    /// <summary>A lamp post with a curved arm that holds its lamp out over the kerb (towards -x).</summary>
    public static readonly Mesh Lamp = new(() =>
    {
        var model = new Model();
        model.Add(Kit.Cylinder(0.16f, 0.3f, 6).Coloured(Palette.Lamppost));
        model.Add(Kit.Cylinder(0.07f, LampHeight, 6, 0f).Coloured(Palette.Lamppost));
        model.Add(Block(-0.3f, LampHeight, 0f, 0.7f, 0.07f, 0.07f, Palette.Lamppost));
        model.Add(Kit.Box(0.42f, 0.14f, 0.3f).Moved(-0.62f, LampHeight - 0.04f, 0f).Coloured(Palette.Lamppost));
        model.Add(Block(-0.62f, LampHeight - 0.14f, 0f, 0.34f, 0.06f, 0.22f, Palette.LampLight.Shade(0.8f)));
        return model.Build();
    });

    /// <summary>The lamp's bulb, switched on at night with the building's other lights.</summary>
    public static readonly Mesh LampGlow = new(() =>
        new Model { ShadeHeight = 0f }.Add(Block(-0.62f, LampHeight - 0.16f, 0f, 0.3f, 0.05f, 0.2f, Palette.LampLight).Glowing()).Build());

    /// <summary>The pool of lamplight on the pavement and the road's edge, drawn added to what lies under it.</summary>
    public static readonly Mesh LightPool = new(() =>
        Kit.Plane(3.2f, 3.2f).Moved(-0.8f, Kit.DecalLift * 2f, 0f).Coloured(Palette.LampLight.Shade(0.5f)).Glowing().ToMeshData());

    public static readonly Mesh Tree = new(() =>
    {
        var model = new Model();
        model.Add(Kit.Cylinder(0.5f, 0.14f, 8, 0f).Coloured(Palette.Stone));
        model.Add(Kit.Cylinder(0.12f, 1.6f, 7, 0f).Tapered(Axis.Y, 1.2f, 0.7f).Coloured(Palette.Bark));
        model.Add(Kit.Ball(0.85f, 8, 4).Moved(0f, 2.1f, 0f).Coloured(Palette.Leaf));
        model.Add(Kit.Ball(0.6f, 7, 3).Moved(0.35f, 2.7f, 0.2f).Coloured(Palette.Leaf.Tint(0.12f)));
        model.Add(Kit.Ball(0.55f, 7, 3).Moved(-0.3f, 2.55f, -0.3f).Coloured(Palette.Leaf.Shade(0.88f)));
        return model.Build();
    });

    /// <summary>A palm for the seafront: a leaning ringed trunk under a crown of drooping leaves.</summary>
    public static readonly Mesh Palm = new(() =>
    {
        var model = new Model();
        for (int ring = 0; ring < 6; ring++)
            model.Add(Kit.Cylinder(0.15f - ring * 0.01f, 0.6f, 6, 0f).Moved(ring * 0.06f, ring * 0.58f, 0f).Coloured(Palette.Bark.Tint(ring % 2 * 0.15f)));
        for (int leaf = 0; leaf < 6; leaf++)
        {
            var frond = Kit.Box(1.5f, 0.06f, 0.36f, 0f).Tapered(Axis.X, 1f, 0.3f).Moved(0.75f, 0f, 0f).Turned(0f, 0f, -25f);
            model.Add(frond.Turned(0f, leaf * 60f, 0f).Moved(0.36f, 3.5f, 0f).Coloured(Palette.Leaf.Shade(leaf % 2 == 0 ? 1f : 0.85f)));
        }

        return model.Build();
    });

    public static readonly Mesh Hydrant = new(() =>
    {
        var model = new Model();
        model.Add(Kit.Lathe(10, LatheEnds.Capped, (0.16f, 0f), (0.16f, 0.08f), (0.12f, 0.1f), (0.12f, 0.55f), (0.15f, 0.6f), (0.1f, 0.72f), (0f, 0.76f))
            .Coloured(Color.Lerp(Palette.HazardRed, Palette.Stone, 0.35f)));
        model.Add(Kit.Cylinder(0.06f, 0.34f, 6).Turned(0f, 0f, 90f).Moved(0.17f, 0.42f, 0f).Coloured(Palette.Chrome));
        return model.Build();
    });

    public static readonly Mesh Bench = new(() =>
    {
        var model = new Model();
        for (int slat = 0; slat < 3; slat++)
            model.Add(Block(0.12f * slat, 0.45f, 0f, 0.1f, 0.05f, 1.5f, Palette.Door.Tint(0.2f)));
        model.Add(Block(0.36f, 0.75f, 0f, 0.05f, 0.32f, 1.5f, Palette.Door.Tint(0.2f)));
        foreach (float z in (ReadOnlySpan<float>)[-0.65f, 0.65f])
            model.Add(Block(0.15f, 0.22f, z, 0.4f, 0.44f, 0.06f, Palette.Lamppost));
        return model.Build();
    });

    /// <summary>A bin on a post; cones and bins that can be knocked away are the road's, this one stays put.</summary>
    public static readonly Mesh Bin = new(() =>
        new Model().Add(Kit.Cylinder(0.22f, 0.75f, 10).Coloured(Palette.AwningGreen.Shade(0.7f)),
            Kit.Cylinder(0.24f, 0.06f, 10, 0.01f).Moved(0f, 0.75f, 0f).Coloured(Palette.Lamppost)).Build());

    /// <summary>A mooring bollard for the quays.</summary>
    public static readonly Mesh Bollard = new(() =>
        new Model().Add(Kit.Lathe(10, LatheEnds.Capped, (0.22f, 0f), (0.18f, 0.1f), (0.16f, 0.5f), (0.26f, 0.58f), (0.2f, 0.68f), (0f, 0.7f))
            .Coloured(Palette.Lamppost)).Build());

    /// <summary>A stack of crates for the docks, in the scenery's softer reds and blues.</summary>
    public static readonly Mesh Crates = new(() => new Model().Add(
        Kit.Box(1f, 1f, 1f, 0.05f).Moved(0f, 0.5f, 0f).Coloured(Palette.Rust),
        Kit.Box(1f, 1f, 1f, 0.05f).Moved(0f, 0.5f, 1.05f).Coloured(Palette.Slate.Tint(0.2f)),
        Kit.Box(1f, 1f, 1f, 0.05f).Moved(0.05f, 1.5f, 0.5f).Turned(0f, 12f, 0f).Coloured(Palette.Sand.Shade(0.85f))).Build());

    public static readonly Mesh PlantPot = new(() => new Model().Add(
        Kit.Lathe(8, LatheEnds.Capped, (0.2f, 0f), (0.28f, 0.42f)).Coloured(Palette.RoofTile),
        Kit.Ball(0.32f, 8, 4).Moved(0f, 0.58f, 0f).Coloured(Palette.Leaf),
        Kit.Ball(0.07f, 6, 3).Moved(0.15f, 0.8f, 0.12f).AndMirror(Axis.Z).Coloured(Palette.AwningRed)).Build());
}
