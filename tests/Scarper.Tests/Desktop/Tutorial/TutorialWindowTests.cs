using System.Diagnostics;
using System.Text.Json;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using Scarper.Game.Services.Veltrix;
using Xunit.Abstractions;

namespace Scarper.Tests.Desktop.Tutorial;

/// <summary>
/// A new player's first start of the real program, in a real window on a fresh data folder: the guided run plays
/// itself in, the player does each lesson as its line says, with the keys or with the mouse alone, and then goes home
/// with the mouse.
/// </summary>
[Trait("Category", "Window")]
public sealed class TutorialWindowTests(ITestOutputHelper output)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(240);

    /// <summary>Game seconds between two tries at the same lesson, so that each key has had its effect first.</summary>
    private const float RetrySeconds = 0.7f;

    public enum Hands { Keys, Mouse }

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Mouse)]
    public void A_new_player_does_every_lesson_and_goes_home_with_the_lessons_stored_as_done(Hands hands)
    {
        string folder = Directory.CreateTempSubdirectory("scarper-tutorial-").FullName;
        var reported = new List<string>();
        void Note(string category, string action, string label) => reported.Add($"{category} {action} {label}");
        try
        {
            using (var session = DesktopSession.Start(new GameOptions(folder, Phone: false, Debug: false)))
            {
                Bridge.Reported += Note;
                var player = new Player(session, hands);
                player.Until(() => GameController.Instance is { Tutorial: true } game && game.PlayerIsRunning() && game.Player is { updateAction: true },
                    "the first run never started by itself");

                var game = GameController.Instance!;
                var hinted = new List<string>();
                player.Until(() =>
                {
                    if (game.tutorialStep < game.tutorialSteps.Length && game.tutorialSteps[game.tutorialStep] is { } due
                        && !hinted.Contains(due.GetId()) && LooksAtHint(session, due, hinted, hands))
                        hinted.Add(due.GetId());
                    player.DoTheLessonDue(game, hinted);
                    return !game.Tutorial;
                }, "the lessons were never all done");

                Capture(session, $"tutorial-{hands}-over");
                Assert.Equal([TutorialStep.Left, TutorialStep.Right, TutorialStep.Enemy, TutorialStep.Jump, TutorialStep.Nitro], hinted);

                // Home through the pause panel, by the mouse.
                var screens = GUIController.Instance!;
                player.Click(screens.pauseBtt!.Node);
                player.Until(screens.IsPanelPause, "the pause panel never opened");
                player.Click(ScreenFinger.Find(ScreenPanel.Pause, "Home")!);
                player.Until(screens.IsPanelIni, "the home screen never opened");
                player.Frames(30);
                Capture(session, $"tutorial-{hands}-home");

                session.Window.RequestClose();
                player.UntilClosed();
            }

            var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json"))).RootElement;
            Assert.Equal("False", prefs.GetProperty("Tutorial").GetString());
            Assert.Equal("False", prefs.GetProperty("FirstPlay").GetString());
            Assert.Equal(
                ["Tutorial Step1 SlideLeft", "Tutorial Step2 SlideRightx2", "Tutorial Step3 SlideHit", "Tutorial Step4 SlideJump",
                    "Tutorial Step5 DoubleTap", "Tutorial Step6 Shield", "Game Level1 Start_ftue"],
                reported.Where(static line => line.StartsWith("Tutorial ", StringComparison.Ordinal) || line.StartsWith("Game Level1", StringComparison.Ordinal)));
            string log = File.ReadAllText(Path.Combine(folder, "scarper.log"));
            Assert.DoesNotContain(" Error:", log, StringComparison.Ordinal);
        }
        finally
        {
            Bridge.Reported -= Note;
            Workshop.IsOpen = false;
            Directory.Delete(folder, recursive: true);
        }
    }

    // When a lesson's hint and line have come in, its picture is saved and the hint's arrow must show where the hint is.
    private bool LooksAtHint(DesktopSession session, TutorialStep due, List<string> hinted, Hands hands)
    {
        if (due.gui is not { } hint || !due.HintShown || GUIController.Instance?.tutorialText is not { Node.IsActive: true } line)
            return false;

        var picture = Capture(session, $"tutorial-{hands}-{hinted.Count + 1}-{due.GetId()}");
        var at = ScreenFinger.PointOf(hint.Node);
        int yellow = 0;
        for (int dx = -4; dx <= 4; dx++)
        {
            for (int dy = -4; dy <= 4; dy++)
            {
                var colour = picture.At((at.X + dx * 25f) / Screen.Width, 1f - (at.Y + dy * 25f) / Screen.Height);
                yellow += colour.R > 0.8f && colour.G > 0.6f && colour.B < 0.4f ? 1 : 0;
            }
        }

        output.WriteLine($"{due.GetId()}: hint at {at}, {yellow} of 81 points yellow, line \"{line.Text.Replace('\n', ' ')}\"");
        Assert.True(yellow > 5, $"the {due.GetId()} hint shows no arrow where it is");
        Assert.False(string.IsNullOrWhiteSpace(line.Text));
        return true;
    }

    private static Picture Capture(DesktopSession session, string name)
    {
        var (pixels, width, height) = session.Window.Renderer.Capture();
        var picture = new Picture(pixels, width, height);
        picture.Save(Path.Combine(Path.GetTempPath(), "scarper-pictures", name + ".png"));
        return picture;
    }

    /// <summary>A player at the keyboard or the mouse, whose keys, swipes and clicks reach the window through the X server.</summary>
    private sealed class Player(DesktopSession session, Hands hands)
    {
        /// <summary>Window points a swipe travels, and where on the window it starts: low on the road, clear of the buttons.</summary>
        private const float SwipePoints = 120f, SwipeFromX = 0.5f, SwipeFromY = 0.72f;

        private readonly Stopwatch clock = Stopwatch.StartNew();
        private Process? robot;
        private float nextTry;
        private int rounds;

        public void Frames(int count)
        {
            for (int i = 0; i < count; i++)
                Assert.True(session.RunFrame(), "the window closed");
        }

        public void Until(Func<bool> condition, string failure)
        {
            while (!condition())
            {
                Assert.True(clock.Elapsed < Patience, failure);
                Assert.True(session.RunFrame(), "the window closed");
                if (robot is { HasExited: true })
                {
                    Assert.Equal(0, robot.ExitCode);
                    robot.Dispose();
                    robot = null;
                }
            }
        }

        public void UntilClosed()
        {
            while (session.RunFrame())
                Assert.True(clock.Elapsed < Patience, "the window never closed");
        }

        /// <summary>What the line of the lesson due says, once its hint has come and the car has settled in a lane.</summary>
        public void DoTheLessonDue(GameController game, List<string> hinted)
        {
            if (robot is not null || game.Player is not { } car || game.tutorialStep >= game.tutorialSteps.Length)
                return;
            // The player reads a lesson's hint before doing what it says; the shield lesson has none.
            string due = game.tutorialSteps[game.tutorialStep].GetId();
            if (due is not (TutorialStep.Enemy or TutorialStep.Shield) && !hinted.Contains(due))
                return;
            if (car.IsChangingLane() || !car.IsCenteredOnLane || Time.Now < nextTry)
                return;

            nextTry = Time.Now + RetrySeconds;
            var lane = car.GetPositionStand();
            switch (due)
            {
                case TutorialStep.Left:
                    Left();
                    break;
                case TutorialStep.Right:
                    Right();
                    break;
                case TutorialStep.Enemy when game.GetEnemyRandomController().FirstOrDefault(static police => police is { running: true, reachingPlayer: false }) is { } police:
                    Steer(police.Node.Position.X > car.Node.Position.X);
                    break;
                case TutorialStep.Enemy when car.keyInput:
                    // Held in front of a barrier before the police car has come: round it.
                    Steer(lane == Controller.Position.Left || (lane == Controller.Position.Middle && rounds++ % 2 == 1));
                    break;
                case TutorialStep.Jump:
                    Up();
                    break;
                case TutorialStep.Nitro:
                    Nitro();
                    break;
                case TutorialStep.Shield when lane != Controller.Position.Middle:
                    // The shield lies in the middle lane.
                    Steer(lane == Controller.Position.Left);
                    break;
            }
        }

        public void Click(Node button)
        {
            var at = ScreenFinger.PointOf(button);
            var box = session.Window.Letterbox;
            float x = box.X + at.X / Screen.Width * box.Width, y = box.Y + (1f - at.Y / Screen.Height) * box.Height;
            Send(FormattableString.Invariant($"mousemove --window %1 {x:0} {y:0} click 1"));
        }

        private void Steer(bool right)
        {
            if (right)
                Right();
            else
                Left();
        }

        private void Left() => Gesture("a", -SwipePoints, 0f);

        private void Right() => Gesture("d", SwipePoints, 0f);

        private void Up() => Gesture("w", 0f, -SwipePoints);

        // Two clicks on one spot, well within the double tap's time.
        private void Nitro()
        {
            var (x, y) = SwipeStart();
            Send(hands == Hands.Keys ? "key --window %1 q"
                : FormattableString.Invariant($"mousemove --window %1 {x:0} {y:0} click 1 sleep 0.08 click 1"));
        }

        // A key, or a drag with the button held across a few frames so that the game sees the finger move.
        private void Gesture(string key, float dx, float dy)
        {
            var (x, y) = SwipeStart();
            Send(hands == Hands.Keys ? $"key --window %1 {key}"
                : FormattableString.Invariant(
                    $"mousemove --window %1 {x:0} {y:0} mousedown 1 sleep 0.05 mousemove --window %1 {x + dx:0} {y + dy:0} sleep 0.05 mouseup 1"));
        }

        private (float X, float Y) SwipeStart()
        {
            var box = session.Window.Letterbox;
            return (box.X + box.Width * SwipeFromX, box.Y + box.Height * SwipeFromY);
        }

        private void Send(string commands)
        {
            Until(() => robot is null, "the robot never finished");
            robot = Process.Start("xdotool", $"search --sync --name ^{GameWindow.Title}$ windowfocus --sync %1 {commands}")!;
        }
    }
}
