namespace Scarper.Platform;

/// <summary>
/// Ties one edge of a widget to a target: the point <see cref="Relative"/> of the way across the target's rectangle (0 its
/// left or bottom edge, 1 its right or top edge), moved by <see cref="Absolute"/> pixels of the widget's parent.
/// </summary>
public sealed class Anchor
{
    /// <summary>A widget, a <see cref="UIRoot"/> (the whole screen) or any node (a point). Null leaves the edge free.</summary>
    public Node? Target { get; set; }

    public float Relative { get; set; }

    public float Absolute { get; set; }

    public bool IsSet => Target is not null;

    public void Set(Node? target, float relative, float absolute) => (Target, Relative, Absolute) = (target, relative, absolute);

    /// <summary>Takes another edge's target and offsets, to move a widget into a slot that another one marks.</summary>
    public void CopyFrom(Anchor other) => Set(other.Target, other.Relative, other.Absolute);
}
