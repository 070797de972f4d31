/*
 * Drives the buttons that act on a run in progress: pause, suspend, revive, home and back. Each
 * test starts a run in EndOfRunRig, adds GUICallbacks beside it and calls a handler directly or
 * through a bound button. The results are read from the run's state, the open panels and the
 * reports the rig records.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Tests.Game.Screens.EndOfRun;

namespace Scarper.Tests.Game.Screens.Callbacks;

public sealed class RunButtonTests
{
    /// <summary>
    /// Read by the handlers at each call. The test framework makes a new instance for each case, so
    /// a change here does not leak into the next one.
    /// </summary>
    private bool loaded = true;

    [Theory]
    [InlineData(true, 3f, true)]
    [InlineData(false, 3f, false)] // the road is still loading
    [InlineData(true, 0f, false)] // the player is dead
    public void The_pause_button_pauses_only_a_live_player_in_gameplay(bool roadLoaded, float life, bool pauses)
    {
        using var rig = new EndOfRunRig();
        var callbacks = Callbacks();
        loaded = roadLoaded;
        rig.State.Life = life;

        CallbacksRig.Press(CallbacksRig.Bound(callbacks.OnClickGPPause));

        Assert.Equal(pauses, rig.Gui.IsPanelPause());
        Assert.Equal(pauses, rig.State.IsPaused);
    }

    [Fact]
    public void Going_to_the_background_stills_and_silences_the_run_without_a_panel_and_coming_back_counts_down()
    {
        using var rig = new EndOfRunRig();
        var callbacks = Callbacks();

        callbacks.OnClickGPSuspend();
        Assert.True(rig.State.Suspended);
        Assert.True(rig.State.IsPaused);
        Assert.Equal(0f, SoundListener.Volume);
        Assert.False(rig.Gui.IsPanelPause());
        // The pause is reported as a screen although no panel opens.
        Assert.Contains("Pause", rig.Screens);

        callbacks.OnClickGPResumeSuspend();
        Assert.False(rig.State.Suspended);
        Assert.Equal(1f, SoundListener.Volume);
        // Sound and the suspended flag come back at once, but the run stays paused until the
        // countdown is over; four seconds are enough for it to finish.
        Assert.True(rig.Gui.IsCountDownEnabled());
        rig.World.Seconds(4f);
        Assert.False(rig.State.IsPaused);
    }

    [Fact]
    public void A_dead_player_s_run_is_not_suspended()
    {
        using var rig = new EndOfRunRig();
        var callbacks = Callbacks();
        rig.State.Life = 0f;

        callbacks.OnClickGPSuspend();

        Assert.False(rig.State.Suspended);
        // Untouched volume shows that the handler stopped before silencing anything, not just
        // before setting the flag.
        Assert.Equal(1f, SoundListener.Volume);
    }

    [Fact]
    public void The_revive_buttons_revive_by_bucks_and_by_a_video_the_shop_reports_as_paid()
    {
        using var rig = new EndOfRunRig(storedBills: 5);
        var callbacks = Callbacks();
        rig.Die();
        CallbacksRig.Press(CallbacksRig.Bound(callbacks.OnClickGPSaveMe));
        Assert.True(rig.Gui.IsPanelPlay());
        Assert.False(rig.Game.IsReviveOfferOpen);

        // A second crash in the same run opens a new offer, this time to be taken by video.
        rig.Die();
        // The request is answered at once with the hook that reports a finished video, so no video
        // has to play.
        rig.Gui.RequestSaveMeVideo = static () => ShopHooks.SaveMeVideoComplete();
        CallbacksRig.Press(CallbacksRig.Bound(callbacks.OnClickGPSaveMeVideo));
        rig.World.Frames(1);
        Assert.True(rig.Gui.IsPanelPlay());
        Assert.Contains(("SaveMe", "Level1", "Video"), rig.Events);
    }

    [Theory]
    [InlineData(nameof(GUICallbacks.OnClickGPHome), false)]
    [InlineData(nameof(GUICallbacks.OnClickGPBack), true)]
    public void Home_and_the_score_panel_s_back_end_the_run_on_the_home_screen_even_before_the_road_has_loaded(string handler, bool hidesScoreCamera)
    {
        using var rig = new EndOfRunRig();
        var callbacks = Callbacks();
        loaded = false;
        rig.Gui.cameraScore = new Node("ScoreCamera");
        rig.Gui.cameraScore.Spawn();
        rig.Gui.Pause();

        // Attribute arguments can hold a name but not a delegate, so the handler is looked up by
        // its name on this instance.
        CallbacksRig.Press(CallbacksRig.Bound((Action)Delegate.CreateDelegate(typeof(Action), callbacks, handler)));

        Assert.True(rig.Gui.IsPanelIni());
        Assert.False(rig.Game.IsPlaying());
        // Back switches the score camera off, while Home leaves it as it was.
        Assert.Equal(hidesScoreCamera, !rig.Gui.cameraScore.ActiveSelf);
    }

    private GUICallbacks Callbacks()
    {
        var node = new Node("Callbacks");
        var callbacks = node.Add(new GUICallbacks { RoadLoaded = () => loaded });
        node.Spawn();
        return callbacks;
    }
}
