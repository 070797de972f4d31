using System.Diagnostics;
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
    public async Task The_same_seed_plays_the_same_game_in_this_process_and_in_fresh_ones()
    {
        // The runtime's and the libraries' hashing draws a new seed in each process, so a game compared with another in
        // the same process cannot show an order that comes from it: fresh programs play the seed too. On this seed police
        // cars are wrecked across floor seams again and again in the first minutes.
        const int Seed = 4, Programs = 3;
        const double Minutes = 3;
        var programs = Enumerable.Range(0, Programs).Select(_ => Task.Run(() => TraceOfAProgram(Seed, Minutes))).ToList();
        string here = Trace(Seed, Minutes), again = Trace(Seed, Minutes);

        Assert.Equal(here, again);
        foreach (var program in programs)
            Assert.Equal(here, await program);
    }

    // The car, the run, the police and the boss every game second.
    private static string Trace(int seed, double minutes)
    {
        using var trace = new StringWriter();
        Soak.Play(seed, minutes, trace: trace);
        return trace.ToString();
    }

    // The same, from the playtest program on its own.
    private static string TraceOfAProgram(int seed, double minutes)
    {
        string file = Path.GetTempFileName();
        try
        {
            string[] arguments = [typeof(Soak).Assembly.Location, "soak", "--seed", $"{seed}", "--minutes", $"{minutes}", "--trace", file];
            using var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            string report = program.StandardOutput.ReadToEnd();
            program.WaitForExit();
            Assert.True(program.ExitCode == 0, report);
            return File.ReadAllText(file);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
