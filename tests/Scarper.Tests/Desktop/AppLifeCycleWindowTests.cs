/*
 * Plays the game in a real X window and checks what focus changes, Escape and closing do to it.
 * Nothing runs the game in the background, so each wait has to draw frames itself: UntilRunning
 * brings a run to life, Do draws frames while an outside process works, and RunWhile and Until
 * draw them until a condition turns. Keys, clicks and focus come from xdotool, which finds the
 * window by its title, while results are read from statics such as GUIController.Instance and
 * Engine. The machine therefore needs an X display with xdotool, xwininfo, sh and awk.
 */
using System.Diagnostics;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Tests.Desktop;

/// <summary>The app's life cycle as a player meets it in a real window: focus, the back key, and closing the window.</summary>
[Trait("Category", "Window")]
public sealed partial class AppLifeCycleWindowTests
{
    /// <summary>
    /// Limits one wait, not a whole test: each waiting loop starts a stopwatch of its own.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(150);

    [Fact]
    public void Losing_focus_suspends_a_run_and_regaining_it_counts_down_back_into_the_run()
    {
        using var run = new WindowRun(new Host { Seed = 1, Store = HeadlessGame.Store(tutorialDone: true) }, fromLoading: true);
        var state = UntilRunning(run);

        // Focus is first given for certain, so that the next step is a real loss of it.
        Do(run, Robot("windowfocus --sync %1"));
        // Focus goes to the root window, which belongs to no program; its id is the fourth word of
        // the line xwininfo prints with "Window id".
        Do(run, Process.Start("sh", ["-c", "xdotool windowfocus $(xwininfo -root | awk '/Window id/ {print $4}')"])!);
        RunWhile(run, () => !Engine.InBackground, "the window never lost its focus");
        Assert.True(state.Suspended);
        Assert.True(state.IsPaused);
        // Taken while suspended and compared again once focus is back, which shows that the
        // countdown moves nobody; the distance may grow only after IsPaused clears.
        float distance = state.Distance;

        Do(run, Robot("windowfocus --sync %1"));
        RunWhile(run, () => Engine.InBackground, "the window never got its focus back");
        Assert.True(GUIController.Instance!.resuming);
        Assert.Equal(distance, state.Distance);
        RunWhile(run, () => state.IsPaused, "the run never went on");
        run.RunFrames(30);
        Assert.True(state.Distance > distance);
    }

    [Fact]
    public void Escape_pauses_and_asks_no_goes_on_asking_and_yes_quits()
    {
        using var run = new WindowRun(new Host { Seed = 1, Store = HeadlessGame.Store(tutorialDone: true) }, fromLoading: true);
        var state = UntilRunning(run);
        var screens = GUIController.Instance!;

        PressEscape(run);
        Assert.True(state.IsPaused);
        run.Capture("quit-question");
        // The question has to be gone after this, or the wait in the second PressEscape would be
        // met by the old one.
        Answer(run, yes: false);
        Assert.False(screens.IsPanelDialog());
        Assert.False(Engine.QuitRequested);

        PressEscape(run);
        Answer(run, yes: true);
        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void Closing_the_window_saves_and_the_next_start_finds_everything_kept()
    {
        string folder = Directory.CreateTempSubdirectory("scarper-close-").FullName;
        try
        {
            var options = new GameOptions(folder, Phone: false, Debug: false);
            using (var session = DesktopSession.Start(options))
            {
                Until(session, () => GameController.Instance is not null && PatternSystem.Instance is { loadingComplete: true });
                GameData.SaveTutorial(false);
                GameData.SaveHighScore(43210);
                session.Window.RequestClose();
                // The condition is never met, so this ends only when RunFrame returns false after
                // the close request; a window that stays open fails at Patience.
                Until(session, () => false);
            }

            // Read after the session is disposed, so this sees what the whole shutdown left on
            // disk.
            Assert.Contains("43210", File.ReadAllText(Path.Combine(folder, "prefs.json")), StringComparison.Ordinal);
            using (var again = DesktopSession.Start(options))
            {
                Until(again, () => GameController.Instance is not null);
                Assert.Equal(43210, GameData.LoadHighScore());
                Assert.False(GameData.LoadTutorial());
            }
        }
        finally
        {
            // This flag is static and outlives both sessions, so it is put back even when an
            // assertion fails.
            Workshop.IsOpen = false;
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Returns once the controller reports a running player whose updateAction is set, and 30
    /// frames more have passed.
    /// </summary>
    private static GameAttribute UntilRunning(WindowRun run)
    {
        var clock = Stopwatch.StartNew();
        bool asked = false;
        while (!(GameController.Instance is { } game && game.PlayerIsRunning() && game.Player is { updateAction: true }))
        {
            Assert.True(clock.Elapsed < Patience, "no run started");
            // Play is pressed once at most, and only if patterns are loaded and 20 seconds have
            // gone by without a run starting by itself.
            if (!asked && PatternSystem.Instance is { loadingComplete: true } && clock.Elapsed > TimeSpan.FromSeconds(20))
            {
                asked = true;
                GUICallbacks.Instance?.OnClickPlay();
            }
            run.Window.RunFrame();
        }
        run.RunFrames(30);
        return GameAttribute.Instance!;
    }

    private static void PressEscape(WindowRun run)
    {
        // In xdotool, %1 stands for the first window the search found.
        Do(run, Robot("windowfocus --sync %1 key --window %1 Escape"));
        RunWhile(run, () => !GUIController.Instance!.IsPanelDialog(), "the question never opened");
        run.RunFrames(10);
    }

    /// <summary>Clicks the question's own button where it has one; otherwise presses what its button calls.</summary>
    private static void Answer(WindowRun run, bool yes)
    {
        var screens = GUIController.Instance!;
        // Either lookup can come out null, for a missing holder or one without a Button; the
        // answer then goes straight to Dialog.
        var button = yes ? screens.dialogYesSprite?.Node.GetInChildren<Button>() : screens.dialogNoHolder?.GetInChildren<Button>();
        if (button is null)
        {
            if (yes)
                Dialog.OnDialogDone();
            else
                Dialog.OnDialogCancel();
            run.RunFrames(5);
            return;
        }

        var at = Content.Screens.App.AppGame.ScreenPoint(button.Node);
        var box = run.Window.Letterbox;
        // Scales a game point into the letterboxed picture and turns y over, since game points
        // count up from the bottom and the mouse counts down from the top. With a box at X 100,
        // 800 wide, and a point a quarter across, x is 100 + 0.25 * 800 = 300; a point three
        // quarters up lands a quarter down the box.
        float x = box.X + at.X / Screen.Width * box.Width, y = box.Y + (1f - at.Y / Screen.Height) * box.Height;
        Do(run, Robot(FormattableString.Invariant($"mousemove --window %1 {x:0} {y:0} click 1")));
        // A yes may request the quit with the question still open, so either change ends the wait.
        RunWhile(run, () => screens.IsPanelDialog() && !Engine.QuitRequested, "the answer never arrived");
        run.RunFrames(5);
    }

    /// <summary>
    /// Waits for the condition to become false, the opposite sense to Until.
    /// </summary>
    private static void RunWhile(WindowRun run, Func<bool> condition, string failure)
    {
        var clock = Stopwatch.StartNew();
        while (condition())
        {
            Assert.True(clock.Elapsed < Patience, failure);
            run.Window.RunFrame();
        }
    }

    /// <summary>Keeps the game's frames going while the robot works, and checks that it did its work.</summary>
    private static void Do(WindowRun run, Process robot)
    {
        using (robot)
        {
            // Blocking on the process instead would stop the frames, and xdotool's --sync commands
            // wait for the window to respond.
            RunWhile(run, () => !robot.HasExited, "the robot never finished");
            Assert.Equal(0, robot.ExitCode);
        }
    }

    private static void Until(DesktopSession session, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, "still waiting");
            // The end of the session also ends the wait, without a failure; the closing test
            // depends on this.
            if (!session.RunFrame())
                return;
        }
    }

    /// <summary>
    /// The ^ and $ make the search match the whole title, and --sync makes it wait until such a
    /// window exists.
    /// </summary>
    private static Process Robot(string commands) =>
        Process.Start("xdotool", $"search --sync --name ^{GameWindow.Title}$ {commands}")!;
}
