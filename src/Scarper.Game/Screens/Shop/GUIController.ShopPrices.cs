/*
 * Fills in the shop's prices and owned counts. InitSingleUseItemsCost does the three charges when
 * their tab opens, taking prices from ShopCharacter and counts from GameData; the box price is set
 * separately by OpenPanelBuyBox. The public setters funnel into SetCost and SetOwned, which skip a
 * missing label. BindShop also hands the amount setters to ShopHooks, so a count can be redrawn
 * without reopening the tab.
 */
using System.Globalization;
using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens;

// The charges tab's prices and owned counts, and the box tab's price.
public sealed partial class GUIController
{
    private const string OwnTextTerm = "TEXTOS/ITEMS_OWNED";

    /// <summary>Price labels; each sits on its buy button, which is the label's parent.</summary>
    public Label? impulsePrice, shieldPrice, fullMultiplyPrice, boxPrice;

    /// <summary>The coin and buck icons beside each price.</summary>
    public Node? impulseCoinPrice, impulseBillPrice, shieldCoinPrice, shieldBillPrice;
    public Node? fullMultiplyCoinPrice, fullMultiplyBillPrice, boxCoinPrice, boxBillPrice;

    public Label? impulseAmount, shieldAmount, fullMultiplyAmount;

    /// <summary>Spark sweeps over the three charge rows.</summary>
    public Node? impulseSpark, shieldSpark, fullmultSpark;

    /// <summary>
    /// Null until OwnText is first read, then kept; clearing it makes the next read look the
    /// translation up again.
    /// </summary>
    public string? ownText;

    /// <summary>"Owned: {0}" in the player's language, looked up once.</summary>
    public string OwnText => ownText ??= TranslationsManager.Instance.GetTranslationWithFullId(OwnTextTerm);

    public void InitSingleUseItemsCost()
    {
        // Only the prices need the shop; the counts below come from saved data and are drawn
        // without it.
        if (ShopCharacter.Instance is { } shop)
        {
            SetImpulseCost(shop.impulse.price, shop.impulse.priceType);
            SetShieldCost(shop.shield.price, shop.shield.priceType);
            SetFullMultiplyCost(shop.fullMultiply.price, shop.fullMultiply.priceType);
        }

        SetImpulseAmount(GameData.LoadImpulses());
        SetShieldAmount(GameData.LoadShields());
        SetFullMultiplyAmount(GameData.LoadFullMultiplys());
    }

    public void SetImpulseCost(int amount, CurrencyType priceType) => SetCost(impulsePrice, impulseCoinPrice, impulseBillPrice, amount, priceType);

    public void SetShieldCost(int amount, CurrencyType priceType) => SetCost(shieldPrice, shieldCoinPrice, shieldBillPrice, amount, priceType);

    public void SetFullMultiplyCost(int amount, CurrencyType priceType) =>
        SetCost(fullMultiplyPrice, fullMultiplyCoinPrice, fullMultiplyBillPrice, amount, priceType);

    public void SetBoxCost(int amount, CurrencyType priceType) => SetCost(boxPrice, boxCoinPrice, boxBillPrice, amount, priceType);

    public void SetImpulseAmount(int n) => SetOwned(impulseAmount, n);

    public void SetShieldAmount(int n) => SetOwned(shieldAmount, n);

    public void SetFullMultiplyAmount(int n) => SetOwned(fullMultiplyAmount, n);

    public void ImpulseSpark() => PlayTween(impulseSpark?.Get<PositionTween>());

    public void ShieldSpark() => PlayTween(shieldSpark?.Get<PositionTween>());

    public void FullMultSpark() => PlayTween(fullmultSpark?.Get<PositionTween>());

    private static void SetCost(Label? price, Node? coinIcon, Node? billIcon, int amount, CurrencyType priceType)
    {
        // The label leads to the button, so without it the icons are left as they were too.
        if (price is null)
            return;

        // Setting a price also enables the buy button, whatever state it was in.
        if (price.Node.Parent?.Get<Button>() is { } button)
            button.Enabled = true;
        price.Text = amount.Text();
        // One icon shows at a time: Buck lights the bill icon, and any other currency the coin
        // icon.
        bool bucks = priceType == CurrencyType.Buck;
        coinIcon?.SetActive(!bucks);
        billIcon?.SetActive(bucks);
    }

    private void SetOwned(Label? label, int n)
    {
        if (label is null)
            return;

        // A translation that is missing or malformed leaves the count blank rather than breaking the shop.
        try
        {
            // The count goes in as ready-made text, so "Owned: {0}" gets it in place of {0}. A
            // stray brace or a {1} throws FormatException and ends in the blank label below.
            label.Text = string.Format(CultureInfo.InvariantCulture, OwnText, n.Text());
        }
        catch (FormatException)
        {
            label.Text = "";
        }
    }
}
