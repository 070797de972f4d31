using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The pause panel: the run stands still behind it, with its missions and the daily reward on show.
public sealed partial class GUIController
{
    private const string PauseScreen = "Pause";

    /// <summary>The scale tweens of the pause panel that grow in when it opens: mission titles, bar parts, rows, daily symbols.</summary>
    public List<Tween> pauseEntrance = [];

    /// <summary>The daily reward's 3D models and the frame they stand over.</summary>
    public List<Node> pauseReward3D = [];
    public Widget? pauseRewardSprite;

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

    /// <summary>Refreshes the sound button's look (the options screen's job).</summary>
    public partial void UpdateSoundBtt();

    /// <summary>Starts showing the daily mission's next reward on the pause panel (the missions screens' job).</summary>
    partial void StartPauseDailyReward();
}
