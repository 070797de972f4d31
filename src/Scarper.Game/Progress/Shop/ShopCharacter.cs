using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Progress;

/// <summary>
/// The player's economy between runs: the two balances, the one rule that pays a price, the vehicles and characters
/// bought and selected, the vehicles' upgrade tracks, the three kinds of charges, mission skips and the boxes. Prices,
/// limits and tables are set by the scene; the balances live only in the save data.
/// </summary>
public sealed partial class ShopCharacter : Component
{
    /// <summary>One price.</summary>
    public sealed record ItemData(int price, CurrencyType priceType);

    public enum InGamePurchaseState
    {
        Purchased = 0,
        Failed = 1,
    }

    /// <summary>Shared by the character models; its main texture shows the selected character's skin.</summary>
    public Material? skinsMaterial;

    /// <summary>Level marks drawn for the three upgrade tracks.</summary>
    public int NitroMaxLevel, ShieldMaxLevel, MultiplierMaxLevel;

    /// <summary>Entry L is the price of raising a track from level L to L + 1; a level past the end pays the last entry.</summary>
    public List<ItemData> nitroLevels = [], shieldLevels = [], multScoreLevels = [];

    /// <summary>Price of one nitro charge, one shield charge and one full-multiply charge.</summary>
    public ItemData impulse = new(0, CurrencyType.Coin), shield = new(0, CurrencyType.Coin), fullMultiply = new(0, CurrencyType.Coin);

    /// <summary>Coin price of skipping each permanent mission, by mission index.</summary>
    public List<int> missionPrice = [];

    public int carIndex, skinIndex;

    public PurchasesManager purchasesManager = null!;

    public static ShopCharacter? Instance { get; internal set; }

    protected override void OnCreated()
    {
        Instance = this;
        purchasesManager = PurchasesManager.Instance;
    }

    protected override void OnStarted()
    {
        SetNames();
        Init();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Names come from the texts table: "CARS/CAR_01" for the first vehicle, "SKINS/SKIN_10" for the tenth character.</summary>
    public void SetNames()
    {
        var texts = TranslationsManager.Instance;
        for (int i = 0; i < purchasesManager.vehicles.Count; i++)
            purchasesManager.vehicles[i].Name = texts.GetTranslationWithFullId("CARS/CAR_" + (i + 1).Text("00"));
        for (int i = 0; i < purchasesManager.characters.Count; i++)
            purchasesManager.characters[i].Name = texts.GetTranslationWithFullId("SKINS/SKIN_" + (i + 1).Text("00"));
    }

    /// <summary>Reads the stock and the selections back from the save data, at start-up and after every run.</summary>
    public void Init()
    {
        shieldsOwned = GameData.LoadShields();
        fullMultiplysOwned = GameData.LoadFullMultiplys();
        impulsesOwned = GameData.LoadImpulses();
        carIndex = GameData.LoadSelectPlayer();
        for (int i = 0; i < purchasesManager.vehicles.Count; i++)
            purchasesManager.vehicles[i].Init(i);
        skinIndex = GameData.LoadSelectSkin();
        for (int i = 0; i < purchasesManager.characters.Count; i++)
            purchasesManager.characters[i].Init(i);
        InitSelectedCar(carIndex);
        InitSelectedSkin(skinIndex);
    }
}
