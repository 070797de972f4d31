using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

/// <summary>
/// The rows of the in-run power-up panel: nitro, shield and full multiply. A row takes a charge from the stock, or buys
/// one and takes it at once when the stock is empty, until the run holds as many as the vehicle's upgrade level allows.
/// </summary>
public sealed partial class UsePowerUpViewController : Component
{
    private const string OwnTextTerm = "TEXTOS/ITEMS_OWNED";

    public static UsePowerUpViewController? Instance { get; internal set; }

    public PowerUp nitro = new(), shield = new(), multiplier = new();

    /// <summary>Nitro, shield, multiplier; built when the component first wakes.</summary>
    public List<PowerUp>? powerUps;

    /// <summary>A row's background before and after a charge of it was taken in this opening of the panel.</summary>
    public Color backgroundNormalColor = Color.White, backgroundUsedColor = Color.White;

    /// <summary>Taken from the nitro row's use-button text when the rows are built.</summary>
    public Color buttonTextEnabledColor = Color.White;

    /// <summary>Texts and buy icon of a row whose cap is reached.</summary>
    public Color buttonTextDisabledColor = Color.Grey;

    public UpgradesPowerUpController? upgradesPowerUpController;

    private string? ownText;

    /// <summary>"Owned: {0}" in the player's language.</summary>
    public string OwnText => ownText ??= TranslationsManager.Instance.GetTranslationWithFullId(OwnTextTerm);

    private static ShopCharacter? Shop => ShopCharacter.Instance;

    /// <summary>Every row back to its plain look, the prices, the level tracks of the selected vehicle, and the stock.</summary>
    public void StartPanelPowerUps()
    {
        BuildRows();
        foreach (var row in powerUps!)
        {
            row.background?.Color = backgroundNormalColor;
            TintTexts(row, buttonTextEnabledColor);
            foreach (var ray in row.rays)
                ray.Enabled = false;
        }

        if (Shop is { } shop)
        {
            foreach (var kind in Kinds)
                SetText(kind.Row(this).price, kind.Price(shop).price.Text());
            if (SelectedVehicle(shop) is { } vehicle)
                upgradesPowerUpController?.SetUpgradeLevels(vehicle);
        }

        UpdateAllPowerUps();
    }

    public void UpdateAllPowerUps()
    {
        UpdateNitro();
        UpdateShield();
        UpdateFullMultiply();
    }

    public void UpdateNitro() => Refresh(NitroKind);

    public void UpdateShield() => Refresh(ShieldKind);

    public void UpdateFullMultiply() => Refresh(MultiplierKind);

    public void UseNitro() => Use(NitroKind);

    public void UseShield() => Use(ShieldKind);

    public void UseFullMultiply() => Use(MultiplierKind);

    public void BuyNitro() => Buy(NitroKind);

    public void BuyShield() => Buy(ShieldKind);

    public void BuyFullMultiply() => Buy(MultiplierKind);

    /// <summary>The panel shows no balance of its own to refresh.</summary>
    public void UpdateTotalCoins() { }

    protected override void OnCreated()
    {
        Instance = this;
        upgradesPowerUpController = Node.Get<UpgradesPowerUpController>();
    }

    protected override void OnEnabled() => BuildRows();

    protected override void OnStarted() => BuildRows();

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void BuildRows()
    {
        if (powerUps is not null)
            return;

        powerUps = [nitro, shield, multiplier];
        if (nitro.useButtonText is { } text)
            buttonTextEnabledColor = text.Color;
    }

    private string AmountText(int stock) => string.Format(CultureInfo.InvariantCulture, OwnText, stock);

    private static PurchasesData.VehicleData? SelectedVehicle(ShopCharacter shop) =>
        shop.purchasesManager?.Vehicles is { } vehicles && shop.carIndex >= 0 && shop.carIndex < vehicles.Count
            ? vehicles[shop.carIndex]
            : null;

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
