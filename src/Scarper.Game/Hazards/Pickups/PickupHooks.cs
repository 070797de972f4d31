namespace Scarper.Game.Hazards;

/// <summary>
/// What the pickups ask of the permanent missions and the weekly collect mission, which are built apart from
/// them. Bound once at boot; unbound, missions count nothing and there is no collect mission.
/// </summary>
public static class PickupHooks
{
    /// <summary>Bucks taken in the run, for the missions that count them.</summary>
    public static Action<int> AddBills { get; set; } = static _ => { };

    /// <summary>The weekly collect mission still wants tokens: its collected amount is below its target.</summary>
    public static Func<bool> CollectMissionOpen { get; set; } = static () => false;

    /// <summary>One token of the weekly collect mission was taken.</summary>
    public static Action Collect { get; set; } = static () => { };

    internal static void Reset()
    {
        Collect = static () => { };
        AddBills = static _ => { };
        CollectMissionOpen = static () => false;
    }
}
