using Scarper.Game.Run;
using Scarper.Game.Screens;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

// Free boxes: up to maxFreeBoxes of them, each at least freeBoxWaitPeriod minutes after the last. Once
// freeBoxResetPeriod hours have passed since the count was last reset, it starts again from zero, so a player who used
// them all gets more. All times are UTC and live only in the save data.
public sealed partial class ShopCharacter
{
    private const string FreeBoxPlacement = "free-box";

    /// <summary>Free boxes allowed before the count is reset.</summary>
    public int maxFreeBoxes;

    /// <summary>Minutes between two free boxes.</summary>
    public int freeBoxWaitPeriod;

    /// <summary>Hours after the last reset at which the count starts again.</summary>
    public int freeBoxResetPeriod;

    private TimeSpan WaitPeriod => TimeSpan.FromMinutes(freeBoxWaitPeriod);

    private TimeSpan ResetPeriod => TimeSpan.FromHours(freeBoxResetPeriod);

    public DateTime GetNextFreeBoxTime() => Later(GameData.LoadFreeBoxUsedTime(), WaitPeriod);

    public DateTime GetNextFreeBoxResetTime() => Later(GameData.LoadFreeBoxResetTime(), ResetPeriod);

    public bool IsFreeBoxUsableTime()
    {
        MendTimesAhead();
        return GetNextFreeBoxTime() < Time.UtcNow;
    }

    public bool MaxFreeBoxes()
    {
        ResetFreeBoxIfDue();
        return GameData.LoadFreeBoxCount() >= maxFreeBoxes;
    }

    public bool IsFreeBoxAvailable() => !MaxFreeBoxes() && IsFreeBoxUsableTime();

    /// <summary>Due when no reset was ever stored, or its period is over, or it lies ahead of a clock that was put back.</summary>
    public bool IsFreeBoxResetTime()
    {
        long reset = GameData.LoadFreeBoxResetTime();
        return reset == GameData.NeverUsed || reset > Time.UtcNow.Ticks || GetNextFreeBoxResetTime() < Time.UtcNow;
    }

    public void ResetFreeBox()
    {
        GameData.SaveFreeBoxResetTime();
        GameData.SaveFreeBoxCount(0);
    }

    /// <summary>
    /// What the free-box timer shows: nothing while a box is there to take; otherwise the wait for the next box, or for
    /// the reset once all are used. Never negative, and never longer than its period.
    /// </summary>
    public TimeSpan GetFreeBoxTimeLeft()
    {
        if (IsFreeBoxAvailable())
            return TimeSpan.Zero;
        bool allUsed = MaxFreeBoxes();
        var period = allUsed ? ResetPeriod : WaitPeriod;
        var left = (allUsed ? GetNextFreeBoxResetTime() : GetNextFreeBoxTime()) - Time.UtcNow;
        return left < TimeSpan.Zero ? TimeSpan.Zero : left > period ? period : left;
    }

    /// <summary>On a phone the box waits for a rewarded video; elsewhere it is given at once.</summary>
    public void FreeBox()
    {
        if (ShopHooks.OnPhone())
        {
            ShopHooks.ShowVideoReward(FreeBoxPlacement, UseFreeBox);
            Bridge.logEventGoogleAnalytics("Ads", "Show Rewarded", FreeBoxPlacement);
            ShopHooks.ResetAdvertisingTimer();
            return;
        }

        SoundManager.Instance?.Play(SoundNames.BuyClick);
        UseFreeBox();
    }

    /// <summary>The free box was earned: it is counted and stamped, and the box presentation opens.</summary>
    public void UseFreeBox()
    {
        GameData.SaveFreeBoxCount(GameData.LoadFreeBoxCount() + 1);
        GameData.SaveFreeBoxUsedTime();
        GUIController.Instance?.OpenPanelReward(GUIController.RewardType.Box);
        GUIController.Instance?.DisableFreeBoxBtt();
    }

    // A last use ahead of the clock (which was put back) counts as a use now, so the wait is never longer than its period.
    private static void MendTimesAhead()
    {
        if (GameData.LoadFreeBoxUsedTime() > Time.UtcNow.Ticks)
            GameData.SaveFreeBoxUsedTime();
    }

    private void ResetFreeBoxIfDue()
    {
        if (IsFreeBoxResetTime())
            ResetFreeBox();
    }

    // A stored time near the end of the calendar must not overflow when a period is added.
    private static DateTime Later(long ticks, TimeSpan period) =>
        new(Math.Min(ticks, DateTime.MaxValue.Ticks - period.Ticks) + period.Ticks, DateTimeKind.Utc);
}
