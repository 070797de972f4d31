using System.Diagnostics;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Scarper.Game.Hazards;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Playtest;

/// <summary>
/// Plays one seeded run in the real window, as fast as the machine draws it, and times every frame. The car cannot be
/// hurt, so that one run passes through the day, the first night and the first boss. The last line is JSON.
/// </summary>
public static class Bench
{
    /// <summary>The window's size in desktop points: the largest that the game opens at.</summary>
    public const int Width = Screen.Width / 2, Height = Screen.Height / 2;

    /// <summary>Game seconds of the run played by default: the first night falls at 73 s, the first boss leaves at 133 s.</summary>
    public const double DefaultSeconds = 135;

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <param name="StartSeconds">From the program's start to the first frame of the home screen.</param>
    /// <param name="CpuMsPerFrame">Processor time that a frame took on all the program's threads, the software renderer's
    /// included; on a busy machine it says more than the wall clock does.</param>
    /// <param name="SawNight">The run passed through a night; <paramref name="SawBoss"/> likewise met a boss.</param>
    public sealed record Report(
        int Seed, double GameSeconds, int Frames, double FrameMsMedian, double FrameMsP99, double FrameMsMax, double CpuMsPerFrame,
        int DrawCallsMax, int TrianglesMax, double StartSeconds, long PeakMegabytes, bool SawNight, bool SawBoss, int Errors,
        string Device);

    /// <summary>One timed frame and what happened in it that may have made it slow.</summary>
    /// <param name="Collections">Garbage collections during the frame, by generation: 0, 1 and 2.</param>
    public readonly record struct Frame(
        int Index, double GameSeconds, double Ms, (int Gen0, int Gen1, int Gen2) Collections, int MeshUploads, int TextureUploads,
        int DrawCalls, int Triangles)
    {
        public override string ToString() =>
            $"frame {Index} at {GameSeconds:0.00} s: {Ms:0.0} ms, gc {Collections.Gen0}/{Collections.Gen1}/{Collections.Gen2}, " +
            $"uploads {MeshUploads} meshes {TextureUploads} textures, {DrawCalls} draws, {Triangles} triangles";
    }

    /// <param name="slowest">How many of the slowest frames to list, with what happened in them, before the JSON.</param>
    public static int Run(int seed, double seconds, int slowest, TextWriter output)
    {
        var frames = new List<Frame>();
        var report = Play(seed, seconds, frames);
        foreach (var frame in frames.OrderByDescending(frame => frame.Ms).Take(slowest))
            output.WriteLine(frame);
        output.WriteLine(JsonSerializer.Serialize(report, Json));
        return report.Errors == 0 ? 0 : 1;
    }

    public static Report Play(int seed, double seconds, List<Frame>? timed = null)
    {
        // As the program does.
        GlyphAtlas.PaintAhead();
        var input = new InputQueue();
        using var window = GameWindow.Open(input, size: (Width, Height));
        window.Uncapped = true;
        window.FixedFrameSeconds = HeadlessGame.Frame;
        Workshop.IsOpen = true;
        var clock = new FakeTimeProvider(HeadlessGame.Day);
        ScarperGame.Boot(new Host { Seed = seed, Clock = clock, Store = HeadlessGame.Store(tutorialDone: true), Input = input });
        using var watch = new RunWatch();
        var pilot = new Autopilot(input);
        var screens = new ScreenPilot(input);

        double startSeconds = WaitForTheHomeScreen(window, clock);
        var frameMs = new List<double>();
        int drawCalls = 0, triangles = 0;
        bool night = false, boss = false;
        var frameClock = new Stopwatch();
        long frames = (long)(seconds / HeadlessGame.Frame);
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        for (long frame = 0; frame < frames; frame++)
        {
            if (GameAttribute.Instance is { } run)
                run.Ageless = true;
            pilot.Drive();
            screens.Look();

            var collections = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
            frameClock.Restart();
            window.RunFrame();
            clock.Advance(TimeSpan.FromSeconds(HeadlessGame.Frame));
            double ms = frameClock.Elapsed.TotalMilliseconds;
            frameMs.Add(ms);

            var stats = window.Renderer.LastFrame;
            timed?.Add(new Frame(
                (int)frame, frame * HeadlessGame.Frame, ms,
                (GC.CollectionCount(0) - collections.Item1, GC.CollectionCount(1) - collections.Item2, GC.CollectionCount(2) - collections.Item3),
                stats.MeshUploads, stats.TextureUploads, stats.DrawCalls, stats.Triangles));
            drawCalls = Math.Max(drawCalls, stats.DrawCalls);
            triangles = Math.Max(triangles, stats.Triangles);
            night |= SettingMaterial.IsNightNow();
            boss |= BossManager.Instance?.BossHasAppeared == true;
            watch.Look();
        }

        process.Refresh();
        double cpuMs = (process.TotalProcessorTime - cpuBefore).TotalMilliseconds / Math.Max(1, frames);
        frameMs.Sort();
        double Rank(double share) => frameMs.Count == 0 ? 0 : Math.Round(frameMs[(int)Math.Min(frameMs.Count - 1, share * frameMs.Count)], 2);
        long peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024);
        var result = new Report(
            seed, Math.Round(frames * HeadlessGame.Frame, 1), frameMs.Count, Rank(0.5), Rank(0.99), Rank(1), Math.Round(cpuMs, 2), drawCalls, triangles,
            Math.Round(startSeconds, 2), peak, night, boss, watch.Errors.Count, window.Renderer.Device);
        Engine.Shutdown();
        return result;
    }

    /// <summary>Runs frames until the road has loaded and the home screen is up; returns the seconds since the program started.</summary>
    private static double WaitForTheHomeScreen(GameWindow window, FakeTimeProvider clock)
    {
        const int MostFrames = 60 * 60;
        for (int frame = 0; frame < MostFrames; frame++)
        {
            window.RunFrame();
            clock.Advance(TimeSpan.FromSeconds(HeadlessGame.Frame));
            if (PatternSystem.Instance is { loadingComplete: true } && GUIController.Instance?.IsPanelIni() == true)
                break;
        }

        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }
}
