/*
 * Checks which panels are open after a screen, a tab or an overlay is opened, and what name is
 * reported for the result. Main screens replace whatever was open, tabs open together with their
 * parent panel, and overlays leave the screen beneath them alone. ScreensRig collects the open
 * panels and the reported screen names, and GetActivePanelName is compared separately because its
 * names differ from the reported ones.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens;

public class GUIControllerPanelTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a method name and this switch
    /// turns it into a call. A new opener needs an arm here as well as a data row, or the test
    /// throws.
    /// </summary>
    private static void Open(GUIController gui, string opener)
    {
        Action open = opener switch
        {
            nameof(GUIController.OpenPanelIni) => gui.OpenPanelIni,
            nameof(GUIController.OpenPanelPlay) => gui.OpenPanelPlay,
            nameof(GUIController.OpenPanelScore) => gui.OpenPanelScore,
            nameof(GUIController.OpenPanelOptions) => gui.OpenPanelOptions,
            nameof(GUIController.OpenPanelShop) => gui.OpenPanelShop,
            nameof(GUIController.OpenPanelCar) => gui.OpenPanelCar,
            nameof(GUIController.OpenPanelSkin) => gui.OpenPanelSkin,
            nameof(GUIController.OpenPanelOffers) => gui.OpenPanelOffers,
            nameof(GUIController.OpenPanelMission) => gui.OpenPanelMission,
            nameof(GUIController.OpenPanelMissionDaily) => gui.OpenPanelMissionDaily,
            nameof(GUIController.OpenPanelMissionCollect) => gui.OpenPanelMissionCollect,
            nameof(GUIController.OpenPanelBuyConsum) => gui.OpenPanelBuyConsum,
            nameof(GUIController.OpenPanelBuyBox) => gui.OpenPanelBuyBox,
            _ => throw new ArgumentException(opener),
        };
        open();
    }

    /// <summary>
    /// A row gives the opener, the reported screen name, the active panel name and the panels
    /// expected open. Tabs list two panels, parent first. The shop opened without a tab reports no
    /// screen, hence the null, and its active name is Unknown.
    /// </summary>
    [Theory]
    [InlineData("OpenPanelIni", "Main Menu", "HomeScreen", ScreenPanel.Ini)]
    [InlineData("OpenPanelPlay", "Gameplay", "Gameplay", ScreenPanel.Play)]
    [InlineData("OpenPanelScore", "Score", "Score", ScreenPanel.Score)]
    [InlineData("OpenPanelOptions", "Options", "Options", ScreenPanel.Options)]
    [InlineData("OpenPanelShop", null, "Unknown", ScreenPanel.Shop)]
    [InlineData("OpenPanelCar", "Cars", "PlayerCars", ScreenPanel.Player, ScreenPanel.Car)]
    [InlineData("OpenPanelSkin", "Skins", "PlayerSkins", ScreenPanel.Player, ScreenPanel.Skin)]
    [InlineData("OpenPanelOffers", "Offers", "PlayerUpgrades", ScreenPanel.Player, ScreenPanel.Upgrades)]
    [InlineData("OpenPanelMission", "Gameplay Missions", "ScoreMultiplierMissions", ScreenPanel.Mission, ScreenPanel.MissionGP)]
    [InlineData("OpenPanelMissionDaily", "Daily Missions", "DailyMission", ScreenPanel.Mission, ScreenPanel.MissionDaily)]
    [InlineData("OpenPanelMissionCollect", "Collect Missions", "WeeklyMissions", ScreenPanel.Mission, ScreenPanel.MissionCollect)]
    [InlineData("OpenPanelBuyConsum", "Buy Consumibles", "ShopConsumables", ScreenPanel.Shop, ScreenPanel.BuyConsum)]
    [InlineData("OpenPanelBuyBox", "Buy Box", "ShopBox", ScreenPanel.Shop, ScreenPanel.BuyBox)]
    public void A_screen_opens_alone_reports_its_name_and_is_named_as_the_active_panel(
        string opener, string? screen, string activeName, params ScreenPanel[] shown)
    {
        using var rig = new ScreensRig();
        // Pause is opened first so that there is something for the opener to close. Clearing the
        // list drops the names reported up to here, leaving those of the opener under test.
        rig.Gui.OpenPanel(ScreenPanel.Pause);
        rig.Screens.Clear();

        Open(rig.Gui, opener);

        // Both sides are sorted, so the order in which panels were opened does not matter, but one
        // panel too many or too few fails.
        Assert.Equal(shown.Order(), rig.OpenPanels.Order());
        Assert.Equal(screen is null ? Array.Empty<string>() : [screen], rig.Screens);
        Assert.Equal(activeName, rig.Gui.GetActivePanelName());
    }

    [Fact]
    public void A_tab_selects_its_own_button_and_unselects_the_other_tabs_of_its_screen()
    {
        using var rig = new ScreensRig();
        // The car tab is selected first, so that selecting skins has a button to switch back.
        rig.Gui.OpenPanelCar();

        rig.Gui.OpenPanelSkin();

        // A selected tab has its own sprite turned off and its Active child shown; the unselected
        // ones have it the other way round.
        Assert.False(rig.Gui.buySkinBtt!.Get<Sprite>()!.Enabled);
        Assert.True(rig.Gui.buySkinBtt.FindChild("Active")!.ActiveSelf);
        foreach (var other in new[] { rig.Gui.buyCarBtt!, rig.Gui.buyUpgradeBtt! })
        {
            Assert.True(other.Get<Sprite>()!.Enabled);
            Assert.False(other.FindChild("Active")!.ActiveSelf);
        }
    }

    /// <summary>
    /// The overlay gives the active name although the box shop beneath it is still open, so
    /// overlays take precedence in the naming.
    /// </summary>
    [Theory]
    [InlineData(ScreenPanel.InfoRecord, "NewRecord")]
    [InlineData(ScreenPanel.InfoMission, "MissionComplete")]
    [InlineData(ScreenPanel.BuyBoxInfo, "BoxInfoRewards")]
    public void A_panel_shown_over_a_screen_leaves_it_open(ScreenPanel over, string activeName)
    {
        using var rig = new ScreensRig();
        rig.Gui.OpenPanelBuyBox();

        rig.Gui.OpenPanel(over);

        Assert.True(rig.Gui.IsPanelBuyBox());
        Assert.True(rig.Gui.IsOpen(over));
        Assert.Equal(activeName, rig.Gui.GetActivePanelName());
    }

    [Fact]
    public void A_tab_whose_screen_is_hidden_counts_as_closed()
    {
        using var rig = new ScreensRig();
        rig.Gui.OpenPanelCar();

        rig.Gui.panelPlayer!.SetActive(false);

        // The tab's own flag stays on when its parent is hidden. IsPanelCar has to take the parent
        // into account, otherwise an invisible tab would count as open.
        Assert.True(rig.Gui.panelCar!.ActiveSelf);
        Assert.False(rig.Gui.IsPanelCar());
        Assert.Equal("Unknown", rig.Gui.GetActivePanelName());
    }

    [Fact]
    public void Hiding_all_hides_the_garage_camera_and_the_high_score_and_lifts_the_blur()
    {
        using var rig = new ScreensRig();
        // Everything is switched on first, because the checks after HideAll would prove nothing
        // about parts that were already off.
        rig.Gui.ShowAll();
        rig.Gui.EnableBlur();
        Assert.True(rig.GarageCamera.ActiveSelf && rig.Gui.highscore3D!.Node.ActiveSelf);

        rig.Gui.HideAll();

        Assert.Empty(rig.OpenPanels);
        Assert.False(rig.GarageCamera.ActiveSelf);
        Assert.False(rig.Gui.highscore3D!.Node.ActiveSelf);
        Assert.False(rig.Gui.highscore3D_back!.Node.ActiveSelf);
        Assert.False(rig.Gui.IsBlurEnabled());
        Assert.False(rig.Camera3D.Get<CameraBlur>()!.Enabled);
    }

    [Fact]
    public void The_pause_panel_names_the_screen_over_the_HUD_under_it_and_the_shop_is_a_paid_screen()
    {
        using var rig = new ScreensRig();
        rig.Gui.OpenPanelPlay();
        // The pause panel is switched on directly instead of through an opener, so the play panel
        // stays open beneath it and the name has to choose between the two.
        rig.Gui.panelPause!.SetActive(true);
        Assert.Equal("Pause", rig.Gui.GetActivePanelName());
        Assert.False(rig.Gui.PlayerIsOnPremiunScreen());

        rig.Gui.OpenPanelBuyConsum();

        Assert.True(rig.Gui.PlayerIsOnPremiunScreen());
    }
}
