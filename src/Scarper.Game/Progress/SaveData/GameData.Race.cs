using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

// Banking a finished run.
public static partial class GameData
{
    private const string CoinsBalanceChange = "CoinsBalanceChange";
    private const string GameplayGain = "Gameplay+";

    /// <summary>
    /// Adds the run's coins and bucks to the balances, stores the mission counters and, when the run beat the best
    /// score, stores it and hands it to the leaderboard of a signed-in player. No flush: the run flow flushes after.
    /// </summary>
    public static void SaveRace()
    {
        if (GameAttribute.Instance is not { } run)
            return;

        int coins = Banked(LoadCoin(), run.Coin);
        SaveCoin(coins);
        if (run.Coin > 0)
            Bridge.logEventGoogleAnalytics(CoinsBalanceChange, GameplayGain + run.Coin.Text(), coins.Text());
        SaveBill(Banked(LoadBill(), run.Bill));

        SaveMissionsAttributes();

        // Compared as distances, so 1234.9 beats a best of 1234 and is stored, truncated, as 1234 again.
        if (run.Distance > LoadHighScore())
        {
            SaveHighScore((int)run.Distance);
            if (LoadPlayerConnected())
                Bridge.reportScore(LoadHighScore(), LeaderboardId());
        }
    }

    /// <summary>A balance with a run's takings added, held within what a balance can be.</summary>
    private static int Banked(int balance, int takings) => (int)Math.Clamp((long)balance + takings, 0, int.MaxValue);
}
