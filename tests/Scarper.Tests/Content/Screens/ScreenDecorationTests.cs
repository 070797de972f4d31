/*
 * Boots the real game and watches its small timed effects: the free box's sparkle, an upgrade's
 * help box, the cheering robbers and the car's animators under a pause. Each test waits until the
 * game is ready, presses widgets by panel and name, lets a measured time pass and then reads
 * tweens, scales or animator states. The free box's wait follows the clock handed to Boot, which
 * its test moves half an hour in one step.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Content.Screens;

/// <summary>The small decorations where the real screens put them, as a player meets them.</summary>
public class ScreenDecorationTests
{
    [Fact]
    public void A_free_box_that_comes_due_on_the_home_screen_sparkles_at_once_and_then_every_few_seconds()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 14, 10, 0, 0, TimeSpan.Zero));
        string now = clock.GetUtcNow().UtcTicks.ToString(CultureInfo.InvariantCulture);
        using var game = TestGame.Boot(clock: clock, saved: store =>
        {
            // One box taken just now: the next is half an hour away.
            store.SetInt(StoredKeys.FreeBoxCount, 1);
            store.SetString(StoredKeys.FreeBoxUsedTime, now);
            store.SetString(StoredKeys.FreeBoxResetTime, now);
        });
        game.Until(() => game.Screens.IsPanelIni(), seconds: 30f);
        var sparkle = game.Screens.freeBoxButton!.Node.FindChild("Sparkle")!;
        var streak = sparkle.FindChild("Streak")!;
        var sweep = streak.Require<PositionTween>();
        // The period is read from the tweener itself, so the waits below follow it if it changes.
        float every = streak.Require<PeriodicTweener>().secondsBetweenTweens;
        game.Seconds(every * 2f);
        Assert.False(sparkle.ActiveSelf);

        // One second beyond the half hour puts the box clearly past its due time.
        clock.Advance(TimeSpan.FromMinutes(30) + TimeSpan.FromSeconds(1));
        game.Until(() => sparkle.ActiveSelf, seconds: 1f);
        game.Frames(2);
        Assert.True(sweep.Enabled && sweep.Factor > 0f, "The sparkle waits for its first period.");

        // It crosses once, rests, and crosses again one period after it began.
        game.Seconds(every - 0.2f);
        Assert.False(sweep.Enabled);
        game.Seconds(0.4f);
        Assert.True(sweep.Enabled);
    }

    [Fact]
    public void Holding_an_upgrade_s_icon_opens_its_help_box_and_letting_go_closes_it()
    {
        using var game = TestGame.Boot();
        game.Until(() => game.Screens.IsPanelIni() && game.Road.loadingComplete, seconds: 30f);
        game.Press(ScreenPanel.Ini, "Garage");
        game.Press(ScreenPanel.Player, "buyUpgradeBtt");
        game.Seconds(0.5f);
        var icon = game.Screens.Panel(ScreenPanel.Upgrades)!.SelfAndDescendants().First(node => node.Name == "NitroRow").FindChild("Icon")!;
        // The help box is a sibling of the icon, and closed means scaled to zero, so its scale is
        // what tells open from closed.
        var box = icon.Parent!.FindChild("Help")!;
        var at = ScreenFinger.PointOf(icon);
        Assert.Equal(Vector3.Zero, box.LocalScale);

        game.Input.TouchDown(at);
        // The finger stays down throughout this wait, which also gives the box time to grow to
        // full size.
        game.Seconds(0.5f);
        Assert.Equal(Vector3.One, box.LocalScale);

        game.Input.TouchUp(at);
        game.Seconds(0.5f);
        Assert.Equal(Vector3.Zero, box.LocalScale);
    }

    [Fact]
    public void The_robbers_in_the_garage_keep_cheering_each_time_the_tab_is_shown()
    {
        using var game = TestGame.Boot();
        game.Until(() => game.Screens.IsPanelIni() && game.Road.loadingComplete, seconds: 30f);
        game.Press(ScreenPanel.Ini, "Garage");
        // The second visit shows that the animation starts again after the tab has been left.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Press(ScreenPanel.Player, "buySkinBtt");
            game.Seconds(1f);
            var robbers = Scene.FindAll<PlayerMenuAnimations>().Select(menu => menu.Node.Require<Animator>()).ToList();
            // Assert.All passes on an empty list, so the robbers must be known to exist first.
            Assert.NotEmpty(robbers);
            Assert.All(robbers, animator => Assert.Equal("Shop", animator.CurrentState));
            game.Press(ScreenPanel.Player, "buyCarBtt");
            game.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_pause_holds_the_car_still_and_going_home_from_it_leaves_the_car_moving_again()
    {
        using var game = TestGame.Playing();
        var car = game.Player!;
        Animator[] animators = [.. car.Node.GetAllInChildren<Animator>(includeInactive: true)];
        // The count is pinned so that a changed car is noticed here. Inactive nodes are included,
        // as they must stop and start too.
        Assert.Equal(3, animators.Length);
        // The lights have to be playing for the pause to have something to stop.
        car.TurnPoliceLightsOn();

        game.Press(ScreenPanel.Play, "Pause");
        Assert.All(animators, animator => Assert.Equal(0f, animator.Speed));
        Assert.False(car.policeLights!.IsPlaying);

        // The run ends while paused, and no resume is ever heard.
        game.Press(ScreenPanel.Pause, "Home");
        game.Until(() => game.Screens.IsPanelIni(), seconds: 10f);
        Assert.All(animators, animator => Assert.Equal(1f, animator.Speed));

        game.PressPlay();
        game.UntilDriving();
        // The next run uses the same car object, so an animator left at speed 0 would stay frozen
        // in it.
        Assert.Same(car, game.Player);
        Assert.All(animators, animator => Assert.Equal(1f, animator.Speed));
    }
}
