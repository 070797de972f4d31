using System.Diagnostics;
using System.Text.Json;

namespace Scarper.Playtest;

/// <summary>
/// <c>playtest monkey --seed N --minutes M [--phone]</c>: a careless player, headless. It taps, drags and holds all over
/// the screen, presses keys and the back key, leaves and comes back, runs frames of uneven length, jumps the wall clock
/// and restarts the game on the same save. It fails on a logged error, a negative balance or stock, progress lost over
/// a restart, or a state from which the home screen cannot be reached.
/// </summary>
public static partial class Monkey
{
    private const float Frame = 1f / 60f;

    /// <summary>Game time between checks that the home screen can still be reached.</summary>
    private const float HomeCheckEvery = 90f;

    /// <summary>Game time between restarts on the same save.</summary>
    private const float RestartEvery = 150f;

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <param name="PanelsVisited">Every screen the monkey found itself on, by the name the screens report.</param>
    public sealed record Report(double GameMinutes, double WallSeconds, int Restarts, IReadOnlyList<string> PanelsVisited, int Errors,
        IReadOnlyList<string> Faults);

    public static int Run(int seed, double minutes, bool phone, TextWriter output)
    {
        var report = Play(seed, minutes, phone);
        foreach (string fault in report.Faults)
            output.WriteLine($"fault: {fault}");
        output.WriteLine(JsonSerializer.Serialize(report, Json));
        return report.Errors == 0 && report.Faults.Count == 0 ? 0 : 1;
    }

    public static Report Play(int seed, double minutes, bool phone)
    {
        var wall = Stopwatch.StartNew();
        var session = new Session(seed, phone);
        double gameSeconds = minutes * 60.0;
        try
        {
            while (session.GameSeconds < gameSeconds)
                session.Act();
        }
        finally
        {
            session.Dispose();
        }

        return new Report(Math.Round(session.GameSeconds / 60.0, 2), Math.Round(wall.Elapsed.TotalSeconds, 1), session.Restarts,
            [.. session.Panels.Order(StringComparer.Ordinal)], session.Errors.Count, [.. session.Errors, .. session.Faults]);
    }
}
