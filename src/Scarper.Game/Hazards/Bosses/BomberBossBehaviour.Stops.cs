using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// Death, a revive, an abort or a parked boss: each stops the timers, lane changes, bomb bay and perception.
public partial class BomberBossBehaviour
{
    protected override void OnPlayerDead() => StopAll();

    protected override void OnPlayerUsedSaveMe() => StopAll();

    protected override void abortBehaviour() => StopAll();

    protected override void OnDisabled()
    {
        behaviourFinished();
        base.OnDisabled();
    }

    private void StopAll()
    {
        behaviourFinished();
        perception?.StopBehaviour();
        if (perception is { } eyes)
        {
            eyes.OnEnemyReachedMinimunDistanceToPlayer -= StartBehaviour;
            eyes.OnEnemyIsInCustomRange -= playBossEntrance;
        }
    }

    /// <summary>The clean-up shared by every way an attack ends.</summary>
    protected void behaviourFinished()
    {
        TimerManager.Instance?.RemoveAllTimersFrom(this);
        if (perception is { } eyes)
            eyes.OnEnemyReachedMaximunDistanceToPlayer -= BossDefeated;
        randomMovementBehaviour?.StopBehaviour();
        bombLauncher?.StopBehaviour();
    }

    private void playBossEntrance()
    {
        SoundManager.Instance?.ChangeMusicTo(SoundNames.BossMusic, MusicFade);
        if (perception is { } eyes)
        {
            eyes.removeCustomRange();
            eyes.OnEnemyIsInCustomRange -= playBossEntrance;
        }
    }
}
