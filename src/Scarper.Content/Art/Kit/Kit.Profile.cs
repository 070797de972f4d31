namespace Scarper.Content.Art;

public static partial class Kit
{
    /// <summary>
    /// A side view drawn as (z, y) corners, in either direction round, pushed out to <paramref name="width"/> across
    /// x and bevelled on both sides: a car body, a ramp, a roof. The outline must not cross itself.
    /// </summary>
    public static Shape Profile(float width, float bevel, params ReadOnlySpan<(float Z, float Y)> outline)
    {
        var points = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
            points[i] = new Vector2(outline[i].Z, outline[i].Y);
        return Profile(width, bevel, points);
    }

    public static Shape Profile(float width, float bevel, ReadOnlySpan<Vector2> outline)
    {
        var outer = Polygon.Anticlockwise(outline);
        float cut = MathF.Min(bevel, width / 2f);
        var inner = cut > 0f ? Polygon.Inset(outer, cut) : outer;
        float side = width / 2f, band = side - cut;
        var writer = new ShapeWriter();

        static Vector3 At(float x, Vector2 p) => new(x, p.Y, p.X);

        foreach (float sign in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var outward = new Vector3(sign, 0f, 0f);
            foreach (var (a, b, c) in Polygon.Triangulate(inner))
                writer.Face(outward, At(sign * side, inner[a]), At(sign * side, inner[b]), At(sign * side, inner[c]));
        }

        for (int i = 0; i < outer.Length; i++)
        {
            int j = (i + 1) % outer.Length;
            var n = Polygon.EdgeNormal(outer, i);
            var edgeOutward = new Vector3(0f, n.Y, n.X);
            writer.Face(edgeOutward, At(-band, outer[i]), At(band, outer[i]), At(band, outer[j]), At(-band, outer[j]));
            foreach (float sign in (ReadOnlySpan<float>)[-1f, 1f])
            {
                writer.Face(edgeOutward + new Vector3(sign, 0f, 0f),
                    At(sign * band, outer[i]), At(sign * side, inner[i]), At(sign * side, inner[j]), At(sign * band, outer[j]));
            }
        }

        return writer.ToShape();
    }
}
