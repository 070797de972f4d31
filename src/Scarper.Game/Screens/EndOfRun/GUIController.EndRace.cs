using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The end of a run, one screen at a time: the new record, the box, the daily and collect rewards and the finished
// mission group, each waited on until the player closes it; then the score panel counts the run up and stays until
// the next run, home or the shop ends the run.
public sealed partial class GUIController
{
    /// <summary>The banking step has already stored the run; this runs on the screens until the run is left.</summary>
    public IEnumerable<Wait> EndRace()
    {
        var game = GameController.Instance;
        var run = GameAttribute.Instance;
        HideAll();

        if (run is not null && GameData.LoadHighScore() == (int)run.Distance)
        {
            GameData.OnRecordAchieved();
            ShowRecordLabel = true;
            OpenPanelInfoRecord();
            while (IsPanelInfoRecord())
                yield return Wait.Frame;
        }

        if (game is { MagicBoxCount: > 0 })
        {
            OpenPanelReward(RewardType.Box);
            while (IsPanelReward())
                yield return Wait.Frame;
        }

        if (DailyMission.instance is { } daily && daily.IsDailyMissionDone() && !daily.IsDailyMissionRewardDone())
        {
            daily.GiveReward();
            while (IsPanelReward())
                yield return Wait.Frame;
        }

        if (CollectMission.instance is { } collect && collect.IsCollectMissionDone() && !collect.IsCollectMissionRewardDone())
        {
            collect.GiveReward();
            while (IsPanelReward())
                yield return Wait.Frame;
        }

        if (Missions.Instance is { } missions && missions.missionGroup != missions.missionGroupRace)
        {
            OpenPanelInfoMission();
            StartInfoMissionGroupChange();
            while (IsPanelInfoMission())
                yield return Wait.Frame;
        }

        OpenPanelScore();
        if (game is not null)
            game.StartRoutine(game.OnScorePanelOpened());

        foreach (var wait in CountUp(run))
            yield return wait;
        while (game is not null && game.IsPlaying())
            yield return Wait.Frame;
    }

    /// <summary>Opens the change of mission group on its panel (the missions screens' job).</summary>
    partial void StartInfoMissionGroupChange();
}
