using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens.Garage.UI;

/// <summary>
/// An authoring table of upgrade prices per vehicle, kept in step with the catalogue: each entry takes its vehicle's id,
/// and a track left empty takes a copy of the generic prices. Nothing in the game reads it.
/// </summary>
public sealed class UpgradesCost : Component
{
    public sealed class CarCost
    {
        public string analyticsId = "";
        public List<ShopCharacter.ItemData> nitroLevels = [], shieldLevels = [], multiplierLevels = [];
    }

    /// <summary>One entry per catalogue vehicle, in catalogue order.</summary>
    public List<CarCost> cars = [];

    public List<ShopCharacter.ItemData> genericNitroLevels = [], genericShieldLevels = [], genericMultiplierLevels = [];

    protected override void Frame()
    {
        var vehicles = PurchasesManager.Instance.Vehicles;
        for (int i = 0; i < vehicles.Count && i < cars.Count; i++)
        {
            var car = cars[i];
            car.analyticsId = vehicles[i].Id;
            if (car.nitroLevels.Count == 0)
                car.nitroLevels = [.. genericNitroLevels];
            if (car.shieldLevels.Count == 0)
                car.shieldLevels = [.. genericShieldLevels];
            if (car.multiplierLevels.Count == 0)
                car.multiplierLevels = [.. genericMultiplierLevels];
        }
    }
}
