using Scarper.Game.Progress;
using Scarper.Game.Screens.Garage;

namespace Scarper.Game.Screens;

// What the shop's buy buttons do: a paid box opens on screen; a refused purchase changes nothing and says why.
public sealed partial class GUIController
{
    /// <summary>The shop's short message line; empty while the last purchase went through.</summary>
    public Label? shopMessage;

    public RefusalTexts shopRefusals = new();

    public void BuyBoxFromShop()
    {
        if (ShopCharacter.Instance is not { } shop)
            return;
        if (shop.BuyBox())
            OpenPanelReward(RewardType.Box);
        TellRefusal(shop.LastRefusal);
    }

    public void BuyImpulseFromShop() => BuyCharge(static shop => shop.BuyImpulse(1), ImpulseSpark);

    public void BuyShieldFromShop() => BuyCharge(static shop => shop.BuyShield(1), ShieldSpark);

    public void BuyFullMultiplyFromShop() => BuyCharge(static shop => shop.BuyFullMultiply(1), FullMultSpark);

    private void BuyCharge(Func<ShopCharacter, bool> buy, Action spark)
    {
        if (ShopCharacter.Instance is not { } shop)
            return;
        TellRefusal(buy(shop) ? PurchaseRefusal.None : shop.LastRefusal);
        spark();
    }

    private void TellRefusal(PurchaseRefusal refusal) => shopMessage?.Text = shopRefusals.For(refusal) ?? "";
}
