using Scarper.Content.Art;

namespace Scarper.Content.Vehicles;

/// <summary>
/// Everything that tells one vehicle from another, in its own space: nose towards +z, standing on y = 0, centred on x.
/// The rig turns it into a template with wheels, lamps, anchors and animations.
/// </summary>
public sealed record VehicleDesign(string Id)
{
    /// <summary>Paint, glass, trim, lamps and the driver, as one merged shape.</summary>
    public required Shape Body { get; init; }

    /// <summary>One axle's wheels (or the single wheel of a bike), centred on the axle; it spins about x.</summary>
    public required Shape Wheels { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>Smaller front wheels, for the hot rod; by default the front axle is the rear one's twin.</summary>
    public Shape? FrontWheels { get; init; }

    public float? FrontWheelRadius { get; init; }

    /// <summary>See-through parts, drawn after the body.</summary>
    public Shape Glass { get; init; } = Shape.Empty;

    /// <summary>Along z, front first.</summary>
    public required float FrontAxle { get; init; }

    public required float RearAxle { get; init; }

    /// <summary>
    /// Lanes lie 1.8 apart, so two bodies no wider than this never touch from neighbouring lanes: a car that keeps to
    /// its lane passes a parked car, a bus or a police car in the next one.
    /// </summary>
    public const float LaneBodyWidth = 1.6f;

    /// <summary>Full size of the vehicle's body.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>The body volume that meets the road's items: the body, no wider than a lane allows.</summary>
    public Vector3 TouchBox => LaneBody(Size);

    public static Vector3 LaneBody(Vector3 size) => size with { X = MathF.Min(size.X, LaneBodyWidth) };

    /// <summary>Left and right head lamps; a bike gives one.</summary>
    public required Vector3[] HeadLamps { get; init; }

    /// <summary>Where the right exhaust ends; nitro flames come out here and at its mirror image.</summary>
    public required Vector3 Exhaust { get; init; }

    /// <summary>Top of the roof above the middle of the vehicle; the light bar and the magnet sit here.</summary>
    public required float RoofHeight { get; init; }

    /// <summary>Where the robber chosen in the garage sits; the police and the bosses drive without one.</summary>
    public PilotSeat? Pilot { get; init; }

    /// <summary>Loot that shows while the driver is at the wheel.</summary>
    public Shape Loot { get; init; } = Shape.Empty;

    /// <summary>Where a light bar stands, for those that carry one.</summary>
    public Vector3? LightBar { get; init; }

    public bool IsBike { get; init; }

    /// <summary>Flips over on its own at a crash; the others are thrown by physics.</summary>
    public bool HasDeathAnimation { get; init; }

    /// <summary>Small or low, so the run's camera comes nearer.</summary>
    public bool CameraNearer { get; init; }

    public float Mass { get; init; } = 1f;

    public float Width => Size.X;

    public float Length => Size.Z;

    public float Front => Size.Z / 2f;

    public float Rear => -Size.Z / 2f;
}

/// <summary>
/// A robber's seat in a vehicle: <see cref="At"/> is the middle of the seat under its hips. A car's driver is drawn
/// smaller than a robber on foot, to sit under the roof; a bike's rider sits astride, leaning to the bars.
/// </summary>
public sealed record PilotSeat(Vector3 At, float Scale = PilotSeat.InACar, bool Astride = false)
{
    public const float InACar = 0.7f, OnABike = 0.85f;

    public static PilotSeat Car(float x, float seat, float z) => new(new Vector3(x, seat, z));

    public static PilotSeat Bike(float seat, float z) => new(new Vector3(0f, seat, z), OnABike, Astride: true);
}
