namespace Scarper.Tests.Game.Runs;

public sealed class RunWatchTests
{
    [Fact]
    public void The_watch_calls_a_car_below_the_road_and_a_logged_error_faults()
    {
        using var game = TestGame.Playing();
        using var watch = new RunWatch();

        Log.Error("a rule broke");
        var car = game.Player!.Node;
        car.Position = car.Position with { Y = RunWatch.BelowRoad - 1f };
        watch.Look();
        game.ClearFailures();

        Assert.Equal(["a rule broke"], watch.Errors.Select(error => error.Split(": ")[^1]));
        Assert.Contains(watch.Faults, fault => fault.Contains("fell through the road", StringComparison.Ordinal));
    }

    [Fact]
    public void The_watch_lists_what_the_game_can_bring_and_names_what_ended_a_run()
    {
        using var game = TestGame.Playing();
        using var watch = new RunWatch();

        var offered = RunWatch.Offered();
        Assert.Superset(new SortedSet<string> { "police.patrol", "police.xl", "police.follower", "boss.HelicopterBoss", "boss.BarrelTruckBoss", "item.Obstacle", "item.ItemMultiplyX10", "theme.0", "weather.snow" }, offered);
        // The booster container never turns into the bucks multiplier, and no pattern lays a crossing car.
        Assert.DoesNotContain("item.ItemBillMultiply", offered);
        Assert.DoesNotContain("item.Cross_Moving_Obstacle", offered);

        // Left to itself, the car drives into the first thing in the middle lane, and the watch says what it was.
        game.Until(() =>
        {
            watch.Look();
            return watch.Deaths.Count > 0;
        }, seconds: 180f);
        Assert.Matches(@"^[\d.]+ s (front|side|bomb): \w+", watch.Deaths[0]);
        Assert.DoesNotContain("nothing near", watch.Deaths[0]);
    }
}
