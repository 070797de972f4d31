using Scarper.Content.Art;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>Each buy button of the power-up panel shows the coin or the buck, as its charge is priced in the shop.</summary>
public sealed class PowerUpPriceIcons : Component
{
    protected override bool Ticks => false;

    protected override void OnEnabled()
    {
        if (Node.Get<UsePowerUpViewController>() is not { } rows || ShopCharacter.Instance is not { } shop)
            return;

        Show(rows.nitro, shop.impulse);
        Show(rows.shield, shop.shield);
        Show(rows.multiplier, shop.fullMultiply);
    }

    private static void Show(UsePowerUpViewController.PowerUp row, ShopCharacter.ItemData price) =>
        row.buyButtonIcon?.SpriteName = Icons.NameOf(price.priceType == PurchasesData.CurrencyType.Buck ? Icon.Buck : Icon.Coin);
}
