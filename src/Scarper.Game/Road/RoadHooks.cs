namespace Scarper.Game;

/// <summary>
/// What the road generator asks of the hazard and building families: which item templates are ramps, which buildings
/// are crossroads, and how a building is switched. Bound once at boot; unbound, nothing is a ramp or a crossroad and a
/// building is simply its node switched on and off.
/// </summary>
public static class RoadHooks
{
    public static Func<Node, bool>? IsRamp { get; set; }

    public static Func<Node, bool>? IsCrossroad { get; set; }

    public static Action<Node>? EnableBuilding { get; set; }

    public static Action<Node>? DisableBuilding { get; set; }

    public static Func<Node, bool>? IsBuildingActive { get; set; }

    internal static void Reset()
    {
        (IsRamp, IsCrossroad) = (null, null);
        (EnableBuilding, DisableBuilding, IsBuildingActive) = (null, null, null);
    }
}
