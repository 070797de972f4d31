/*
 * Moves a fake clock and asks the shop whether a free box is available and how long the wait is.
 * Two stored times drive the answers: the last use, which opens the next box after the wait, and
 * the last reset, which brings the used count back to zero. Asking is not passive, because a query
 * made once the reset is due performs it. The later tests store times ahead of the clock, or put a
 * rewarded video between the request and the box.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress.Shop;

/// <summary>
/// Free boxes on a fake clock. The test shop allows three, ten minutes apart, and starts the count again 24 hours
/// after its last reset.
/// </summary>
public sealed class FreeBoxTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Asking first matters: the query has to answer true, and it also applies a reset that has
    /// come due before the box is taken.
    /// </summary>
    private static void TakeFreeBox(ShopWorld world)
    {
        Assert.True(world.Shop.IsFreeBoxAvailable());
        world.Shop.FreeBox();
    }

    [Fact]
    public void A_fresh_install_has_a_free_box_at_once_and_then_one_every_wait()
    {
        using var world = new ShopWorld();

        TakeFreeBox(world);
        Assert.False(world.Shop.IsFreeBoxAvailable());

        // The wait must be exceeded, not just reached: at exactly ten minutes there is no box, and
        // one tick later there is.
        world.Clock.Advance(Wait);
        Assert.False(world.Shop.IsFreeBoxAvailable());
        world.Clock.Advance(TimeSpan.FromTicks(1));
        TakeFreeBox(world);

        Assert.Equal(2, GameData.LoadFreeBoxCount());
        Assert.Equal(world.Clock.GetUtcNow().UtcTicks, GameData.LoadFreeBoxUsedTime());
    }

    [Fact]
    public void Once_all_are_used_none_comes_until_the_count_is_reset_when_its_time_has_come()
    {
        using var world = new ShopWorld();
        for (int i = 0; i < 3; i++)
        {
            TakeFreeBox(world);
            // The extra second carries the clock past the strict wait, so the next turn of the
            // loop finds a box. After three turns, 30 minutes and 3 seconds have gone by.
            world.Clock.Advance(Wait + TimeSpan.FromSeconds(1));
        }

        Assert.True(world.Shop.MaxFreeBoxes());
        // This makes 23 hours 30 minutes since the start, so the ten-minute wait is long over and
        // only the used-up count holds the box back.
        world.Clock.Advance(TimeSpan.FromHours(23));
        Assert.False(world.Shop.IsFreeBoxAvailable());

        world.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(world.Shop.IsFreeBoxAvailable());
        // The query above did the reset itself: the count is back at 0 and the reset time is the
        // present, from which the next 24 hours run.
        Assert.Equal(0, GameData.LoadFreeBoxCount());
        Assert.Equal(world.Clock.GetUtcNow().UtcTicks, GameData.LoadFreeBoxResetTime());
    }

    [Fact]
    public void The_timer_counts_down_to_the_next_box_and_then_to_the_reset_and_never_below_zero()
    {
        using var world = new ShopWorld();
        Assert.Equal(TimeSpan.Zero, world.Shop.GetFreeBoxTimeLeft());

        TakeFreeBox(world);
        world.Clock.Advance(TimeSpan.FromMinutes(4));
        Assert.Equal(TimeSpan.FromMinutes(6), world.Shop.GetFreeBoxTimeLeft());

        // The box has been due for 24 minutes by now, and the time left stays at zero instead of
        // turning negative.
        world.Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal(TimeSpan.Zero, world.Shop.GetFreeBoxTimeLeft());

        TakeFreeBox(world);
        world.Clock.Advance(Wait + TimeSpan.FromSeconds(1));
        TakeFreeBox(world);
        // The third box uses up the count, so the timer switches to the reset. 4 + 30 + 10 minutes
        // and 1 second have passed since the start, which leaves 23:15:59 of the 24 hours.
        Assert.Equal(TimeSpan.FromHours(24) - TimeSpan.FromMinutes(44) - TimeSpan.FromSeconds(1),
            world.Shop.GetFreeBoxTimeLeft());
    }

    // The box was last used, or the count last reset, that many hours after what the clock says now. A use ahead
    // counts as a use now; a reset ahead is due at once.
    [Theory]
    [InlineData(2.0, 0.0)]
    [InlineData(48.0, 0.0)]
    [InlineData(2.0, 48.0)]
    public void A_clock_put_back_never_makes_a_wait_longer_than_its_period(double usedAhead, double resetAhead)
    {
        using var world = new ShopWorld(store =>
        {
            store.SetString(StoredKeys.FreeBoxUsedTime, ShopWorld.Start.AddHours(usedAhead).UtcTicks.Text());
            store.SetString(StoredKeys.FreeBoxResetTime, ShopWorld.Start.AddHours(resetAhead).UtcTicks.Text());
            // A reset ahead of the clock is paired with a used-up count, so that being due at once
            // can be seen: the 3 becomes 0. Otherwise the count of 1 must stay.
            store.SetInt(StoredKeys.FreeBoxCount, resetAhead > 0 ? 3 : 1);
        });

        var left = world.Shop.GetFreeBoxTimeLeft();

        // Even a use 48 hours ahead leaves ten minutes, not 48 hours and ten minutes. The reset
        // clears the count but not this wait.
        Assert.Equal(Wait, left);
        Assert.Equal(resetAhead > 0 ? 0 : 1, GameData.LoadFreeBoxCount());
    }

    [Fact]
    public void A_stored_time_at_the_end_of_the_calendar_still_answers()
    {
        // Adding the wait to DateTime.MaxValue would throw, so the stored time has to be brought
        // back to the present before any sum is made.
        using var world = new ShopWorld(store => store.SetString(StoredKeys.FreeBoxUsedTime, DateTime.MaxValue.Ticks.Text()));

        Assert.False(world.Shop.IsFreeBoxAvailable());
        Assert.Equal(Wait, world.Shop.GetFreeBoxTimeLeft());
    }

    [Fact]
    public void On_a_phone_the_box_waits_for_its_video_and_one_that_never_pays_changes_nothing()
    {
        using var world = new ShopWorld();
        Action? pays = null;
        var placements = new List<string>();
        ShopHooks.OnPhone = static () => true;
        ShopHooks.ShowVideoReward = (placement, reward) =>
        {
            placements.Add(placement);
            // The reward is kept and not called, which stands for a video still playing or
            // abandoned; only calling it later takes the box.
            pays = reward;
        };

        world.Shop.FreeBox();
        Assert.Equal(0, GameData.LoadFreeBoxCount());
        Assert.Equal(["free-box"], placements);
        Assert.Contains("Ads Show Rewarded free-box", world.Reports);

        pays!();
        Assert.Equal(1, GameData.LoadFreeBoxCount());
    }
}
