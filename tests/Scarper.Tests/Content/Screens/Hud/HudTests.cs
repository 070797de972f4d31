/*
 * Drives a headless game and compares what the HUD shows with the state of the run. Each test
 * starts its own game, changes the run directly or presses a widget through HudPlay, lets frames
 * pass and then reads the labels, panels and bars of the GUIController that Gui returns. The
 * frames in between matter, because touches and changes of state reach the screen only as the game
 * advances.
 */
using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Tests.Content.Screens.Hud.HudPlay;

namespace Scarper.Tests.Content.Screens.Hud;

public sealed class HudTests
{
    [Fact]
    public void The_counters_follow_the_run_and_the_multiplier_badge_reads_x1()
    {
        using var game = TestGame.Playing();
        Assert.True(Gui.IsOpen(ScreenPanel.Play));
        game.Seconds(2f);

        game.State.AddCoins(7);
        game.State.Bill += 3;
        game.Frames(2);

        Assert.Equal(((int)game.State.Distance).ToString(CultureInfo.InvariantCulture), Gui.score!.Text);
        Assert.True(game.State.Distance > 10f);
        // The coins are compared with the state rather than with 7, so coins picked up on the road
        // during the first two seconds do no harm.
        Assert.Equal(game.State.Coin.ToString(CultureInfo.InvariantCulture), Gui.coins!.Text);
        Assert.Equal("3", Gui.bills!.Text);
        Assert.Equal("X1", Gui.x2score!.Text);
        Assert.All([Gui.score, Gui.coins, Gui.bills, Gui.x2score], label => Assert.True(label.Node.IsActive));
    }

    [Fact]
    public void The_collect_counter_shows_the_weekly_count_while_the_camera_sweeps_into_the_run()
    {
        using var game = TestGame.Boot();
        var collect = CollectMission.instance!;
        // The count is set before play is pressed, so the HUD already has 3 to show when it opens.
        collect.currentAmount = 3;
        game.PressPlay();

        int introFrames = 0;
        for (int frame = 0; !game.Run.IsPlaying(); frame++)
        {
            // Stops the wait after 1800 frames, so a run that never starts fails the test instead
            // of hanging it.
            Assert.True(frame < 30 * 60, "The run never started.");
            if (Gui.IsPanelPlay())
            {
                introFrames++;
                Assert.Equal($"3/{collect.GetMissionAmount()}", Gui.collects!.Text);
            }

            game.Frames(1);
        }

        // The label is checked only on frames where the HUD is open, so with no such frame the
        // loop would pass without having tested anything.
        Assert.True(introFrames > 0 && collect.GetMissionAmount() > 0, "The HUD was never open during the intro.");
    }

    // The run names its events in English; a Spanish player reads the words in Spanish and the points as they are.
    [Theory]
    [InlineData("en", "RAMP BUS\n+250", "RAMP BUS\n+250")]
    [InlineData("es", "RAMP BUS\n+250", "RAMPA BUS\n+250")]
    [InlineData("es", "MAGIC BOX", "CAJA SORPRESA")]
    [InlineData("es", "SOMETHING NEW\n+5", "SOMETHING NEW\n+5")]
    public void Floating_words_and_the_high_score_sign_read_in_the_player_s_language(string language, string given, string shown)
    {
        using var game = TestGame.Playing();
        TranslationsManager.Instance.localizationSource.CurrentLanguage = language;

        Gui.TextAdd(given, false);
        game.Frames(1);
        Gui.SetHighScore(1234);

        Assert.Equal(shown, Gui.textAdd!.Text);
        Assert.Equal((language == "es" ? "RÉCORD" : "HIGH SCORE") + "\n1234", Gui.highscore3D!.Text);
    }

    [Fact]
    public void The_pause_button_pauses_the_run_and_opens_the_pause_screen()
    {
        using var game = TestGame.Playing();
        float distance = game.State.Distance;

        game.Press(Gui.pauseBtt);
        game.Seconds(1f);

        Assert.True(game.State.IsPaused);
        Assert.True(Gui.IsOpen(ScreenPanel.Pause));
        Assert.False(Gui.IsOpen(ScreenPanel.Play));
        // Up to one unit of travel is allowed, since the press itself takes two frames, one after
        // the touch down and one after the touch up.
        Assert.InRange(game.State.Distance - distance, 0f, 1f);
    }

    [Fact]
    public void Going_on_from_the_pause_counts_down_three_two_one_over_the_road_and_then_drives_on()
    {
        using var game = TestGame.Playing();
        game.Press(Gui.pauseBtt);
        var count = Gui.countDownAnim!;
        var numbers = count.Get<Scarper.Content.Screens.CountDownNumbers>()!;

        GUICallbacks.Instance!.OnClickGPResume();
        game.Frames(2);
        Assert.True(Gui.IsOpen(ScreenPanel.Play));
        Assert.True(count.IsActive);
        Assert.Equal("3", count.Get<Label>()!.Text);
        // After 1.1 seconds the 3 has given way to the 2 with the run still held; the 2.9 seconds
        // below bring the total to about four, by which time the count is over.
        game.Seconds(1.1f);
        Assert.Equal(2, numbers.Showing);
        Assert.True(game.State.IsPaused);

        game.Seconds(2.9f);
        Assert.False(game.State.IsPaused);
        Assert.False(count.IsActive);
    }

    [Fact]
    public void A_fired_nitro_fills_its_bar_in_the_upper_slot_and_empties_it_when_spent()
    {
        using var game = TestGame.Playing();
        var bars = BoosterTimerViewController.Instance!;
        var slots = PowerUpDisplayController.Instance!;
        Assert.False(bars.sprintIcon!.Enabled);

        game.Player!.Sprint(2f, 1.5f);
        game.Frames(2);
        Assert.True(bars.sprintIcon.Enabled);
        Assert.True(slots.boosterTimerTopAnchor.IsHeldBy(slots.nitroTimer!));

        // Three seconds is longer than either number given to Sprint, so the boost is spent by the
        // time the icon is read.
        game.Seconds(3f);
        Assert.False(bars.sprintIcon.Enabled);
    }
}
