/*
 * Feeds the vehicle carousel from the catalogue's vehicles and passes each centring on to
 * subscribers such as the upgrades tab. The base class calls OnEntryCentred, which records the
 * vehicle and raises OnVehicleSelected; the buy and select buttons act on that record through
 * Shop.BuyCar.
 */
using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens.Garage;

public delegate void VehicleSelectedEventHandler(VehicleData vehicleInfo);

/// <summary>The vehicle carousel's source. Centring a vehicle only shows it; the buy and select buttons choose it.</summary>
public sealed class VehicleSelectorOnCircularScroll : ShopItemSelectorOnCircularScroll
{
    /// <summary>
    /// A handler that does nothing keeps the event from being null, so it is raised without a
    /// check.
    /// </summary>
    private static readonly VehicleSelectedEventHandler Nobody = static _ => { };

    private VehicleData? selectedVehicle;

    /// <summary>Raised whenever the centred vehicle changes or is shown again.</summary>
    public event VehicleSelectedEventHandler OnVehicleSelected = Nobody;

    /// <summary>The centred vehicle; none before the carousel first centred one.</summary>
    public VehicleData? SelectedVehicle => selectedVehicle;

    public override int SelectedElementIndex => GameData.LoadSelectPlayer();

    protected override IReadOnlyList<PurchaseInfo> Entries => PurchasesManager.Instance.Vehicles;

    protected override int ChosenIndex => Shop.carIndex;

    public void BuyVehicle()
    {
        if (selectedVehicle is null)
            return;

        var catalogue = PurchasesManager.Instance;
        // Removing first keeps a single subscription however many buys are tried.
        catalogue.OnVehicleUnlocked -= onVehicleUnlocked;
        catalogue.OnVehicleUnlocked += onVehicleUnlocked;
        Shop.BuyCar(catalogue.GetVehicleIndex(selectedVehicle.Id));
        ShowRefusal();
    }

    public void SelectVehicle()
    {
        if (selectedVehicle is null)
            return;

        selectItem();
        Shop.BuyCar(PurchasesManager.Instance.GetVehicleIndex(selectedVehicle.Id));
    }

    protected override void Buy() => BuyVehicle();

    protected override void Select() => SelectVehicle();

    /// <summary>
    /// If a vehicle is already centred, LoadPrices shows it again, which also raises
    /// OnVehicleSelected.
    /// </summary>
    protected override void OnEnabled() => LoadPrices(PurchasesManager.Instance.LoadVehiclePrices);

    protected override void OnEntryCentred(PurchaseInfo entry)
    {
        // Set before the event, so a handler that reads SelectedVehicle finds the new one.
        selectedVehicle = (VehicleData)entry;
        OnVehicleSelected(selectedVehicle);
    }

    private void onVehicleUnlocked() => onItemUnlocked(true);
}
