using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens.Garage.UI;

/// <summary>
/// The garage's upgrades tab: for the vehicle centred in the vehicle carousel, a row of level marks and a buy button per
/// track (nitro, shield, score multiplier). Lives beside the carousel's <see cref="VehicleSelectorOnCircularScroll"/>.
/// </summary>
public sealed partial class UpgradesController : Component
{
    public BuyButtonGuiReferences buyNitroUpgradeReferences = new();
    public BuyButtonGuiReferences buyShieldUpgradeReferences = new();
    public BuyButtonGuiReferences buyMultiplierUpgradeReferences = new();

    /// <summary>What a track's button says once the track is at its top level.</summary>
    public string maxLevelPriceText = "MAX";

    public RefusalTexts refusalTexts = new();

    /// <summary>Played forward to show the rows, in reverse to hide them.</summary>
    public Tween? upgradesTweener;

    public VehicleData? selectedVehicleInfo;

    private VehicleSelectorOnCircularScroll? source;

    private static ShopCharacter Shop => ShopCharacter.Instance!;

    public void BuyNitroUpgrade() => Buy(Nitro);

    public void BuyShieldUpgrade() => Buy(Shield);

    public void BuyMultiplierUpgrade() => Buy(Multiplier);

    public void onVehicleSelected(VehicleData vehicle)
    {
        selectedVehicleInfo = vehicle;
        setUpgradeLevels(vehicle);
        if (!vehicle.IsUnlocked)
            upgradesTweener?.PlayReverse();
        else
        {
            upgradesTweener?.PlayForward();
            updateBuyUpgradeButtons(vehicle);
        }
    }

    public void onVehicleUnlocked()
    {
        if (selectedVehicleInfo is not { } vehicle)
            return;
        upgradesTweener?.PlayForward();
        setUpgradeLevels(vehicle);
        updateBuyUpgradeButtons(vehicle);
    }

    /// <summary>Each track's button shows the price of its next level, or that the track is full.</summary>
    public void updateBuyUpgradeButtons(VehicleData vehicle)
    {
        foreach (var track in Tracks)
        {
            var prices = track.Prices(Shop);
            int level = track.Level(vehicle);
            if (level >= track.Max(vehicle))
                track.Button(this).DisableButton(maxLevelPriceText);
            else if (prices.Count == 0)
                track.Button(this).HideButton();
            else
            {
                // The shop charges the last entry for any level past the table's end; the button shows the same.
                var next = prices[Math.Clamp(level, 0, prices.Count - 1)];
                track.Button(this).SetPrice(next, Shop.CanPay(next));
            }
        }
    }

    protected override bool Ticks => false;

    protected override void OnCreated()
    {
        foreach (var (track, buy) in Tracks.Zip((Action[])[BuyNitroUpgrade, BuyShieldUpgrade, BuyMultiplierUpgrade]))
        {
            if (track.Button(this).Button is { } button)
                button.Clicked += buy;
        }
    }

    protected override void OnStarted() => InitIfNeeded();

    protected override void OnEnabled()
    {
        InitIfNeeded();
        var catalogue = PurchasesManager.Instance;
        catalogue.OnVehicleUnlocked -= onVehicleUnlocked;
        catalogue.OnVehicleUnlocked += onVehicleUnlocked;
        if (source?.SelectedVehicle is { } vehicle)
            onVehicleSelected(vehicle);
    }

    protected override void OnDisabled() => PurchasesManager.Instance.OnVehicleUnlocked -= onVehicleUnlocked;

    private void Buy(Track track)
    {
        // The button is disabled at the top level; a call from elsewhere must not buy past it either.
        if (selectedVehicleInfo is not { } vehicle || track.Level(vehicle) >= track.Max(vehicle))
            return;

        if (!track.Upgrade(Shop, PurchasesManager.Instance.GetVehicleIndex(vehicle.Id)))
        {
            if (refusalTexts.For(Shop.LastRefusal) is { } message)
                track.Button(this).ShowRefusal(message);
            return;
        }

        var marks = track.Marks(this);
        int bought = track.Level(vehicle) - 1;
        if (bought >= 0 && bought < marks.Count)
            marks[bought].Color = unlockedLevelColor;
        updateBuyUpgradeButtons(vehicle);
    }
}
