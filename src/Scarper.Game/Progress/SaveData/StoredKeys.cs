namespace Scarper.Game.Progress;

/// <summary>
/// Every key of the player's store. A prefix is followed by a decimal index without leading zeros ("Nitro_3" for
/// vehicle 3). Vehicle and character indices are positions in the catalogue; mission indices are positions in the
/// whole permanent-mission list.
/// </summary>
public static class StoredKeys
{
    // Wallet and best score
    public const string Coin = "Coin";
    public const string Bill = "Bill";
    public const string Highscore = "Highscore";

    // Per vehicle and per character
    public const string NitroLevelPrefix = "Nitro_";
    public const string ShieldLevelPrefix = "Shield_";
    public const string MultScoreLevelPrefix = "MultScore_";
    public const string UnlockCarPrefix = "Player_";
    public const string UnlockSkinPrefix = "Skin_";
    public const string UnlockCarBoxPrefix = "PlayerBox_";
    public const string UnlockSkinBoxPrefix = "SkinBox_";
    public const string SelectPlayer = "SelectPlayer";
    public const string SelectSkin = "SelectSkin";

    // Owned charges
    public const string Shields = "Shield";
    public const string FullMultiplys = "FullMultiply";
    public const string Impulses = "Impulse";

    // Flags and bookkeeping
    public const string Sound = "Sound";
    public const string Tutorial = "Tutorial";
    public const string FirstPlay = "FirstPlay";
    public const string UsedSaveMe = "UsedSaveMe";
    public const string IsFirstTimeUse = "IsFirstTimeUse";
    public const string Records = "Records";
    public const string BundleVersion = "BundleVersion";
    public const string PlayerConnected = "PlayerConnected";
    public const string PlayerConnectionAttemps = "PlayerConnectionAttemps";
    public const string PlayerAchievements = "PlayerAchievements";
    public const string UserId = "UserId";
    public const string NumReward = "NumReward";

    // Permanent missions: the done flags and the counters that span several runs
    public const string MissionPrefix = "Mission";
    public const string TotalDistance = "TOTAL_DISTANCE";
    public const string TotalPoliceHit = "TOTAL_POLICE_HIT";
    public const string UseFullMultiply = "USE_FULLMULTIPLY";
    public const string UseImpulse = "USE_IMPULSE";
    public const string UseShield = "USE_SHIELD";
    public const string UseMagicBox = "USE_MAGIC_BOX";

    // Daily mission; the symbol keys end in 1 to 4
    public const string DailyMissionTime = "DailyMissionTime";
    public const string DailyMissionReward = "DailyMissionReward";
    public const string DailyMissionRewardDone = "DailyMissionRewardDone";
    public const string DailyMissionSymbolPrefix = "DailyMissionSymbol";
    public const string DailyMissionSymbolDonePrefix = "DailyMissionSymbolDone";

    // Weekly collect mission; a mission's success key is the prefix, its index + 1 and the suffix
    public const string CollectMission = "CollectMission";
    public const string CollectAmount = "CollectAmount";
    public const string CollectMissionTime = "CollectMissionTime";
    public const string CollectMissionRewardDone = "CollectMissionRewardDone";
    public const string CollectMissionSucceedPrefix = "CollectMission";
    public const string CollectMissionSucceedSuffix = "Succeed";

    // Social rewards: the network's name followed by the suffix; a claim not yet paid adds the second suffix
    public const string SocialNetworkSuffix = "Button";
    public const string SocialRewardUnpaidSuffix = "Unpaid";

    // Mystery boxes paid for or won whose prize has not yet been given
    public const string UnopenedBoxes = "UnopenedBoxes";

    // Free box and reserved times
    public const string FreeBoxCount = "FreeBoxCount";
    public const string FreeBoxUsedTime = "FreeBoxUsedTime";
    public const string FreeBoxResetTime = "FreeBoxResetTime";
    public const string DailyRewardTime = "DailyRewardTime";
    public const string LastCrossPromotionTime = "LastCrossPromotionTime";

    // Written beside the save data by the run flow, the ads consent and the remote configuration
    public const string Races = "Races";
    public const string UserConsent = "user_consent";
    public const string SpreadsheetsUserId = "GoogleSpreadsheetsUserId";
    public const string LastCheck = "LastCheck";
    public const string LastApplicationVersion = "LastApplicationVersion";
    public const string MustUpdate = "MustUpdate";
    public const string ForceUpdate = "ForceUpdate";
}
