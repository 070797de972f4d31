namespace Scarper.Content.Art;

/// <summary>
/// A piece of a model: flat-shaded triangles with colour, glow and recess shading per vertex. Shapes never change;
/// every operation returns a new one, so one wheel can be placed four times.
/// </summary>
public sealed partial class Shape
{
    public static readonly Shape Empty = new([], []);

    private readonly KitVertex[] vertices;
    private readonly int[] indices;

    internal Shape(KitVertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
    }

    public int TriangleCount => indices.Length / 3;

    public int VertexCount => vertices.Length;

    public Bounds Bounds
    {
        get
        {
            if (vertices.Length == 0)
                return default;
            Vector3 min = vertices[0].Position, max = min;
            foreach (var vertex in vertices)
            {
                min = Vector3.Min(min, vertex.Position);
                max = Vector3.Max(max, vertex.Position);
            }

            return new Bounds(min, max);
        }
    }

    internal ReadOnlySpan<KitVertex> Vertices => vertices;

    internal ReadOnlySpan<int> Indices => indices;

    /// <summary>All the parts in one shape; each keeps its own colours.</summary>
    public static Shape Merge(params ReadOnlySpan<Shape> parts)
    {
        int vertexCount = 0, indexCount = 0;
        foreach (var part in parts)
        {
            vertexCount += part.vertices.Length;
            indexCount += part.indices.Length;
        }

        var mergedVertices = new KitVertex[vertexCount];
        var mergedIndices = new int[indexCount];
        int vertexAt = 0, indexAt = 0;
        foreach (var part in parts)
        {
            part.vertices.CopyTo(mergedVertices, vertexAt);
            for (int i = 0; i < part.indices.Length; i++)
                mergedIndices[indexAt + i] = part.indices[i] + vertexAt;
            vertexAt += part.vertices.Length;
            indexAt += part.indices.Length;
        }

        return new Shape(mergedVertices, mergedIndices);
    }

    public Shape With(Shape other) => Merge(this, other);

    /// <summary>The finished mesh, with colours packed as they are; <see cref="Model"/> adds the ground shading first.</summary>
    public MeshData ToMeshData()
    {
        var packed = new Vertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var v = ref vertices[i];
            packed[i] = new Vertex(v.Position, v.Normal, v.Color.Shade(v.Shade).Pack(), v.Uv, v.Glow);
        }

        return new MeshData(packed, (int[])indices.Clone());
    }

    private Shape WithVertices(Func<KitVertex, KitVertex> change)
    {
        var changed = new KitVertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            changed[i] = change(vertices[i]);
        return new Shape(changed, indices);
    }
}
