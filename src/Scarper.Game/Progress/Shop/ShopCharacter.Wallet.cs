using Scarper.Game.Services.Veltrix;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Progress;

// The two balances and the one rule that pays a price. A price is paid in its own currency only: coins never pay a buck
// price and bucks never pay a coin price. A balance never goes below zero.
public sealed partial class ShopCharacter
{
    private const string CoinsCategory = "CoinsBalanceChange";
    private const string BucksCategory = "BucksBalanceChange";

    /// <summary>Why the last purchase was refused; <see cref="PurchaseRefusal.None"/> when it went through.</summary>
    public PurchaseRefusal LastRefusal { get; private set; }

    /// <summary>Adds to the stored coins (a negative amount spends), flushes, redraws the label and reports the change.</summary>
    public void AddCoins(int amount, string concept) =>
        ChangeBalance(amount, concept, GameData.LoadCoin, GameData.SaveCoin, ShopHooks.SetTotalCoins, CoinsCategory);

    /// <summary>The same for bucks.</summary>
    public void AddBills(int amount, string concept) =>
        ChangeBalance(amount, concept, GameData.LoadBill, GameData.SaveBill, ShopHooks.SetTotalBills, BucksCategory);

    /// <summary>Pays the price in its currency when the balance covers it; otherwise pays nothing and says why.</summary>
    public PurchaseRefusal Pay(CurrencyType currency, int price, string purchaseId)
    {
        bool coins = currency == CurrencyType.Coin;
        if ((coins ? GameData.LoadCoin() : GameData.LoadBill()) < price)
            return LastRefusal = coins ? PurchaseRefusal.NotEnoughCoins : PurchaseRefusal.NotEnoughBucks;

        if (coins)
            AddCoins(-price, purchaseId);
        else
            AddBills(-price, purchaseId);
        return LastRefusal = PurchaseRefusal.None;
    }

    /// <summary>Whether the balance of the item's currency covers its price, as <see cref="Pay"/> would find.</summary>
    public bool CanPay(ItemData item) =>
        (item.priceType == CurrencyType.Coin ? GameData.LoadCoin() : GameData.LoadBill()) >= item.price;

    /// <summary>The purchase rule; the purchase id names what was bought in the balance-change event.</summary>
    public bool TryToBuyWithGameCurrency(CurrencyType currency, int price, string purchaseId) =>
        Pay(currency, price, purchaseId) == PurchaseRefusal.None;

    /// <summary>A catalogue price, truncated toward zero.</summary>
    public InGamePurchaseState BuyProduct(CurrencyType currency, float price, string purchaseId) =>
        TryToBuyWithGameCurrency(currency, (int)price, purchaseId) ? InGamePurchaseState.Purchased : InGamePurchaseState.Failed;

    private static void ChangeBalance(int amount, string concept, Func<int> load, Action<int> save, Action<int> show,
        string category)
    {
        int balance = (int)Math.Clamp((long)load() + amount, 0, int.MaxValue);
        save(balance);
        GameData.SaveToDisk();
        show(balance);
        Bridge.logEventGoogleAnalytics(category, concept + amount.Text("+#;-#;+0"), balance.Text());
    }

    private PurchaseRefusal Refuse(PurchaseRefusal why) => LastRefusal = why;
}
