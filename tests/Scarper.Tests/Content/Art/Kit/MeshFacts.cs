using Scarper.Content.Art;

namespace Scarper.Tests.Content.Art.Kit;

/// <summary>Geometry facts that hold for any closed, outward-facing surface.</summary>
internal static class MeshFacts
{
    /// <summary>Positive when every face points outwards (the divergence theorem, one tetrahedron per triangle).</summary>
    public static float Volume(MeshData mesh)
    {
        double sum = 0;
        foreach (var (a, b, c) in Triangles(mesh))
            sum += Vector3.Dot(a, Vector3.Cross(b, c));
        return (float)(sum / 6);
    }

    /// <summary>Edges not met by the same edge running the other way in a neighbour: cracks, or faces wound backwards.</summary>
    public static int OpenEdges(MeshData mesh)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        foreach (var (a, b, c) in Triangles(mesh))
        {
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                if (edges.TryGetValue((to, from), out int waiting) && waiting > 0)
                    edges[(to, from)] = waiting - 1;
                else
                    edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
            }
        }

        return edges.Values.Sum();
    }

    /// <summary>The worst agreement between a triangle's winding and its vertices' normals, from -1 to 1.</summary>
    public static float WorstNormalAgreement(MeshData mesh)
    {
        float worst = 1f;
        var v = mesh.Vertices;
        var ix = mesh.Indices;
        for (int i = 0; i < ix.Length; i += 3)
        {
            var facing = Vector3.Cross(v[ix[i + 1]].Position - v[ix[i]].Position, v[ix[i + 2]].Position - v[ix[i]].Position).Normalized();
            for (int k = 0; k < 3; k++)
                worst = MathF.Min(worst, Vector3.Dot(facing, v[ix[i + k]].Normal));
        }

        return worst;
    }

    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(MeshData mesh)
    {
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            yield return (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position);
    }

    public static void AssertClosedAndOutward(Shape shape)
    {
        var mesh = shape.ToMeshData();
        Assert.Equal(0, OpenEdges(mesh));
        Assert.True(Volume(mesh) > 0f, "faces point inwards");
        Assert.True(WorstNormalAgreement(mesh) > 0.99f, "a normal disagrees with its face's winding");
    }
}
