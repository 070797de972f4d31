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
}
