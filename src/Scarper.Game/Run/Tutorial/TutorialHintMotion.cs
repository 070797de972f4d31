namespace Scarper.Game.Run;

/// <summary>
/// How a hint moves, one update step at a time. Positions are anchor offsets in UI units: left and right for the
/// slides across, bottom and top for the slide up. <c>w</c> is the hint's width and <c>o</c> the range of the slides.
/// </summary>
public static class TutorialHintMotion
{
    /// <summary>UI units a sideways hint moves per step.</summary>
    private const float SlideStep = 5f;

    /// <summary>UI units the jump hint rises per step, and where its rise ends and starts again.</summary>
    private const float RiseStep = 2f;

    private const float RiseTop = -94f;
    private const float RiseStartBottom = 140f;
    private const float RiseStartTop = 160f;

    /// <summary>Share of a blink's visible phase gained per step, and of its hidden phase lost per step.</summary>
    private const float BlinkOnStep = 0.08f;

    private const float BlinkOffStep = 0.2f;

    /// <summary>The right-hand start of a hint sliding left.</summary>
    public static void PlaceRight(Widget hint, float w, float o) => SetAcross(hint, o - w, o);

    /// <summary>The left-hand start of a hint sliding right.</summary>
    public static void PlaceLeft(Widget hint, float w, float o) => SetAcross(hint, -o, w - o);

    public static void SlideRight(Widget hint, float w, float o)
    {
        if (hint.LeftAnchor.Absolute > o - w)
            PlaceLeft(hint, w, o);
        else
            SetAcross(hint, hint.LeftAnchor.Absolute + SlideStep, hint.RightAnchor.Absolute + SlideStep);
    }

    public static void SlideLeft(Widget hint, float w, float o)
    {
        if (hint.LeftAnchor.Absolute < -o)
            PlaceRight(hint, w, o);
        else
            SetAcross(hint, hint.LeftAnchor.Absolute - SlideStep, hint.RightAnchor.Absolute - SlideStep);
    }

    public static void SlideUp(Widget hint, float w, float o)
    {
        if (hint.BottomAnchor.Absolute < RiseTop)
        {
            hint.BottomAnchor.Absolute += RiseStep;
            hint.TopAnchor.Absolute += RiseStep;
        }
        else
        {
            hint.BottomAnchor.Absolute = RiseStartBottom - o;
            hint.TopAnchor.Absolute = w - o + RiseStartTop;
        }
    }

    /// <summary>Shows the hint for a while, then hides it for a shorter while; <paramref name="count"/> runs between 0 and 1.</summary>
    public static void Blink(Widget hint, ref float count, ref bool visible)
    {
        hint.Node.SetActive(visible);
        if (visible)
        {
            count += BlinkOnStep;
            if (count >= 1f)
                visible = false;
        }
        else
        {
            count -= BlinkOffStep;
            if (count <= 0f)
                visible = true;
        }
    }

    /// <summary>Points the hint right (mirrored) or left (as drawn).</summary>
    public static void Face(Widget hint, bool right)
    {
        var scale = hint.Node.LocalScale;
        hint.Node.LocalScale = scale with { X = right ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
    }

    private static void SetAcross(Widget hint, float left, float right)
    {
        hint.LeftAnchor.Absolute = left;
        hint.RightAnchor.Absolute = right;
    }
}
