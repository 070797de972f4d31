using Scarper.Game.Screens;

namespace Scarper.Playtest;

// What the monkey's hands do: taps, drags, keys, leaving the game, and the way home it must always find.
public static partial class Monkey
{
    /// <summary>Longest the way home may take, in game time: a run in progress has to crash first.</summary>
    private const float HomeWithinSeconds = 240f;

    /// <summary>Names of the buttons a player looking for the home screen would press.</summary>
    private static readonly string[] WaysBack = ["Home", "Back", "Close", "No", "Continue", "Skip", "Ok", "Resume"];

    private static readonly Key[] Keys = [Key.A, Key.D, Key.W, Key.Q];

    private sealed partial class Session
    {
        private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

        /// <summary>A tap, usually on a button that is showing, now and then anywhere at all.</summary>
        private void Tap()
        {
            var point = random.Next(100) < 70 && Fingers.ShownButtons().ToList() is { Count: > 0 } buttons
                ? Fingers.ScreenPoint(buttons[random.Next(buttons.Count)])
                : AnyPoint();
            Input.TouchDown(point);
            Frames(random.Next(0, 3));
            Input.TouchUp(point);
        }

        private void Drag()
        {
            var from = AnyPoint();
            var to = from + new Vector2(random.Next(-600, 600), random.Next(-600, 600));
            Input.TouchDown(from);
            int steps = random.Next(1, 8);
            for (int i = 1; i <= steps; i++)
            {
                Frames(1);
                Input.TouchMove(Vector2.Lerp(from, to, i / (float)steps));
            }

            Input.TouchUp(to);
        }

        private void KeyPress()
        {
            var key = Keys[random.Next(Keys.Length)];
            Input.KeyDown(key);
            Frames(random.Next(0, 4));
            Input.KeyUp(key);
        }

        /// <summary>The game goes to the background for a while and comes back.</summary>
        private void LeaveAndReturn()
        {
            Engine.SetInBackground(true);
            Frames(random.Next(1, 30));
            clock.Advance(TimeSpan.FromMinutes(random.Next(1, 90)));
            Engine.SetInBackground(false);
        }

        /// <summary>
        /// Looks for the way home as a player would: the back key and the buttons that lead back, the car left to crash
        /// if a run is on. Not finding it is a fault.
        /// </summary>
        private void CheckHomeReachable()
        {
            sinceHomeCheck = 0f;
            for (float waited = 0f; waited < HomeWithinSeconds; waited += 0.5f)
            {
                if (GUIController.Instance?.IsPanelIni() == true && !(GUIController.Instance.IsPanelDialog()))
                    return;

                var back = Fingers.ShownButtons().Where(static button => Array.Exists(WaysBack, way => button.Node.Name.Contains(way, StringComparison.OrdinalIgnoreCase))).ToList();
                if (back.Count > 0 && random.Next(100) < 60)
                {
                    var point = Fingers.ScreenPoint(back[random.Next(back.Count)]);
                    Input.TouchDown(point);
                    Frames(1);
                    Input.TouchUp(point);
                }
                else if (random.Next(100) < 20)
                {
                    Input.KeyDown(Key.Back);
                    Frames(1);
                    Input.KeyUp(Key.Back);
                }

                Frames(30);
            }

            string at = GUIController.Instance?.GetActivePanelName() ?? "no screens";
            Faults.Add($"{GameSeconds:0.0} s: the home screen could not be reached from {at} within {HomeWithinSeconds:0} s");
        }
    }
}
