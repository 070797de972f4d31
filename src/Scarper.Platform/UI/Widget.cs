namespace Scarper.Platform;

/// <summary>
/// A rectangle of the 2D interface, measured in the pixels of its <see cref="UIRoot"/>. On its own it draws nothing and
/// serves as a panel: its alpha multiplies that of every widget below it. Lower depths are drawn first.
/// </summary>
public partial class Widget : QuadRenderer
{
    private static readonly Roster<Widget> LiveWidgets = new();

    private readonly Roster<Widget>.Slot widgetSlot;

    public Widget() => widgetSlot = new(this);

    /// <summary>Drawing order among widgets; the same as <see cref="QuadRenderer.Order"/>.</summary>
    public int Depth
    {
        get => Order;
        set => Order = value;
    }

    public float Width { get; set; } = 100f;

    public float Height { get; set; } = 100f;

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The point of the rectangle that sits on the node's position: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>This widget's alpha times those of the widgets above it.</summary>
    public float FinalAlpha => Alpha * (ParentWidget?.FinalAlpha ?? 1f);

    /// <summary>The nearest widget among the node's ancestors.</summary>
    public Widget? ParentWidget => Node.Parent?.GetInParents<Widget>();

    /// <summary>Presses and drags that land on the rectangle go to this node, as if it had a collider.</summary>
    public bool ReceivesPointer { get; set; }

    /// <summary>In the node's own space, before its scale.</summary>
    public Rect LocalRect => new(-Pivot.X * Width, -Pivot.Y * Height, Width, Height);

    public Vector3 WorldCenter => Node.TransformPoint(new Vector3(LocalRect.Center, 0f));

    internal static Roster<Widget> Live => LiveWidgets;

    public sealed override void Emit(QuadBatch batch, in CameraView view)
    {
        float alpha = FinalAlpha;
        if (alpha <= 0f || Width <= 0f || Height <= 0f)
            return;

        var painter = new WidgetPainter(batch, Node.MatrixRelativeTo(view.Origin), StencilMask.Above(Node, view), alpha);
        Paint(painter);
    }

    /// <summary>Emits the widget's quads in its own pixel space.</summary>
    protected virtual void Paint(in WidgetPainter painter) { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LiveWidgets.Add(widgetSlot);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LiveWidgets.Remove(widgetSlot);
    }
}
