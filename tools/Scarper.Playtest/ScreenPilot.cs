using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Playtest;

/// <summary>
/// Goes through the screens between runs as a player in a hurry would, by touching the real buttons through the input
/// queue: Play on the home screen once the road has loaded, and after a second's look at each screen a touch to close
/// the new record and the rewards, and Play again on the score panel. It lets every revive offer run out.
/// </summary>
public sealed class ScreenPilot(InputQueue input)
{
    /// <summary>Seconds the player looks at a screen before touching it.</summary>
    private const float LookSeconds = 1f;

    /// <summary>Seconds of touching a reward anywhere before the pilot looks for its button instead.</summary>
    private const float GiveUpTouchingSeconds = 3f;

    /// <summary>Where a touch that closes a panel lands: the middle of the screen.</summary>
    private static readonly Vector2 Anywhere = new(Screen.Width / 2f, Screen.Height / 2f);

    private Vector2? down;
    private string shown = "";
    private float shownSince, touchedAt;
    private bool wasPlaying;

    /// <summary>Runs started so far: each time the run flow began a run.</summary>
    public int RunsStarted { get; private set; }

    /// <summary>Call once a frame, before the frame runs.</summary>
    public void Look()
    {
        if (GameController.Instance is not { } game || GUIController.Instance is not { } screens)
            return;

        bool playing = game.IsPlaying();
        if (playing && !wasPlaying)
            RunsStarted++;
        wasPlaying = playing;

        if (down is { } point)
        {
            input.TouchUp(point);
            down = null;
            return;
        }

        // The home screen is where the session starts: Play is pressed as soon as the road has loaded.
        if (screens.IsPanelIni())
        {
            Touch(ScreenFinger.Find(ScreenPanel.Ini, "Play"));
            return;
        }

        string now = screens.GetActivePanelName();
        if (now != shown)
            (shown, shownSince) = (now, Time.Now);
        if (Time.Now - shownSince < LookSeconds || Time.Now - touchedAt < LookSeconds)
            return;

        if (screens.IsPanelScore() && !screens.IsPanelInfoRecord())
            Touch(ScreenFinger.Find(ScreenPanel.Score, "Play"));
        else if (screens.IsPanelInfoRecord())
            Touch(Anywhere);
        else if (screens.IsPanelReward() || screens.IsPanelInfoMission())
            CloseReward(screens.IsPanelReward() ? ScreenPanel.Reward : ScreenPanel.InfoMission);
    }

    // A reward closes at a touch, or else by its own button: the first touch lands anywhere, a later one on a button.
    private void CloseReward(ScreenPanel panel)
    {
        if (Time.Now - shownSince < GiveUpTouchingSeconds)
        {
            Touch(Anywhere);
            return;
        }

        var button = GUIController.Instance?.Panel(panel)?.SelfAndDescendants().FirstOrDefault(node => ScreenFinger.CanPress(node));
        Touch(button);
    }

    private void Touch(Node? button)
    {
        if (ScreenFinger.CanPress(button) && PatternSystem.Instance is { loadingComplete: true })
            Touch(ScreenFinger.PointOf(button!));
    }

    private void Touch(Vector2 point)
    {
        input.TouchDown(point);
        down = point;
        touchedAt = Time.Now;
    }
}
