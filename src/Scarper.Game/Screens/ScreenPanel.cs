namespace Scarper.Game.Screens;

/// <summary>Every screen of the game, in the order in which hiding them all goes through them.</summary>
public enum ScreenPanel
{
    Ini,
    Player,
    Mission,
    Shop,
    Play,
    SaveMe,
    Pause,
    Score,
    Options,
    Reward,
    InfoMission,
    InfoRecord,
    News,
    Dialog,
    Skin,
    Car,
    Upgrades,
    MissionGP,
    MissionDaily,
    MissionCollect,
    BuyConsum,
    BuyBox,
    BuyBoxInfo,
    Consumibles,
}

/// <summary>
/// What a panel is called: <see cref="Screen"/> is reported to analytics when it opens (null: its tabs report instead),
/// <see cref="ActiveName"/> is what <see cref="GUIController.GetActivePanelName"/> answers while it is on top.
/// <see cref="Group"/> is the screen that holds a tab; <see cref="Over"/> panels open over whatever is shown.
/// </summary>
public sealed record PanelEntry(ScreenPanel Panel, string? Screen, string? ActiveName, ScreenPanel? Group = null, bool Over = false);

public static class PanelTable
{
    /// <summary>Indexed by <see cref="ScreenPanel"/>.</summary>
    public static readonly PanelEntry[] Entries =
    [
        new(ScreenPanel.Ini, "Main Menu", "HomeScreen"),
        new(ScreenPanel.Player, null, null),
        new(ScreenPanel.Mission, null, null),
        new(ScreenPanel.Shop, null, null),
        new(ScreenPanel.Play, "Gameplay", "Gameplay"),
        new(ScreenPanel.SaveMe, null, "SaveMe", Over: true),
        new(ScreenPanel.Pause, "Pause", "Pause"),
        new(ScreenPanel.Score, "Score", "Score"),
        new(ScreenPanel.Options, "Options", "Options"),
        new(ScreenPanel.Reward, "Reward", "Reward"),
        new(ScreenPanel.InfoMission, "Info Mission", "MissionComplete", Over: true),
        new(ScreenPanel.InfoRecord, "Info Record", "NewRecord", Over: true),
        new(ScreenPanel.News, "News", "News", Over: true),
        new(ScreenPanel.Dialog, null, "BuyDialog", Over: true),
        new(ScreenPanel.Skin, "Skins", "PlayerSkins", ScreenPanel.Player),
        new(ScreenPanel.Car, "Cars", "PlayerCars", ScreenPanel.Player),
        new(ScreenPanel.Upgrades, "Offers", "PlayerUpgrades", ScreenPanel.Player),
        new(ScreenPanel.MissionGP, "Gameplay Missions", "ScoreMultiplierMissions", ScreenPanel.Mission),
        new(ScreenPanel.MissionDaily, "Daily Missions", "DailyMission", ScreenPanel.Mission),
        new(ScreenPanel.MissionCollect, "Collect Missions", "WeeklyMissions", ScreenPanel.Mission),
        new(ScreenPanel.BuyConsum, "Buy Consumibles", "ShopConsumables", ScreenPanel.Shop),
        new(ScreenPanel.BuyBox, "Buy Box", "ShopBox", ScreenPanel.Shop),
        new(ScreenPanel.BuyBoxInfo, "Buy Box Info", "BoxInfoRewards", Over: true),
        new(ScreenPanel.Consumibles, null, "GameplayConsumables", Over: true),
    ];

    /// <summary>
    /// Which panel names the screen when several are open: the ones shown over others come before what they cover, and a
    /// tab before the home screen that may still be behind it.
    /// </summary>
    public static readonly ScreenPanel[] NamingOrder =
    [
        ScreenPanel.News, ScreenPanel.Pause, ScreenPanel.SaveMe, ScreenPanel.Play, ScreenPanel.Dialog,
        ScreenPanel.InfoRecord, ScreenPanel.Reward, ScreenPanel.Score, ScreenPanel.Car, ScreenPanel.Skin,
        ScreenPanel.Upgrades, ScreenPanel.Options, ScreenPanel.MissionGP, ScreenPanel.MissionDaily,
        ScreenPanel.MissionCollect, ScreenPanel.InfoMission, ScreenPanel.Consumibles, ScreenPanel.BuyConsum,
        ScreenPanel.BuyBoxInfo, ScreenPanel.BuyBox, ScreenPanel.Ini,
    ];

    public const string UnknownPanel = "Unknown";

    public static PanelEntry Of(ScreenPanel panel) => Entries[(int)panel];
}
