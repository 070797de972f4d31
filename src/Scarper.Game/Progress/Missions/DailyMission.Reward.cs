using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

// Paying the current rung once all four symbols are in.
public sealed partial class DailyMission
{
    private const string RewardConcept = "Daily_Reward";
    private const string AnalyticsCategory = "DailyMissionComplete";
    private const string AnalyticsAction = "Reward";

    /// <summary>From the home button or the end of a run, once the mission is done and not yet paid.</summary>
    public void GiveReward()
    {
        var paid = currentReward;
        switch (paid.item)
        {
            case RewardType.Coin:
                MissionHooks.AddCoins(paid.amount, RewardConcept);
                MissionHooks.OpenPanelReward(RewardPanel.DailyMission);
                break;
            case RewardType.Bill:
                MissionHooks.AddBills(paid.amount, RewardConcept);
                MissionHooks.OpenPanelReward(RewardPanel.DailyMission);
                break;
            default:
                // The box panel opens a mystery box, which is the prize; the rung's amount means nothing here.
                MissionHooks.OpenPanelReward(RewardPanel.Box);
                break;
        }

        GameData.SaveDailyMissionRewardDone(true);
        GameData.SaveToDisk();
        SoundManager.Instance?.Play(SoundNames.BuyClick);
        if (ExeededTimeDailyMission())
            NewMission();
        MissionHooks.UpdateDailyMission();
        Bridge.logEventGoogleAnalytics(AnalyticsCategory, AnalyticsAction, RewardLabel(paid));
    }

    /// <summary>"x500_Coin".</summary>
    private static string RewardLabel(Reward reward) => "x" + reward.amount.Text() + "_" + reward.item;
}
