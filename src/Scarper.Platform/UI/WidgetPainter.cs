namespace Scarper.Platform;

/// <summary>Turns rectangles in a widget's pixel space into quads relative to the camera.</summary>
public readonly struct WidgetPainter(QuadBatch batch, Matrix4x4 toView, QuadMask? mask, float alpha)
{
    /// <summary>What the widget's own colour is multiplied by: the alphas above it.</summary>
    public float Alpha => alpha;

    public void Use(Texture texture, bool glyphs = false) =>
        batch.Use(new QuadStyle(texture) { Glyphs = glyphs, Mask = mask });

    /// <summary>A rectangle showing <paramref name="uv"/>, where (0, 0) is the texture's top left.</summary>
    public void Rect(Rect local, Rect uv, uint color)
    {
        Corner(local.X, local.Y, uv.X, uv.YMax, color, out var a);
        Corner(local.X, local.YMax, uv.X, uv.Y, color, out var b);
        Corner(local.XMax, local.YMax, uv.XMax, uv.Y, color, out var c);
        Corner(local.XMax, local.Y, uv.XMax, uv.YMax, color, out var d);
        batch.Add(a, b, c, d);
    }

    /// <summary>Four corners given in order round the edge, each with its texture point.</summary>
    public void Quad(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, uint color, uint outline = 0, float outlineWidth = 0f)
    {
        Span<QuadVertex> v = stackalloc QuadVertex[4];
        for (int i = 0; i < 4; i++)
            v[i] = new QuadVertex(Vector3.Transform(new Vector3(corners[i], 0f), toView), uvs[i], color, outline, outlineWidth);
        batch.Add(v[0], v[1], v[2], v[3]);
    }

    /// <summary>The widget's colour with the alphas above it, packed.</summary>
    public uint Pack(Color color) => color.WithAlpha(color.A * alpha).Pack();

    private void Corner(float x, float y, float u, float v, uint color, out QuadVertex vertex) =>
        vertex = new QuadVertex(Vector3.Transform(new Vector3(x, y, 0f), toView), new Vector2(u, v), color);
}
