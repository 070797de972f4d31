/*
 * Checks the figures written on the HUD during a run. The counters are compared after changing the
 * run's state and stepping a frame, while the badge is compared straight after the call that
 * writes it. The badge tests put their own Missions in the static Instance, because the missions
 * factor is read from there.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Screens.Hud;

/// <summary>The run's counters and the score-multiplier badge.</summary>
public sealed class HudCounterTests
{
    [Fact]
    public void A_run_starts_with_zeroed_counters_that_then_follow_the_run()
    {
        using var world = new HudWorld();
        // Stale text set before the start shows that starting the run really resets the counter.
        world.Gui.score!.Text = "old";
        world.Started();
        // This world has no weekly collect, so its counter stays empty rather than reading "0/0".
        Assert.Equal(("0", "0", "0", ""), (world.Gui.score.Text, world.Gui.coins!.Text, world.Gui.bills!.Text, world.Gui.collects!.Text));
        Assert.True(world.Gui.IsPanelPlay());

        world.State.Distance = 1234.9f;
        world.State.Coin = 56;
        world.State.Bill = 7;
        world.Frames(1);

        // The distance is cut to whole units, not rounded: 1234.9 reads 1234.
        Assert.Equal(("1234", "56", "7"), (world.Gui.score.Text, world.Gui.coins.Text, world.Gui.bills.Text));
    }

    [Fact]
    public void Counters_stand_still_once_the_run_is_left()
    {
        using var world = new HudWorld().Started();
        world.Game.EndPlaying();
        world.State.Distance = 99f;
        world.Frames(2);

        Assert.Equal("0", world.Gui.score!.Text);
    }

    /// <summary>
    /// The badge is missions × 2 if timed, plus the addend if full: 3 × 2 + 2 = 8 and 1 + 2 = 3. In
    /// the rows without full the addend of 1 is left out, so missions 1 stays X1.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 1, "X1")]
    [InlineData(3, false, false, 1, "X3")]
    [InlineData(3, true, false, 1, "X6")]
    [InlineData(3, true, true, 2, "X8")]
    [InlineData(1, false, true, 2, "X3")]
    public void The_badge_shows_the_missions_factor_doubled_by_the_timed_multiplier_plus_the_full_multiply(
        int missions, bool timed, bool full, int addend, string badge)
    {
        using var world = new HudWorld().Started();
        Missions.Instance = new Missions { scoreMultiply = missions };
        world.Car.isMultiply = timed;
        world.Car.isFullMultiply = full;
        world.Game.RaceMultiplyValue = addend;

        world.Gui.ShowScoreReward();

        Assert.Equal(badge, world.Gui.x2score!.Text);
    }

    [Fact]
    public void The_timed_multiplier_writes_its_factor_and_blinks_the_badge_until_it_ends()
    {
        using var world = new HudWorld().Started();
        Missions.Instance = new Missions { scoreMultiply = 2 };
        // Replaces the timed factor, so the badge reads 2 × 5 = 10.
        world.State.MultiplyValue = 5;
        world.Car.isMultiply = true;

        world.Gui.StartScoreX2();
        Assert.Equal("X10", world.Gui.x2score!.Text);

        var colours = new HashSet<Color>();
        // Collects the colour of every frame for a second; exactly two different ones mean that
        // the badge blinks between them.
        for (int i = 0; i < 60; i++)
        {
            world.Frames(1);
            colours.Add(world.Gui.x2score.Color);
        }

        Assert.Equal(2, colours.Count);

        // The flag is cleared before EndScoreX2, so the badge falls back to the missions factor of
        // 2 alone.
        world.Car.isMultiply = false;
        world.Gui.EndScoreX2();
        // Half a second without another change shows that the blinking has stopped and left the
        // badge white.
        world.Frames(30);
        Assert.Equal(("X2", Color.White), (world.Gui.x2score.Text, world.Gui.x2score.Color));
    }
}
