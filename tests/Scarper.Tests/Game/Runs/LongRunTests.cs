using Scarper.Game.Run;

namespace Scarper.Tests.Game.Runs;

public sealed class LongRunTests(TwentyMinutes game) : IClassFixture<TwentyMinutes>
{
    [Fact]
    public void Twenty_minutes_of_autopilot_pass_without_an_error_a_gap_or_a_leak()
    {
        Assert.Empty(game.Report.Faults);
        Assert.Empty(game.Gaps);
        Assert.True(game.Report.Runs >= 1);

        // Pools grow on demand until each kind has come up once (the first boss's barrels come after 90 s, and on this
        // seed's road, from the car's place before the bank, the last kind first comes in the tenth minute); after that
        // only the few copies that are in flight at the moment of counting come and go.
        const int WarmMinutes = 11, InFlight = 10;
        Assert.True(game.NodeCounts.Count >= 18);
        Assert.InRange(game.NodeCounts.Skip(WarmMinutes).Max(), game.NodeCounts[WarmMinutes - 1], game.NodeCounts[WarmMinutes - 1] + InFlight);
    }

    [Fact]
    public void Twenty_minutes_bring_nights_of_rain_and_of_snow()
    {
        Assert.Contains("night", game.Report.Seen.Keys);
        Assert.Contains("weather.rain", game.Report.Seen.Keys);
        Assert.Contains("weather.snow", game.Report.Seen.Keys);
    }

    [Fact]
    public void Twenty_minutes_pass_every_theme_tunnel_layout_and_crossroad_the_road_offers()
    {
        Assert.NotEmpty(game.Offered);
        Assert.Equal(game.Offered.Order(), game.Offered.Where(game.Report.Seen.ContainsKey).Order());
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Trace(TwentyMinutes.Seed), Trace(TwentyMinutes.Seed));
    }

    // Where the car was, and the score, every game second of a few minutes, with what came up.
    private static string Trace(int seed)
    {
        var samples = new List<string>();
        var report = Soak.Play(seed, minutes: 3, everyFrame: () =>
        {
            if (Time.FrameCount % 60 == 0 && GameController.Instance?.Player is { } car)
                samples.Add($"{car.Node.Position} {GameAttribute.Instance?.Distance:0.000}");
        });
        return string.Join('\n', samples) + string.Join(',', report.Seen);
    }
}
