using System.CommandLine;

namespace Scarper.Playtest;

/// <summary><c>playtest soak --seed N --minutes M</c>: the autopilot plays the real game headless.</summary>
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

        var root = new RootCommand("Plays the game without a player, to find what breaks.") { soak };
        return root.Parse(args).Invoke();
    }
}
