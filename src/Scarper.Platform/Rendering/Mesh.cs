using System.Runtime.InteropServices;

namespace Scarper.Platform;

/// <param name="Color">Packed by <see cref="Platform.Color.Pack"/>.</param>
/// <param name="Uv">(0, 0) is the texture's top left corner.</param>
/// <param name="Glow">0 is lit by sun and sky and darkens at night; 1 shows its own colour at all times.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default, float Glow = 0f);

/// <summary>Triangles whose front is the side that <c>Cross(b - a, c - a)</c> points to: clockwise, seen from outside.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;

        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }
}

/// <summary>A shape to draw. All renderers that share a mesh and a material are drawn in one call.</summary>
public sealed class Mesh(Func<MeshData> recipe) : Asset<MeshData>(recipe)
{
    private Bounds? bounds;

    /// <summary>The box round the shape. It outlives a <see cref="Asset{TData}.Release"/>: culling and colliders read it every frame.</summary>
    public Bounds Bounds => bounds ??= Data.Bounds;

    protected override void Keep(MeshData data) => bounds ??= data.Bounds;
}
