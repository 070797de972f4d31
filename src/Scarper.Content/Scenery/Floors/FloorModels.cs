using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>
/// The meshes of the road floor: one textured strip from house front to house front, cut every
/// <see cref="SliceStep"/> units so that it follows the bend, and the dark ground that lies behind the houses.
/// </summary>
public static class FloorModels
{
    /// <summary>Length of a floor; the road generator moves floors by this much.</summary>
    public const float Length = 32f;

    /// <summary>Length of each end piece, which turns into a tunnel mouth when a tunnel begins or ends there.</summary>
    public const float EndLength = 4f;

    public const float SliceStep = 2f;

    /// <summary>How far the ground behind the houses reaches to each side.</summary>
    private const float BackingHalfWidth = 40f;

    private static readonly Color BackingColor = Color.Hex(0x6C6A66);

    public static readonly Mesh NearEnd = new(() => Strip(-Length / 2f, -Length / 2f + EndLength));

    public static readonly Mesh Middle = new(() => Strip(-Length / 2f + EndLength, Length / 2f - EndLength));

    public static readonly Mesh FarEnd = new(() => Strip(Length / 2f - EndLength, Length / 2f));

    /// <summary>How far the ground tucks in under the strip's edges, so that no crack shows between them.</summary>
    private const float BackingTuck = 0.25f;

    /// <summary>
    /// Two sides, not one sheet: under the strip the ground could never be seen, yet a sheet there would still be drawn
    /// over the whole road every frame.
    /// </summary>
    public static readonly Mesh Backing = new(() =>
    {
        float inner = SurfacePainting.Span / 2f - BackingTuck, width = BackingHalfWidth - inner, middle = inner + width / 2f;
        var side = Kit.Plane(width, Length).Coloured(BackingColor);
        return new Model { SliceStep = SliceStep, ShadeHeight = 0f }
            .Add(side.Moved(-middle, -0.06f, 0f), side.Moved(middle, -0.06f, 0f)).Build();
    });

    /// <summary>A strip of floor from <paramref name="fromZ"/> to <paramref name="toZ"/>, textured by its place along the road.</summary>
    public static MeshData Strip(float fromZ, float toZ)
    {
        var plane = Kit.Plane(SurfacePainting.Span, toZ - fromZ).Moved(0f, 0f, (fromZ + toZ) / 2f)
            .Mapped(new Vector2(SurfacePainting.Span, SurfacePainting.TileLength), new Vector2(0.5f, 0f));
        return new Model { SliceStep = SliceStep, ShadeHeight = 0f }.Add(plane).Build();
    }
}
