using Scarper.Content.Art;
using Scarper.Content.Vehicles;

namespace Scarper.Content.Items;

/// <summary>
/// The shared look of road items: meshes lit like the vehicles, one blob shadow mesh per footprint, the red-and-white
/// bands that mark a hazard and the glowing plate that a pickup stands in front of.
/// </summary>
public static class ItemLook
{
    private static readonly Dictionary<(float, float), Mesh> ShadowMeshes = [];

    /// <summary>Items draw with the vehicles' material, so the world's day, night and bend reach them too.</summary>
    public static Material Material => VehicleLooks.Body;

    public static Mesh Mesh(Shape shape, float shadeHeight = 0.7f) => VehicleLooks.Built(shape, shadeHeight);

    /// <summary>A child that draws <paramref name="mesh"/>; <paramref name="tag"/> marks what a smash flings.</summary>
    public static Node Draw(this Node parent, string name, Mesh mesh, Vector3 at = default, string? tag = null)
    {
        var node = parent.AddChild(VehicleLooks.MeshNode(name, mesh, Material, at));
        if (tag is not null)
            node.Tag = tag;
        return node;
    }

    /// <summary>The soft shadow under a footprint; every copy of one size shares its mesh.</summary>
    public static Node Shadow(this Node parent, float width, float length, float height = 0f)
    {
        Mesh mesh;
        lock (ShadowMeshes)
        {
            if (!ShadowMeshes.TryGetValue((width, length), out mesh!))
                ShadowMeshes[(width, length)] = mesh = new Mesh(() => Kit.BlobShadow(width, length));
        }

        var node = parent.AddChild(new Node("Shadow") { Tag = Tags.Shadow, LocalPosition = new Vector3(0f, height, 0f) });
        node.Add(new MeshRenderer(mesh, Shadows.Material));
        return node;
    }

    /// <summary>
    /// Diagonal hazard bands across a board of <paramref name="size"/> (x wide, y high), centred on the origin and
    /// facing -z, standing proud of the board so they read from the driver's seat.
    /// </summary>
    public static Shape Bands(Vector2 size, int count, Color a, Color b, float depth = 0.04f)
    {
        float step = size.X / count;
        var bands = Shape.Empty;
        for (int i = 0; i < count; i++)
        {
            var band = Kit.Box(step * 0.98f, size.Y * 0.9f, depth, 0.01f).Moved(-size.X / 2f + step * (i + 0.5f), 0f, 0f);
            bands = bands.With(band.Coloured(i % 2 == 0 ? a : b));
        }

        // A slant makes them read as warning stripes rather than a fence.
        return bands.Transformed(Skew(0.45f));
    }

    /// <summary>Chevrons pointing along +z, laid flat on a surface, as a ramp carries them.</summary>
    public static Shape Chevrons(int count, float width, float spacing, Color color)
    {
        var all = Shape.Empty;
        float arm = width * 0.42f;
        for (int i = 0; i < count; i++)
        {
            var left = Kit.Box(arm, 0.03f, 0.16f, 0.01f).Turned(0f, -35f, 0f).Moved(-arm * 0.4f, 0f, i * spacing);
            var right = Kit.Box(arm, 0.03f, 0.16f, 0.01f).Turned(0f, 35f, 0f).Moved(arm * 0.4f, 0f, i * spacing);
            all = all.With(left).With(right);
        }

        return all.Coloured(color).Glowing(0.35f);
    }

    /// <summary>
    /// The plate a pickup shines in front of, facing -z: a soft glowing disc with a bright rim and a ring of rays, so
    /// that its slow turn can be seen.
    /// </summary>
    public static Shape BackPlate(float radius, Color color) => BackPlate(radius, color, far: false);

    /// <summary>From this far ahead a pickup shows its simpler look: a line of coins is dozens of them at once.</summary>
    public const float FarFrom = 22f;

    /// <summary>
    /// The plate as <see cref="BackPlate(float, Color)"/> draws it, or with <paramref name="far"/> as it is drawn from
    /// <see cref="FarFrom"/> on: fewer sides, no bevels, the same colours and size.
    /// </summary>
    public static Shape BackPlate(float radius, Color color, bool far)
    {
        if (far)
            return FarPlate(radius, color);

        const int Rays = 8;
        var disc = Kit.Cylinder(radius, 0.04f, 20, 0.015f).Coloured(color.Tint(0.2f)).Glowing(0.5f);
        var rim = Kit.Tube(radius * 1.08f, radius * 0.94f, 0.07f, 20).Coloured(color).Glowing(0.9f);
        var rays = Shape.Empty;
        for (int i = 0; i < Rays; i++)
        {
            var ray = Kit.Box(radius * 0.16f, 0.05f, radius * 0.26f, 0.01f).Tapered(Axis.Z, 1f, 0.35f).Moved(0f, 0f, radius * 1.18f);
            rays = rays.With(ray.Turned(0f, i * 360f / Rays, 0f));
        }

        return Shape.Merge(disc, rim, rays.Coloured(color).Glowing(0.8f)).Turned(90f, 0f, 0f);
    }

    private static Shape FarPlate(float radius, Color color)
    {
        const int Rays = 8, Sides = 10;
        var disc = Kit.Cylinder(radius, 0.04f, Sides, 0f).Coloured(color.Tint(0.2f)).Glowing(0.5f);
        var rim = Kit.Tube(radius * 1.08f, radius * 0.94f, 0.07f, Sides).Coloured(color).Glowing(0.9f);
        var rays = Shape.Empty;
        for (int i = 0; i < Rays; i++)
        {
            var ray = Kit.Box(radius * 0.16f, 0.05f, radius * 0.26f, 0f).Tapered(Axis.Z, 1f, 0.35f).Moved(0f, 0f, radius * 1.18f);
            rays = rays.With(ray.Turned(0f, i * 360f / Rays, 0f));
        }

        return Shape.Merge(disc, rim, rays.Coloured(color).Glowing(0.8f)).Turned(90f, 0f, 0f);
    }

    /// <summary>A child as <see cref="Draw"/> makes it, that shows <paramref name="far"/> from <see cref="FarFrom"/> on.</summary>
    public static Node Draw(this Node parent, string name, Mesh mesh, Mesh far, Vector3 at = default)
    {
        var node = parent.Draw(name, mesh, at);
        var renderer = node.Require<MeshRenderer>();
        renderer.FarMesh = far;
        renderer.FarFrom = FarFrom;
        return node;
    }

    private static Matrix4x4 Skew(float amount)
    {
        var m = Matrix4x4.Identity;
        m.M21 = amount;
        return m;
    }
}
