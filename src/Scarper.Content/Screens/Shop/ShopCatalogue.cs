using Scarper.Content.Vehicles;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Content.Screens;

/// <summary>
/// The shop's rules need a catalogue of vehicles and characters. The garage's table is that catalogue; while none is
/// registered, the shop falls back to the one car and the one robber every player starts with.
/// </summary>
internal static class ShopCatalogue
{
    private const string VehiclePath = "Shop/StarterVehicle", SkinPath = "Shop/StarterSkin";

    public static void EnsureRegistered()
    {
        if (Resources.Find<PurchasesManager>(PurchasesManager.ResourceName) is not null)
            return;

        var starter = VehicleCatalogue.Vehicles[0];
        Resources.Register(VehiclePath, () => starter.Template);
        Resources.Register(SkinPath, static () => new Texture(1, 1, static () => [255, 255, 255, 255]));
        Resources.Register(PurchasesManager.ResourceName, () => new PurchasesManager
        {
            vehicles =
            [
                new VehicleData
                {
                    id = starter.Id, vehicleResourcesPath = VehiclePath, nitroMinLevel = 1, shieldMinLevel = 1, scoreMultiplierMinLevel = 1,
                },
            ],
            characters = [new CharacterData { id = "robber", skinResourcesPath = SkinPath }],
        });
    }
}
