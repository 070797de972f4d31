using System.Diagnostics;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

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

    /// <summary>One game on one save, booted again and again.</summary>
    private sealed partial class Session : IDisposable
    {
        private static readonly DateTimeOffset Day = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);

        private readonly Random random;
        private readonly bool phone;
        private readonly string folder = Directory.CreateTempSubdirectory("scarper-monkey-").FullName;
        private readonly FakeTimeProvider clock = new(Day);
        private DesktopStorage? storage;
        private float sinceRestart, sinceHomeCheck;

        public Session(int seed, bool phone)
        {
            random = new Random(seed);
            this.phone = phone;
            Boot();
        }

        public double GameSeconds { get; private set; }

        public int Restarts { get; private set; }

        public HashSet<string> Panels { get; } = new(StringComparer.Ordinal);

        public List<string> Errors { get; } = [];

        public List<string> Faults { get; } = [];

        private InputQueue Input => Engine.Host.Input;

        public void Dispose()
        {
            Shutdown();
            Directory.Delete(folder, recursive: true);
        }

        private void Shutdown()
        {
            Log.Written -= Collect;
            Engine.Shutdown();
            StaticState.Reset();
            storage?.Dispose();
            storage = null;
        }

        /// <summary>One careless thing, then the frames it takes.</summary>
        public void Act()
        {
            int roll = random.Next(100);
            if (roll < 45)
                Tap();
            else if (roll < 60)
                Drag();
            else if (roll < 75)
                KeyPress();
            else if (roll < 80)
                Input.KeyDown(Key.Back);
            else if (roll < 83)
                LeaveAndReturn();
            else if (roll < 85)
                clock.Advance(TimeSpan.FromHours(random.Next(1, 30)));
            else
                Frames(random.Next(5, 90));

            if (roll is >= 75 and < 80)
            {
                Frames(1);
                Input.KeyUp(Key.Back);
            }

            Frames(random.Next(1, 20));
            Look();

            if (sinceHomeCheck > HomeCheckEvery)
                CheckHomeReachable();
            if (sinceRestart > RestartEvery)
                Restart();
        }

        private void Boot()
        {
            // The save goes through the real file in a folder of the monkey's own, so that a restart reads what was written.
            storage = DesktopStorage.Open(folder);
            var device = new Device
            {
                Build = new BuildInfo("1.0.0", Serial: "", OnPhone: phone),
                Ads = phone ? new PlaceholderAds() : new NoAds(),
                Data = storage.Data,
                Cache = storage.Cache,
            };
            ScarperGame.Boot(new Host { Seed = random.Next(), Clock = clock, Store = storage.Store, Device = device });
            Log.Written += Collect;
            (sinceRestart, sinceHomeCheck) = (0f, 0f);
        }

        /// <summary>Boots the game again on the same save; what the player had must still be there.</summary>
        private void Restart()
        {
            GameData.SaveToDisk();
            Frames(2);
            var before = Progress.Read();
            Shutdown();
            Restarts++;
            Boot();
            Frames(2);
            var after = Progress.Read();
            foreach (string lost in before.LostIn(after))
                Faults.Add($"restart {Restarts}: {lost}");
        }

        private void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // Mostly steady frames, now and then a slow one or a stall.
                float seconds = random.Next(100) switch
                {
                    < 80 => Frame,
                    < 95 => Frame * random.Next(2, 6),
                    _ => random.Next(1, 3) * 0.5f,
                };
                Engine.RunFrame(seconds);
                clock.Advance(TimeSpan.FromSeconds(seconds));
                GameSeconds += seconds;
                sinceRestart += seconds;
                sinceHomeCheck += seconds;
            }
        }

        private void Look()
        {
            if (GUIController.Instance is { } gui)
                Panels.Add(gui.GetActivePanelName());
            foreach (string wrong in Progress.Read().Negative())
            {
                if (Faults.Count < 50)
                    Faults.Add($"{GameSeconds:0.0} s: {wrong}");
            }
        }

        private void Collect(LogEntry entry)
        {
            if (entry.IsFailure && Errors.Count < 50)
                Errors.Add($"{GameSeconds:0.0} s: {entry}");
        }
    }
}
