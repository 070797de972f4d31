namespace Scarper.Platform;

/// <summary>
/// Shows the widgets below this node only where <see cref="Shape"/> is opaque, stretched over a rectangle of
/// <see cref="Size"/> pixels centred on the node. Without a shape of its own it takes the frame and size of the sprite
/// beside it. Only the nearest mask above a widget counts.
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

            var size = mask.ShownSize;
            var local = parent.InverseTransformPoint(world);
            return MathF.Abs(local.X) <= size.X / 2f && MathF.Abs(local.Y) <= size.Y / 2f;
        }

        return true;
    }

    private Vector2 ShownSize => Size != Vector2.Zero ? Size : Node.Get<Sprite>()?.Size ?? Vector2.Zero;

    private QuadMask? ToQuadMask(in CameraView view)
    {
        var sprite = Node.Get<Sprite>();
        var (texture, region) = Shape is { } shape ? (shape, Region)
            : sprite?.Source is { } frame ? (frame.Texture, frame.Uv)
            : (Texture.White, Rect.Unit);
        var size = ShownSize;
        if (size.X <= 0f || size.Y <= 0f || !Matrix4x4.Invert(Node.MatrixRelativeTo(view.Origin), out var fromView))
            return null;

        var toUnit = fromView * Matrix4x4.CreateTranslation(size.X / 2f, size.Y / 2f, 0f) * Matrix4x4.CreateScale(1f / size.X, 1f / size.Y, 1f);
        return new QuadMask(toUnit, texture, region);
    }
}
