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

        // Pools grow on demand until each kind has been needed as often at once as it ever will be, which for the rarest
        // takes some minutes; a leak instead grows for ever. So the last eight minutes hold steady, and the whole second
        // half of the game has at most a copy or two more than its start. The largest single step is a boss's bombs:
        // three more of seven nodes each when its attack first needs them all at once.
        const int LastMinutes = 8, InFlight = 25, FewCopies = 50;
        Assert.True(game.NodeCounts.Count >= 18);
        var last = game.NodeCounts.TakeLast(LastMinutes).ToList();
        Assert.InRange(last.Max() - last.Min(), 0, InFlight);
        int half = game.NodeCounts.Count / 2;
        Assert.InRange(game.NodeCounts[^1] - game.NodeCounts[half], 0, FewCopies);
    }

    [Fact]
    public void A_frame_of_play_allocates_less_than_a_kilobyte()
    {
        // Garbage made every frame turns into collections that stall a frame now and then. Weighed over ordinary play,
        // runs that end and start again, rather than the fixture's one endless run, which spends all its time where
        // the road is busiest.
        var ordinary = Soak.Play(TwentyMinutes.Seed, minutes: 5);
        Assert.InRange(ordinary.BytesPerFrame, 0, 1024);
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
