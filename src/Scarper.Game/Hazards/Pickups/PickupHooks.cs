namespace Scarper.Game.Hazards;

/// <summary>Which of the HUD's two floating texts a pickup asks for: the score's style or the coins'.</summary>
public enum PickupText { Score = 0, Coins = 1 }

/// <summary>
/// What the pickups ask of the HUD, the permanent missions and the weekly collect mission, which are built apart from
/// them. Bound once at boot; unbound, the HUD shows nothing, missions count nothing and there is no collect mission.
/// </summary>
public static class PickupHooks
{
    /// <summary>The booster bar takes the icon of the item kind just picked.</summary>
    public static Action<Item.TypeItem> ChangeBoosterIcon { get; set; } = static _ => { };

    /// <summary>A floating text over the road, such as "MAGIC BOX".</summary>
    public static Action<string, PickupText> TextAdd { get; set; } = static (_, _) => { };

    public static Action HighlightBillIcon { get; set; } = static () => { };

    public static Action HighlightCollectIcon { get; set; } = static () => { };

    /// <summary>Bucks taken in the run, for the missions that count them.</summary>
    public static Action<int> AddBills { get; set; } = static _ => { };

    /// <summary>The weekly collect mission still wants tokens: its collected amount is below its target.</summary>
    public static Func<bool> CollectMissionOpen { get; set; } = static () => false;

    /// <summary>One token of the weekly collect mission was taken.</summary>
    public static Action Collect { get; set; } = static () => { };

    internal static void Reset()
    {
        ChangeBoosterIcon = static _ => { };
        TextAdd = static (_, _) => { };
        HighlightBillIcon = HighlightCollectIcon = Collect = static () => { };
        AddBills = static _ => { };
        CollectMissionOpen = static () => false;
    }
}
