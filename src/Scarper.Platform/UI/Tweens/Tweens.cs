namespace Scarper.Platform;

// Vector3.Lerp does not clamp, so a curve may overshoot its end and spring back.

/// <summary>Moves the node's local position.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float share) => Node.LocalPosition = Vector3.Lerp(From, To, share);
}

/// <summary>Scales the node.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float share) => Node.LocalScale = Vector3.Lerp(From, To, share);
}

/// <summary>Fades the widget on the node, and with it every widget below.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    protected override void Apply(float share)
    {
        if (Node.Get<Widget>() is { } widget)
            widget.Alpha = From + (To - From) * share;
    }
}
