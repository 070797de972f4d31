/*
 * Checks how queued key and touch events are spread over steps and frames, so that none is lost or
 * seen twice. Tests put events in the game's input queue, run frames, and compare the lines that a
 * Watcher component wrote down. The Watcher keeps separate lists for steps and frames, since a
 * slow frame holds several steps and a fast one may hold none.
 */
namespace Scarper.Tests.Platform;

public sealed class InputTests
{
    [Theory]
    [InlineData(1f / 60f, 1)]
    [InlineData(1f / 60f, 3)]
    [InlineData(1f / 10f, 1)] // several steps in one slow frame
    [InlineData(1f / 10f, 4)]
    [InlineData(1f / 240f, 1)] // frames without a step
    [InlineData(1f / 240f, 4)]
    public void Each_press_release_and_touch_phase_is_seen_by_exactly_one_step_and_one_frame(float frameSeconds, int tapsPerFrame)
    {
        using var game = new Headless();
        var watcher = Watcher.Spawn();
        // Lets the watcher go live before any input arrives.
        game.Run();

        for (int frame = 0; frame < 5; frame++)
        {
            for (int tap = 0; tap < tapsPerFrame; tap++)
            {
                var key = tap % 2 == 0 ? Key.A : Key.D;
                game.Input.KeyDown(key);
                game.Input.KeyUp(key);
                game.Input.TouchDown(new Vector2(100f, 200f));
                game.Input.TouchMove(new Vector2(110f, 200f));
                game.Input.TouchUp(new Vector2(120f, 200f));
            }

            game.Run(1, frameSeconds);
        }

        // Gives the queue time to empty, since events that cannot share a step are put off to
        // later ones.
        game.Run(400, frameSeconds);

        int taps = 5 * tapsPerFrame;
        string[] expected = ["pressed", "released", "Began", "Moved", "Ended"];
        // Both sides hold five counts, one for each kind of line; with four taps a frame that is
        // 20 five times. Lines for held keys are not counted.
        Assert.Equal(expected.Select(_ => taps), expected.Select(what => watcher.InSteps.Count(seen => seen.EndsWith(what))));
        Assert.Equal(expected.Select(_ => taps), expected.Select(what => watcher.InFrames.Count(seen => seen.EndsWith(what))));
    }

    [Fact]
    public void A_key_counts_as_held_in_the_step_of_its_press_and_two_presses_take_two_steps()
    {
        using var game = new Headless();
        var watcher = Watcher.Spawn();
        game.Run();

        game.Input.KeyDown(Key.A);
        game.Input.KeyUp(Key.A);
        game.Input.KeyDown(Key.D);
        game.Run(3);

        // A's release waits for the second step although it was queued before the first, and D's
        // press shares that step, being another key.
        Assert.Equal(["A pressed", "A held", "A released", "D pressed", "D held", "D held"], watcher.InSteps);
    }

    [Fact]
    public void A_touchs_last_movement_and_its_end_come_in_different_steps()
    {
        using var game = new Headless();
        var watcher = Watcher.Spawn();
        game.Run();

        game.Input.TouchDown(new Vector2(10f, 10f));
        game.Input.TouchMove(new Vector2(20f, 10f));
        game.Input.TouchMove(new Vector2(30f, 10f));
        game.Input.TouchUp(new Vector2(40f, 10f));
        game.Run(4);

        // Both moves and the position of the lift merge into one Moved at 40; the end follows in a
        // step of its own.
        Assert.Equal(["0 at <10, 10> Began", "0 at <40, 10> Moved", "0 at <40, 10> Ended"], watcher.InSteps);
        Assert.Equal(watcher.InSteps, watcher.InFrames);
    }

    [Fact]
    public void Going_to_the_background_lets_go_of_every_key_and_touch()
    {
        using var game = new Headless();
        var watcher = Watcher.Spawn();
        game.Input.KeyDown(Key.W);
        game.Input.TouchDown(new Vector2(5f, 5f), finger: 2);
        game.Run(2);
        watcher.InSteps.Clear();

        // No key-up or touch-up is queued, and no frame runs before the return, so the release and
        // the cancel come from the switch alone.
        Engine.SetInBackground(true);
        Engine.SetInBackground(false);
        game.Run(3);

        Assert.Equal(["W released", "2 at <5, 5> Cancelled"], watcher.InSteps);
    }

    private sealed class Watcher : Component
    {
        private static readonly Key[] Keys = Enum.GetValues<Key>();

        public List<string> InSteps { get; } = [];

        public List<string> InFrames { get; } = [];

        public static Watcher Spawn() => new Node("watcher").Add(new Watcher()).Node.Spawn().Require<Watcher>();

        protected override void Step() => Note(InSteps);

        protected override void Frame() => Note(InFrames);

        private static void Note(List<string> seen)
        {
            // Released is asked before Pressed, and Pressed before Held, which fixes the order of
            // lines that the tests spell out.
            foreach (var key in Keys)
            {
                if (Input.Released(key))
                    seen.Add($"{key} released");
                if (Input.Pressed(key))
                    seen.Add($"{key} pressed");
                if (Input.Held(key))
                    seen.Add($"{key} held");
            }

            foreach (var touch in Input.Touches)
            {
                // A resting finger writes nothing, or the lists would grow with the number of
                // frames.
                if (touch.Phase != TouchPhase.Stationary)
                    seen.Add($"{touch.FingerId} at {touch.Position} {touch.Phase}");
            }
        }
    }
}
