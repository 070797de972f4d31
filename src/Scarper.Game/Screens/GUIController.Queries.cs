namespace Scarper.Game.Screens;

// One question per panel, by the names the other screens ask them by.
public sealed partial class GUIController
{
    public bool IsPanelIni() => IsOpen(ScreenPanel.Ini);
    public bool IsPanelPlayer() => IsOpen(ScreenPanel.Player);
    public bool IsPanelMission() => IsOpen(ScreenPanel.Mission);
    public bool IsPanelShop() => IsOpen(ScreenPanel.Shop);
    public bool IsPanelPlay() => IsOpen(ScreenPanel.Play);
    public bool IsPanelSaveMe() => IsOpen(ScreenPanel.SaveMe);
    public bool IsPanelPause() => IsOpen(ScreenPanel.Pause);
    public bool IsPanelScore() => IsOpen(ScreenPanel.Score);
    public bool IsPanelOptions() => IsOpen(ScreenPanel.Options);
    public bool IsPanelReward() => IsOpen(ScreenPanel.Reward);
    public bool IsPanelInfoMission() => IsOpen(ScreenPanel.InfoMission);
    public bool IsPanelInfoRecord() => IsOpen(ScreenPanel.InfoRecord);
    public bool IsPanelNews() => IsOpen(ScreenPanel.News);
    public bool IsPanelDialog() => IsOpen(ScreenPanel.Dialog);
    public bool IsPanelSkin() => IsOpen(ScreenPanel.Skin);
    public bool IsPanelCar() => IsOpen(ScreenPanel.Car);
    public bool IsPanelUpgrades() => IsOpen(ScreenPanel.Upgrades);
    public bool IsPanelMissionGP() => IsOpen(ScreenPanel.MissionGP);
    public bool IsPanelMissionDaily() => IsOpen(ScreenPanel.MissionDaily);
    public bool IsPanelMissionCollect() => IsOpen(ScreenPanel.MissionCollect);
    public bool IsPanelBuyConsum() => IsOpen(ScreenPanel.BuyConsum);
    public bool IsPanelBuyBox() => IsOpen(ScreenPanel.BuyBox);
    public bool IsPanelBuyBoxInfo() => IsOpen(ScreenPanel.BuyBoxInfo);
    public bool IsPanelConsumibles() => IsOpen(ScreenPanel.Consumibles);

    /// <summary>The player is looking at something that costs money: the reward presentation or the shop.</summary>
    public bool PlayerIsOnPremiunScreen() => IsPanelReward() || IsPanelShop();

    /// <summary>The name of the screen on top, for reports; "Unknown" while none is shown.</summary>
    public string GetActivePanelName()
    {
        foreach (var panel in PanelTable.NamingOrder)
        {
            if (IsOpen(panel))
                return PanelTable.Of(panel).ActiveName!;
        }

        return PanelTable.UnknownPanel;
    }
}
