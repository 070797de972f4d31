using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens.Garage;

// The widgets of the centred entry: its name, the "new" badge, the buy and select buttons and the selected mark.
public abstract partial class ShopItemSelectorOnCircularScroll
{
    public Node? itemSelectedWidget;

    /// <summary>The select button's widget; a button on it selects the centred entry.</summary>
    public Node? selectItemButton;

    /// <summary>Its button buys the centred entry.</summary>
    public BuyButtonGuiReferences buyButtonReferences = new();

    public Label? itemName;
    public Node? newItemSprite;
    public RefusalTexts refusalTexts = new();

    private CircularScrollElement? centred;

    public override void OnSelectedElementChanged(CircularScrollElement element)
    {
        centred = element;
        if (EntryAt(element.Index) is not { } entry)
            return;

        itemName?.Text = entry.Name;
        if (entry.IsUnlocked)
        {
            newItemSprite?.SetActive(false);
            buyButtonReferences.HideButton();
            bool chosen = IndexOf(entry) == ChosenIndex;
            selectItemButton?.SetActive(!chosen);
            itemSelectedWidget?.SetActive(chosen);
        }
        else
        {
            newItemSprite?.SetActive(entry.ShopInfo.IsNew);
            selectItemButton?.SetActive(false);
            itemSelectedWidget?.SetActive(false);
            buyButtonReferences.SetPrice(entry.Currency, entry.PriceText);
        }

        OnEntryCentred(entry);
    }

    /// <summary>The centred entry was just bought: the price gives way to the select button or the selected mark.</summary>
    public void onItemUnlocked(bool isSelected)
    {
        buyButtonReferences.HideButton();
        selectItemButton?.SetActive(!isSelected);
        itemSelectedWidget?.SetActive(isSelected);
    }

    public void selectItem()
    {
        selectItemButton?.SetActive(false);
        itemSelectedWidget?.SetActive(true);
    }

    /// <summary>After a buy: when the wallet refused it, the buy button says why. Nothing else changes.</summary>
    protected void ShowRefusal()
    {
        if (refusalTexts.For(Shop.LastRefusal) is { } message)
            buyButtonReferences.ShowRefusal(message);
    }

    /// <summary>
    /// Writes the price texts. The carousel may have centred an entry before this source was enabled, so that entry is
    /// shown again with its price.
    /// </summary>
    protected void LoadPrices(Action load)
    {
        load();
        if (centred is { } element)
            OnSelectedElementChanged(element);
    }

    /// <summary>What the buy button and the select button do.</summary>
    protected abstract void Buy();

    protected abstract void Select();

    protected virtual void OnEntryCentred(PurchaseInfo entry) { }

    protected override void OnCreated()
    {
        if (buyButtonReferences.Button is { } buy)
            buy.Clicked += Buy;
        if (selectItemButton?.Get<Button>() is { } select)
            select.Clicked += Select;
    }
}
