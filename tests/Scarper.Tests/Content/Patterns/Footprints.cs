namespace Scarper.Tests.Content.Patterns;

/// <summary>How a road item meets the player's car, along its lane: what the fairness search has to drive round.</summary>
internal enum Meeting
{
    /// <summary>Pickups, tunnel pieces and what the car knocks away.</summary>
    Harmless,

    /// <summary>Kills from the front unless the car is above <see cref="Footprint.Height"/>.</summary>
    Solid,

    /// <summary>Solid, but a car at about its height lands on top and drives along it.</summary>
    Deck,

    /// <summary>Driven onto from its near end, it lifts the car along a flight; a car changing lanes slides off it.</summary>
    Ramp,
}

/// <summary>
/// An item's extent along the road (units, centred on its slot), its height, and for traffic the top speed at which it
/// drives on ahead of the car.
/// </summary>
internal sealed record Footprint(
    Meeting Meeting, float Length = 0f, float Height = 0f, float Speed = 0f, bool Platform = false, bool RunsOn = false)
{
    /// <summary>Tall enough that no jump clears it.</summary>
    public const float Unjumpable = 99f;

    /// <summary>The sizes of the hazard templates, as their models are built.</summary>
    private static readonly Dictionary<string, Footprint> ByName = new()
    {
        ["LowBarrier"] = new(Meeting.Solid, 0.5f, 0.6f),
        // A police barricade is plainly not for jumping, whatever a perfect jump might clear.
        ["Barricade"] = new(Meeting.Solid, 0.6f, Unjumpable),
        ["FallingCrate"] = new(Meeting.Solid, 1.4f, Unjumpable),
        ["Container"] = new(Meeting.Deck, 8f, 1.6f),
        ["Bus"] = new(Meeting.Solid, 7.4f, 2.6f, Speed: 4f),
        ["Ramp"] = new(Meeting.Ramp, 6f, 1.6f),
        ["RampPlatform"] = new(Meeting.Ramp, 15f, 1.6f, Platform: true),
        // Wall blocks abut from floor to floor down a closed tunnel lane.
        ["TunnelWall"] = new(Meeting.Solid, 8f, Unjumpable, RunsOn: true),
    };

    /// <summary>The longest and the tallest of the traffic cars.</summary>
    private const float CarLength = 5f, CarHeight = 2.1f;
    private const float DrivingCarSpeed = 6f;

    private static readonly Footprint Harmless = new(Meeting.Harmless);

    public static Footprint Of(string template) =>
        ByName.TryGetValue(template, out var footprint) ? footprint
        : template.StartsWith("ParkedCar", StringComparison.Ordinal) ? new(Meeting.Solid, CarLength, CarHeight)
        : template.StartsWith("DrivingCar", StringComparison.Ordinal) ? new(Meeting.Solid, CarLength, CarHeight, DrivingCarSpeed)
        : template.StartsWith("CrossingCar", StringComparison.Ordinal) ? new(Meeting.Solid, CarLength, CarHeight)
        : Harmless;
}
