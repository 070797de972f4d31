/*
 * Plays the careless part of a monkey session: each call of Act rolls one random deed, lets frames
 * pass, looks at the state and then runs whichever periodic checks are due. Game time passes only
 * through Frames, which runs the engine, moves the fake clock and feeds the counters that decide
 * when those checks come. Boot and Shutdown attach and detach Collect, so logged failures gather
 * in the same session across restarts.
 */
using Microsoft.Extensions.Time.Testing;
using Scarper.Game.Screens;

namespace Scarper.Playtest;

// The monkey's game: one careless thing after another, frames of uneven length, and a look at what the player owns.
public static partial class Monkey
{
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
            // Must be set, like phone, before Boot, which draws the game's seed from it and picks
            // the device by phone.
            random = new Random(seed);
            this.phone = phone;
            Boot();
        }

        /// <summary>
        /// Sums frame lengths alone, so clock jumps of hours do not shorten the play that Play
        /// measures against it.
        /// </summary>
        public double GameSeconds { get; private set; }

        public int Restarts { get; private set; }

        public HashSet<string> Panels { get; } = new(StringComparer.Ordinal);

        public List<string> Errors { get; } = [];

        public List<string> Faults { get; } = [];

        private InputQueue Input => Engine.Host.Input;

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

            // Rolls 75 to 79 only pressed the back key above; the frame between lets the game see
            // it held before it is released.
            if (roll is >= 75 and < 80)
            {
                Frames(1);
                Input.KeyUp(Key.Back);
            }

            Frames(random.Next(1, 20));
            Look();

            // The home check runs its own frames, which also count towards the restart; Boot then
            // zeroes both counters.
            if (sinceHomeCheck > HomeCheckEvery)
                CheckHomeReachable();
            if (sinceRestart > RestartEvery)
                Restart();
        }

        private void Frames(int count)
        {
            // A slow frame lasts 2 to 5 steady ones, a stall 0.5 or 1 s, as the upper bound of
            // Next is exclusive.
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
                // A balance that stays negative is added again at each look, so the cap keeps the
                // list short.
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
