using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The countdown that hands a paused run back to the player. The run stays paused while it shows.
public sealed partial class GUIController
{
    private const string CountDownRoutine = "DisableCountDown";

    /// <summary>The countdown animation's own length; the run is handed back before it ends.</summary>
    private const float CountDownAnimLength = 4f;

    /// <summary>Seconds past the end of the countdown before the run moves again.</summary>
    private const float ResumeAfterCountDown = 0.8f;

    /// <summary>A resume countdown is running; the app's pause handler reads it.</summary>
    public bool resuming;

    /// <summary>Game time at which the countdown started, and its length in seconds.</summary>
    public float resumeTime, countDown;

    public bool IsResuming() => resuming;

    public bool IsCountDownEnabled() => countDownAnim is { IsActive: true };

    /// <summary>Shows the HUD and counts <paramref name="count"/> seconds down; the run stays paused meanwhile.</summary>
    public void Resume(float count)
    {
        OpenPanelPlay();
        resuming = true;
        resumeTime = Time.Now;
        countDown = count;
        EnableCountDown();
    }

    public void EnableCountDown()
    {
        if (IsCountDownEnabled())
            AbortCountDown();
        SoundManager.Instance?.Play(SoundNames.CountDown);
        countDownAnim?.SetActive(true);
        StartRoutine(DisableCountDown(), CountDownRoutine);
    }

    public void AbortCountDown()
    {
        SoundManager.Instance?.Stop(SoundNames.CountDown);
        StopRoutines(CountDownRoutine);
        countDownAnim?.SetActive(false);
    }

    public void ResetResume()
    {
        resumeTime = 0f;
        countDown = 0f;
        resuming = false;
        AbortCountDown();
    }

    partial void WaitForResume()
    {
        if (!resuming || Time.Now - resumeTime < countDown + ResumeAfterCountDown)
            return;

        GameAttribute.Instance?.Resume();
        ResetResume();
    }

    private IEnumerable<Wait> DisableCountDown()
    {
        yield return Wait.Seconds(CountDownAnimLength);
        countDownAnim?.SetActive(false);
    }
}
