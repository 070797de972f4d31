using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

/// <summary>
/// What the shop asks of the screens, the missions, the ads and the home scene, which are built apart from it. Bound
/// once when the scene is put together; unbound, no screen shows anything and no mission is open.
/// </summary>
public static class ShopHooks
{
    /// <summary>The balance labels: coins, then bucks.</summary>
    public static Action<int> SetTotalCoins { get; set; } = static _ => { };

    public static Action<int> SetTotalBills { get; set; } = static _ => { };

    /// <summary>The owned-charge labels of the shop.</summary>
    public static Action<int> SetImpulseAmount { get; set; } = static _ => { };

    public static Action<int> SetShieldAmount { get; set; } = static _ => { };

    public static Action<int> SetFullMultiplyAmount { get; set; } = static _ => { };

    /// <summary>The in-run power-up panel is open; a charge's use waits until it closes.</summary>
    public static Func<bool> IsPanelConsumibles { get; set; } = static () => false;

    /// <summary>A permanent mission on the key ("USE_IMPULSE", "USE_MAGIC_BOX"...) is open.</summary>
    public static Func<string, bool> IsMissionKeyActive { get; set; } = static _ => false;

    /// <summary>A charge of a kind was used, or a mystery box opened: the mission key, for the missions to count.</summary>
    public static Action<string> MissionEvent { get; set; } = static _ => { };

    /// <summary>Boxes opened while a box mission is open, as the missions count them; stored after each box.</summary>
    public static Func<int> TotalMagicBoxesObtained { get; set; } = static () => 0;

    /// <summary>Index of the first permanent mission of the current group.</summary>
    public static Func<int> FirstMissionInGroup { get; set; } = static () => 0;

    /// <summary>The mission rows need redrawing after a skip.</summary>
    public static Action UpdateMissions { get; set; } = static () => { };

    /// <summary>The app has just been updated to a new version.</summary>
    public static Func<bool> FirstTimeNewVersion { get; set; } = static () => false;

    /// <summary>Shows a rewarded video for the placement and runs the callback when it pays; nothing when none is ready.</summary>
    public static Action<string, Action> ShowVideoReward { get; set; } = static (_, _) => { };

    /// <summary>Restarts the wait before the next timed interstitial.</summary>
    public static Action ResetAdvertisingTimer { get; set; } = static () => { };

    /// <summary>The revive by video has paid: the revive panel revives the player.</summary>
    public static Action SaveMeVideoComplete { get; set; } = static () => { };

    /// <summary>The game runs on a phone, where free boxes and revives are paid by videos.</summary>
    public static Func<bool> OnPhone { get; set; } = static () => Bridge.isiOSOrAndroid;

    internal static void Reset()
    {
        SetTotalCoins = SetTotalBills = SetImpulseAmount = SetShieldAmount = SetFullMultiplyAmount = static _ => { };
        IsPanelConsumibles = static () => false;
        IsMissionKeyActive = static _ => false;
        MissionEvent = static _ => { };
        TotalMagicBoxesObtained = static () => 0;
        FirstMissionInGroup = static () => 0;
        UpdateMissions = static () => { };
        FirstTimeNewVersion = static () => false;
        ShowVideoReward = static (_, _) => { };
        ResetAdvertisingTimer = static () => { };
        SaveMeVideoComplete = static () => { };
        OnPhone = static () => Bridge.isiOSOrAndroid;
    }
}
