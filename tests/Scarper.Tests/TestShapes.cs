namespace Scarper.Tests;

/// <summary>Plain shapes for tests that need something to draw or to hit.</summary>
internal static class TestShapes
{
    /// <summary>A cube with sides of 1 around its origin, white, with its fronts outside.</summary>
    public static readonly Mesh Cube = new(() => BoxData(Vector3.One));

    public static MeshData BoxData(Vector3 size)
    {
        var half = size / 2f;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        uint white = Color.White.Pack();
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Two axes across the face, ordered so that the corners run clockwise seen from outside.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(u, normal);
            int first = vertices.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (-1f, 1f), (1f, 1f), (1f, -1f) })
                vertices.Add(new Vertex((normal + u * a + v * b) * half, normal, white));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new MeshData([.. vertices], [.. indices]);
    }
}
