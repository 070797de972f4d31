namespace Scarper.Game.Screens.Garage;

/// <summary>
/// One slot of a carousel. It shows the entry of <see cref="Index"/>, may turn slowly on its own, and tells its carousel
/// when it has left the carousel's span, so that it can be wrapped round to the other end.
/// </summary>
public sealed class CircularScrollElement : Component
{
    /// <summary>The child that belongs to the slot itself and is never swapped for a model.</summary>
    public const string PedestalName = "Pedestal";

    public bool AllowAutoRotate;

    /// <summary>Degrees of yaw a second while turning on its own.</summary>
    public float AnglesRotationPerSecond;

    public CircularScroll? circularScroll;

    private bool autoRotate;

    /// <summary>The shop index of the entry shown.</summary>
    public int Index { get; set; }

    /// <summary>Only a slot that allows turning on its own takes it up.</summary>
    public bool AutoRotate
    {
        get => autoRotate;
        set
        {
            if (AllowAutoRotate)
                autoRotate = value;
        }
    }

    protected override void Frame()
    {
        if (autoRotate)
        {
            var euler = Node.LocalEuler;
            Node.LocalEuler = euler with { Y = euler.Y + AnglesRotationPerSecond * Time.Delta };
        }

        if (circularScroll is { } scroll && MathF.Abs(Node.LocalPosition.X) > scroll.ScrollMargin)
            scroll.OnElementOutsideScreen(this);
    }
}
