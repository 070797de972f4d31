/*
 * Gives the sound names as compile-time constants, so a misspelt identifier fails to build where a
 * misspelt literal would compile. Each value repeats its identifier letter for letter. Renaming an
 * identifier leaves the string unchanged, while editing a string changes the name that is looked
 * up. Constants are copied into the code that uses them, so other assemblies must be rebuilt after
 * a value changes.
 */
namespace Scarper.Game;

/// <summary>The names in the sound table.</summary>
public static class SoundNames
{
    public const string Bank = "Bank";
    public const string BossMusic = "BossMusic";
    public const string BoxOpen = "BoxOpen";
    public const string BoxReward = "BoxReward";
    public const string BuyClick = "BuyClick";
    public const string CoinsFalling = "CoinsFalling";
    public const string CoinsFallingCrash = "CoinsFallingCrash";
    public const string CountDown = "CountDown";
    public const string EnemyHit = "EnemyHit";
    /// <summary>
    /// The double s is part of the value, here and in ExplossiveBarrelHitGround; respelling it
    /// would give a different name from the sound table's.
    /// </summary>
    public const string Explossion = "Explossion";
    public const string ExplossiveBarrelHitGround = "ExplossiveBarrelHitGround";
    public const string FallRamp = "FallRamp";
    public const string FleeFromPlayer = "FleeFromPlayer";
    public const string GetBill = "GetBill";
    /// <summary>
    /// Also the start of GetCoinBag and GetCoinPitch, so names need comparing whole, not by prefix.
    /// </summary>
    public const string GetCoin = "GetCoin";
    public const string GetCoinBag = "GetCoinBag";
    public const string GetCoinPitch = "GetCoinPitch";
    public const string GetItem = "GetItem";
    public const string Go = "Go";
    public const string Hit = "Hit";
    public const string HitDead = "HitDead";
    public const string HitThrowObj = "HitThrowObj";
    public const string InitSkid = "InitSkid";
    public const string InitSkidBang = "InitSkidBang";
    public const string Jump = "Jump";
    public const string MainMusic = "MainMusic";
    public const string NewRecord = "NewRecord";
    public const string Nitro = "Nitro";
    public const string NitroStart = "NitroStart";
    public const string ObstacleFalling = "ObstacleFalling";
    public const string ObstacleFallingCrash = "ObstacleFallingCrash";
    public const string PoliceStopAdvice = "PoliceStopAdvice";
    public const string Rain = "Rain";
    public const string SaveMe = "SaveMe";
    public const string Score = "Score";
    public const string Swap = "Swap";
    public const string ThemeCollectable = "ThemeCollectable";
    public const string Thunder = "Thunder";
    public const string UseItem = "UseItem";
}
