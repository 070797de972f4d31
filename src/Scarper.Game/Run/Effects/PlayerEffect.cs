namespace Scarper.Game.Run;

/// <summary>The player-vehicle effects, in the order in which the pool makes them and the vehicle's anchors take them.</summary>
public enum PlayerEffect
{
    StartNitro, Nitro, SidecrashObstacle, SidecrashCar, CrashNitro, Coin, Bill, BillFall, Item, FallRamp, InitialSkid,
    Shield, CoinBag, EnemyHitCoins, EnemyXlHitCoins, EnemyCoin, BrokenShield, TemporaryShield, Magnet, Abracadabra,
}
