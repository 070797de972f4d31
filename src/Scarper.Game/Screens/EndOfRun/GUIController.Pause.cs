using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The pause panel, and the countdown that hands the run back to the player.
public sealed partial class GUIController
{
    private const string CountDownRoutine = "DisableCountDown";

    /// <summary>The countdown animation's own length; the run is handed back before it ends.</summary>
    private const float CountDownAnimLength = 4f;

    /// <summary>Seconds past the end of the countdown before the run moves again.</summary>
    private const float ResumeAfterCountDown = 0.8f;

    private const string PauseScreen = "Pause";

    /// <summary>A resume countdown is running; the app's pause handler reads it.</summary>
    public bool resuming;

    /// <summary>Game time at which the countdown started, and its length in seconds.</summary>
    public float resumeTime, countDown;

    /// <summary>The scale tweens of the pause panel that grow in when it opens: mission titles, bar parts, rows, daily symbols.</summary>
    public List<Tween> pauseEntrance = [];

    /// <summary>The daily reward's 3D models and the frame they stand over.</summary>
    public List<Node> pauseReward3D = [];
    public Widget? pauseRewardSprite;

    public bool IsResuming() => resuming;

    public bool IsCountDownEnabled() => countDownAnim is { IsActive: true };

    public void Pause()
    {
        if (resuming)
            ResetResume();
        MissionHooks.UpdateDailyMission();
        HideAll();
        panelPause?.SetActive(true);
        MissionHooks.UpdateMissions();
        UpdateSoundBtt();
        foreach (var tween in pauseEntrance)
        {
            tween.Node.LocalScale = Vector3.Zero;
            PlayTween(tween);
        }

        StartPauseDailyReward();
        if (pauseRewardSprite is not null && cameraGUI is not null && cameraGUI3D is not null)
        {
            foreach (var model in pauseReward3D)
                Set3D(pauseRewardSprite.Node.Position, model);
        }

        GameAttribute.Instance?.Pause();
        Bridge.logScreenGoogleAnalytics(PauseScreen);
    }

    /// <summary>The pause panel's resume button.</summary>
    public void ResumeFromPause()
    {
        Resume(GameController.Instance?.ResumeTime ?? 3f);
        SoundListener.Volume = 1f;
    }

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

    /// <summary>Refreshes the sound button's look (the options screen's job).</summary>
    partial void UpdateSoundBtt();

    /// <summary>Starts showing the daily mission's next reward on the pause panel (the missions screens' job).</summary>
    partial void StartPauseDailyReward();
}
