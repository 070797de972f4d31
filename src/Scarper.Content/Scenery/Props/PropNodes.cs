using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>Puts props on a building: each one a child with its shared mesh and a soft shadow under it.</summary>
public static class PropNodes
{
    private static readonly Dictionary<float, Mesh> ShadowMeshes = [];

    /// <summary>A child that draws <paramref name="mesh"/> at a local place, turned about y, with a shadow when given a size.</summary>
    public static Node Prop(this Node parent, string name, Mesh mesh, Material material, Vector3 at, float yaw = 0f,
        float shadow = 0f, Color? tint = null)
    {
        var node = parent.AddChild(name, at);
        node.LocalEuler = new Vector3(0f, yaw, 0f);
        node.Add(new MeshRenderer(mesh, material) { Tint = tint ?? Color.White });
        if (shadow > 0f)
            node.AddChild("Shadow").Add(new MeshRenderer(ShadowOf(shadow), Shadows.Material));
        return node;
    }

    /// <summary>A round shadow of that width, one mesh for every prop of the same size.</summary>
    public static Mesh ShadowOf(float width)
    {
        lock (ShadowMeshes)
        {
            if (!ShadowMeshes.TryGetValue(width, out var mesh))
                ShadowMeshes[width] = mesh = new Mesh(() => Kit.BlobShadow(width, width));
            return mesh;
        }
    }

    public static Node Effect(this Node parent, string name, ParticleStyle style, Vector3 at)
    {
        var node = parent.AddChild(name, at);
        node.Add(new ParticleEmitter(style));
        return node;
    }
}
