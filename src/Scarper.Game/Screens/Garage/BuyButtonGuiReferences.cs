using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens.Garage;

/// <summary>
/// The widgets of one buy button: the price with its currency icon, or a message in their place. Shared by the garage
/// carousels and the upgrades tab.
/// </summary>
public sealed class BuyButtonGuiReferences
{
    public Button? Button;
    public Label? GameCurrencyPriceLabel;

    /// <summary>Shown on a disabled button, or beside the price when a purchase was refused.</summary>
    public Label? MessageLabel;

    /// <summary>Where a refusal is told instead, when the message label sits where the price does.</summary>
    public Label? RefusalLabel;

    /// <summary>A widget that gives its place to the refusal line while the line shows.</summary>
    public Node? RefusalCovers;

    public Node? CoinIcon, BuckIcon;

    /// <summary>
    /// Paints the button as one that cannot be paid for (false) or as its own colour (true). The button stays pressable
    /// either way, so that a press still says why it was refused.
    /// </summary>
    public Action<bool>? ShowAffordable;

    private Sprite? buttonSprite;

    /// <summary>The button's own sprite, looked up on first use.</summary>
    public Sprite? ButtonSpriteComponent => buttonSprite ??= Button?.Node.Get<Sprite>();

    public void SetPrice(ShopCharacter.ItemData item) => SetPrice(item.priceType, item.price.Text());

    /// <summary>The price of <paramref name="item"/>, greyed when the wallet holds less of its currency.</summary>
    public void SetPrice(ShopCharacter.ItemData item, bool affordable)
    {
        SetPrice(item);
        ShowAffordable?.Invoke(affordable);
    }

    public void SetPrice(CurrencyType priceType, string price)
    {
        enableButton();
        MessageLabel?.Node.SetActive(false);
        HideRefusal();
        BuckIcon?.SetActive(priceType == CurrencyType.Buck);
        CoinIcon?.SetActive(priceType == CurrencyType.Coin);
        if (GameCurrencyPriceLabel is { } label)
        {
            label.Node.SetActive(true);
            label.Text = price;
        }
    }

    /// <summary>The button stays in view but cannot be pressed, and shows why instead of a price.</summary>
    public void DisableButton(string message)
    {
        ShowAffordable?.Invoke(true);
        if (Button is { } button)
        {
            button.Node.SetActive(true);
            button.IsEnabled = false;
        }
        CoinIcon?.SetActive(false);
        BuckIcon?.SetActive(false);
        GameCurrencyPriceLabel?.Node.SetActive(false);
        HideRefusal();
        ShowMessage(MessageLabel, message);
    }

    /// <summary>A purchase was refused: the price stays, and the message says why until the price is set again.</summary>
    public void ShowRefusal(string message)
    {
        if (RefusalLabel is not null)
            RefusalCovers?.SetActive(false);
        ShowMessage(RefusalLabel ?? MessageLabel, message);
    }

    public void HideButton() => Button?.Node.SetActive(false);

    public void enableButton()
    {
        if (Button is { } button)
        {
            button.Node.SetActive(true);
            button.IsEnabled = true;
        }
    }

    private void HideRefusal()
    {
        RefusalLabel?.Node.SetActive(false);
        RefusalCovers?.SetActive(true);
    }

    private static void ShowMessage(Label? shown, string message)
    {
        if (shown is { } label)
        {
            label.Node.SetActive(true);
            label.Text = message;
        }
    }
}
