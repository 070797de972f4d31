/*
 * Builds the command line of the tool and hands the chosen command's parsed values to the class
 * that does the work. Each command owns its option objects, and its action reads them back through
 * those same objects once parsing is done. The commands come together under one root, which parses
 * the arguments and runs the matching action. Output goes to the console.
 */
using System.CommandLine;

namespace Scarper.Playtest;

/// <summary>
/// <c>playtest soak --seed N --minutes M</c>: the autopilot plays the real game headless. <c>playtest tour DIR</c>: pictures
/// of everything, from the real renderer. <c>playtest bench</c>: one run in the real window, its frames timed.
/// <c>playtest monkey</c>: random input and restarts.
/// </summary>
public static class Playtest
{
    public static int Main(string[] args)
    {
        var seed = new Option<int>("--seed") { Description = "Seed of the game's generator", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time to play", DefaultValueFactory = _ => 5.0 };
        // Has no default, so Soak.Run receives null when the option is left out.
        var trace = new Option<string?>("--trace") { Description = "File to write a line a game second of what must repeat: the car, the run, the police and the boss" };
        var soak = new Command("soak", "Play headless through the keys alone, starting again after each crash; the last line is JSON")
        {
            seed, minutes, trace,
        };
        // Values are looked up by option object, not by name, so the several options called --seed
        // cannot be mixed up between commands.
        soak.SetAction(parsed => Soak.Run(parsed.GetValue(seed), parsed.GetValue(minutes), Console.Out, parsed.GetValue(trace)));

        var folder = new Argument<string>("DIR") { Description = "Folder to save the pictures in" };
        var language = new Option<string>("--language") { Description = "Language of the texts, such as en or es", DefaultValueFactory = _ => "en" };
        // Defaults to 5, unlike the other seeds, which default to 1.
        var tourSeed = new Option<int>("--seed") { Description = "Seed of the game's generator", DefaultValueFactory = _ => 5 };
        var tour = new Command("tour", "Walks the game in a real window and saves a picture of every screen and sight of the road")
        {
            folder, language, tourSeed,
        };
        tour.SetAction(parsed => Tour.Run(parsed.GetValue(folder)!, parsed.GetValue(language)!, parsed.GetValue(tourSeed), Console.Out));

        var monkeySeed = new Option<int>("--seed") { Description = "Seed of the monkey's hands and of the game", DefaultValueFactory = _ => 1 };
        var monkeyMinutes = new Option<double>("--minutes") { Description = "Minutes of game time to play", DefaultValueFactory = _ => 5.0 };
        // A switch that needs no value: false when absent, true when given. It makes the session
        // boot with OnPhone set and PlaceholderAds in place of NoAds.
        var phone = new Option<bool>("--phone") { Description = "Tell the game it runs on a phone, with the stand-in ads" };
        var monkey = new Command("monkey", "Taps, drags, keys, leaves and restarts the game at random, headless; the last line is JSON")
        {
            monkeySeed, monkeyMinutes, phone,
        };
        // For example, "monkey --seed 7 --minutes 2" calls Run with 7, 2.0 and false, and plays
        // until 120 s of game time have passed. Run returns 0 only when there are no errors and no
        // faults, otherwise 1, and that becomes the exit code.
        monkey.SetAction(parsed => Monkey.Run(parsed.GetValue(monkeySeed), parsed.GetValue(monkeyMinutes), parsed.GetValue(phone), Console.Out));


        var benchSeed = new Option<int>("--seed") { Description = "Seed of the game's generator", DefaultValueFactory = _ => 1 };
        // Takes its default from Bench, so the length is set in one place.
        var seconds = new Option<double>("--seconds") { Description = "Game seconds of the run to time", DefaultValueFactory = _ => Bench.DefaultSeconds };
        var slowest = new Option<int>("--slowest") { Description = "List this many of the slowest frames, with what happened in them", DefaultValueFactory = _ => 0 };
        var bench = new Command("bench", "Time one run in the real window without the frame cap, through day, night and a boss; the last line is JSON")
        {
            benchSeed, seconds, slowest,
        };
        bench.SetAction(parsed => Bench.Run(parsed.GetValue(benchSeed), parsed.GetValue(seconds), parsed.GetValue(slowest), Console.Out));

        // A command can be reached only if it is listed here.
        var root = new RootCommand("Plays the game without a player, to find what breaks, or times it.") { soak, tour, monkey, bench };
        // Arguments that do not parse run no command's action; Invoke reports the errors and
        // returns a non-zero code.
        return root.Parse(args).Invoke();
    }
}
