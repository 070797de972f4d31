/*
 * Boots the whole game and checks how it answers the device around it: going to the background,
 * the back key and shutdown. Events are raised through Engine or a tapped key, simulated time is
 * run on, and the outcome is read from the run, the screens or the store.
 */
using Scarper.Content.Scenes;
using Scarper.Game.Screens;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services;

namespace Scarper.Tests.Content.Screens.App;

public sealed class LifeCycleTests
{
    [Fact]
    public void Going_to_the_background_suspends_a_run_and_coming_back_counts_down_to_going_on()
    {
        using var game = new AppGame();
        var run = game.UntilRunning();
        game.Seconds(1f);
        int becameActive = 0;
        AppEventHandler.Instance!.OnApplicationDidBecameActive += () => becameActive++;

        Engine.SetInBackground(true);
        Assert.True(run.Suspended);
        Assert.True(run.IsPaused);
        // Taken after the suspension, so the comparisons below are exact: a single frame of
        // driving would break them.
        float distance = run.Distance;
        game.Seconds(1f);
        Assert.Equal(distance, run.Distance);

        Engine.SetInBackground(false);
        Assert.Equal(1, becameActive);
        Assert.False(run.Suspended);
        Assert.True(GUIController.Instance!.resuming);
        // One second falls within the countdown, so the distance must still stand; only then may
        // the run unpause and move.
        game.Seconds(1f);
        Assert.Equal(distance, run.Distance);
        game.Until(() => !run.IsPaused, seconds: 5f);
        game.Seconds(0.5f);
        Assert.True(run.Distance > distance);
    }

    [Fact]
    public void The_back_key_pauses_the_run_and_asks_before_quitting()
    {
        using var game = new AppGame();
        var run = game.UntilRunning();
        var screens = GUIController.Instance!;

        game.Tap(Key.Back);
        Assert.True(run.IsPaused);
        Assert.True(screens.IsPanelDialog());

        // No closes just the question; the pause that came with the back key stays.
        game.Answer(yes: false);
        Assert.False(screens.IsPanelDialog());
        Assert.True(run.IsPaused);
        Assert.False(Engine.QuitRequested);

        // Asked again from the pause panel, the run is not paused twice; yes quits.
        game.Tap(Key.Back);
        Assert.True(screens.IsPanelDialog());
        game.Answer(yes: true);
        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void Quitting_asks_for_the_save_to_be_written()
    {
        var store = HeadlessGame.Store(tutorialDone: true);
        using var game = new AppGame(store: store);
        game.UntilPlayScene();
        // Earlier play may have flushed already, so only a rise from here shows that Shutdown asks
        // for the write.
        int flushes = store.FlushCount;

        Engine.Shutdown();

        Assert.True(store.FlushCount > flushes);
    }
}
