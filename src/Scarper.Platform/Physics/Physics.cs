namespace Scarper.Platform;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Rays, the layer matrix, and the physics step.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private static readonly LayerMask[] Matrix = new LayerMask[LayerMask.LayerCount];
    private static ContactFinder contacts = new();

    internal static Dynamics Dynamics { get; private set; } = new();

    /// <summary>Lets colliders on one layer meet those on the others. Until told so, no layer meets any.</summary>
    public static void LetMeet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            Matrix[layer] = new(Matrix[layer].Bits | 1u << other);
            Matrix[other] = new(Matrix[other].Bits | 1u << layer);
        }
    }

    public static bool LayersMeet(int a, int b) => Matrix[a].Contains(b);

    /// <summary>The nearest collider on those layers, triggers included, as things stand now. One that the ray starts in is ignored.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layers, out RayHit hit)
    {
        // An endless ray would put not-a-number into its reach wherever its direction is zero.
        maxDistance = MathF.Min(maxDistance, float.MaxValue);
        var end = origin + direction.Normalized() * maxDistance;
        var reach = new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end));
        hit = default;
        foreach (var collider in Collider.All)
        {
            if (layers.Contains(collider.Node.Layer) && collider.Bounds.Overlaps(reach)
                && collider.Raycast(origin, direction, maxDistance, out var nearer))
            {
                (hit, maxDistance) = (nearer, nearer.Distance);
            }
        }

        return hit.Collider is not null;
    }

    internal static void Step()
    {
        Dynamics.Step();
        contacts.Step();
    }

    internal static void Reset()
    {
        Array.Clear(Matrix);
        Dynamics.Dispose();
        Dynamics = new Dynamics();
        contacts = new ContactFinder();
    }
}
