using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// Once per physics step: the news check on the home screen, the HUD while a run is on, and the timed screens.
public sealed partial class GUIController
{
    /// <summary>The HUD is refreshed at most this often, in seconds of game time.</summary>
    private const float HudRefreshGap = 0.01f;

    /// <summary>Seconds after the road has loaded before the news may show.</summary>
    public float waitNews = 3f;

    /// <summary>Seconds counted since the road finished loading.</summary>
    public float timeNews;

    /// <summary>Game time of the last HUD refresh.</summary>
    public float updateTime;

    /// <summary>Game time at which the options panel last opened; -1 before it ever did.</summary>
    public float openOptionsTime = -1f;

    /// <summary>The road has finished loading; the news waits for it.</summary>
    public Func<bool> RoadLoaded { get; set; } = static () => PatternSystem.Instance is { loadingComplete: true };

    /// <summary>The run just ended with a record; read and cleared when the record is shown.</summary>
    public bool ShowRecordLabel { get; set; }

    protected override void Step()
    {
        if (RoadLoaded())
        {
            timeNews += Time.Delta;

            // Asked on every step of the home screen; the news itself shows only once after an update.
            if (timeNews > waitNews && IsPanelIni())
                OpenPanelNews();
        }

        if (GameController.Instance?.IsPlaying() == true && Time.Now - updateTime > HudRefreshGap)
        {
            updateTime = Time.Now;
            RefreshHudCounters();
            FlashScore();
            UpdateConsumiblesBtt();
            WaitForResume();
            WaitForTextAdd();
        }

        FollowReviveOffer();
        UpdateBoxScreen();
        UpdateDailyMissionScreen();
        UpdateCollectMissionScreen();
        CheckInfoMissionClosed();
        CheckInfoRecordClosed();
    }

    // Each screen fills in its own part of the step in its own file.

    /// <summary>Score, coins, bucks and collectibles on the HUD.</summary>
    partial void RefreshHudCounters();

    partial void FlashScore();

    partial void UpdateConsumiblesBtt();

    partial void WaitForResume();

    partial void WaitForTextAdd();

    partial void UpdateBoxScreen();

    partial void UpdateDailyMissionScreen();

    partial void UpdateCollectMissionScreen();

    partial void CheckInfoMissionClosed();

    partial void CheckInfoRecordClosed();
}
