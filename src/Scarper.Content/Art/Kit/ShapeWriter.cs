namespace Scarper.Content.Art;

/// <summary>Collects flat faces for a new <see cref="Shape"/>. Every face gets its own vertices, so edges stay crisp.</summary>
internal sealed class ShapeWriter
{
    private const float Degenerate = 1e-9f;

    private readonly List<KitVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>
    /// Adds a flat convex polygon, wound so that its front faces <paramref name="outward"/>. Repeated corners are dropped,
    /// so a band that narrows to a point becomes a triangle and a face with no area is left out.
    /// </summary>
    public void Face(Vector3 outward, params ReadOnlySpan<Vector3> ring)
    {
        Span<Vector3> corners = stackalloc Vector3[ring.Length];
        int count = 0;
        foreach (var point in ring)
        {
            if (count == 0 || point != corners[count - 1])
                corners[count++] = point;
        }

        while (count > 1 && corners[count - 1] == corners[0])
            count--;
        if (count < 3)
            return;

        corners = corners[..count];
        var normal = NewellNormal(corners);
        if (normal.LengthSquared() < Degenerate)
            return;
        if (Vector3.Dot(normal, outward) < 0f)
        {
            corners.Reverse();
            normal = -normal;
        }

        normal = normal.Normalized();
        int first = vertices.Count;
        foreach (var corner in corners)
            vertices.Add(new KitVertex(corner, normal, Color.White, Vector2.Zero, 0f, 1f));

        // Newell's normal follows Cross(b - a, c - a) for a convex ring, which is the side the renderer shows.
        for (int i = 1; i + 1 < count; i++)
        {
            indices.Add(first);
            indices.Add(first + i);
            indices.Add(first + i + 1);
        }
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);

    private static Vector3 NewellNormal(ReadOnlySpan<Vector3> ring)
    {
        var sum = Vector3.Zero;
        var origin = ring[0];
        for (int i = 1; i + 1 < ring.Length; i++)
            sum += Vector3.Cross(ring[i] - origin, ring[i + 1] - origin);
        return sum;
    }
}
