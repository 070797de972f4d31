using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

// The three kinds of charges the player owns between runs: nitro (impulses), shields and full multipliers. Buying one
// stops at the stock limit; adding from rewards does not.
public sealed partial class ShopCharacter
{
    /// <summary>The stock limit while no run flow exists to say otherwise.</summary>
    private const int DefaultStockLimit = 9999;

    public int impulsesOwned, shieldsOwned, fullMultiplysOwned;

    private static int StockLimit => GameController.Instance?.ConsumibleItemsMax ?? DefaultStockLimit;

    public bool BuyImpulse(int _) => BuyCharge(impulse, impulsesOwned, "Item_SpeedBoost", AddImpulses);

    public bool BuyShield(int _) => BuyCharge(shield, shieldsOwned, "Item_Shield", AddShields);

    public bool BuyFullMultiply(int _) => BuyCharge(fullMultiply, fullMultiplysOwned, "Item_Multiplier", AddFullMultiplys);

    public void AddImpulses(int n)
    {
        impulsesOwned = Added(impulsesOwned, n);
        StoreImpulses();
    }

    public void AddShields(int n)
    {
        shieldsOwned = Added(shieldsOwned, n);
        StoreShields();
    }

    public void AddFullMultiplys(int n)
    {
        fullMultiplysOwned = Added(fullMultiplysOwned, n);
        StoreFullMultiplys();
    }

    public int GetImpulsesOwned() => impulsesOwned;

    public int GetShieldsOwned() => shieldsOwned;

    public int GetFullMultiplysOwned() => fullMultiplysOwned;

    /// <summary>In memory only; the run flow clears the stock this way before its first-play grant.</summary>
    public void SetImpulsesOwned(int n) => impulsesOwned = n;

    public void SetShieldsOwned(int n) => shieldsOwned = n;

    public void SetFullMultiplysOwned(int n) => fullMultiplysOwned = n;

    /// <summary>Rewards add without a limit, but a stock never wraps past its largest value nor falls below zero.</summary>
    private static int Added(int owned, int n) => (int)Math.Clamp((long)owned + n, 0, int.MaxValue);

    private bool BuyCharge(ItemData price, int owned, string purchaseId, Action<int> add)
    {
        if (owned >= StockLimit)
        {
            Refuse(PurchaseRefusal.StockFull);
            return false;
        }
        if (!TryToBuyWithGameCurrency(price.priceType, price.price, purchaseId))
            return false;

        add(1);
        Bridge.logEventGoogleAnalytics("pur_" + purchaseId, price.price.Text(), price.priceType.ToString());
        return true;
    }

    private void StoreImpulses()
    {
        GameData.SaveImpulses(impulsesOwned);
        GameData.SaveToDisk();
        ShopHooks.SetImpulseAmount(impulsesOwned);
    }

    private void StoreShields()
    {
        GameData.SaveShields(shieldsOwned);
        GameData.SaveToDisk();
        ShopHooks.SetShieldAmount(shieldsOwned);
    }

    private void StoreFullMultiplys()
    {
        GameData.SaveFullMultiplys(fullMultiplysOwned);
        GameData.SaveToDisk();
        ShopHooks.SetFullMultiplyAmount(fullMultiplysOwned);
    }
}
