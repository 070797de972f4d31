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

/// <summary>Changes the colour of the widget on the node, alpha included.</summary>
public sealed class ColorTween : Tween
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    protected override void Apply(float share)
    {
        if (Node.Get<Widget>() is { } widget)
            widget.Color = new Color(
                From.R + (To.R - From.R) * share, From.G + (To.G - From.G) * share,
                From.B + (To.B - From.B) * share, From.A + (To.A - From.A) * share);
    }
}
