namespace Scarper.Game.Road.Scenery;

/// <summary>
/// What the roadside asks of the turning wheels of vehicles that drive past as decorations, which are built apart from
/// it. Bound once at boot; unbound, wheels stand still.
/// </summary>
public static class SceneryHooks
{
    /// <summary>Sets every wheel below the node turning at the given speed.</summary>
    public static Action<Node, float>? EnableWheels { get; set; }

    public static Action<Node>? DisableWheels { get; set; }

    internal static void Reset() => (EnableWheels, DisableWheels) = (null, null);
}
