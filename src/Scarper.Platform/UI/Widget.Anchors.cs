namespace Scarper.Platform;

// Anchors: once all movement of a frame is done, anchored widgets take their place and size from their targets.
public partial class Widget
{
    private long anchoredInFrame = -1;

    public Anchor LeftAnchor { get; } = new();

    public Anchor RightAnchor { get; } = new();

    public Anchor BottomAnchor { get; } = new();

    public Anchor TopAnchor { get; } = new();

    public bool IsAnchored => LeftAnchor.IsSet || RightAnchor.IsSet || BottomAnchor.IsSet || TopAnchor.IsSet;

    /// <summary>Ties all four edges to the same edges of <paramref name="target"/>, moved by these pixel offsets.</summary>
    public void SetAnchor(Node? target, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        LeftAnchor.Set(target, 0f, left);
        BottomAnchor.Set(target, 0f, bottom);
        RightAnchor.Set(target, 1f, right);
        TopAnchor.Set(target, 1f, top);
    }

    /// <summary>Places this widget by its anchors now, placing its targets first.</summary>
    public void UpdateAnchors()
    {
        if (!IsAnchored || anchoredInFrame == Time.FrameCount)
            return;

        anchoredInFrame = Time.FrameCount;
        var position = Node.LocalPosition;
        (position.X, Width) = Place(LeftAnchor, RightAnchor, horizontal: true, position.X, Width, Pivot.X);
        (position.Y, Height) = Place(BottomAnchor, TopAnchor, horizontal: false, position.Y, Height, Pivot.Y);
        Node.LocalPosition = position;
    }

    internal static void UpdateAllAnchors()
    {
        foreach (var widget in LiveWidgets)
        {
            try
            {
                widget.UpdateAnchors();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    // The widget's own scale is left out, so that a scale tween shrinks an anchored widget about its pivot.
    private (float Position, float Size) Place(Anchor low, Anchor high, bool horizontal, float position, float size, float pivot)
    {
        if (!low.IsSet && !high.IsSet)
            return (position, size);

        float? lowEdge = low.IsSet ? Edge(low, horizontal) : null;
        float? highEdge = high.IsSet ? Edge(high, horizontal) : null;
        if (lowEdge is { } from && highEdge is { } to)
            return (from + pivot * (to - from), to - from);
        if (lowEdge is { } left)
            return (left + pivot * size, size);
        return (highEdge!.Value - (1f - pivot) * size, size);
    }

    private float Edge(Anchor anchor, bool horizontal)
    {
        // Whole pixels keep edges crisp and wash out the rounding of the trip through world space.
        var (min, max) = TargetSpan(anchor.Target!, horizontal);
        return MathF.Round(Maths.Lerp(min, max, anchor.Relative) + anchor.Absolute);
    }

    /// <summary>The target's extent along one axis, in the space of this widget's parent.</summary>
    private (float Min, float Max) TargetSpan(Node target, bool horizontal)
    {
        Rect rect;
        if (target.Get<Widget>() is { } widget)
        {
            widget.UpdateAnchors();
            rect = widget.LocalRect;
        }
        else
        {
            rect = target.Get<UIRoot>()?.LocalRect ?? default;
        }

        var a = IntoParent(target.TransformPoint(new Vector3(rect.X, rect.Y, 0f)));
        var b = IntoParent(target.TransformPoint(new Vector3(rect.XMax, rect.YMax, 0f)));
        return horizontal ? (MathF.Min(a.X, b.X), MathF.Max(a.X, b.X)) : (MathF.Min(a.Y, b.Y), MathF.Max(a.Y, b.Y));
    }

    private Vector3 IntoParent(Vector3 world) => Node.Parent?.InverseTransformPoint(world) ?? world;
}
