namespace Scarper.Tests.Content.Patterns;

/// <summary>
/// The player's car at top speed, cut into steps of one unit of road (a twentieth of a second): how many steps a lane
/// change, a jump and the flights off ramps and decks take, and the height of the car's underside at each of them.
/// The numbers are the vehicle controller's; the flights are integrated the way it moves the car.
/// </summary>
internal static class CarMoves
{
    public const float TopSpeed = 20f;
    public const float Step = 1f / TopSpeed;

    /// <summary>The car's own length along the road; the longest of the player's vehicles.</summary>
    public const float CarLength = 5.3f;

    private const float LaneWidth = 1.8f;
    private const float SidewaysSpeed = 9f;

    // The ramp flight: lift and gravity of the parabolic move, and how fast the nose turns from up to down the slope.
    private const float FlightLift = 0.1736482f;
    private const float FlightGravity = 9.8f;
    private const float FlightTurnRate = 0.7f;
    private const float PlainFlight = 1f, DropFlight = 2f;
    private const float SlopeLength = 6f, RampHeight = 1.6f, PlatformLength = 9f;

    /// <summary>Steps in which a lane change covers both lanes.</summary>
    public static int LaneChange { get; } = (int)MathF.Ceiling(LaneWidth / SidewaysSpeed / Step);

    /// <summary>The underside's height at the end of each step of a jump from the road, to landing.</summary>
    public static float[] Jump { get; } = JumpHeights();

    /// <summary>Up a plain ramp from its near end and through the flight off it.</summary>
    public static float[] PlainRamp { get; } = [.. Slope(), .. Flight(RampHeight, SlopeAngle, PlainFlight)];

    /// <summary>Up a ramp, along the platform it carries, and the drop off its end.</summary>
    public static float[] PlatformRamp { get; } =
        [.. Slope(), .. Enumerable.Repeat(RampHeight, (int)PlatformLength), .. Flight(RampHeight, 0f, DropFlight)];

    /// <summary>The drop off the end of a deck of this height.</summary>
    public static float[] DeckDrop(float height) => Flight(height, 0f, DropFlight);

    private static float SlopeAngle => MathF.Atan2(RampHeight, SlopeLength);

    private static float[] JumpHeights()
    {
        var controller = new Scarper.Game.Run.Controller();
        var heights = new List<float>();
        float y = 0f, rise = controller.jumpValue;
        do
        {
            rise -= controller.gravity * Step;
            y = MathF.Max(0f, y + rise * Step);
            heights.Add(y);
        }
        while (y > 0f);
        return [.. heights];
    }

    private static IEnumerable<float> Slope() =>
        Enumerable.Range(1, (int)SlopeLength).Select(k => RampHeight * k / SlopeLength);

    /// <summary>
    /// The car flies along its own nose, which turns from <paramref name="pitch"/> to the slope pointing down, while the
    /// parabolic move pulls it down; the flight ends on the road.
    /// </summary>
    private static float[] Flight(float height, float pitch, float rate)
    {
        var heights = new List<float>();
        float y = height, flight = 0f, turn = 0f;
        while (y > 0f)
        {
            float nose = pitch + (-SlopeAngle - pitch) * MathF.Min(1f, turn);
            float drop = flight * FlightLift - FlightGravity * 0.5f * flight * flight;
            y = MathF.Max(0f, y + (TopSpeed * MathF.Sin(nose) + drop) * Step);
            flight += Step * rate;
            turn += Step * FlightTurnRate * rate;
            heights.Add(y);
        }

        return [.. heights];
    }
}
