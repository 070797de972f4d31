namespace Scarper.Content.Art;

public static partial class Kit
{
    /// <summary>Share of a wheel's radius that is rim rather than tyre.</summary>
    private const float RimShare = 0.62f;

    /// <summary>
    /// A wheel turning about the x axis, centred on the origin: a rounded tyre with a sunken rim on both faces.
    /// Kept apart from the body so that it can spin.
    /// </summary>
    public static Shape Wheel(float radius, float width, Color tyre, Color rim, int segments = 14)
    {
        float half = width / 2f, rimRadius = radius * RimShare, round = MathF.Min(radius * 0.2f, half * 0.6f);
        float sink = half * 0.35f;
        var tread = Lathe(segments, LatheEnds.Open,
            (rimRadius, -half), (radius - round, -half), (radius, -half + round), (radius, half - round),
            (radius - round, half), (rimRadius, half));
        var hub = Lathe(segments, LatheEnds.Open,
            (rimRadius, half), (rimRadius * 0.9f, half - sink), (rimRadius * 0.35f, half - sink * 0.5f), (0f, half - sink * 0.5f));

        var wheel = Shape.Merge(tread.Coloured(tyre), hub.Coloured(rim), hub.Mirrored(Axis.Y).Coloured(rim));
        return wheel.Turned(0f, 0f, 90f);
    }
}
