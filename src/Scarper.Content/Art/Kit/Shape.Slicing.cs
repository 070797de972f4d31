namespace Scarper.Content.Art;

public sealed partial class Shape
{
    /// <summary>
    /// Cuts every triangle at the planes z = k * <paramref name="step"/>, so the road's bend, which moves vertices by
    /// their distance, curves a long wall or floor smoothly instead of only at its ends. Two faces that share an edge
    /// are cut at the same points, so no crack opens when the vertices move.
    /// </summary>
    public Shape Subdivided(float step = 2f)
    {
        var sliced = new List<KitVertex>(vertices.Length);
        var sliceIndices = new List<int>(indices.Length);
        var polygon = new List<KitVertex>(8);

        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            KitVertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            float low = MathF.Min(a.Position.Z, MathF.Min(b.Position.Z, c.Position.Z));
            float high = MathF.Max(a.Position.Z, MathF.Max(b.Position.Z, c.Position.Z));
            int first = (int)MathF.Floor(low / step), last = (int)MathF.Ceiling(high / step);
            if (last - first <= 1)
            {
                // Within one slice already, or standing square to z.
                polygon.Clear();
                polygon.AddRange([a, b, c]);
                Emit(polygon, sliced, sliceIndices);
                continue;
            }

            for (int k = first; k < last; k++)
            {
                polygon.Clear();
                Slab(a, b, c, k * step, (k + 1) * step, polygon);
                Emit(polygon, sliced, sliceIndices);
            }
        }

        return new Shape([.. sliced], [.. sliceIndices]);
    }

    /// <summary>
    /// The part of a triangle between two planes square to z. Crossings are always worked out from the triangle's own
    /// edges, never from a piece already cut, so neighbours get bit-for-bit the same points.
    /// </summary>
    private static void Slab(in KitVertex a, in KitVertex b, in KitVertex c, float low, float high, List<KitVertex> polygon)
    {
        Walk(a, b);
        Walk(b, c);
        Walk(c, a);

        void Walk(in KitVertex from, in KitVertex to)
        {
            float z0 = from.Position.Z, z1 = to.Position.Z;
            if (z0 >= low && z0 <= high)
                polygon.Add(from);
            bool rising = z1 > z0;
            float first = rising ? low : high, second = rising ? high : low;
            if (IsStrictlyBetween(first, z0, z1))
                polygon.Add(Crossing(from, to, first));
            if (IsStrictlyBetween(second, z0, z1))
                polygon.Add(Crossing(from, to, second));
        }
    }

    private static bool IsStrictlyBetween(float plane, float z0, float z1) =>
        (plane > z0 && plane < z1) || (plane < z0 && plane > z1);

    /// <summary>Where an edge meets the plane, worked out the same way whichever face the edge belongs to.</summary>
    private static KitVertex Crossing(KitVertex p, KitVertex q, float plane)
    {
        if (IsBefore(q.Position, p.Position))
            (p, q) = (q, p);
        float t = (plane - p.Position.Z) / (q.Position.Z - p.Position.Z);
        var crossing = KitVertex.Lerp(p, q, t);
        return crossing with { Position = crossing.Position with { Z = plane }, Normal = p.Normal };
    }

    private static bool IsBefore(Vector3 a, Vector3 b) =>
        a.Z != b.Z ? a.Z < b.Z : a.X != b.X ? a.X < b.X : a.Y < b.Y;

    private static void Emit(List<KitVertex> polygon, List<KitVertex> into, List<int> indices)
    {
        if (polygon.Count < 3)
            return;
        int first = into.Count;
        into.AddRange(polygon);
        for (int i = 1; i + 1 < polygon.Count; i++)
        {
            indices.Add(first);
            indices.Add(first + i);
            indices.Add(first + i + 1);
        }
    }
}
