namespace Scarper.Content.Art;

public static partial class Kit
{
    /// <summary>Lifts a shadow or a road mark off the surface under it, so the two never fight for the same pixels.</summary>
    public const float DecalLift = 0.02f;

    /// <summary>A flat rectangle facing up, centred on the origin, with the whole texture on it (top of the picture at +z).</summary>
    public static Shape Plane(float width, float length)
    {
        float x = width / 2f, z = length / 2f;
        var writer = new ShapeWriter();
        writer.Face(Vector3.UnitY, new(-x, 0f, -z), new(-x, 0f, z), new(x, 0f, z), new(x, 0f, -z));
        return writer.ToShape().Mapped(new Vector2(width, length), new Vector2(0.5f, 0.5f));
    }

    /// <summary>
    /// The soft dark patch under anything that stands or flies, to be drawn with <see cref="Shadows.Material"/>.
    /// Its size is the footprint; the painted blur reaches a little beyond it.
    /// </summary>
    public static MeshData BlobShadow(float width, float length) =>
        Plane(width * Shadows.Spread, length * Shadows.Spread).Moved(0f, DecalLift, 0f).ToMeshData();
}
