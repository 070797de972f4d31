using Scarper.Game.Progress;
using Scarper.Game.Services;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Run;

// Every physics step of a run: race time, the distance that is the score, and the speed ramp.
public sealed partial class GameController
{
    protected override void Step()
    {
        if (gameplay && !BossHasAppeared())
            RaceTime += Time.Delta;

        // The offer's deadline moves on while it is on hold, so its countdown stands still.
        if (pauseSaveMe)
            waitTimeSM += Time.Delta;

        if (UpdateGame && gameplay && PlayerIsRunning())
        {
            CheckPoliceStartUp();
            TutorialUpdateGUI();
            if (!Tutorial)
                UpdateDistance();
            UpdateSpeed();
            UpdateEnemies();
            UpdateParticles();
        }
    }

    /// <summary>
    /// The per-step factor is (missions + full multiply) x pickup multiplier, while event points use
    /// missions x pickup multiplier + full multiply.
    /// </summary>
    public float DistanceFactor()
    {
        float factor = MissionsScoreMultiply();
        if (Player is { isFullMultiply: true })
            factor += RaceMultiplyValue;
        if (Player is { isMultiply: true })
            factor *= GameAttribute.Instance?.MultiplyValue ?? 1;
        return factor;
    }

    private void UpdateDistance()
    {
        var run = GameAttribute.Instance!;
        float delta = DistanceFactor() * run.Speed * Time.Delta;
        if (run.Distance + delta < ScoreMax)
        {
            run.Distance += delta;
            Missions.Instance?.AddDistance(delta);
        }

        UnlockScoreAchievements(run.Distance);
    }

    // Passed while signed out, an achievement is still counted; the next sign-in unlocks it from the best score.
    private static void UnlockScoreAchievements(float distance)
    {
        var points = AppEventHandler.AchievementPoints;
        for (int i = GameData.LoadPlayerAchievements(); i < points.Length; i++)
        {
            if (distance < points[i])
                continue;
            if (AppEventHandler.IsPlayerGameCenterAuthenticated())
                Bridge.UnlockAchievement(AppEventHandler.Achievements[i]);
            GameData.SavePlayerAchievements(i + 1);
        }
    }

    private void UpdateSpeed()
    {
        var run = GameAttribute.Instance!;
        DistanceCheck += run.Speed * Time.Delta;
        if (DistanceCheck < SpeedAddEveryDistance)
            return;

        // The ramp waits while the side-hit reserve is short, and then goes on from the speed of that moment.
        if (run.Speed + SpeedAdd <= SpeedMax && run.SideHitRestored() && !Tutorial)
        {
            run.Speed += SpeedAdd;
            CountAddSpeed++;
        }

        if (run.Speed >= SpeedMax && Player?.IsSprintActive() != true)
            run.Speed = SpeedMax;

        DistanceCheck = 0f;
    }

    private void UpdateParticles()
    {
        if (CloudParticles is { } cloud)
            PlaceCloud(cloud);
    }
}
