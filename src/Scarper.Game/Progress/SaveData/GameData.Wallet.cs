namespace Scarper.Game.Progress;

// Balances, the best score and the charges the player owns. None of them is ever below zero, so one that a damaged save
// holds below zero reads as 0.
public static partial class GameData
{
    public static void SaveCoin(int coins) => WriteInt(StoredKeys.Coin, coins);

    public static int LoadCoin() => ReadCount(StoredKeys.Coin);

    /// <summary>Bucks, the second currency.</summary>
    public static void SaveBill(int bucks) => WriteInt(StoredKeys.Bill, bucks);

    public static int LoadBill() => ReadCount(StoredKeys.Bill);

    /// <summary>The best score: a run's distance, truncated.</summary>
    public static void SaveHighScore(int score) => WriteInt(StoredKeys.Highscore, score);

    public static int LoadHighScore() => ReadCount(StoredKeys.Highscore);

    public static void SaveShields(int charges) => WriteInt(StoredKeys.Shields, charges);

    public static int LoadShields() => ReadCount(StoredKeys.Shields);

    public static void SaveFullMultiplys(int charges) => WriteInt(StoredKeys.FullMultiplys, charges);

    public static int LoadFullMultiplys() => ReadCount(StoredKeys.FullMultiplys);

    /// <summary>Nitro charges.</summary>
    public static void SaveImpulses(int charges) => WriteInt(StoredKeys.Impulses, charges);

    public static int LoadImpulses() => ReadCount(StoredKeys.Impulses);
}
