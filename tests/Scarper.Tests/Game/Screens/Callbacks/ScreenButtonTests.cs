/*
 * Checks the handlers that move between screens. The table pairs each one with a starting panel
 * and the panel it must open, and the same button is pressed before and after the road has loaded.
 * The other tests cover the guard against one touch acting twice, which lasts until the next
 * frame, and a press on the tab already open. CallbacksRig binds each button to its handler by
 * name, so a handler missing from GUICallbacks fails when the button is made.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Callbacks;

public sealed class ScreenButtonTests
{
    /// <summary>Handler, the screen open before the press (none: everything hidden), and the panel it must show.</summary>
    public static TheoryData<string, ScreenPanel?, ScreenPanel> Openers => new()
    {
        { nameof(GUICallbacks.OnClickOpenIni), null, ScreenPanel.Ini },
        { nameof(GUICallbacks.OnClickOpenOptions), ScreenPanel.Ini, ScreenPanel.Options },
        { nameof(GUICallbacks.OnClickOpenPlayer), ScreenPanel.Ini, ScreenPanel.Player },
        { nameof(GUICallbacks.OnClickOpenMission), ScreenPanel.Ini, ScreenPanel.MissionGP },
        { nameof(GUICallbacks.OnClickOpenShop), ScreenPanel.Ini, ScreenPanel.BuyConsum },
        { nameof(GUICallbacks.OnClickOpenShopIni), ScreenPanel.Ini, ScreenPanel.BuyConsum },
        { nameof(GUICallbacks.OnClickOpenPlayerCar), ScreenPanel.Skin, ScreenPanel.Car },
        { nameof(GUICallbacks.OnClickOpenPlayerSkin), ScreenPanel.Car, ScreenPanel.Skin },
        { nameof(GUICallbacks.OnClickOpenPlayerUpgrades), ScreenPanel.Car, ScreenPanel.Upgrades },
        { nameof(GUICallbacks.OnClickOpenMissionGP), ScreenPanel.MissionDaily, ScreenPanel.MissionGP },
        { nameof(GUICallbacks.OnClickOpenMissionDaily), ScreenPanel.MissionGP, ScreenPanel.MissionDaily },
        { nameof(GUICallbacks.OnClickOpenMissionCollect), ScreenPanel.MissionGP, ScreenPanel.MissionCollect },
        { nameof(GUICallbacks.OnClickOpenShopConsum), ScreenPanel.BuyBox, ScreenPanel.BuyConsum },
        { nameof(GUICallbacks.OnClickOpenShopBox), ScreenPanel.BuyConsum, ScreenPanel.BuyBox },
        { nameof(GUICallbacks.OnClickMMOpenBoxInfo), ScreenPanel.BuyBox, ScreenPanel.BuyBoxInfo },
        { nameof(GUICallbacks.OnClickMMCloseNews), ScreenPanel.News, ScreenPanel.Ini },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void A_button_opens_its_panel_only_once_the_road_has_loaded(string handler, ScreenPanel? before, ScreenPanel expected)
    {
        using var rig = new CallbacksRig(loaded: false);
        // Starts from nothing open, so the expected panel can only come from the press. A row with
        // no starting panel, such as the one for OnClickOpenIni, stays in this state.
        rig.Gui.HideAll();
        if (before is { } panel)
            rig.Gui.OpenPanel(panel);
        // Keeps the set-up and the press in different frames, so that the press is not taken for
        // part of the touch that opened the screen.
        rig.Screens.Frames(1);
        var button = rig.ButtonFor(handler);

        CallbacksRig.Press(button);
        Assert.False(rig.Gui.IsOpen(expected));

        rig.Loaded = true;
        CallbacksRig.Press(button);
        Assert.True(rig.Gui.IsOpen(expected));
    }

    [Theory]
    [InlineData(nameof(GUICallbacks.OnClickOpenPlayer), nameof(GUICallbacks.OnClickOpenPlayerSkin), ScreenPanel.Skin)]
    [InlineData(nameof(GUICallbacks.OnClickOpenMission), nameof(GUICallbacks.OnClickOpenMissionDaily), ScreenPanel.MissionDaily)]
    [InlineData(nameof(GUICallbacks.OnClickOpenShop), nameof(GUICallbacks.OnClickOpenShopBox), ScreenPanel.BuyBox)]
    public void The_touch_that_opens_a_screen_does_not_also_press_the_tab_under_it(string opener, string tab, ScreenPanel tabPanel)
    {
        using var rig = new CallbacksRig();
        // Made before the opener is pressed, so the same button can be tried in the frame of the
        // opening and again in the next.
        var tabButton = rig.ButtonFor(tab);

        rig.Press(opener);
        // The opener raises this flag, and while it is up the tab handler ignores presses.
        // Stepping one frame lowers it, after which the same press opens the tab.
        Assert.True(rig.Callbacks.ClicOnDownbarIni());
        CallbacksRig.Press(tabButton);
        Assert.False(rig.Gui.IsOpen(tabPanel));

        rig.Screens.Frames(1);
        Assert.False(rig.Callbacks.ClicOnDownbarIni());
        CallbacksRig.Press(tabButton);
        Assert.True(rig.Gui.IsOpen(tabPanel));
    }

    [Fact]
    public void Pressing_the_open_tab_again_changes_nothing()
    {
        using var rig = new CallbacksRig();
        rig.Gui.OpenPanelMissionDaily();
        rig.Screens.Frames(1);
        // Forgets what opening the panel recorded, so anything in the list afterwards comes from
        // the second press.
        rig.Screens.Screens.Clear();

        rig.Press(nameof(GUICallbacks.OnClickOpenMissionDaily));

        Assert.Empty(rig.Screens.Screens);
        Assert.True(rig.Gui.IsPanelMissionDaily());
    }
}
