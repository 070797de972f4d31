namespace Scarper.Game.Progress;

// A new daily mission at each 03:00: the deadline, the rung of the ladder and four fresh symbols.
public sealed partial class DailyMission
{
    /// <summary>The hour of the local day at which each daily mission ends.</summary>
    public static readonly TimeSpan RenewalTime = TimeSpan.FromHours(3);

    private const int DigitCount = 10;

    public bool ExeededTimeDailyMission() => missionTimeOut < Time.LocalNow.Ticks;

    /// <summary>How far past the latest deadline a new mission could have a stored one may lie and still be kept.</summary>
    public static readonly TimeSpan DeadlineSlack = TimeSpan.FromDays(1);

    /// <summary>Made when a missions panel opens and when a run starts.</summary>
    public void CheckTimeDailyMission()
    {
        BringDeadlineIn();
        if (ExeededTimeDailyMission())
            NewMission();
    }

    /// <summary>
    /// A deadline more than a day beyond the next 03:00 was made while the clock ran ahead (or the save is damaged):
    /// it becomes the next 03:00, so that the mission is not held for as long as the clock was wrong. The symbols and
    /// the rung stay. Within a day it is kept, so that a clock put back an hour never cuts a mission short.
    /// </summary>
    private void BringDeadlineIn()
    {
        var latest = NextDeadline(Time.LocalNow);
        if (missionTimeOut <= (latest + DeadlineSlack).Ticks)
            return;
        missionTimeOut = latest.Ticks;
        GameData.SaveTimeDailyMission(missionTimeOut);
        GameData.SaveToDisk();
    }

    /// <summary>Finishing early does not bring the next mission forward: only the deadline, or the very first start, does.</summary>
    private void NewMission()
    {
        if (!IsDailyMissionDone() && !ExeededTimeDailyMission())
            return;

        long ending = missionTimeOut;
        SetDeadline();
        SetReward(ending);
        SetSymbols();
        GameData.SaveDailyMissionRewardDone(false);
        GameData.SaveToDisk();
        MissionHooks.UpdateDailyMission();
    }

    /// <summary>The next 03:00 to come: today's before it, tomorrow's from it on.</summary>
    public static DateTime NextDeadline(DateTime now)
    {
        var day = now.TimeOfDay >= RenewalTime ? now.Date.AddDays(1) : now.Date;
        return day + RenewalTime;
    }

    private void SetDeadline()
    {
        missionTimeOut = NextDeadline(Time.LocalNow).Ticks;
        GameData.SaveTimeDailyMission(missionTimeOut);
        GameData.SaveToDisk();
    }

    // Judged by the mission that is ending: all four symbols climb a rung, anything less starts the ladder again. So do
    // the days the game stayed closed: a mission that ended more than a day ago leaves whole days missed in between.
    private void SetReward(long endingDeadline)
    {
        int rung = GameData.LoadDailyMissionReward();
        bool inARow = IsDailyMissionDone() && Time.LocalNow.Ticks < endingDeadline + TimeSpan.TicksPerDay;
        rung = inARow ? Math.Max(0, Math.Min(rung + 1, rewards.Length - 1)) : 0;
        GameData.SaveDailyMissionReward(rung);
        GameData.SaveToDisk();
        currentReward = Rung(rung);
    }

    // Each slot draws its own digit, so a digit can be asked for more than once.
    private void SetSymbols()
    {
        for (int slot = 0; slot < Slots; slot++)
        {
            symbols[slot] = Rng.Int(0, DigitCount).Text();
            SaveSymbol(slot, symbols[slot]);
            SetSymbolDone(slot, false);
        }

        GameData.SaveToDisk();
    }
}
