using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens.Garage;

/// <summary>
/// A carousel source over a list of the catalogue: each slot carries the shop model of its entry, and the centred entry
/// drives the name, the "new" badge, the buy button, the select button and the selected mark.
/// </summary>
public abstract partial class ShopItemSelectorOnCircularScroll : ScrollSelectorController
{
    /// <summary>The entries in catalogue order; their shop indices give the carousel order.</summary>
    protected abstract IReadOnlyList<PurchaseInfo> Entries { get; }

    /// <summary>The catalogue index of the entry the player has chosen.</summary>
    protected abstract int ChosenIndex { get; }

    protected static ShopCharacter Shop => ShopCharacter.Instance!;

    public override int ElementsCount => Entries.Count;

    public override void OnElementChangedIndex(CircularScrollElement element)
    {
        if (EntryAt(element.Index) is not { } entry)
            return;

        var info = entry.ShopInfo;
        var model = info.Model;

        // The slot lets go of the model it showed before; that model waits, inactive, until a slot shows it again.
        foreach (var child in element.Node.Children.ToArray())
        {
            if (child.Name == CircularScrollElement.PedestalName)
                continue;
            child.SetActive(false);
            child.SetParent(null);
        }

        anchorItemModelToScrollElement(element, model, info.OriginalScale, info.OriginalRotation);
        OnModelAttached(model);
    }

    public void anchorItemModelToScrollElement(CircularScrollElement element, Node model, Vector3 originalScale,
        Vector3 originalRotation)
    {
        model.SetActive(true);
        model.SetLayerOfAll(Layers.GarageModel);
        model.Position = element.Node.Position;
        model.SetParent(element.Node);
        model.LocalScale = originalScale;
        model.LocalEuler = originalRotation;
    }

    /// <summary>The first entry shown at that shop index; none when no entry has it.</summary>
    protected PurchaseInfo? EntryAt(int shopIndex)
    {
        foreach (var entry in Entries)
        {
            if (entry.ShopInfo.IndexInShop == shopIndex)
                return entry;
        }
        return null;
    }

    protected int IndexOf(PurchaseInfo entry)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (string.Equals(Entries[i].Id, entry.Id, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    protected virtual void OnModelAttached(Node model) { }
}
