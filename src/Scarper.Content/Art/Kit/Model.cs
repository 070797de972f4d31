namespace Scarper.Content.Art;

/// <summary>
/// Gathers the parts of one model and merges them into a single mesh with vertex colours, darkened towards the ground
/// so that everything seems to stand in the light rather than float on the road.
/// </summary>
public sealed class Model
{
    /// <summary>How dark a surface is where it touches the ground, as a share of its colour.</summary>
    private const float GroundShade = 0.62f;

    private readonly List<Shape> parts = [];

    /// <summary>Height above <see cref="Ground"/> where the ground's shade has gone; 0 leaves it out, for things that fly.</summary>
    public float ShadeHeight { get; init; } = 0.7f;

    public float Ground { get; init; }

    /// <summary>Cuts the merged mesh at this spacing along z, for long things that the road bends; 0 leaves it whole.</summary>
    public float SliceStep { get; init; }

    public Model Add(Shape part)
    {
        parts.Add(part);
        return this;
    }

    public Model Add(params ReadOnlySpan<Shape> more)
    {
        foreach (var part in more)
            parts.Add(part);
        return this;
    }

    /// <summary>All parts as one shape, as they were given.</summary>
    public Shape ToShape()
    {
        var merged = Shape.Merge([.. parts]);
        return SliceStep > 0f ? merged.Subdivided(SliceStep) : merged;
    }

    public MeshData Build()
    {
        var merged = ToShape();
        var vertices = new Vertex[merged.VertexCount];
        var source = merged.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            var v = source[i];
            float shade = v.Shade * GroundFactor(v.Position.Y);

            // A lamp is as bright at its foot as at its top.
            shade = Maths.Lerp(shade, 1f, v.Glow);
            vertices[i] = new Vertex(v.Position, v.Normal, v.Color.Shade(shade).Pack(), v.Uv, v.Glow);
        }

        return new MeshData(vertices, merged.Indices.ToArray());
    }

    private float GroundFactor(float y) =>
        ShadeHeight <= 0f ? 1f : Maths.Lerp(GroundShade, 1f, Maths.Smooth((y - Ground) / ShadeHeight));
}
