namespace Scarper.Game.Progress;

// Balances, the best score and the charges the player owns.
public static partial class GameData
{
    public static void SaveCoin(int coins) => WriteInt(StoredKeys.Coin, coins);

    public static int LoadCoin() => ReadInt(StoredKeys.Coin);

    /// <summary>Bucks, the second currency.</summary>
    public static void SaveBill(int bucks) => WriteInt(StoredKeys.Bill, bucks);

    public static int LoadBill() => ReadInt(StoredKeys.Bill);

    /// <summary>The best score: a run's distance, truncated.</summary>
    public static void SaveHighScore(int score) => WriteInt(StoredKeys.Highscore, score);

    public static int LoadHighScore() => ReadInt(StoredKeys.Highscore);

    public static void SaveShields(int charges) => WriteInt(StoredKeys.Shields, charges);

    public static int LoadShields() => ReadInt(StoredKeys.Shields);

    public static void SaveFullMultiplys(int charges) => WriteInt(StoredKeys.FullMultiplys, charges);

    public static int LoadFullMultiplys() => ReadInt(StoredKeys.FullMultiplys);

    /// <summary>Nitro charges.</summary>
    public static void SaveImpulses(int charges) => WriteInt(StoredKeys.Impulses, charges);

    public static int LoadImpulses() => ReadInt(StoredKeys.Impulses);
}
