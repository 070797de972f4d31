using Scarper.Content.Scenes;
using Scarper.Game.Screens;
using Scarper.Game.Run;
using Scarper.Game.Services.Debug;

namespace Scarper.Tests.Content.Screens.App;

/// <summary>
/// The real game booted headless from its loading scene, on a device and a store the test chooses, so that the
/// consent, the life cycle and the services can be seen as a player meets them. Presses go through the input queue
/// at the widget's place on the screen. Any failure written to the log fails the test.
/// </summary>
internal sealed class AppGame : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly List<LogEntry> failures = [];

    public AppGame(Device? device = null, MemoryStore? store = null, bool debug = false)
    {
        Store = store ?? HeadlessGame.Store(tutorialDone: true);
        ScarperGame.Boot(new Host { Seed = 7, Store = Store, Device = device ?? new Device() });
        DebugMode.On = debug;
        Log.Written += Collect;
    }

    public MemoryStore Store { get; }

    public InputQueue Input => Engine.Host.Input;

    public static bool InPlayScene => Scene.Name == GamePlayScene.Name && GameController.Instance is not null;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Frame);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Frame));

    public void Until(Func<bool> condition, float seconds = 30f)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < seconds / Frame, $"Still waiting after {seconds} s of game time.");
            Engine.RunFrame(Frame);
        }
    }

    /// <summary>Waits for the play scene, its road loaded.</summary>
    public void UntilPlayScene() => Until(() => InPlayScene && PatternSystem.Instance is { loadingComplete: true });

    /// <summary>Waits until a run is on and the car drives, starting one with the Play handler if none starts by itself.</summary>
    public GameAttribute UntilRunning()
    {
        UntilPlayScene();
        for (int frames = 0; !(GameController.Instance!.PlayerIsRunning() && GameController.Instance.Player is { updateAction: true }); frames++)
        {
            Assert.True(frames < 30f / Frame, "No run started.");
            if (frames == (int)(2f / Frame) && !GameController.Instance.IsPlaying())
                GUICallbacks.Instance!.OnClickPlay();
            Engine.RunFrame(Frame);
        }
        return GameAttribute.Instance!;
    }

    /// <summary>A finger's press and release over the middle of the widget on <paramref name="node"/>.</summary>
    public void Tap(Node node)
    {
        var at = ScreenPoint(node);
        Input.TouchDown(at);
        Frames(1);
        Input.TouchUp(at);
        Frames(2);
    }

    public void Tap(Key key)
    {
        Input.KeyDown(key);
        Frames(1);
        Input.KeyUp(key);
        Frames(2);
    }

    /// <summary>Where the widget's centre is on the screen, in pixels from the bottom left.</summary>
    public static Vector2 ScreenPoint(Node node)
    {
        var root = node.Get<UIRoot>();
        for (var up = node; root is null && up.Parent is { } parent; up = parent)
            root = parent.Get<UIRoot>();
        Assert.NotNull(root);
        var camera = root.Node.FindChild("Camera")!.Require<Camera>();
        var widget = node.Require<Widget>();
        var rect = widget.LocalRect;
        var centre = node.TransformPoint(new Vector3(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f, 0f));
        var screen = camera.WorldToScreen(centre);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// Answers the question box with its yes or no button. Where the box has no buttons of its own, the press goes to
    /// the handler that its buttons call.
    /// </summary>
    public void Answer(bool yes)
    {
        var screens = GUIController.Instance!;
        var button = yes
            ? screens.dialogYesSprite?.Node.GetInChildren<Button>()
            : screens.dialogNoHolder?.GetInChildren<Button>();
        if (button is not null)
            Tap(button.Node);
        else if (yes)
            Dialog.OnDialogDone();
        else
            Dialog.OnDialogCancel();
    }

    public void ClearFailures() => failures.Clear();

    public void Dispose()
    {
        Log.Written -= Collect;
        Engine.Shutdown();
        StaticState.Reset();
        Assert.Empty(failures);
    }

    private void Collect(LogEntry entry)
    {
        if (entry.IsFailure)
            failures.Add(entry);
    }
}
