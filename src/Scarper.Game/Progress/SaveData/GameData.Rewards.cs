namespace Scarper.Game.Progress;

// Social rewards, the free box's bookkeeping and two reserved times. The times here are UTC, taken when saved.
public static partial class GameData
{
    /// <summary>The free box has never been used or reset.</summary>
    public const long NeverUsed = 0;

    /// <summary>A reserved time that was never stored.</summary>
    public const long NeverStored = -1;

    private static long UtcNowTicks => Time.UtcNow.Ticks;

    /// <summary>Marks the social reward of a network ("Facebook", "Twitter", "GooglePlus") as claimed or not.</summary>
    public static void SocialNetworkRewardClaimed(string network, bool claimed) =>
        WriteBool(network + StoredKeys.SocialNetworkSuffix, claimed);

    public static bool IsSocialNetworkRewardClaimed(string network) =>
        ReadBool(network + StoredKeys.SocialNetworkSuffix, false);

    /// <summary>
    /// A claimed social reward whose coins are still to come. The claim is stored when the page opens and the coins
    /// follow when the player comes back, so a game that ends in between pays them at its next start.
    /// </summary>
    public static void SaveSocialRewardUnpaid(string network, bool unpaid) =>
        WriteBool(network + StoredKeys.SocialNetworkSuffix + StoredKeys.SocialRewardUnpaidSuffix, unpaid);

    public static bool IsSocialRewardUnpaid(string network) =>
        ReadBool(network + StoredKeys.SocialNetworkSuffix + StoredKeys.SocialRewardUnpaidSuffix, false);

    /// <summary>
    /// Mystery boxes on their way to the screen or on it, not yet opened: a game that ends before a box gives its prize
    /// opens it at the next start.
    /// </summary>
    public static void SaveUnopenedBoxes(int boxes) => WriteInt(StoredKeys.UnopenedBoxes, boxes);

    public static int LoadUnopenedBoxes() => ReadCount(StoredKeys.UnopenedBoxes);

    /// <summary>Free boxes used in the current period.</summary>
    public static void SaveFreeBoxCount(int used) => WriteInt(StoredKeys.FreeBoxCount, used);

    public static int LoadFreeBoxCount() => ReadCount(StoredKeys.FreeBoxCount);

    /// <summary>Stores now as the time the last free box was used.</summary>
    public static void SaveFreeBoxUsedTime() => WriteTime(StoredKeys.FreeBoxUsedTime, UtcNowTicks);

    public static long LoadFreeBoxUsedTime() => ReadTime(StoredKeys.FreeBoxUsedTime, NeverUsed);

    /// <summary>Stores now as the time the free-box count was last reset.</summary>
    public static void SaveFreeBoxResetTime() => WriteTime(StoredKeys.FreeBoxResetTime, UtcNowTicks);

    public static long LoadFreeBoxResetTime() => ReadTime(StoredKeys.FreeBoxResetTime, NeverUsed);

    public static void SaveTimeDailyReward() => WriteTime(StoredKeys.DailyRewardTime, UtcNowTicks);

    public static long LoadTimeDailyReward() => ReadTime(StoredKeys.DailyRewardTime, NeverStored);

    public static void SaveTimeCrossPromotion() => WriteTime(StoredKeys.LastCrossPromotionTime, UtcNowTicks);

    public static long LoadTimeCrossPromotion() => ReadTime(StoredKeys.LastCrossPromotionTime, NeverStored);
}
