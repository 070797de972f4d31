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

    /// <summary>A paid box opens on screen; a refused one says why on the shop's message line.</summary>
    public void OnClickMMBuyBox() => Buy(static shop => shop.BuyBox() && OpenBox(), static s => s.BuyBoxFromShop());

    public void OnClickMMOpenBoxInfo() => Loaded(static s => s.OpenPanelBuyBoxInfo());

    public void OnClickMMCloseBoxInfo() => Loaded(static s => s.ClosePanelBuyBoxInfo());

    /// <summary>One more charge, then the row's spark; a refusal says why on the shop's message line.</summary>
    public void OnClickMMBuyImpulse() => Buy(static shop => shop.BuyImpulse(1), static s => s.BuyImpulseFromShop());

    public void OnClickMMBuyShield() => Buy(static shop => shop.BuyShield(1), static s => s.BuyShieldFromShop());

    public void OnClickMMBuyFullMultiply() => Buy(static shop => shop.BuyFullMultiply(1), static s => s.BuyFullMultiplyFromShop());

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

    /// <summary>Through the screens, which show the spark or the refusal; without them the shop alone.</summary>
    private void Buy(Func<ShopCharacter, bool> buy, Action<GUIController> throughScreens)
    {
        if (!RoadLoaded())
            return;
        if (Screens is { } screens)
            throughScreens(screens);
        else if (ShopCharacter.Instance is { } shop)
            buy(shop);
    }

    private static bool OpenBox()
    {
        MissionHooks.OpenPanelReward(RewardPanel.Box);
        return true;
    }
}
