namespace Scarper.Content.Screens;

/// <summary>
/// Keeps the floating score text below whatever of the HUD lies above its path: the tutorial's line while it shows and
/// the counters down the right-hand side. The text rises a fixed step per HUD refresh, so how far it would go depends on
/// the frame rate; it stops a gap short of the lowest of those it would run into and fades where it stands.
/// </summary>
public sealed class FloatingTextClearance : Component
{
    public Label? text;

    /// <summary>The panel the text's anchors measure from.</summary>
    public Node? panel;

    /// <summary>What the text must not run into.</summary>
    public List<Widget> keepClear = [];

    /// <summary>The least space between the text as printed and what it keeps clear of, in the interface's pixels.</summary>
    public float gap;

    protected override void LateFrame()
    {
        if (text is not { Node.IsActive: true } || panel is null || text.Text.Length == 0)
            return;

        var printed = text.PrintedSize;
        float middleY = (text.TopAnchor.Absolute + text.BottomAnchor.Absolute) / 2f;
        float middleX = (text.LeftAnchor.Absolute + text.RightAnchor.Absolute) / 2f;
        float left = middleX - printed.X / 2f - gap, right = middleX + printed.X / 2f + gap;

        float ceiling = float.PositiveInfinity;
        foreach (var widget in keepClear)
        {
            if (!widget.Node.IsActive)
                continue;
            var box = BoxOnPanel(widget);
            if (box.XMax > left && box.X < right)
                ceiling = MathF.Min(ceiling, box.Y);
        }

        float over = middleY + printed.Y / 2f + gap - ceiling;
        if (over <= 0f)
            return;
        text.TopAnchor.Absolute -= over;
        text.BottomAnchor.Absolute -= over;
    }

    // The widget's box in the panel's frame, about the panel's middle, as the text's anchors are.
    private Rect BoxOnPanel(Widget widget)
    {
        var local = widget.LocalRect;
        var a = panel!.InverseTransformPoint(widget.Node.TransformPoint(new Vector3(local.X, local.Y, 0f)));
        var b = panel.InverseTransformPoint(widget.Node.TransformPoint(new Vector3(local.XMax, local.YMax, 0f)));
        return Rect.FromEdges(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
