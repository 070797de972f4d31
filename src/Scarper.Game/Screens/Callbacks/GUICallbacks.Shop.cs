using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The shop: its openers, its two tabs, the boxes and the charges for sale.
public sealed partial class GUICallbacks
{
    public void OnClickOpenShop()
    {
        Log.Info("OnClick open shop");
        OnClickOpenShopIni();
    }

    public void OnClickOpenShopIni()
    {
        if (!RoadLoaded() || Screens is not { } screens)
            return;
        screens.OpenPanelBuyConsum();
        MarkDownbarTouch();
    }

    public void OnClickOpenShopConsum() => Tab(ScreenPanel.BuyConsum, static s => s.OpenPanelBuyConsum());

    public void OnClickOpenShopBox() => Tab(ScreenPanel.BuyBox, static s => s.OpenPanelBuyBox());

    public void OnClickMMBuyBox()
    {
        if (RoadLoaded() && ShopCharacter.Instance is { } shop && shop.BuyBox())
            MissionHooks.OpenPanelReward(RewardPanel.Box);
    }

    public void OnClickMMOpenBoxInfo() => Loaded(static s => s.OpenPanelBuyBoxInfo());

    public void OnClickMMCloseBoxInfo() => Loaded(static s => s.ClosePanelBuyBoxInfo());

    public void OnClickMMBuyImpulse() => BuyCharge(static shop => shop.BuyImpulse(1));

    public void OnClickMMBuyShield() => BuyCharge(static shop => shop.BuyShield(1));

    public void OnClickMMBuyFullMultiply() => BuyCharge(static shop => shop.BuyFullMultiply(1));

    /// <summary>The free box when one is due; otherwise the boxes for sale.</summary>
    public void OnClickMMFreeBox()
    {
        if (!RoadLoaded() || ShopCharacter.Instance is not { } shop)
            return;

        if (shop.IsFreeBoxAvailable())
            shop.FreeBox();
        else
            Screens?.OpenPanelBuyBox();
    }

    private void BuyCharge(Func<ShopCharacter, bool> buy)
    {
        if (RoadLoaded() && ShopCharacter.Instance is { } shop)
            buy(shop);
    }
}
