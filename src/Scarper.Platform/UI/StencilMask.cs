namespace Scarper.Platform;

/// <summary>
/// Shows the widgets below this node only where <see cref="Shape"/> is opaque, stretched over a rectangle of
/// <see cref="Size"/> pixels centred on the node. Without a shape or size of its own it takes the frame or rectangle of the
/// sprite beside it. Only the nearest mask above a widget counts.
/// </summary>
public sealed class StencilMask : Component
{
    public Texture? Shape { get; set; }

    /// <summary>The part of <see cref="Shape"/> to use, in texture coordinates.</summary>
    public Rect Region { get; set; } = Rect.Unit;

    /// <summary>Zero takes the size of the sprite beside it.</summary>
    public Vector2 Size { get; set; }

    protected override bool Ticks => false;

    /// <summary>The mask that the widgets below <paramref name="node"/> are drawn through, as seen from the view.</summary>
    internal static QuadMask? Above(Node node, in CameraView view)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Get<StencilMask>() is { IsLive: true } mask)
                return mask.ToQuadMask(view);
        }

        return null;
    }

    /// <summary>Whether a world point lies inside the rectangle of the mask above <paramref name="node"/>, if there is one.</summary>
    internal static bool Admits(Node node, Vector3 world)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Get<StencilMask>() is not { IsLive: true } mask)
                continue;

            var local = parent.InverseTransformPoint(world);
            return mask.Area.Contains(new Vector2(local.X, local.Y));
        }

        return true;
    }

    /// <summary>The rectangle that the shape is stretched over, in the node's space.</summary>
    private Rect Area => Size != Vector2.Zero ? new Rect(-Size.X / 2f, -Size.Y / 2f, Size.X, Size.Y)
        : Node.Get<Sprite>()?.LocalRect ?? default;

    private QuadMask? ToQuadMask(in CameraView view)
    {
        var sprite = Node.Get<Sprite>();
        var (texture, region) = Shape is { } shape ? (shape, Region)
            : sprite?.Source is { } frame ? (frame.Texture, frame.Uv)
            : (Texture.White, Rect.Unit);
        var area = Area;
        if (area.Width <= 0f || area.Height <= 0f || !Matrix4x4.Invert(Node.MatrixRelativeTo(view.Origin), out var fromView))
            return null;

        var toUnit = fromView * Matrix4x4.CreateTranslation(-area.X, -area.Y, 0f) * Matrix4x4.CreateScale(1f / area.Width, 1f / area.Height, 1f);
        return new QuadMask(toUnit, texture, region);
    }
}
