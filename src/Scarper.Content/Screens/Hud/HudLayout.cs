namespace Scarper.Content.Screens;

/// <summary>
/// Places the HUD's pieces by anchors from the corners of the play panel, so they hug the screen's edges and leave the
/// road in the middle clear. Distances are pixels of the 1080 x 1920 interface, from the panel's edges inwards.
/// </summary>
internal static class HudLayout
{
    /// <summary>The gap between the screen's edge and the HUD.</summary>
    public const float Margin = ScreenKit.Space.M;

    /// <summary>A box whose top left corner is <paramref name="left"/> in from the left and <paramref name="top"/> down from the top.</summary>
    public static void FromTopLeft(Widget widget, Node panel, float left, float top, Vector2 size)
    {
        widget.LeftAnchor.Set(panel, 0f, left);
        widget.RightAnchor.Set(panel, 0f, left + size.X);
        FromTop(widget, panel, top, size.Y);
    }

    /// <summary>A box whose top right corner is <paramref name="right"/> in from the right and <paramref name="top"/> down from the top.</summary>
    public static void FromTopRight(Widget widget, Node panel, float right, float top, Vector2 size)
    {
        widget.LeftAnchor.Set(panel, 1f, -right - size.X);
        widget.RightAnchor.Set(panel, 1f, -right);
        FromTop(widget, panel, top, size.Y);
    }

    /// <summary>A box about the point <paramref name="offset"/> from the middle of <paramref name="target"/>.</summary>
    public static void AboutMiddle(Widget widget, Node target, Vector2 offset, Vector2 size)
    {
        widget.LeftAnchor.Set(target, 0.5f, offset.X - size.X / 2f);
        widget.RightAnchor.Set(target, 0.5f, offset.X + size.X / 2f);
        widget.BottomAnchor.Set(target, 0.5f, offset.Y - size.Y / 2f);
        widget.TopAnchor.Set(target, 0.5f, offset.Y + size.Y / 2f);
    }

    private static void FromTop(Widget widget, Node panel, float top, float height)
    {
        widget.TopAnchor.Set(panel, 1f, -top);
        widget.BottomAnchor.Set(panel, 1f, -top - height);
    }
}
