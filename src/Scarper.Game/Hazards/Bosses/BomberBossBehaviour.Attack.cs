using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// The attack: lane changes at the player's pace and a bomb order at each interval; then the flight and the reward.
public partial class BomberBossBehaviour
{
    private const float FleeSpeed = 2f;
    private const float RewardDelay = 1.5f;

    private float Duration => bossDurationOverDifficultyLevel.Evaluate(difficulty);

    private float BombInterval => timeBetweenBombLaunchesOverDifficultyLevel.Evaluate(difficulty);

    /// <summary>The player has come close: the attack begins.</summary>
    public void StartBehaviour()
    {
        startBehaviour();
        randomMovementBehaviour?.InitBehaviour();
        movementController?.SpeedMultiplier = 1f;
        perception?.OnEnemyReachedMinimunDistanceToPlayer -= StartBehaviour;
        bombLauncher?.StartBehaviour();
        TimerManager.Instance?.AddTimer(Duration, OnBossMaximunTimeReached, this);
        TimerManager.Instance?.AddTimer(BombInterval, launchBomb, this);
        bossStarted = true;
    }

    private void launchBomb()
    {
        if (bossDefeated)
            return;

        // Over a hazard or a ramp the bomb would land in it; the order waits for the next interval.
        if (bombLauncher is { } launcher && !launcher.IsItemBelow())
            launcher.OrderBombLaunching();
        TimerManager.Instance?.AddTimer(BombInterval, launchBomb, this);
    }

    private void OnBossMaximunTimeReached()
    {
        bossDefeated = true;
        stopBehaviour();
        behaviourFinished();
        SoundManager.Instance?.ChangeMusicTo(SoundNames.MainMusic, MusicFade);

        ShowFleeEffects(true);
        SoundManager.Instance?.Play(SoundNames.FleeFromPlayer);
        TimerManager.Instance?.AddTimer(RewardDelay, setReward, this);
        movementController?.SpeedMultiplier = FleeSpeed;
        perception?.OnEnemyReachedMaximunDistanceToPlayer += BossDefeated;
    }

    private void BossDefeated()
    {
        perception?.OnEnemyReachedMaximunDistanceToPlayer -= BossDefeated;
        perception?.StopBehaviour();
        RaiseBossDefeatedEvent();
    }

    /// <summary>Leaves a copy of the reward where the boss is.</summary>
    protected virtual void setReward() => rewardPrefab?.Spawn(Node.Position, Node.LocalRotation);
}
