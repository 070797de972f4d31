using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The missions screen: its opener, its three tabs, and the buttons that skip a mission of the current group.
public sealed partial class GUICallbacks
{
    /// <summary>The skip buttons of the first, second and third mission rows, in that order.</summary>
    public List<Node> buyMissionButtons = [];

    public void OnClickOpenMission()
    {
        if (!RoadLoaded() || Screens is not { } screens)
            return;
        screens.OpenPanelMission();
        MarkDownbarTouch();
    }

    public void OnClickOpenMissionGP() => Tab(ScreenPanel.MissionGP, static s => s.OpenPanelMissionGP(true));

    public void OnClickOpenMissionDaily() => Tab(ScreenPanel.MissionDaily, static s => s.OpenPanelMissionDaily());

    public void OnClickOpenMissionCollect() => Tab(ScreenPanel.MissionCollect, static s => s.OpenPanelMissionCollect());

    private const string SkipTitleTerm = "MISSIONS/SKIP", NoCoinsTerm = "SHOP/NO_COINS";

    /// <summary>
    /// Skips the mission of the row whose button was pressed; a button that is not a row's does nothing. A skip the
    /// coins do not cover changes nothing and says so.
    /// </summary>
    public void OnClickMMBuyMission()
    {
        if (!RoadLoaded() || Button.Current?.Node is not { } pressed)
            return;

        int row = buyMissionButtons.IndexOf(pressed);
        if (row is >= 0 and < 3 && ShopCharacter.Instance is { } shop && !shop.BuyMission(row)
            && shop.LastRefusal == PurchaseRefusal.NotEnoughCoins)
            Dialog.Create(Term(SkipTitleTerm), Term(NoCoinsTerm));
    }
}
