using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>
/// Where a building stands in its slot: the slot is <see cref="Span"/> units along the road, from local z = -4 to 0, and
/// the front wall faces -x, towards the road, at <see cref="FrontX"/>. The pavement lies between the road and the front.
/// </summary>
public static class Frontage
{
    public const float Span = 4f;

    /// <summary>Local x of the front wall: the slot's origin is 3 units from the road's middle, the wall 5.2.</summary>
    public const float FrontX = 2.2f;

    /// <summary>Gap left between neighbours so their walls never flicker into each other.</summary>
    public const float Gap = 0.12f;

    public const float Width = Span - Gap;

    public const float CentreZ = -Span / 2f;

    /// <summary>Where lamp posts, trees and hydrants stand: on the pavement, clear of the kerb.</summary>
    public const float PavementX = 0.45f;

    /// <summary>A plain block without bevels, for details too small to show one.</summary>
    public static Shape Block(float x, float y, float z, float sizeX, float sizeY, float sizeZ, Color color) =>
        Kit.Box(sizeX, sizeY, sizeZ, 0f).Moved(x, y, z).Coloured(color);

    /// <summary>A flat pane facing the road (-x), for glass and lit windows that are never seen edge on.</summary>
    public static Shape Pane(float x, float y, float z, float height, float width, Color color)
    {
        float h = height / 2f, w = width / 2f;
        var writer = new ShapeWriter();
        writer.Face(-Vector3.UnitX, new(x, y - h, z - w), new(x, y + h, z - w), new(x, y + h, z + w), new(x, y - h, z + w));
        return writer.ToShape().Coloured(color);
    }

    /// <summary>Where window <paramref name="bay"/> of <paramref name="bays"/> lies along the front.</summary>
    public static float BayZ(int bay, int bays) => CentreZ + (bay - (bays - 1) / 2f) * (Width / bays);

    /// <summary>
    /// The same answer for the same building, floor and bay, so copies of one kind look alike, and the same in every
    /// launch: the runtime's own hash is salted per process, so the mix here is a fixed one.
    /// </summary>
    public static bool Chance(int seed, int a, int b, int percent) => Mix(Mix(Mix(2166136261u, seed), a), b) % 100 < percent;

    private static uint Mix(uint hash, int value)
    {
        hash = (hash ^ (uint)value) * 16777619u;
        return hash ^ (hash >> 15);
    }
}
