using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

// The weekly turn of the chain, and the reward of a won week.
public sealed partial class CollectMission
{
    private const int WeekDays = 7;
    private const string DaysTerm = "TEXTOS/TEXTO_90";
    private const string RewardConcept = "Collect_Reward";
    private const string AnalyticsCategory = "CollectMissionComplete";
    private const string AnalyticsAction = "Reward";

    public bool ExeededTimeCollectMission() => missionTimeOut < Time.LocalNow.Ticks;

    /// <summary>Made when the collect panel opens and when a run starts.</summary>
    public void CheckTimeCollectMission()
    {
        BringDeadlineIn();
        if (ExeededTimeCollectMission())
            NewMission();
    }

    /// <summary>The deadline a week that starts now gets: seven days on, at 03:00.</summary>
    private static DateTime WeekDeadline() => Time.LocalNow.Date.AddDays(WeekDays) + DailyMission.RenewalTime;

    /// <summary>
    /// As the daily mission's: a deadline more than a day beyond a new week's was made while the clock ran ahead, and
    /// becomes that week's; the mission and its tokens stay.
    /// </summary>
    private void BringDeadlineIn()
    {
        var latest = WeekDeadline();
        if (missionTimeOut <= (latest + DailyMission.DeadlineSlack).Ticks)
            return;
        missionTimeOut = latest.Ticks;
        GameData.SaveTimeCollectMission(missionTimeOut);
        GameData.SaveToDisk();
    }

    public long GetTimeLeft() => Math.Max(0L, missionTimeOut - Time.LocalNow.Ticks);

    /// <summary>Whole days left, a part day counting as one, and the word for days: "7 days" with 6 days 1 hour left.</summary>
    public string GetTimeLeftStr()
    {
        if (Missions.Instance?.GetLanguageSource() is not { } table)
            return "";
        int days = (int)Math.Ceiling(TimeSpan.FromTicks(GetTimeLeft()).TotalHours / 24d);
        return days.Text() + " " + table.Translate(DaysTerm);
    }

    /// <summary>The next week of the chain, once this one is won or over; the last mission repeats.</summary>
    private void NewMission()
    {
        if (!IsCollectMissionDone() && !ExeededTimeCollectMission())
            return;

        missionTimeOut = WeekDeadline().Ticks;
        GameData.SaveTimeCollectMission(missionTimeOut);
        GameData.SaveToDisk();
        if (currentMission < missions.Length - 1)
        {
            currentMission++;
            GameData.SaveCollectMission(currentMission);
        }

        currentAmount = 0;
        GameData.SaveCollectAmount(0);
        GameData.SaveCollectMissionRewardDone(false);
        GameData.SaveToDisk();
        MissionHooks.UpdateCollectMission();
    }

    /// <summary>From the end of a run, once the week is won and not yet paid.</summary>
    public void GiveReward()
    {
        var paid = GetReward();
        switch (paid.item)
        {
            case RewardType.Coin: MissionHooks.AddCoins(paid.amount, RewardConcept); break;
            case RewardType.Impulse: MissionHooks.AddImpulses(paid.amount); break;
            case RewardType.Shield: MissionHooks.AddShields(paid.amount); break;
            default: MissionHooks.AddBills(paid.amount, RewardConcept); break;
        }

        MissionHooks.OpenPanelReward(RewardPanel.Collect);
        GameData.SaveCollectMissionRewardDone(true);
        GameData.SaveToDisk();
        SoundManager.Instance?.Play(SoundNames.BuyClick);
        if (ExeededTimeCollectMission())
            NewMission();
        MissionHooks.UpdateCollectMission();
        Bridge.logEventGoogleAnalytics(AnalyticsCategory, AnalyticsAction, "x" + paid.amount.Text() + "_" + paid.item);
    }
}
