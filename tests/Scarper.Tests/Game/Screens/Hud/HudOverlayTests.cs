/*
 * Covers what appears over the play panel: the mission pop-up, the daily symbols, the pause button
 * after a crash, and the end of the tutorial. Most checks follow the call directly, with no frame
 * stepped, so the change has to be immediate; frames are stepped only where a slide or a timeout
 * is under test.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Screens.Hud;

/// <summary>Mission pop-ups, the pause button and what the tutorial shows over the HUD.</summary>
public sealed class HudOverlayTests
{
    [Fact]
    public void A_finished_mission_pops_up_with_the_mark_of_its_kind()
    {
        using var world = new HudWorld().Started();

        // Just one flag is set, so only the matching mark may be active; the other two must be
        // off.
        world.Gui.ShowRewardHud(isDailyMission: false, isGPMission: true, isCollectMission: false);

        var hub = world.Gui.missionRewardHub!;
        Assert.Equal((true, false, true, false), (hub.Node.ActiveSelf, world.Gui.missionRewardDM!.ActiveSelf,
            world.Gui.missionRewardM!.ActiveSelf, world.Gui.missionRewardCL!.ActiveSelf));
        Assert.Same(hub, world.Gui.showingHud);
    }

    [Fact]
    public void A_picked_daily_symbol_shows_the_four_symbols_with_the_taken_ones_marked_and_slides_in_from_its_start()
    {
        using var world = new HudWorld().Started();
        var daily = DailyMission.instance = new DailyMission();
        daily.CompleteSymbol("0");

        world.Gui.ShowSymbolsHud();

        Assert.Equal(("0", "0"), (world.Gui.dailyMissionHubText1!.Text, world.Gui.dailyMissionHubText4!.Text));
        // Symbols 1 and 4 both read "0", yet only the first is marked. Taking a symbol therefore
        // fills one place and not every place with the same text.
        Assert.Equal((true, false), (world.Gui.dailyMissionHubDone1!.ActiveSelf, world.Gui.dailyMissionHubDone4!.ActiveSelf));
        Assert.Equal(Vector3.Zero, world.Gui.dailyMissionHub!.Node.LocalPosition);
        world.Frames(10);
        // The tween leads to Y = -200, so a negative Y shows that the slide is under way.
        Assert.True(world.Gui.dailyMissionHub.Node.LocalPosition.Y < 0f);

        world.Gui.HideHud();
        // Hiding must put the node back at once, or the next pop-up would start from where this
        // one stopped.
        Assert.Equal(Vector3.Zero, world.Gui.dailyMissionHub.Node.LocalPosition);
    }

    [Fact]
    public void A_crash_greys_the_pause_button_and_a_revive_gives_it_back()
    {
        using var world = new HudWorld().Started();
        world.Gui.EnablePauseBtt();

        world.Car.StartRoutine(world.Car.Dead());
        Assert.False(world.Gui.pauseBtt!.IsEnabled);
        // Includes the icon on the child node, not only the button's own sprite.
        Assert.All(world.Gui.pauseBtt.Node.GetAllInChildren<Sprite>(), sprite => Assert.Equal(Color.Grey, sprite.Color));

        world.Game.SaveMe();
        Assert.True(world.Gui.pauseBtt.IsEnabled);
        Assert.True(world.Gui.IsShowingConsumiblesBtt());
    }

    [Fact]
    public void The_end_of_the_tutorial_says_go_for_two_seconds_and_hands_over_the_pause_button()
    {
        using var world = new HudWorld();
        // Has to come after the HudWorld constructor, which stores false, and before Started, so
        // that the run begins as a tutorial with the pause button hidden.
        GameData.SaveTutorial(true);
        world.Started();
        Assert.False(world.Gui.pauseBtt!.Node.ActiveSelf);
        world.Gui.EnableTutorial();

        world.Gui.OnTutorialFinished();

        Assert.Equal((false, true, true), (world.Gui.tutorial!.ActiveSelf, world.Gui.goAnim!.ActiveSelf, world.Gui.pauseBtt.IsEnabled));
        Assert.True(world.Road.World[SoundNames.Go].IsPlaying);
        // Just past the two seconds that the "go" sign stays up.
        world.Seconds(2.1f);
        Assert.False(world.Gui.goAnim.ActiveSelf);
    }
}
