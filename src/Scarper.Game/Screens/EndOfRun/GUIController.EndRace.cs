using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The end of a run, one screen at a time: the new record, the box, the daily and collect rewards and the finished
// mission group, each waited on until the player closes it; then the score panel counts the run up and stays until
// the next run, home or the shop ends the run.
public sealed partial class GUIController
{
    /// <summary>The count-up reaches any total in about this many frames.</summary>
    private const float CountUpFrames = 100f;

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
            ShopHooks.OpenBoxReward();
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

    private IEnumerable<Wait> CountUp(GameAttribute? run)
    {
        var game = GameController.Instance;
        if (run is null || game?.IsPlaying() != true)
            yield break;

        int[] totals = [(int)run.Distance, run.Coin, run.Bill];
        int[] shown = [0, 0, 0];
        int[] steps = [.. totals.Select(total => (int)MathF.Ceiling(total / CountUpFrames))];

        // The score step comes from the exact distance, so 1,234.5 points climb by 13.
        steps[0] = (int)MathF.Ceiling(run.Distance / CountUpFrames);
        int prevTotalCoins = GameData.LoadCoin() - run.Coin;
        int prevTotalBills = GameData.LoadBill() - run.Bill;
        SoundManager.Instance?.Play(SoundNames.Score);

        while (game.IsPlaying() && Enumerable.Range(0, 3).Any(i => shown[i] < totals[i]))
        {
            ShowFinal(shown);
            SetTotalCoins(prevTotalCoins + shown[1]);
            SetTotalBills(prevTotalBills + shown[2]);
            for (int i = 0; i < 3; i++)
            {
                if (shown[i] < totals[i])
                    shown[i] = Math.Min(shown[i] + steps[i], totals[i]);
            }

            yield return Wait.Frame;
        }

        SoundManager.Instance?.Stop(SoundNames.Score);
        ShowFinal(totals);
        SetTotalCoins(GameData.LoadCoin());
        SetTotalBills(GameData.LoadBill());
    }

    private void ShowFinal(int[] values)
    {
        SetText(finalScore, values[0].Text());
        SetText(finalCoins, values[1].Text());
        SetText(finalBills, values[2].Text());
    }

    /// <summary>Opens the change of mission group on its panel (the missions screens' job).</summary>
    partial void StartInfoMissionGroupChange();
}
