using Scarper.Game.Run;

namespace Scarper.Tests;

/// <summary>
/// The real game, booted headless with its real content and a seed. A test steps its frames, presses keys and swipes
/// through the engine's own input queue, and reads the player, the road and the run as a player would see them.
/// Any failure written to the log fails the test when the game is disposed.
/// </summary>
internal sealed class TestGame : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly List<LogEntry> failures = [];

    private TestGame(int seed, bool tutorialDone, KeyValueStore? store)
    {
        // Booting clears the log's listeners, so the test listens from then on.
        ScarperGame.Boot(new Host { Seed = seed, Store = store ?? HeadlessGame.Store(tutorialDone) });
        Log.Written += Collect;
    }

    public InputQueue Input => Engine.Host.Input;

    public GameController Run => GameController.Instance ?? throw new InvalidOperationException("The play scene is not loaded.");

    public GameAttribute State => GameAttribute.Instance ?? throw new InvalidOperationException("The play scene is not loaded.");

    public PatternSystem Road => PatternSystem.Instance ?? throw new InvalidOperationException("The play scene is not loaded.");

    /// <summary>The player's car; null until the first run has started.</summary>
    public Controller? Player => GameController.Instance?.Player;

    public Vector3 PlayerPosition => Player?.Node.Position ?? throw new InvalidOperationException("No run has started.");

    public IReadOnlyList<LogEntry> Failures => failures;

    public int FramesRun { get; private set; }

    /// <summary>Boots the game and waits until the play scene is there.</summary>
    /// <param name="tutorialDone">As a player who has finished the guided first run; otherwise the first run is the tutorial.</param>
    /// <param name="store">The save data to start from, kept by the test to boot again on it; a new one when not given.</param>
    public static TestGame Boot(int seed = 7, bool tutorialDone = true, KeyValueStore? store = null)
    {
        var game = new TestGame(seed, tutorialDone, store);
        game.Until(() => GameController.Instance is not null, seconds: 30f);
        return game;
    }

    /// <summary>Boots the game and waits until the first run has started and the car drives, the intro over.</summary>
    public static TestGame Playing(int seed = 7, bool tutorialDone = true)
    {
        var game = Boot(seed, tutorialDone);
        game.Until(() => game.Run.PlayerIsRunning() && game.Player is { updateAction: true }, seconds: 30f);
        return game;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    /// <summary>Runs frames until the condition holds, and fails if it does not within the game time given.</summary>
    public void Until(Func<bool> condition, float seconds)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < seconds / Frame, $"Still waiting after {seconds} s of game time.");
            Step();
        }
    }

    /// <summary>Presses a key for one frame and lets it go.</summary>
    public void Tap(Key key)
    {
        Input.KeyDown(key);
        Step();
        Input.KeyUp(key);
        Step();
    }

    /// <summary>Drags touch 0 across the screen (1080 x 1920, origin bottom left) over three frames.</summary>
    public void Swipe(Vector2 from, Vector2 by)
    {
        Input.TouchDown(from);
        Step();
        Input.TouchMove(from + by);
        Step();
        Input.TouchUp(from + by);
        Step();
    }

    /// <summary>Forgets the failures logged so far, for a test that caused them on purpose.</summary>
    public void ClearFailures() => failures.Clear();

    public void Dispose()
    {
        Log.Written -= Collect;
        Engine.Shutdown();
        StaticState.Reset();
        Assert.Empty(failures);
    }

    private void Step()
    {
        Engine.RunFrame(Frame);
        FramesRun++;
    }

    private void Collect(LogEntry entry)
    {
        if (entry.IsFailure)
            failures.Add(entry);
    }
}
