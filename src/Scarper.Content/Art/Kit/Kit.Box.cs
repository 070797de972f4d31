namespace Scarper.Content.Art;

/// <summary>The primitives that every model is built from. All are centred on the origin unless they say otherwise.</summary>
public static partial class Kit
{
    /// <summary>The edge that makes a box look made rather than placed, in units.</summary>
    public const float DefaultBevel = 0.06f;

    /// <summary>A box of the given full size whose edges and corners are cut off by <paramref name="bevel"/>.</summary>
    public static Shape Box(Vector3 size, float bevel = DefaultBevel)
    {
        var half = size / 2f;
        float cut = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(cut);
        var writer = new ShapeWriter();

        // Each corner of the box becomes three points, one on each face that meets there.
        Vector3 Corner(Vector3 signs, int face) => (inner * signs).WithElement(face, half[face] * signs[face]);

        for (int face = 0; face < 3; face++)
        {
            int u = (face + 1) % 3, v = (face + 2) % 3;
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var outward = Vector3.Zero.WithElement(face, side);
                writer.Face(outward,
                    Corner(Signs(face, side, u, -1, v, -1), face), Corner(Signs(face, side, u, 1, v, -1), face),
                    Corner(Signs(face, side, u, 1, v, 1), face), Corner(Signs(face, side, u, -1, v, 1), face));
            }

            // The bevel strips along the edges that run in the direction of this axis.
            foreach (var (su, sv) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            {
                var outward = Vector3.Zero.WithElement(u, su).WithElement(v, sv);
                writer.Face(outward,
                    Corner(Signs(face, -1, u, su, v, sv), u), Corner(Signs(face, 1, u, su, v, sv), u),
                    Corner(Signs(face, 1, u, su, v, sv), v), Corner(Signs(face, -1, u, su, v, sv), v));
            }
        }

        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float y in (ReadOnlySpan<float>)[-1f, 1f])
                foreach (float z in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var signs = new Vector3(x, y, z);
                    writer.Face(signs, Corner(signs, 0), Corner(signs, 1), Corner(signs, 2));
                }

        return writer.ToShape();
    }

    public static Shape Box(float width, float height, float length, float bevel = DefaultBevel) =>
        Box(new Vector3(width, height, length), bevel);

    private static Vector3 Signs(int a, float sa, int b, float sb, int c, float sc) =>
        Vector3.Zero.WithElement(a, sa).WithElement(b, sb).WithElement(c, sc);
}
