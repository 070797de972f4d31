using Scarper.Game.Progress;

namespace Scarper.Game.Screens.Garage;

/// <summary>When the garage closes, its shop models go; the next visit makes them again.</summary>
public sealed class DestroyShopModelsOnDisable : Component
{
    protected override bool Ticks => false;

    protected override void OnDisabled()
    {
        var catalogue = PurchasesData.PurchasesManager.Instance;
        foreach (var vehicle in catalogue.Vehicles)
            vehicle.ShopInfo.DestroyModelIfInstantiated();
        foreach (var character in catalogue.Characters)
            character.ShopInfo.DestroyModelIfInstantiated();
    }
}
