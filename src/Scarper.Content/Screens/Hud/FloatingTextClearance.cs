namespace Scarper.Content.Screens;

/// <summary>
/// Keeps the floating score text clear of the rest of the HUD. The tutorial's hints move over the text's path, so
/// while one shows the text rises beside it instead, on the side with more room, and stays on that side for the rest
/// of its life. Above the text lie the tutorial's line while it shows and the counters down the right-hand side; the
/// text rises a fixed step per HUD refresh, so how far it would go depends on the frame rate, and it stops a gap short
/// of the lowest of those it would run into and fades where it stands.
/// </summary>
public sealed class FloatingTextClearance : Component
{
    public Label? text;

    /// <summary>The panel the text's anchors measure from.</summary>
    public Node? panel;

    /// <summary>What the text must not rise into.</summary>
    public List<Widget> keepClear = [];

    /// <summary>What the text steps aside from, to left or right, while it shows.</summary>
    public List<Widget> stepAside = [];

    /// <summary>The least space between the text as printed and what it keeps clear of, in the interface's pixels.</summary>
    public float gap;

    private float restLeft, restRight;
    private bool restKept;

    /// <summary>The side the current text went to beside a hint: 1 right, -1 left, 0 neither.</summary>
    private int side;
    private string shownText = "";

    protected override void LateFrame()
    {
        if (text is null || panel is null)
            return;
        KeepRest(text);

        bool showing = text.Node.IsActive && text.Text.Length > 0;
        if (!showing || text.Text != shownText)
        {
            // A new text starts where the layout put it.
            shownText = showing ? text.Text : "";
            side = 0;
            MoveTo(text, restLeft, restRight);
        }

        if (!showing)
            return;
        StepAside(text);
        StayBelow(text);
    }

    private void KeepRest(Label label)
    {
        if (restKept)
            return;
        (restLeft, restRight, restKept) = (label.LeftAnchor.Absolute, label.RightAnchor.Absolute, true);
    }

    private void StepAside(Label label)
    {
        float halfWidth = (panel!.Get<Widget>()?.Width ?? float.PositiveInfinity) / 2f;
        foreach (var hint in stepAside)
        {
            if (!hint.Node.IsActive)
                continue;
            var box = BoxOnPanel(hint);
            if (!Overlap(Grown(Printed(label), gap), box))
                continue;

            // The side is chosen once per text, so a hint that slides or jumps back does not throw it about. The text
            // takes the room between the hint and the screen's edge, and shrinks if it is wider than that.
            side = side != 0 ? side : halfWidth - box.XMax >= box.X + halfWidth ? 1 : -1;
            if (side > 0)
                MoveTo(label, MathF.Max(label.LeftAnchor.Absolute, box.XMax + gap), halfWidth - gap);
            else
                MoveTo(label, gap - halfWidth, MathF.Min(label.RightAnchor.Absolute, box.X - gap));
        }
    }

    private void StayBelow(Label label)
    {
        var printed = Printed(label);
        float ceiling = float.PositiveInfinity;
        foreach (var widget in keepClear)
        {
            if (!widget.Node.IsActive)
                continue;
            var box = BoxOnPanel(widget);
            if (box.XMax > printed.X - gap && box.X < printed.XMax + gap)
                ceiling = MathF.Min(ceiling, box.Y);
        }

        float over = printed.YMax + gap - ceiling;
        if (over <= 0f)
            return;
        label.TopAnchor.Absolute -= over;
        label.BottomAnchor.Absolute -= over;
    }

    // The anchors size the label only after this frame's late callbacks; the width is set at once as well, so that the
    // text as printed, which the rise is checked against, is the one that will be drawn.
    private static void MoveTo(Label label, float left, float right)
    {
        (label.LeftAnchor.Absolute, label.RightAnchor.Absolute) = (left, right);
        label.Size = new Vector2(right - left, label.Size.Y);
    }

    // The text as printed, in the panel's frame about its middle, as the text's anchors are.
    private static Rect Printed(Label label)
    {
        var size = label.PrintedSize;
        float middleY = (label.TopAnchor.Absolute + label.BottomAnchor.Absolute) / 2f;
        float middleX = (label.LeftAnchor.Absolute + label.RightAnchor.Absolute) / 2f;
        return new Rect(middleX - size.X / 2f, middleY - size.Y / 2f, size.X, size.Y);
    }

    // The widget's box in the panel's frame, about the panel's middle, as the text's anchors are.
    private Rect BoxOnPanel(Widget widget)
    {
        var local = widget.LocalRect;
        var a = panel!.InverseTransformPoint(widget.Node.TransformPoint(new Vector3(local.X, local.Y, 0f)));
        var b = panel.InverseTransformPoint(widget.Node.TransformPoint(new Vector3(local.XMax, local.YMax, 0f)));
        return Rect.FromEdges(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private static Rect Grown(Rect rect, float by) => Rect.FromEdges(rect.X - by, rect.Y - by, rect.XMax + by, rect.YMax + by);

    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
