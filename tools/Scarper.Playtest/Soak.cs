using System.Diagnostics;
using System.Text.Json;

namespace Scarper.Playtest;

/// <summary>
/// A long headless session: the autopilot drives, the screen pilot presses Play and, after each crash and the score,
/// Play again, and the watch notes what came up and what broke. Fails on any logged error or fault.
/// </summary>
public static class Soak
{
    /// <summary>Frames before allocation is measured, so that loading and first use do not count.</summary>
    private const int WarmUpFrames = 600;

    private const int FramesAMinute = 60 * 60;

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <param name="Seen">How often each item kind, police car, boss, theme, crossroad, night and weather came up.</param>
    /// <param name="Unseen">What the game can bring that never came up.</param>
    /// <param name="Deaths">What ended each run, as the watch saw it.</param>
    /// <param name="Faults">Logged errors, then what the watch found broken.</param>
    /// <param name="FirstMinuteSeconds">Wall seconds that the first minute of game time took, boot not counted.</param>
    /// <param name="LastMinuteSeconds">Wall seconds that the last whole minute of game time took; a game that slows as
    /// it goes on shows it here.</param>
    public sealed record Report(
        double GameMinutes, double WallSeconds, int Runs, double MedianRunSeconds, int Errors, long BytesPerFrame,
        double FirstMinuteSeconds, double LastMinuteSeconds, IReadOnlyDictionary<string, int> Seen, IReadOnlyList<string> Unseen, IReadOnlyList<string> Deaths, IReadOnlyList<string> Faults);

    /// <param name="trace">Where to write a line of <see cref="SoakTrace"/> each game second; none for no trace.</param>
    public static int Run(int seed, double minutes, TextWriter output, string? trace = null)
    {
        using var traceFile = trace is null ? null : new StreamWriter(trace);
        var report = Play(seed, minutes, trace: traceFile);
        foreach (string fault in report.Faults)
            output.WriteLine($"fault: {fault}");
        output.WriteLine(JsonSerializer.Serialize(report, Json));
        return report.Errors == 0 && report.Faults.Count == 0 ? 0 : 1;
    }

    public static Report Play(int seed, double minutes, Action? everyFrame = null, TextWriter? trace = null)
    {
        var wall = Stopwatch.StartNew();
        // Booting clears the log's listeners, so the watch comes second.
        using var game = new HeadlessGame(seed);
        using var watch = new RunWatch();
        var pilot = new Autopilot(game.Input);
        var screens = new ScreenPilot(game.Input);
        long frames = (long)(minutes * 60.0 / HeadlessGame.Frame);
        long allocated = 0;
        var minuteWatch = Stopwatch.StartNew();
        double firstMinute = 0, lastMinute = 0;
        for (long frame = 0; frame < frames; frame++)
        {
            if (frame % FramesAMinute == 0 && frame > 0)
            {
                lastMinute = minuteWatch.Elapsed.TotalSeconds;
                if (frame == FramesAMinute)
                    firstMinute = lastMinute;
                minuteWatch.Restart();
            }

            pilot.Drive();
            screens.Look();

            // Only the game's own frame is weighed, not the autopilot's or the watch's looking.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            if (frame >= WarmUpFrames)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            watch.Look();
            everyFrame?.Invoke();
            if (trace is not null && Time.FrameCount % SoakTrace.Every == 0)
                trace.WriteLine(SoakTrace.Line());
        }

        long measured = Math.Max(1, frames - WarmUpFrames);
        long bytesPerFrame = allocated / measured;
        var runSeconds = watch.RunSeconds.Order().ToArray();
        double median = runSeconds.Length == 0 ? 0 : runSeconds[runSeconds.Length / 2];
        int runs = screens.RunsStarted;
        return new Report(
            Math.Round(frames * HeadlessGame.Frame / 60.0, 2), Math.Round(wall.Elapsed.TotalSeconds, 1), runs,
            Math.Round(median, 1), watch.Errors.Count, bytesPerFrame, Math.Round(firstMinute, 2), Math.Round(lastMinute, 2), watch.Seen, watch.Unseen(), [.. watch.Deaths], [.. watch.Errors, .. watch.Faults]);
    }
}
