/*
 * Runs the pickups that last a set number of seconds. A public starter such as Magnet switches its
 * effect on, then hands a static TimedBooster record to StartBooster, which stores the duration,
 * pays the pickup score and launches Countdown as a named routine. Countdown lowers the time field
 * through the record's delegates and finally calls the record's End, which switches the effect
 * off. The time fields are the shared state: the Is...Active checks read them directly, apart from
 * the flags.
 */
using Scarper.Game.Screens;

namespace Scarper.Game.Run;

// The timed boosters. Each counts its own time down once a frame while the run plays, and taking one again while it
// runs sets the new duration and restarts its one countdown.
public partial class Controller
{
    public float magnetTime, scoreMultiplyTime, coinMultiplyTime, billMultiplyTime, jumpTime, shieldTime;

    /// <summary>Seconds left of the timed booster started last, for the HUD's bar.</summary>
    public float boosterTime;

    public bool isDoubleJump, isMultiply, isCoinMultiply, isBillMultiply;

    /// <summary>A timed booster: its routine's name, its time left, whether the HUD bar shows it, and its end.</summary>
    private sealed record TimedBooster(
        string Routine, Func<Controller, float> Left, Action<Controller, float> SetLeft, bool ShowsBar, Action<Controller> End);

    /// <summary>
    /// The routine name is the key StartBooster stops by, so each record needs its own; a shared
    /// name would let one booster cancel another's countdown. The lambdas take the controller as an
    /// argument, so one static record serves every instance.
    /// </summary>
    private static readonly TimedBooster MagnetBooster = new("CancelMagnet", static c => c.magnetTime,
        static (c, v) => c.magnetTime = v, true, static c =>
        {
            c.magnet?.SetActive(false);
            c.particles?.DisableMagnet();
        });

    private static readonly TimedBooster MultiplyBooster = new("CancleMultiply", static c => c.scoreMultiplyTime,
        static (c, v) => c.scoreMultiplyTime = v, true, static c =>
        {
            c.isMultiply = false;
            GUIController.Instance?.EndScoreX2();
        });

    private static readonly TimedBooster CoinMultiplyBooster = new("CancelCoinMultiply", static c => c.coinMultiplyTime,
        static (c, v) => c.coinMultiplyTime = v, true, static c => c.ResetCoinMultiply());

    private static readonly TimedBooster BillMultiplyBooster = new("CancelBillMultiply", static c => c.billMultiplyTime,
        static (c, v) => c.billMultiplyTime = v, true, static c => c.ResetBillMultiply());

    /// <summary>
    /// ShowsBar is false, so a double jump leaves boosterTime alone.
    /// </summary>
    private static readonly TimedBooster JumpDoubleBooster = new("CancleJumpDouble", static c => c.jumpTime,
        static (c, v) => c.jumpTime = v, false, static c => c.isDoubleJump = false);

    public void Magnet(float time)
    {
        magnet?.SetActive(true);
        particles?.EnableMagnet();
        StartBooster(MagnetBooster, time);
    }

    public void Multiply(float time)
    {
        GUIController.Instance?.StartScoreX2();
        isMultiply = true;
        StartBooster(MultiplyBooster, time);
    }

    public void CoinMultiply(float time)
    {
        isCoinMultiply = true;
        StartBooster(CoinMultiplyBooster, time);
    }

    public void BillMultiply(float time)
    {
        isBillMultiply = true;
        StartBooster(BillMultiplyBooster, time);
    }

    public void JumpDouble(float time)
    {
        isDoubleJump = true;
        StartBooster(JumpDoubleBooster, time);
    }

    public bool IsMagnetActive() => magnetTime > 0f;

    public bool IsMultiplyActive() => scoreMultiplyTime > 0f;

    public bool IsCoinMultiplyActive() => coinMultiplyTime > 0f;

    public bool IsBillMultiplyActive() => billMultiplyTime > 0f;

    public void ResetCoinMultiply()
    {
        isCoinMultiply = false;
        Game?.CoinMultiplyValue = 1;
        OnCoinMultiplierFinish();
    }

    public void ResetBillMultiply()
    {
        isBillMultiply = false;
        // Odds and value go back together, and only when there is a game; the flag above is
        // cleared either way.
        if (Game is { } game)
            (game.BillOdds, game.BillMultiplyValue) = (BillOddsDefault, 1);
    }

    /// <summary>Percent odds of a buck on the road when no buck multiplier runs.</summary>
    private const float BillOddsDefault = 50f;

    private void StartBooster(TimedBooster booster, float time, bool pays = true)
    {
        // Must come before the routine starts, because Countdown ends at once if the time left is
        // not above zero.
        booster.SetLeft(this, time);
        if (booster.ShowsBar)
            boosterTime = time;
        if (pays)
            Run?.ScoreAdd(Game?.ScoreAddItem ?? 0f, "ITEM\n+");
        // Without this stop two countdowns would drain one field, and 10 seconds would last about
        // 5. The stopped routine never reaches End, so the effect stays on across a restart.
        StopRoutines(booster.Routine);
        StartRoutine(Countdown(booster), booster.Routine);
    }

    private IEnumerable<Wait> Countdown(TimedBooster booster)
    {
        while (booster.Left(this) > 0f)
        {
            // A paused frame still yields but subtracts nothing.
            if (Run is { IsPlaying: true, IsPaused: false })
            {
                // May land just below zero, as 0.01 - 0.02 = -0.01; the checks above then report
                // inactive one resume before End runs.
                float left = booster.Left(this) - Time.Delta;
                booster.SetLeft(this, left);
                if (booster.ShowsBar)
                    boosterTime = left;
            }

            yield return Wait.Frame;
        }

        booster.End(this);
    }
}
