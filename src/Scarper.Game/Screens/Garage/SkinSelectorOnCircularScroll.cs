/*
 * Feeds the character carousel from the catalogue's characters, while the base class attaches the
 * models and sets the buttons. Centring an entry records it as the selected character, and the buy
 * and select buttons then act on that record. Both end in Shop.BuySkin with a catalogue index, not
 * a shop index.
 */
using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens.Garage;

/// <summary>The character carousel's source. Its characters stand under their own light and idle out of step.</summary>
public sealed class SkinSelectorOnCircularScroll : ShopItemSelectorOnCircularScroll
{
    /// <summary>The state that a character's animator plays in the garage.</summary>
    public const string ShopState = "Shop";

    public Node? characterSpotLight;

    private CharacterData? selectedCharacter;

    public CharacterData? SelectedCharacter => selectedCharacter;

    public override int SelectedElementIndex => GameData.LoadSelectSkin();

    protected override IReadOnlyList<PurchaseInfo> Entries => PurchasesManager.Instance.Characters;

    protected override int ChosenIndex => Shop.skinIndex;

    public override void InitStartingElements(List<CircularScrollElement> elements)
    {
        foreach (var element in elements)
            PlayFromAnywhere(element.Node);
    }

    public void BuyCharacter()
    {
        if (selectedCharacter is null)
            return;

        var catalogue = PurchasesManager.Instance;
        // Subscribed before the buy, so an unlock raised during BuySkin is heard. Removing first
        // keeps one subscription when an earlier buy raised no unlock and left the handler on.
        catalogue.OnCharacterUnlocked -= onCharacterUnlocked;
        catalogue.OnCharacterUnlocked += onCharacterUnlocked;
        Shop.BuySkin(catalogue.GetCharacterIndex(selectedCharacter.Id));
        // Reads Shop.LastRefusal, so it must come after the buy.
        ShowRefusal();
    }

    public void SelectCharacter()
    {
        if (selectedCharacter is null)
            return;

        selectItem();
        Shop.BuySkin(PurchasesManager.Instance.GetCharacterIndex(selectedCharacter.Id));
    }

    protected override void Buy() => BuyCharacter();

    protected override void Select() => SelectCharacter();

    protected override void OnEnabled()
    {
        characterSpotLight?.SetActive(true);
        LoadPrices(PurchasesManager.Instance.LoadCharacterPrices);
    }

    protected override void OnDisabled()
    {
        if (characterSpotLight.Exists())
            characterSpotLight.SetActive(false);
    }

    protected override void OnModelAttached(Node model) => PlayFromAnywhere(model);

    /// <summary>
    /// When no entry has the slot's index, the base class returns before this call and the earlier
    /// character stays selected.
    /// </summary>
    protected override void OnEntryCentred(PurchaseInfo entry) => selectedCharacter = (CharacterData)entry;

    // A random point in the idle keeps the characters from moving in step.
    private static void PlayFromAnywhere(Node node) => node.GetInChildren<Animator>()?.Play(ShopState, Rng.Float(0f, 1f));

    private void onCharacterUnlocked()
    {
        onItemUnlocked(true);
        // Removed until BuyCharacter subscribes again, so unlocks in between leave these widgets
        // alone.
        PurchasesManager.Instance.OnCharacterUnlocked -= onCharacterUnlocked;
    }
}
