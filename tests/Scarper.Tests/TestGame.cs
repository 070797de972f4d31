using Scarper.Game.Run;
using Scarper.Game.Screens;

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

    private TestGame(int seed, bool tutorialDone, Action<MemoryStore>? saved, KeyValueStore? store, TimeProvider? clock)
    {
        if (store is null)
        {
            var fresh = HeadlessGame.Store(tutorialDone);
            saved?.Invoke(fresh);
            store = fresh;
        }

        // Booting clears the log's listeners, so the test listens from then on.
        ScarperGame.Boot(new Host { Seed = seed, Store = store, Clock = clock ?? TimeProvider.System });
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
    /// <param name="saved">Writes what the player has saved before the game starts.</param>
    /// <param name="store">The save data to start from, kept by the test to boot again on it; a new one when not given.</param>
    /// <param name="clock">The wall clock the game reads; the system's when not given.</param>
    public static TestGame Boot(int seed = 7, bool tutorialDone = true, Action<MemoryStore>? saved = null, KeyValueStore? store = null,
        TimeProvider? clock = null)
    {
        var game = new TestGame(seed, tutorialDone, saved, store, clock);
        game.Until(() => GameController.Instance is not null, seconds: 30f);
        return game;
    }

    public GUIController Screens => GUIController.Instance ?? throw new InvalidOperationException("The play scene is not loaded.");

    public GUICallbacks Callbacks => GUICallbacks.Instance ?? throw new InvalidOperationException("The play scene is not loaded.");

    /// <summary>
    /// Boots the game and waits until the first run has started and the car drives, the intro over: a player who has
    /// done the tutorial presses Play on the home screen; the tutorial starts by itself.
    /// </summary>
    public static TestGame Playing(int seed = 7, bool tutorialDone = true)
    {
        var game = Boot(seed, tutorialDone);
        if (tutorialDone)
            game.PressPlay();
        game.UntilDriving();
        return game;
    }

    /// <summary>Waits until a run has started and the car drives, the intro over.</summary>
    public void UntilDriving() => Until(() => Run.PlayerIsRunning() && Player is { updateAction: true }, seconds: 30f);

    /// <summary>Waits for the home screen and the road, then presses its Play button.</summary>
    public void PressPlay()
    {
        Until(() => Screens.IsPanelIni() && Road.loadingComplete, seconds: 30f);
        Press(ScreenPanel.Ini, "Play");
    }

    /// <summary>The button named <paramref name="name"/> on the panel of <paramref name="screen"/>.</summary>
    public Node Button(ScreenPanel screen, string name) =>
        ScreenFinger.Find(screen, name) ?? throw new InvalidOperationException($"There is no button {name} on {screen}.");

    /// <summary>Touches the middle of a button on the screen, lifting the finger a frame later; fails if it is not there to press.</summary>
    public void Press(ScreenPanel screen, string name)
    {
        var button = Button(screen, name);
        Assert.True(ScreenFinger.CanPress(button), $"The button {name} on {screen} is not on screen to be pressed.");
        Touch(ScreenFinger.PointOf(button));
    }

    /// <summary>A touch of one frame at a point of the screen (1080 x 1920, origin bottom left).</summary>
    public void Touch(Vector2 point)
    {
        Input.TouchDown(point);
        Step();
        Input.TouchUp(point);
        Step();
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
