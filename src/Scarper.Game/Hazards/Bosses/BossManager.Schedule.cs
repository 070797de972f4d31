/*
 * Counts running time while no boss is out and, past the threshold, draws whether to start the
 * ShowBoss routine. That routine waits for the road, stops its items and calls showRandomBoss,
 * which activates a prebuilt boss with the raised appearance count as its difficulty. Defeat leads
 * to resetSelectedBoss, which parks the boss and restarts the clock. While the routine waits,
 * showingBoss keeps BossIsOnScene true before selectedBoss is set.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Hazards;

// When a boss comes: after enough running time, on a draw each step, once the road is not in the middle of a tunnel
// or a sequence of floors.
public sealed partial class BossManager
{
    private const string ShowingRoutine = "ShowingBoss";
    private const float ProbabilityScale = 100f;

    private static PatternSystem? Road => PatternSystem.Instance;

    protected override void Step()
    {
        if (FindRun()?.PlayerIsRunning() != true || GameData.LoadTutorial() || BossIsOnScene)
            return;

        timeSinceLastBossAppearance += Time.Delta;
        // With the default of 2, a draw below 2 out of 100 comes about once in 50 steps.
        if (hasPassedEnoughTimeToBossAppearance() && Rng.Float(0f, ProbabilityScale) < bossAppearanceProbability)
            StartRoutine(ShowBoss(), ShowingRoutine);
    }

    private IEnumerable<Wait> ShowBoss()
    {
        showingBoss = true;
        while (Road?.IsMakingComplexPattern == true)
            yield return Wait.Frame;

        if (GameData.LoadTutorial())
        {
            showingBoss = false;
            yield break;
        }

        Road?.ShouldInstantiateItems(false);
        showRandomBoss();
        Bridge.logEventGoogleAnalytics("Game", "Level" + bossAppearances.Text(), BossBehaviour.WithFirstUseSuffix("End"));
    }

    private void showRandomBoss()
    {
        // Only ever one boss at a time, whatever brought this call.
        if (bossInstances.Length == 0 || selectedBoss is not null)
        {
            showingBoss = false;
            return;
        }

        var boss = bossInstances[Rng.Int(0, bossInstances.Length)];
        selectedBoss = boss;
        boss.OnBossDefeated += onBossDefeated;
        bossAppearances++;
        boss.Activate(bossAppearances);
        hasFirstBossAppeared = true;
    }

    private void onBossDefeated()
    {
        // After the first boss the count is 1, so its defeat logs the start of Level2.
        Bridge.logEventGoogleAnalytics("Game", "Level" + (bossAppearances + 1).Text(), BossBehaviour.WithFirstUseSuffix("Start"));
        resetSelectedBoss();
    }

    private void resetSelectedBoss()
    {
        if (selectedBoss is { } boss)
        {
            boss.Node.Position = ParkingPosition;
            boss.Node.SetActive(false);
            boss.OnBossDefeated -= onBossDefeated;
            selectedBoss = null;
            showingBoss = false;
            timeSinceLastBossAppearance = 0f;
        }

        // Runs even with no boss selected: a reset during the wait after a revive finds
        // selectedBoss null and the items still off.
        Road?.ShouldInstantiateItems(true);
    }
}
