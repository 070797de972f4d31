namespace Scarper.Game.Road.Scenery;

/// <summary>
/// What the roadside asks of families that are built elsewhere: the crossroad stop sets of the run, and the turning
/// wheels of vehicles that drive past as decorations. Bound once at boot; unbound, there are no stop sets and wheels
/// stand still.
/// </summary>
public static class SceneryHooks
{
    /// <summary>
    /// The run's crossroad stop sets. Each holds two indices into the run's lane borders: the stop line of cars that
    /// cross to the right (entry 0), and of cars that cross to the left (entry 1).
    /// </summary>
    public static Func<IReadOnlyList<int[]>> CrossStops { get; set; } = static () => [];

    /// <summary>Sets every wheel below the node turning at the given speed.</summary>
    public static Action<Node, float>? EnableWheels { get; set; }

    public static Action<Node>? DisableWheels { get; set; }

    internal static void Reset()
    {
        CrossStops = static () => [];
        (EnableWheels, DisableWheels) = (null, null);
    }
}
