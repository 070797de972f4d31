using Scarper.Game.Screens;

namespace Scarper.Game.Run;

// The shield: a stored charge switches it on until the run's shield hits are used up; a timed shield lasts its time.
// A hit spends the timed shield first and the stored hits after it.
public partial class Controller
{
    public bool isShield;

    public bool isFullMultiply;

    // A second timed shield restarts this one countdown, as the other boosters do, so the time never runs out faster.
    private static readonly TimedBooster TemporaryShield = new("UpdateTemporaryShieldTime", static c => c.shieldTime,
        static (c, v) => c.shieldTime = v, true, static c =>
        {
            c.particles?.DisableTemporaryShield();
            if ((Game?.RaceShieldHits ?? 0) <= 0)
                c.CancelShield();
        });

    public void StartShield()
    {
        isShield = true;
        particles?.EnableShield();
    }

    public void StartTemporaryShield(float time)
    {
        if (!isShield)
        {
            StartShield();
            if (Game is { Tutorial: true } && IsPlayer)
                Game?.TutorialStepDone(TutorialStep.Shield, "Shield");
        }

        particles?.EnableTemporaryShield();
        StartBooster(TemporaryShield, time, pays: false);
    }

    public void CancelShield()
    {
        particles?.DisableShield();
        isShield = false;
    }

    /// <summary>The hazard rules spent the shield on a hit.</summary>
    public void DecreaseShieldHits()
    {
        if (Game is not { } game)
            return;

        if (IsTemporaryShieldActive())
            shieldTime = boosterTime = 0f;
        else
            game.RaceShieldHits--;

        if (game.RaceShieldHits <= 0)
            CancelShield();
        PowerUpDisplayController.Instance?.UpdatePowerUpShield();
    }

    public bool IsShieldActive() => isShield;

    public bool IsTemporaryShieldActive() => isShield && shieldTime > 0f;

    public void ResetShields()
    {
        Game?.RaceShieldHits = 0;
        PowerUpDisplayController.Instance?.UpdatePowerUpShield();
    }

    public void FullMultiply()
    {
        if (isFullMultiply)
            return;
        isFullMultiply = true;
        GUIController.Instance?.ShowScoreReward();
    }

    public void EndFullMultiply()
    {
        isFullMultiply = false;
        Game?.ResetFullMultiplyValue();
        GUIController.Instance?.ShowScoreReward();
    }

    public void ResetPowerUps()
    {
        ResetShields();
        EndFullMultiply();
    }

    public void ResetBoosters()
    {
        ResetCoinMultiply();
        ResetBillMultiply();
    }

    /// <summary>At death every booster's time runs out; the countdowns end in their next frame, with their end actions.</summary>
    public void StopItems()
    {
        shieldTime = boosterTime = scoreMultiplyTime = coinMultiplyTime = sprintTime = magnetTime = billMultiplyTime = 0f;
        isShield = false;
    }

    public int NumItemsWithTimeBarActive()
    {
        if (Player != this)
            return 0;

        bool[] running = [IsMultiplyActive(), IsMagnetActive(), IsCoinMultiplyActive(), IsBillMultiplyActive(),
            IsTemporaryShieldActive()];
        return running.Count(static on => on);
    }
}
