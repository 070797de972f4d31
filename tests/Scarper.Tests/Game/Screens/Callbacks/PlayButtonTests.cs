/*
 * Follows the Play button from the home screen to the run and through the cases that hold it back:
 * an unloaded road, unread news and a locked vehicle. Each test presses the handler through
 * CallbacksRig. An empty list of open panels means that the run has the screen to itself, while
 * the home or news panel still open means that the press went elsewhere.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Game.Screens.Callbacks;

public sealed class PlayButtonTests
{
    [Fact]
    public void Play_does_nothing_before_the_road_has_loaded_and_then_leaves_the_home_screen_for_the_run()
    {
        using var rig = new CallbacksRig(loaded: false);
        rig.Gui.cameraScore = new Node("ScoreCamera");
        rig.Gui.cameraScore.Spawn();
        var play = rig.ButtonFor(nameof(GUICallbacks.OnClickPlay));

        CallbacksRig.Press(play);
        Assert.True(rig.Gui.IsPanelIni());

        rig.Loaded = true;
        CallbacksRig.Press(play);
        Assert.Empty(rig.Screens.OpenPanels);
        Assert.False(rig.Gui.cameraScore.ActiveSelf);
    }

    [Fact]
    public void The_first_press_after_an_app_update_shows_the_news_and_the_next_one_plays()
    {
        using var rig = new CallbacksRig();
        bool updated = true;
        // Answers true once only: the first call finds updated true, clears it and negates the
        // false it just assigned; later calls stop at the false on the left.
        rig.Gui.TakeNewVersion = () => updated && !(updated = false);
        var play = rig.ButtonFor(nameof(GUICallbacks.OnClickPlay));

        CallbacksRig.Press(play);
        Assert.True(rig.Gui.IsPanelNews());

        CallbacksRig.Press(play);
        Assert.Empty(rig.Screens.OpenPanels);
    }

    [Fact]
    public void The_screens_press_play_through_the_handler()
    {
        using var rig = new CallbacksRig();
        rig.Gui.PressPlay();
        Assert.Empty(rig.Screens.OpenPanels);
        // The rig's own count stays at zero, so the press was served by GUICallbacks.
        Assert.Equal(0, rig.Screens.PlayPresses);
    }

    [Fact]
    public void Play_with_a_locked_vehicle_selected_stays_on_the_home_screen()
    {
        using var rig = new CallbacksRig();
        var catalogue = new PurchasesManager { vehicles = [new VehicleData { id = "car0" }] };
        Resources.Register(PurchasesManager.ResourceName, () => catalogue);
        new Node("Shop").Also(n => n.Add(new ShopCharacter())).Spawn();
        rig.Screens.Frames(1);
        // Locked after the shop has spawned and stepped, so the car is locked at the press
        // whatever the start-up did.
        catalogue.vehicles[0].Lock();

        rig.Press(nameof(GUICallbacks.OnClickPlay));

        Assert.True(rig.Gui.IsPanelIni());
    }
}
