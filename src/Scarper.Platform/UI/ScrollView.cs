namespace Scarper.Platform;

public enum ScrollAxis { Horizontal, Vertical }

/// <summary>
/// Drags its content along one axis when a press on its node (or on a <see cref="ScrollDragger"/> below it) moves, and lets
/// it glide on after release. Pair it with a <see cref="StencilMask"/> to hide what lies outside.
/// </summary>
public sealed class ScrollView : Component, IPointerHandler
{
    /// <summary>Share of the gliding speed lost in a second.</summary>
    private const float Friction = 0.95f;
    private const float SlowestGlide = 1f;

    /// <summary>View units a second.</summary>
    private float velocity;

    /// <summary>The node that moves; a child of this one.</summary>
    public Node? Content { get; set; }

    public ScrollAxis Axis { get; set; }

    public bool IsDragging { get; private set; }

    public event Action? DragFinished;

    /// <summary>Where on the axis a point lies relative to the view's centre, in the view's own space.</summary>
    public float OffsetOf(Vector3 world)
    {
        var local = Node.InverseTransformPoint(world);
        return Axis == ScrollAxis.Horizontal ? local.X : local.Y;
    }

    /// <summary>Moves the content along the axis, in the view's own units.</summary>
    public void MoveBy(float amount)
    {
        if (Content is not { } content)
            return;

        var along = Axis == ScrollAxis.Horizontal ? Vector3.UnitX : Vector3.UnitY;
        var step = Node.TransformPoint(along * amount) - Node.TransformPoint(Vector3.Zero);
        content.Position += step;
    }

    public void Stop() => velocity = 0f;

    void IPointerHandler.OnDragStart() => StartDrag();

    void IPointerHandler.OnDrag(Vector2 delta) => Drag(delta);

    void IPointerHandler.OnDragEnd() => EndDrag();

    internal void StartDrag()
    {
        IsDragging = true;
        velocity = 0f;
    }

    internal void Drag(Vector2 screenDelta)
    {
        float amount = ToLocal(Axis == ScrollAxis.Horizontal ? screenDelta.X : screenDelta.Y);
        MoveBy(amount);
        if (Time.Delta > 0f)
            velocity = Maths.Lerp(velocity, amount / Time.Delta, 0.5f);
    }

    internal void EndDrag()
    {
        IsDragging = false;
        DragFinished?.Invoke();
    }

    protected override void Frame()
    {
        if (IsDragging || Node.Get<CenterOnChild>() is { IsLive: true, IsCentring: true })
            return;

        if (MathF.Abs(velocity) < SlowestGlide)
        {
            velocity = 0f;
            return;
        }

        MoveBy(velocity * Time.Delta);
        velocity *= MathF.Pow(1f - Friction, Time.Delta);
    }

    // Screen pixels to the view's own units, through the 2 world units that the screen's height spans.
    private float ToLocal(float pixels)
    {
        float world = pixels * 2f / Screen.Height;
        var scale = Node.Scale;
        return world / (Axis == ScrollAxis.Horizontal ? scale.X : scale.Y);
    }
}

/// <summary>Passes drags on its node to the scroll view above it, so that a list's items scroll the list.</summary>
public sealed class ScrollDragger : Component, IPointerHandler
{
    protected override bool Ticks => false;

    private ScrollView? View => Node.Parent?.GetInParents<ScrollView>();

    void IPointerHandler.OnDragStart() => View?.StartDrag();

    void IPointerHandler.OnDrag(Vector2 delta) => View?.Drag(delta);

    void IPointerHandler.OnDragEnd() => View?.EndDrag();
}
