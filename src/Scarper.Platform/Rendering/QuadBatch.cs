using System.Runtime.InteropServices;

namespace Scarper.Platform;

/// <param name="Position">Relative to the camera's <see cref="CameraView.Origin"/>, along the world's axes.</param>
/// <param name="Uv">(0, 0) is the texture's top left corner.</param>
/// <param name="Color">Packed by <see cref="Platform.Color.Pack"/>.</param>
/// <param name="OutlineColor">Glyphs only.</param>
/// <param name="OutlineWidth">Glyphs only: how far below the edge's 0.5 the outline reaches in the distance field.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, uint OutlineColor = 0, float OutlineWidth = 0f);

/// <summary>Lets quads show only where a part of a texture is opaque.</summary>
/// <param name="ToUnit">From quad positions to the mask, whose bottom left is (0, 0) and top right (1, 1).</param>
/// <param name="Shape">Its alpha is the mask.</param>
/// <param name="Region">The part of <paramref name="Shape"/> to use, in texture coordinates.</param>
public readonly record struct QuadMask(Matrix4x4 ToUnit, Texture Shape, Rect Region);

/// <summary>What a run of quads has in common; each change of it costs a draw call.</summary>
public readonly record struct QuadStyle(Texture Texture)
{
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>The texture's alpha is a distance field: 0.5 on a glyph's edge and more inside.</summary>
    public bool Glyphs { get; init; }

    /// <summary>Hidden by meshes in front of it.</summary>
    public bool DepthTested { get; init; }

    /// <summary>Gives the bend, the brightness and the glow under a camera that shows the world.</summary>
    public Material? World { get; init; }

    public QuadMask? Mask { get; init; }
}

/// <summary>One camera's quads in drawing order, cut into runs of one style.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<(QuadStyle Style, int FirstQuad)> runs = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Each run lasts until the next begins.</summary>
    public ReadOnlySpan<(QuadStyle Style, int FirstQuad)> Runs => CollectionsMarshal.AsSpan(runs);

    public int QuadCount => vertices.Count / 4;

    /// <summary>Sets the style of the quads that follow.</summary>
    public void Use(in QuadStyle style)
    {
        if (runs is [.., var unused] && unused.FirstQuad == QuadCount)
            runs.RemoveAt(runs.Count - 1);
        if (runs is not [.., var last] || last.Style != style)
            runs.Add((style, QuadCount));
    }

    /// <summary>Adds a quad by its corners, in order round its edge. Both sides show.</summary>
    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        // One at a time: a range would be a new array for every quad of every frame.
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    /// <summary>Adds a parallelogram that shows <paramref name="region"/> of the texture the right way up.</summary>
    public void Add(Vector3 center, Vector3 halfRight, Vector3 halfUp, Rect region, Color color)
    {
        uint packed = color.Pack();
        Add(
            new(center - halfRight - halfUp, new(region.X, region.YMax), packed),
            new(center - halfRight + halfUp, new(region.X, region.Y), packed),
            new(center + halfRight + halfUp, new(region.XMax, region.Y), packed),
            new(center + halfRight - halfUp, new(region.XMax, region.YMax), packed));
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }
}
