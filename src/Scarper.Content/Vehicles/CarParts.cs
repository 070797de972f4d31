using Scarper.Content.Art;

namespace Scarper.Content.Vehicles;

/// <summary>The pieces that most vehicles share, so that a design reads as a description of its body.</summary>
public static class CarParts
{
    public static readonly Color Taxi = Color.Hex(0xFFCC1F);
    public static readonly Color Mint = Color.Hex(0x9FE6C8);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Orange = Color.Hex(0xFF7A29);
    public static readonly Color Flame = Color.Hex(0xFFB020);
    public static readonly Color Olive = Color.Hex(0x6E7F4A);
    public static readonly Color Teal = Color.Hex(0x23A5A0);
    public static readonly Color Cherry = Color.Hex(0xC2233A);

    /// <summary>Both wheels of an axle, <paramref name="track"/> apart between their middles.</summary>
    public static Shape Axle(float radius, float width, float track, int segments = 12) =>
        Kit.Wheel(radius, width, Palette.Tyre, Palette.Rim, segments).Moved(track / 2f, 0f, 0f).AndMirror();

    /// <summary>A pair of lamps on the nose or the tail, facing along z.</summary>
    public static Shape Lamps(float x, float y, float z, Color color, float width = 0.36f, float height = 0.16f) =>
        Kit.Box(width, height, 0.1f, 0.03f).Moved(x, y, z).AndMirror().Coloured(color).Glowing();

    public static Vector3[] HeadLampPlaces(float x, float y, float z) => [new(x, y, z), new(-x, y, z)];

    /// <summary>Dark arches round the wheels, standing just proud of the body's sides.</summary>
    public static Shape Arches(float radius, float x, float y, params ReadOnlySpan<float> axles)
    {
        var arches = Shape.Empty;
        foreach (float axle in axles)
        {
            var arch = Kit.Cylinder(radius + 0.08f, 0.08f, 10).Turned(0f, 0f, -90f).Moved(x, y, axle);
            arches = arches.With(arch.AndMirror().Coloured(Palette.Underside).Recessed(0.6f));
        }

        return arches;
    }

    /// <summary>The robber at the wheel: a head in a black mask, a striped shoulder line, seen through the glass.</summary>
    public static Shape Driver(float x, float seat, float z, Color shirt)
    {
        var torso = Kit.Box(0.5f, 0.42f, 0.34f, 0.1f).Moved(x, seat + 0.21f, z).Coloured(shirt);
        var head = Kit.Ball(0.2f, 10, 5).Moved(x, seat + 0.62f, z).Coloured(Palette.SkinMid);
        var mask = Kit.Box(0.4f, 0.1f, 0.36f, 0.03f).Moved(x, seat + 0.66f, z + 0.04f).Coloured(Palette.Mask);
        var cap = Kit.Lathe(10, LatheEnds.Capped, (0.21f, 0f), (0.17f, 0.12f), (0f, 0.16f)).Moved(x, seat + 0.7f, z).Coloured(Palette.Mask);
        return Shape.Merge(torso, head, mask, cap);
    }

    /// <summary>A sack of loot tied at the neck, with a painted coin sign showing which way it faces.</summary>
    public static Shape LootBag(Vector3 at, float size = 1f)
    {
        var sack = Kit.Lathe(8, LatheEnds.Capped,
                (0.2f, 0f), (0.32f, 0.08f), (0.35f, 0.22f), (0.3f, 0.36f), (0.12f, 0.46f), (0.09f, 0.5f), (0.16f, 0.6f), (0f, 0.63f))
            .Scaled(new Vector3(1f, 1f, 0.85f)).Coloured(Palette.LootBag);
        var tie = Kit.Tube(0.12f, 0.07f, 0.05f, 8).Moved(0f, 0.46f, 0f).Coloured(Palette.Rust);

        // A gold coin sign on the front, so that it reads as money from any distance.
        var coin = Kit.Cylinder(0.12f, 0.04f, 8, 0.01f).Turned(90f, 0f, 0f).Moved(0f, 0.22f, 0.27f);
        return Shape.Merge(sack, tie, coin.Coloured(Palette.Gold).Glowing(0.4f)).Scaled(size).Moved(at);
    }

    /// <summary>
    /// A low dark pan between the wheels, so the body sits on them rather than floats. Below it, seen only when a car
    /// lies on its roof, a spine for the exhaust and two cross members, so a wreck shows a car's belly rather than a
    /// black slab. All of it is unbevelled, to stay within a car's triangles.
    /// </summary>
    public static Shape Underside(float width, float length, float y)
    {
        const float Below = 0.1f;
        var pan = Kit.Box(width, 0.16f, length, 0f).Moved(0f, y, 0f).Coloured(Palette.Chassis);
        var frame = Palette.Chassis.Shade(0.65f);
        var spine = Kit.Box(0.3f, 0.08f, length * 0.9f, 0f).Moved(0f, y - Below, 0f).Coloured(frame);
        var members = Kit.Box(width * 0.9f, 0.07f, 0.16f, 0f).Moved(0f, y - Below, length * 0.3f).AndMirror(Axis.Z).Coloured(frame);
        return Shape.Merge(pan, spine, members);
    }

    public static Shape Bumper(float width, float y, float z, Color? color = null) =>
        Kit.Box(width, 0.22f, 0.24f, 0.08f).Moved(0f, y, z).Coloured(color ?? Palette.Bumper);

    /// <summary>A chrome pipe under the tail, pointing back; the nitro flames leave it.</summary>
    public static Shape Exhaust(float x, float y, float z) =>
        Kit.Cylinder(0.07f, 0.3f, 8).Turned(90f, 0f, 0f).Moved(x, y, z).Coloured(Palette.Chrome).AndMirror();
}
