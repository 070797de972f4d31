/*
 * Checks how distance and event points are multiplied, capped and suppressed in the tutorial.
 * State.Distance holds the score itself: running adds to it, and ScoreAdd adds points and returns
 * what it added.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class ScoreTests
{
    /// <summary>
    /// Distance grows by (missions + addend) × multiplier and events by missions × multiplier +
    /// addend, leaving out whatever is switched off. The last row gives (2 + 4) × 3 = 18 against 2
    /// × 3 + 4 = 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 1, false, 1f, 1f)]
    [InlineData(2, 3, true, 1, false, 6f, 6f)]
    [InlineData(2, 1, false, 4, true, 6f, 6f)]
    // The distance multiplies the full-multiply addend too; event points only add it.
    [InlineData(2, 3, true, 4, true, 18f, 10f)]
    public void The_score_grows_with_the_missions_the_multiplier_and_the_full_multiply(
        int missions, int multiply, bool multiplyOn, int fullAddend, bool fullOn, float distanceFactor, float eventFactor)
    {
        using var road = new Road();
        var world = road.World;
        world.Game.MissionsScoreMultiply = () => missions;
        world.Game.RaceMultiplyValue = fullAddend;
        // Keeps the ramp from stepping, so the speed stays at 5 and two seconds are worth 10 units
        // before the factor.
        world.Game.SpeedAddEveryDistance = float.MaxValue;
        road.Started();
        (road.Car.isMultiply, road.Car.isFullMultiply) = (multiplyOn, fullOn);
        world.State.MultiplyValue = multiply;
        float start = world.State.Distance;

        world.Seconds(2f);

        Assert.Equal(distanceFactor * 5f * 2f, world.State.Distance - start, 0.01f);
        float before = world.State.Distance;
        Assert.Equal(eventFactor * 50f, world.State.ScoreAdd(50f, "RAMP\n+"));
        Assert.Equal(before + eventFactor * 50f, world.State.Distance, 0.01f);
    }

    [Fact]
    public void Neither_distance_nor_points_reach_the_cap()
    {
        using var world = new RunWorld();
        world.Started();
        world.State.Distance = world.Game.ScoreMax - 1000f;

        // These points would land exactly on the cap, so they are refused whole and 0 is returned.
        Assert.Equal(0f, world.State.ScoreAdd(1000f, "ITEM\n+"));
        world.Seconds(1f);
        Assert.Equal(world.Game.ScoreMax - 1000f, world.State.Distance);
    }

    [Fact]
    public void The_tutorial_scores_nothing_and_does_not_ramp_but_counts_coins()
    {
        using var world = new RunWorld();
        world.Game.Tutorial = true;
        world.Game.CoinMultiplyValue = 5;
        world.Started();

        world.Seconds(10f);
        Assert.Equal(0f, world.State.ScoreAdd(100f, "ITEM\n+"));
        world.State.AddCoins(1f);

        Assert.Equal(0f, world.State.Distance);
        Assert.Equal(5f, world.State.Speed);
        Assert.Equal(10, world.State.Coin);
    }
}
