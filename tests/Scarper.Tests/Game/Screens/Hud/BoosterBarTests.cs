/*
 * Drives the two bars by writing sprintTime and boosterTime on the car, stepping a frame and
 * reading back icons, fill values and slot positions. A bar's fill is the time left divided by the
 * full length noted when the effect was taken, so the order of the writes matters.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Screens.Hud;

/// <summary>The nitro bar and the booster bar fill, empty and share their two slots.</summary>
public sealed class BoosterBarTests
{
    /// <summary>
    /// A missing icon counts as hidden, just like a disabled one.
    /// </summary>
    private static bool Shown(Sprite? icon) => icon is { Enabled: true };

    private static float TopOf(Widget? bar) => bar!.TopAnchor.Absolute;

    [Fact]
    public void The_nitro_bar_starts_full_empties_with_its_time_and_goes()
    {
        using var world = new HudWorld().Started();
        var bars = world.Bars;
        Assert.False(Shown(bars.sprintIcon));

        world.Car.sprintTime = 4f;
        world.Frames(1);
        Assert.True(Shown(bars.sprintIcon));
        Assert.Equal(("nitro", 1f), (bars.sprintIcon!.SpriteName, bars.sprintBar!.Value));

        world.Car.sprintTime = 1f;
        world.Frames(1);
        // One second left of the four it started with gives 1 / 4 = 0.25.
        Assert.Equal(0.25f, bars.sprintBar.Value, 3);

        world.Car.sprintTime = 0f;
        world.Frames(1);
        Assert.False(Shown(bars.sprintIcon));
        Assert.Equal((false, 0f), (bars.nitroEnable, bars.sprintBar.Value));
    }

    /// <summary>
    /// Three of four seconds are left when the second nitro comes. Six is more, so the length
    /// becomes 6 and the bar is full; two is less, so the length stays 4 and the bar reads 0.5.
    /// </summary>
    [Theory]
    [InlineData(6f, 6f)]
    [InlineData(2f, 4f)]
    public void A_second_nitro_lengthens_the_bar_only_when_it_leaves_more_time(float newTime, float fullLength)
    {
        using var world = new HudWorld().Started();
        world.Car.sprintTime = 4f;
        world.Frames(1);
        world.Car.sprintTime = 3f;
        world.Frames(1);

        world.Car.sprintTime = newTime;
        world.Frames(1);

        Assert.Equal(fullLength, world.Bars.nitroTime);
        Assert.Equal(newTime / fullLength, world.Bars.sprintBar!.Value, 3);
    }

    [Fact]
    public void A_nitro_taken_while_a_booster_runs_goes_below_it_and_moves_up_when_the_booster_ends()
    {
        using var world = new HudWorld().Started();
        var display = world.Display;
        // The item type picks the icon and boosterTime makes the bar run, so both are set before
        // the frame.
        world.Bars.ChangeIcon(Item.TypeItem.ItemMagnet);
        world.Car.boosterTime = 5f;
        world.Frames(1);
        Assert.Equal("magnet", world.Bars.boosterIcon!.SpriteName);
        Assert.Equal(HudWorld.UpperBar, TopOf(display.boosterTimer));

        world.Car.sprintTime = 3f;
        world.Frames(1);
        Assert.Equal(HudWorld.LowerBar, TopOf(display.nitroTimer));

        world.Car.boosterTime = 0f;
        world.Frames(1);
        Assert.False(Shown(world.Bars.boosterIcon));
        Assert.Equal(HudWorld.UpperBar, TopOf(display.nitroTimer));
    }

    [Fact]
    public void Without_a_player_vehicle_the_bars_stay_idle()
    {
        using var world = new HudWorld();
        // Started is skipped on purpose: the bars are told to play while the road has not been
        // started.
        world.Bars.StartPlaying();
        world.Car.sprintTime = 3f;
        world.Car.boosterTime = 3f;
        world.Frames(2);

        Assert.False(Shown(world.Bars.sprintIcon) || Shown(world.Bars.boosterIcon));
    }
}
