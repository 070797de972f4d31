namespace Scarper.Game.Progress;

/// <summary>The panels a mission reward can open.</summary>
public enum RewardPanel { DailyMission = 0, Box = 1, Collect = 2 }

/// <summary>
/// What the three kinds of mission ask of the shop, the garage, the screens and the app, which are built apart from
/// them. Bound once when the scene is put together; unbound, rewards pay nothing and no screen changes.
/// </summary>
public static class MissionHooks
{
    /// <summary>Pays coins into the wallet; the text names the payment in the balance analytics.</summary>
    public static Action<int, string> AddCoins { get; set; } = static (_, _) => { };

    public static Action<int, string> AddBills { get; set; } = static (_, _) => { };

    /// <summary>Nitro charges.</summary>
    public static Action<int> AddImpulses { get; set; } = static _ => { };

    public static Action<int> AddShields { get; set; } = static _ => { };

    /// <summary>The index of the vehicle chosen in the garage.</summary>
    public static Func<int> SelectedVehicle { get; set; } = static () => 0;

    /// <summary>
    /// The highest level that any unlocked vehicle has reached in the upgrade a mission key names: "NITRO", "SHIELD"
    /// or "MULT_SCORE".
    /// </summary>
    public static Func<string, int> BestUpgradeLevel { get; set; } = static _ => 0;

    /// <summary>This start is the first after the app was updated.</summary>
    public static Func<bool> FirstTimeNewVersion { get; set; } = static () => false;

    // Screens
    public static Action UpdateMissions { get; set; } = static () => { };
    public static Action ChangeMissionGroup { get; set; } = static () => { };
    public static Action UpdateDailyMission { get; set; } = static () => { };
    public static Action UpdateCollectMission { get; set; } = static () => { };
    public static Action<RewardPanel> OpenPanelReward { get; set; } = static _ => { };

    /// <summary>The HUD's mission pop-up: for the daily mission, a finished group or the collect mission.</summary>
    public static Action<bool, bool, bool> ShowRewardHud { get; set; } = static (_, _, _) => { };

    internal static void Reset()
    {
        AddCoins = AddBills = static (_, _) => { };
        AddImpulses = AddShields = static _ => { };
        SelectedVehicle = static () => 0;
        BestUpgradeLevel = static _ => 0;
        FirstTimeNewVersion = static () => false;
        UpdateMissions = ChangeMissionGroup = static () => { };
        UpdateDailyMission = UpdateCollectMission = static () => { };
        OpenPanelReward = static _ => { };
        ShowRewardHud = static (_, _, _) => { };
    }
}
