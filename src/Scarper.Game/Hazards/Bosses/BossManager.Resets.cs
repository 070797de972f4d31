using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// A revive brings the boss back a moment later; starting or leaving a run stops every part of a boss phase.
public sealed partial class BossManager
{
    private const float ReturnAfterSaveMe = 3f;
    private const float MusicFade = 1f;

    private void OnPlayerUsedSaveMe()
    {
        if (!BossIsOnScene)
            return;

        // A boss still being brought in has not been counted yet: its routine brings it as usual.
        if (selectedBoss is not { } boss)
            return;

        SoundManager.Instance?.ChangeMusicTo(SoundNames.MainMusic, MusicFade);
        boss.AbortBehaviour();
        ClearBombs(boss);
        resetSelectedBoss();
        bossAppearances--;
        Road?.ShouldInstantiateItems(false);

        // Held as being brought in, so that the schedule draws no second boss meanwhile.
        showingBoss = true;
        TimerManager.Instance?.AddTimer(ReturnAfterSaveMe, showRandomBoss, this);
    }

    private void OnGameFinished()
    {
        if (levelReachedLastGame == "")
            levelReachedLastGame = BossIsOnScene ? "Boss" + bossAppearances.Text() : "Level" + (bossAppearances + 1).Text();
        ResetAll();
    }

    private void OnPlay()
    {
        levelReachedLastGame = "";
        ResetAll();
    }

    /// <summary>Drops the pending return and the boss's own work, parks it and turns the road's items back on.</summary>
    public void ResetAll()
    {
        TimerManager.Instance?.RemoveAllTimersFrom(this);
        StopRoutines(ShowingRoutine);
        if (selectedBoss is { } boss)
        {
            boss.AbortBehaviour();
            ClearBombs(boss);
        }

        bossAppearances = 0;
        SoundManager.Instance?.ChangeMusicTo(SoundNames.MainMusic, MusicFade);
        resetSelectedBoss();
        showingBoss = false;
        timeSinceLastBossAppearance = 0f;
    }

    // Bombs already dropped belong to the phase that ended; none waits on the road for the next one.
    private static void ClearBombs(BossBehaviour boss)
    {
        foreach (var launcher in boss.Node.GetAllInChildren<BombLauncher>(includeInactive: true))
            launcher.ResetLauncher();
    }
}
