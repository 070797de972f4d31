/*
 * Checks how a paused run is held, released and abandoned. The tests press Gui's buttons, let
 * simulated time pass through World, then read the panels, the State flags and the stored
 * balances.
 */
namespace Scarper.Tests.Game.Screens.EndOfRun;

public sealed class PauseTests
{
    [Fact]
    public void The_run_stays_paused_through_the_countdown_and_moves_again_0_8_s_after_it()
    {
        using var rig = new EndOfRunRig();
        rig.Gui.Pause();
        Assert.True(rig.Gui.IsPanelPause());
        Assert.True(rig.State.IsPaused);
        Assert.Contains("Pause", rig.Screens);

        rig.Gui.ResumeFromPause();
        Assert.True(rig.Gui.IsPanelPlay());
        Assert.True(rig.Gui.IsCountDownEnabled());
        Assert.True(rig.World["CountDown"].IsPlaying);

        // The two steps bracket the release: still paused at 3.75 s, moving at 3.85 s. That fits 3
        // s of countdown plus the 0.8 s in the test's name.
        rig.World.Seconds(3.75f);
        Assert.True(rig.State.IsPaused);
        Assert.True(rig.Gui.IsResuming());

        rig.World.Seconds(0.1f);
        Assert.False(rig.State.IsPaused);
        Assert.False(rig.Gui.IsResuming());
        Assert.False(rig.Gui.IsCountDownEnabled());
    }

    [Fact]
    public void Pausing_during_the_countdown_cancels_it_and_the_run_stays_paused()
    {
        using var rig = new EndOfRunRig();
        rig.Gui.Pause();
        rig.Gui.ResumeFromPause();
        rig.World.Seconds(1f);

        rig.Gui.Pause();
        // Five seconds outlast the 3.8 s or so that a resume takes, so a countdown left running
        // would have released the run by now.
        rig.World.Seconds(5f);

        Assert.True(rig.State.IsPaused);
        Assert.True(rig.Gui.IsPanelPause());
        Assert.False(rig.Gui.IsResuming());
        Assert.False(rig.Gui.IsCountDownEnabled());
    }

    [Fact]
    public void Home_from_the_pause_panel_ends_the_run_without_banking_its_takings()
    {
        using var rig = new EndOfRunRig(storedBills: 4);
        rig.State.Bill = 6;
        rig.State.Coin = 50;
        rig.Gui.Pause();

        rig.Gui.Home();

        Assert.True(rig.Gui.IsPanelIni());
        Assert.False(rig.Game.IsPlaying());
        // The run's 6 bucks and 50 coins are dropped: the store keeps 4 rather than 10, and the
        // balance event reports the same 4.
        Assert.Equal(4, Scarper.Game.Progress.GameData.LoadBill());
        Assert.Equal(0, Scarper.Game.Progress.GameData.LoadCoin());
        Assert.Contains(("BucksBalanceChange", "Gameplay-6", "4"), rig.Events);
    }
}
