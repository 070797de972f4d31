/*
 * Opens and closes the home, options, news and garage panels through the GUIController of a
 * ScreensRig and checks which panels, captions and tweens are on afterwards. Slide and Switch
 * build the small nodes the controller needs for a given test. Time matters in several cases:
 * tweens end, the news waits and the options ignore an early call home, so tests step a set number
 * of frames between calls.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Home;

public class HomePanelTests
{
    /// <summary>
    /// The callback stores the node in a controller field before the tween is added; the tween is
    /// returned so that a test can watch it switch on and off.
    /// </summary>
    private static PositionTween Slide(ScreensRig rig, string name, Action<GUIController, Node> set)
    {
        var node = rig.Root.Node.AddChild(new Node(name));
        set(rig.Gui, node);
        return node.Add(new PositionTween { From = Vector3.Zero, To = Vector3.UnitY, Duration = 0.5f });
    }

    /// <summary>
    /// The children must be called ON and OFF, the names the options test looks them up by.
    /// </summary>
    private static Node Switch(ScreensRig rig, string name)
    {
        var node = rig.Root.Node.AddChild(new Node(name));
        node.AddChild(new Node("ON"));
        node.AddChild(new Node("OFF"));
        return node;
    }

    [Fact]
    public void The_social_buttons_slide_in_on_the_first_home_screen_only_and_the_Play_caption_every_time()
    {
        // Starts unspawned, so both buttons are in place before the controller opens home for the
        // first time.
        using var rig = new ScreensRig(start: false);
        var social = Slide(rig, "Twitter", (gui, node) => gui.twitterButton = node);
        var play = Slide(rig, "Play", (gui, node) => gui.playLabel = node);
        rig.Node.Spawn();
        rig.Frames(1);
        Assert.True(social.Enabled && play.Enabled);

        // Lets the half-second tweens finish and switch off, so one enabled after the second
        // opening must have been restarted.
        rig.Frames(60);
        Assert.False(social.Enabled || play.Enabled);
        rig.Gui.OpenPanelIni();

        Assert.True(play.Enabled);
        Assert.False(social.Enabled);
        Assert.Equal([ScreenPanel.Ini], rig.OpenPanels);
    }

    [Fact]
    public void The_home_screen_stands_the_stored_high_score_in_the_scene()
    {
        using var rig = new ScreensRig();
        // Stored after the rig has started, so the text must be read afresh when home opens again.
        GameData.SaveHighScore(4321);
        rig.Gui.HideAll();

        rig.Gui.OpenPanelIni();

        Assert.True(rig.Gui.highscore3D!.Node.ActiveSelf && rig.Gui.highscore3D_back!.Node.ActiveSelf);
        Assert.Equal("HIGH SCORE\n4321", rig.Gui.highscore3D.Text);
    }

    [Fact]
    public void The_free_box_captions_hide_whenever_home_opens_until_a_free_box_is_due()
    {
        using var rig = new ScreensRig();
        var first = rig.Root.Node.AddChild(new Node("First"));
        var later = rig.Root.Node.AddChild(new Node("Later"));
        (rig.Gui.freeBoxFirstText, rig.Gui.freeBoxText) = (first, later);

        // With no free box taken yet the first caption shows; a count of 1 below brings up the
        // other.
        rig.Gui.EnableFreeBoxBtt();
        Assert.Equal((true, false), (first.ActiveSelf, later.ActiveSelf));
        rig.Gui.OpenPanelIni();
        Assert.Equal((false, false), (first.ActiveSelf, later.ActiveSelf));

        GameData.SaveFreeBoxCount(1);
        rig.Gui.EnableFreeBoxBtt();
        Assert.Equal((false, true), (first.ActiveSelf, later.ActiveSelf));
    }

    [Fact]
    public void After_an_update_the_news_opens_over_home_once_three_seconds_after_loading_and_closing_it_goes_home()
    {
        using var rig = new ScreensRig();
        int due = 1;
        // True on the first call and false from then on, so the news can be due once.
        rig.Gui.TakeNewVersion = () => due-- > 0;
        rig.Gui.RoadLoaded = static () => true;

        // The three-second wait has to end between frame 170 and frame 185.
        rig.Frames(170);
        Assert.False(rig.Gui.IsPanelNews());
        rig.Frames(15);
        // Sorted because the test cares which panels are open, not in which order they are listed.
        Assert.Equal([ScreenPanel.Ini, ScreenPanel.News], rig.OpenPanels.Order());
        Assert.True(rig.Gui.IsBlurEnabled());

        rig.Gui.ClosePanelNews();
        rig.Frames(60);
        Assert.Equal([ScreenPanel.Ini], rig.OpenPanels);
        Assert.False(rig.Gui.IsBlurEnabled());
    }

    [Fact]
    public void The_options_show_the_sound_setting_and_version_and_survive_the_press_that_opened_them()
    {
        using var rig = new ScreensRig();
        GameData.SaveSound(false);
        var options = Switch(rig, "SoundMM");
        var pause = Switch(rig, "SoundGP");
        (rig.Gui.soundBttMM, rig.Gui.soundBttGP) = (options, pause);
        rig.Gui.versionText = rig.Root.Node.AddChild(new Node("Version")).Also(n => n.Add(new Label()));

        rig.Gui.OpenPanelOptions();
        // Stands for the same press also reaching home: right after the options open, this call
        // must not close them.
        rig.Gui.OpenPanelIni();

        Assert.True(rig.Gui.IsPanelOptions());
        Assert.All([options, pause], s => Assert.Equal((false, true), (s.FindChild("ON")!.ActiveSelf, s.FindChild("OFF")!.ActiveSelf)));
        Assert.Equal(Engine.Host.Device.Build.AppVersion, rig.Gui.versionText.Get<Label>()!.Text);

        // After seven frames the guard has run out and the same call does go home.
        rig.Frames(7);
        rig.Gui.OpenPanelIni();
        Assert.Equal([ScreenPanel.Ini], rig.OpenPanels);
    }

    [Fact]
    public void The_garage_opens_on_its_vehicles_and_each_tab_slides_only_its_own_button_in()
    {
        using var rig = new ScreensRig();
        var tweens = new[] { rig.Gui.buyCarBtt!, rig.Gui.buySkinBtt!, rig.Gui.buyUpgradeBtt! }
            .Select(button => button.Add(new PositionTween { From = Vector3.Zero, To = Vector3.UnitX, Duration = 0.5f })).ToArray();
        // Drops what was recorded so far, so the final check sees the garage's tabs alone.
        rig.Screens.Clear();

        rig.Gui.OpenPanelPlayer();
        Assert.Equal([ScreenPanel.Player, ScreenPanel.Car], rig.OpenPanels.Order());
        Assert.True(rig.GarageCamera.ActiveSelf);
        Assert.Equal([true, false, false], tweens.Select(t => t.Enabled));

        // Moves the camera off its starting place to tell the tabs apart: the upgrades tab keeps
        // the offset within the garage, the skin tab puts the camera back.
        rig.GarageCamera.Position += Vector3.UnitY;
        rig.Gui.OpenPanelOffers();
        Assert.Equal([ScreenPanel.Player, ScreenPanel.Upgrades], rig.OpenPanels.Order());
        Assert.Equal([false, false, true], tweens.Select(t => t.Enabled));
        Assert.Equal(rig.Gui.cameraShopIniPos + Vector3.UnitY, rig.GarageCamera.Position);

        rig.Gui.OpenPanelSkin();
        Assert.Equal([ScreenPanel.Player, ScreenPanel.Skin], rig.OpenPanels.Order());
        Assert.Equal(rig.Gui.cameraShopIniPos, rig.GarageCamera.Position);
        Assert.Equal(["Cars", "Offers", "Skins"], rig.Screens);
    }

    [Fact]
    public void The_upgrades_tab_opened_from_outside_the_garage_shows_the_stage_from_the_camera_s_own_place()
    {
        using var rig = new ScreensRig();
        rig.Gui.OpenPanelPlayer();
        // Leaves the camera displaced before going home, so the last check passes only if opening
        // the tab from outside resets it.
        rig.GarageCamera.Position += Vector3.UnitY;
        rig.Gui.OpenPanelIni();
        Assert.False(rig.GarageCamera.ActiveSelf);

        rig.Gui.OpenPanelOffers();

        Assert.Equal([ScreenPanel.Player, ScreenPanel.Upgrades], rig.OpenPanels.Order());
        Assert.True(rig.GarageCamera.ActiveSelf);
        Assert.Equal(rig.Gui.cameraShopIniPos, rig.GarageCamera.Position);
    }
}
