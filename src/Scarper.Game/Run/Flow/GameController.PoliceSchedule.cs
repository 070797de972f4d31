using Scarper.Game.Hazards;
using Scarper.Game.Progress;

namespace Scarper.Game.Run;

// When a random police car is sent ahead of the player, how many of the pool may take part as the race goes on, and
// when the special car comes. Race times decide the growth; the gap between two cars and the special car's times run
// on the engine clock. Nothing is scheduled while a boss is out.
public sealed partial class GameController
{
    /// <summary>Engine seconds between two police cars sent.</summary>
    private const float NewEnemyGap = 2f;

    /// <summary>Race seconds after the start-up before the first try.</summary>
    private const float FirstTryMargin = 0.1f;

    private const int OddsDraws = 100;

    /// <summary>How many of the first random cars may be sent.</summary>
    public int NumEnemies { get; private set; }

    public float MoreEnemiesTime { get; private set; }

    public bool EnemyWaves { get; private set; }

    public float WaveEnemiesTime { get; private set; }

    public bool TutorialPoliceInitialized { get; set; }

    /// <summary>The stored count of police cars rammed when the tutorial began.</summary>
    public int PoliceHitsBeforeTutorialStart { get; set; }

    /// <summary>The stored count of police cars rammed, kept by the missions.</summary>
    public Func<int> PoliceHits { get; set; } = static () => (int)(Missions.Instance?.PoliceHits ?? 0f);

    private float newEnemyTime;
    private float enemyXLtime;

    private int MaxRandomEnemies => Police?.MaxRandomEnemies ?? 0;

    // At run start the schedule starts over with one car.
    private void InitPoliceSchedule()
    {
        MoreEnemiesTime = DrawBetween(MoreEnemiesTimeMin, MoreEnemiesTimeMax, 0);
        EnemyWaves = false;
        NumEnemies = MaxRandomEnemies > 0 ? 1 : 0;
        EnemyRandInitialized = false;
    }

    // The first thing of every update step: the random cars are set up once the race has run a moment.
    private void CheckPoliceStartUp()
    {
        if (EnemyRandInitialized || MaxRandomEnemies <= 0 || RaceTime <= InitEnemyRandomTime)
            return;
        if (Tutorial && !TutorialEnemyStepReady())
            return;

        InitEnemyRandom();
        EnemyRandInitialized = true;
    }

    public void UpdateEnemies()
    {
        if (BossHasAppeared() || !EnemyRandInitialized || RaceTime <= InitEnemyRandomTime + FirstTryMargin)
            return;
        if (Time.Now - newEnemyTime <= NewEnemyGap || NewEnemyOdds <= Rng.Int(0, OddsDraws))
            return;
        if (Tutorial && (TutorialPoliceInitialized || PoliceHits() != PoliceHitsBeforeTutorialStart))
            return;

        GrowNumEnemies();
        if (TrySpecialCar())
            return;

        for (int i = 0; i < Math.Min(NumEnemies, enemyRandom.Count); i++)
        {
            var car = enemyRandom[i];
            if (car.isAvailable() && car.Run())
            {
                TutorialPoliceInitialized = true;
                newEnemyTime = Time.Now;
                return;
            }
        }
    }

    // One more car at each drawn race time; after the last, waves of the full pool and one car fewer.
    private void GrowNumEnemies()
    {
        int n = NumEnemies, last = MoreEnemiesTimeMin.Length, most = MaxRandomEnemies;
        if (n <= last && n < most && !EnemyWaves)
        {
            if (RaceTime > MoreEnemiesTime)
            {
                if (n < last)
                    MoreEnemiesTime = DrawBetween(MoreEnemiesTimeMin, MoreEnemiesTimeMax, n);
                NumEnemies = n + 1;
            }

            return;
        }

        if (!EnemyWaves)
        {
            EnemyWaves = true;
            WaveEnemiesTime = RaceTime + Rng.Float(WaveEnemiesDurationMin, WaveEnemiesDurationMax);
        }

        if (WaveEnemiesTime >= RaceTime)
            return;

        bool full = n < most;
        NumEnemies = full ? n + 1 : most - 1;
        float share = full ? 1f : 0.5f;
        WaveEnemiesTime = RaceTime + Rng.Float(WaveEnemiesDurationMin * share, WaveEnemiesDurationMax * share);
    }

    private bool TrySpecialCar()
    {
        float since = Time.Now - enemyXLtime;
        bool due = since > EnemyXLtimeMax || (since > EnemyXLtimeMin && Rng.Int(0, OddsDraws) < EnemyXLodds);
        if (!due || EnemyRandomXL is not { } xl || !xl.isAvailable() || !xl.Run())
            return false;

        newEnemyTime = enemyXLtime = Time.Now;
        return true;
    }

    private static float DrawBetween(float[] min, float[] max, int index) =>
        index < min.Length && index < max.Length ? Rng.Float(min[index], max[index]) : 0f;
}
