namespace Scarper.Content.Art;

/// <summary>Flat outlines for extrusion: orientation, insetting and cutting into triangles.</summary>
internal static class Polygon
{
    /// <summary>A sharp corner would push an inset point far away; this caps it, in multiples of the inset.</summary>
    private const float LongestMiter = 3f;

    private const float Straight = 1e-7f;

    /// <summary>Twice the area; positive when the corners run anticlockwise with x to the right and y up.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float sum = 0f;
        for (int i = 0; i < outline.Length; i++)
            sum += Cross(outline[i], outline[(i + 1) % outline.Length]);
        return sum;
    }

    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var copy = outline.ToArray();
        if (SignedArea(copy) < 0f)
            Array.Reverse(copy);
        return copy;
    }

    /// <summary>Outward normal of the edge that leaves corner <paramref name="i"/> of an anticlockwise outline.</summary>
    public static Vector2 EdgeNormal(ReadOnlySpan<Vector2> outline, int i)
    {
        var d = outline[(i + 1) % outline.Length] - outline[i];
        return Vector2.Normalize(new Vector2(d.Y, -d.X));
    }

    /// <summary>Every edge of an anticlockwise outline moved inwards by <paramref name="distance"/>.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        var inset = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var before = EdgeNormal(outline, (i + outline.Length - 1) % outline.Length);
            var after = EdgeNormal(outline, i);
            var bisector = Vector2.Normalize(before + after);
            float reach = distance / MathF.Max(Vector2.Dot(bisector, after), 1f / LongestMiter);
            inset[i] = outline[i] - bisector * reach;
        }

        return inset;
    }

    /// <summary>Corner triples of an anticlockwise outline without holes, by cutting off ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>(outline.Length - 2);
        while (left.Count > 3)
        {
            int ear = FindEar(outline, left);
            int count = left.Count;
            triangles.Add((left[(ear + count - 1) % count], left[ear], left[(ear + 1) % count]));
            left.RemoveAt(ear);
        }

        if (left.Count == 3)
            triangles.Add((left[0], left[1], left[2]));
        return triangles;
    }

    private static int FindEar(ReadOnlySpan<Vector2> outline, List<int> left)
    {
        int count = left.Count, flattest = 0;
        float flattestTurn = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            Vector2 a = outline[left[(i + count - 1) % count]], b = outline[left[i]], c = outline[left[(i + 1) % count]];
            float turn = Cross(b - a, c - b);
            if (MathF.Abs(turn) < flattestTurn)
                (flattest, flattestTurn) = (i, MathF.Abs(turn));
            if (turn > Straight && !HoldsAnother(outline, left, a, b, c))
                return i;
        }

        // Only a straight or broken outline has no ear; cutting its flattest corner keeps the loop going.
        return flattest;
    }

    private static bool HoldsAnother(ReadOnlySpan<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (int index in left)
        {
            var p = outline[index];
            if (p == a || p == b || p == c)
                continue;
            if (Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f)
                return true;
        }

        return false;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
