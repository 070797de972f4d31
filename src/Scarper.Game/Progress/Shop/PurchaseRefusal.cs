namespace Scarper.Game.Progress;

/// <summary>Why the shop refused a purchase, for the screens to tell the player. Nothing was paid or changed.</summary>
public enum PurchaseRefusal
{
    /// <summary>The purchase went through.</summary>
    None = 0,

    /// <summary>The price is in coins and the coins fall short.</summary>
    NotEnoughCoins = 1,

    /// <summary>The price is in bucks and the bucks fall short.</summary>
    NotEnoughBucks = 2,

    /// <summary>The player already holds as many charges of that kind as a player may.</summary>
    StockFull = 3,
}
