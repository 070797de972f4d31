using Scarper.Content.Art;

namespace Scarper.Content.Screens;

// Pieces of the missions screens: progress bars, done marks, tiles and the pop that grows a part in.
public static partial class ScreenKit
{
    /// <summary>Seconds a part takes to grow in, overshooting a little before it settles.</summary>
    private const float GrowSeconds = 0.3f;

    private static readonly Curve GrowCurve = Curve.Eased((0f, 0f), (0.7f, 1.12f), (1f, 1f));

    /// <summary>A scale tween from nothing to full size, still until the screen plays it.</summary>
    public static ScaleTween GrowTween(Node node, float delay = 0f) =>
        node.Add(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = GrowSeconds, Delay = delay, Curve = GrowCurve, Enabled = false });

    /// <summary>A rounded bar whose green fill shows a share from 0 to 1.</summary>
    public static ProgressBar Meter(Node parent, string name, Vector2 size, Vector2 position, int depth = ContentDepth)
    {
        var back = Slice(parent, name, ScreenSheet.Bar, size, position, depth);
        var fill = Slice(back.Node, "Fill", ScreenSheet.BarFill, size, default, depth + 1);
        fill.FillDirection = FillDirection.Horizontal;
        return fill.Node.Add(new ProgressBar { Bar = fill, Value = 0f });
    }

    /// <summary>The green tick of something done.</summary>
    public static Sprite DoneMark(Node parent, string name, float side, Vector2 position = default, int depth = CaptionDepth)
    {
        var mark = Icon(parent, name, Art.Icon.Check, side, position, depth);
        mark.Color = Palette.Go;
        return mark;
    }

    /// <summary>A rounded tile in a button's colours, for symbols and calendar days; it does not press.</summary>
    public static Sprite Tile(Node parent, string name, ButtonColor color, Vector2 size, Vector2 position = default, int depth = InsetDepth) =>
        Slice(parent, name, ScreenSheet.Button(color), size, position, depth);

    /// <summary>A rounded pill, navy or green, for row numbers and step captions.</summary>
    public static Sprite Pill(Node parent, string name, bool green, Vector2 size, Vector2 position = default, int depth = ContentDepth) =>
        Slice(parent, name, green ? ScreenSheet.BarFill : ScreenSheet.Bar, size, position, depth);

    /// <summary>A text box of a fixed size, its words wrapped to at most <paramref name="maxLines"/> lines and shrunk to fit.</summary>
    public static Label TextBox(Node parent, string name, string? term, float size, Vector2 box, Vector2 position = default,
        TextAlignment alignment = TextAlignment.Center, Color? color = null, int depth = ContentDepth, int maxLines = 1)
    {
        var label = Text(parent, name, term, size, color, depth);
        label.MaxLines = maxLines;
        label.Size = box;
        label.Alignment = alignment;
        label.Node.LocalPosition = new Vector3(position, 0f);
        return label;
    }
}
