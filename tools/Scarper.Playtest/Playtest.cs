using System.CommandLine;

namespace Scarper.Playtest;

/// <summary>
/// <c>playtest soak --seed N --minutes M</c>: the autopilot plays the real game headless. <c>playtest bench</c>: it plays
/// one run in the real window and times the frames.
/// </summary>
public static class Playtest
{
    public static int Main(string[] args)
    {
        var seed = new Option<int>("--seed") { Description = "Seed of the game's generator", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time to play", DefaultValueFactory = _ => 5.0 };
        var soak = new Command("soak", "Play headless through the keys alone, starting again after each crash; the last line is JSON")
        {
            seed, minutes,
        };
        soak.SetAction(parsed => Soak.Run(parsed.GetValue(seed), parsed.GetValue(minutes), Console.Out));

        var benchSeed = new Option<int>("--seed") { Description = "Seed of the game's generator", DefaultValueFactory = _ => 1 };
        var seconds = new Option<double>("--seconds") { Description = "Game seconds of the run to time", DefaultValueFactory = _ => Bench.DefaultSeconds };
        var bench = new Command("bench", "Time one run in the real window without the frame cap, through day, night and a boss; the last line is JSON")
        {
            benchSeed, seconds,
        };
        bench.SetAction(parsed => Bench.Run(parsed.GetValue(benchSeed), parsed.GetValue(seconds), Console.Out));

        var root = new RootCommand("Plays the game without a player, to find what breaks, or times it.") { soak, bench };
        return root.Parse(args).Invoke();
    }
}
