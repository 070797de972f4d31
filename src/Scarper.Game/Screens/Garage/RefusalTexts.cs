using Scarper.Game.Progress;

namespace Scarper.Game.Screens.Garage;

/// <summary>The short messages that tell the player why the garage refused a purchase. Content may translate them.</summary>
public sealed class RefusalTexts
{
    public string notEnoughCoins = "Not enough coins";
    public string notEnoughBucks = "Not enough bucks";
    public string stockFull = "You have the most you can hold";

    /// <summary>The message for a refusal; null when the purchase went through.</summary>
    public string? For(PurchaseRefusal refusal) => refusal switch
    {
        PurchaseRefusal.NotEnoughCoins => notEnoughCoins,
        PurchaseRefusal.NotEnoughBucks => notEnoughBucks,
        PurchaseRefusal.StockFull => stockFull,
        _ => null,
    };
}
