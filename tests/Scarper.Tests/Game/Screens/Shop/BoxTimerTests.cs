/*
 * Checks the free-box countdown, first as plain formatting through BoxTimer.TimerText and then as
 * a label in the shop scene. The scene tests take a free box, move the world's clock by hand and
 * run a frame, because the label is refreshed by frames and not by the clock alone. The label is
 * enabled only while there is a wait to show.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Shop;

public class BoxTimerTests
{
    /// <summary>
    /// For example, 3725 seconds is 1 hour, 2 minutes and 5 seconds, "01:02:05", while 3599 still
    /// fits minutes and seconds as "59:59". Negative input reads as zero.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(125, "02:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(40000, "11:06:40")]
    [InlineData(0, "00:00")]
    [InlineData(-4000, "00:00")]
    public void The_countdown_reads_hours_only_from_an_hour_up_and_never_below_zero(int seconds, string text) =>
        Assert.Equal(text, BoxTimer.TimerText(seconds));

    [Fact]
    public void A_free_box_opens_the_box_presentation_and_the_timer_counts_down_to_the_next()
    {
        Label timer = null!;
        // The label shares a node with BoxTimer, and is captured while the scene is being built.
        using var rig = new ShopPanelsRig(root => timer = root.AddChild(new Node("FreeBoxTimer")).Also(n => n.Add(new BoxTimer())).Add(new Label()));
        ShopHooks.OnPhone = static () => false;
        Assert.False(timer.Enabled);

        rig.World.Shop.FreeBox();
        rig.World.Frames(1);

        Assert.True(rig.Gui.IsPanelReward());
        Assert.False(rig.Gui.boxOpened);
        Assert.True(timer.Enabled);
        Assert.Equal("10:00", timer.Text);

        // Of 600 seconds 58.5 are left, and the fraction is dropped: "00:58".
        rig.World.Clock.Advance(TimeSpan.FromSeconds(541.5));
        rig.World.Frames(1);
        Assert.Equal("00:58", timer.Text);

        rig.World.Clock.Advance(TimeSpan.FromMinutes(1));
        rig.World.Frames(1);
        Assert.False(timer.Enabled);
    }

    [Fact]
    public void A_reset_that_comes_before_the_next_box_is_not_counted_down_to()
    {
        Label timer = null!;
        using var rig = new ShopPanelsRig(root => timer = root.AddChild(new Node("FreeBoxTimer")).Also(n => n.Add(new BoxTimer())).Add(new Label()));
        ShopHooks.OnPhone = static () => false;
        rig.World.Frames(1);

        // The count was reset at the start; five minutes before its next reset a box is taken, with ten to wait.
        rig.World.Clock.Advance(TimeSpan.FromHours(24) - TimeSpan.FromMinutes(5));
        rig.World.Shop.FreeBox();
        rig.World.Frames(1);
        Assert.Equal("10:00", timer.Text);

        // The count's own reset passes one minute before this point, yet the label keeps to the
        // box's wait: 10 minus 6 leaves four minutes.
        rig.World.Clock.Advance(TimeSpan.FromMinutes(6));
        rig.World.Frames(1);
        Assert.Equal("04:00", timer.Text);

        // Ten minutes and one second after the box was taken the wait is over.
        rig.World.Clock.Advance(TimeSpan.FromMinutes(4) + TimeSpan.FromSeconds(1));
        rig.World.Frames(1);
        Assert.False(timer.Enabled);
    }
}
