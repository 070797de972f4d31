/*
 * Runs the in-run counters through a started HudWorld. The held nitro and shield counts are
 * written straight to the game, and UpdatePowerUps then brings the display in line with them.
 * Where a charge or hit is spent through the car, the labels are read with no further update call,
 * so the spending itself must refresh them.
 */
namespace Scarper.Tests.Game.Screens.Hud;

/// <summary>The counters of the nitro charges and shield hits the player holds in the run.</summary>
public sealed class PowerUpCounterTests
{
    private static bool Shown(Widget? widget) => widget is { Node.ActiveSelf: true };

    [Fact]
    public void Firing_nitro_counts_the_charges_down_and_hides_the_counter_at_none()
    {
        using var world = new HudWorld().Started();
        world.Game.RaceTapTurbo = 2;
        world.Display.UpdatePowerUps();
        Assert.Equal("2", world.Display.powerUpImpulseAmount!.Text);

        world.Car.PerformImpulse();
        Assert.Equal("1", world.Display.powerUpImpulseAmount.Text);

        // Ends the sprint of the first impulse by hand instead of running frames, so the second
        // call can spend the last charge, 1 to 0.
        world.Car.sprintTime = 0f;
        world.Car.PerformImpulse();
        Assert.False(Shown(world.Display.powerUpImpulse));
    }

    [Theory]
    [InlineData(0, -20f)]
    [InlineData(2, -60f)]
    public void The_shield_counter_sits_in_the_upper_slot_while_no_nitro_is_held(int nitro, float shieldTop)
    {
        using var world = new HudWorld().Started();
        world.Game.RaceTapTurbo = nitro;
        world.Game.RaceShieldHits = 3;

        world.Display.UpdatePowerUps();

        Assert.True(Shown(world.Display.powerUpShield));
        // Holding nitro pushes the shield counter 40 units down, from -20 to -60, clear of the
        // nitro counter above it.
        Assert.Equal(shieldTop, world.Display.powerUpShield!.TopAnchor.Absolute);
        Assert.Equal("3", world.Display.powerUpShieldAmount!.Text);
    }

    [Fact]
    public void A_spent_shield_hit_counts_down_and_the_last_one_hides_the_counter()
    {
        using var world = new HudWorld().Started();
        world.Game.RaceShieldHits = 2;
        world.Car.StartShield();
        world.Display.UpdatePowerUps();

        world.Car.DecreaseShieldHits();
        Assert.Equal("1", world.Display.powerUpShieldAmount!.Text);

        world.Car.DecreaseShieldHits();
        Assert.False(Shown(world.Display.powerUpShield));
    }
}
