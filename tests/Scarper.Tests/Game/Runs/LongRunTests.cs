using Scarper.Game.Run;

namespace Scarper.Tests.Game.Runs;

public sealed class LongRunTests
{
    private const int Seed = 11;

    [Fact]
    public void Twenty_minutes_of_autopilot_see_the_whole_road_without_an_error_a_gap_or_a_leak()
    {
        var inspector = new RoadInspector();
        string[] offered = [];
        var report = Soak.Play(Seed, minutes: 20, everyFrame: () =>
        {
            inspector.Look();
            if (offered.Length == 0 && PatternSystem.Instance is { loadingComplete: true } road)
                offered = [.. RoadInspector.Offered(road)];
        });

        Assert.Empty(report.Faults);
        Assert.Empty(inspector.Gaps);
        Assert.True(report.Runs >= 1);
        string[] expected = [.. offered, "night", "weather.rain", "weather.snow"];
        Assert.Equal(expected.Order(), expected.Where(report.Seen.ContainsKey).Order());

        // The pools are built whole at loading; after the first minutes nothing is added.
        Assert.True(inspector.NodeCounts.Count >= 18);
        Assert.Equal(inspector.NodeCounts[2], inspector.NodeCounts[^1]);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Trace(Seed), Trace(Seed));
    }

    // Where the car was, and the score, every game second of a few minutes, with what came up.
    private static string Trace(int seed)
    {
        var samples = new List<string>();
        var report = Soak.Play(seed, minutes: 4, everyFrame: () =>
        {
            if (Time.FrameCount % 60 == 0 && GameController.Instance?.Player is { } car)
                samples.Add($"{car.Node.Position} {GameAttribute.Instance?.Distance:0.000}");
        });
        return string.Join('\n', samples) + string.Join(',', report.Seen);
    }
}
