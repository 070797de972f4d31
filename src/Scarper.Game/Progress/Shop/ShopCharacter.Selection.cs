using Scarper.Game.Road.Shading;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Progress;

// Buying and choosing vehicles and characters. Every entry counts as unlocked once the catalogue is read, so buying
// mostly selects; only an entry locked in memory is paid for.
public sealed partial class ShopCharacter
{
    private const string VehiclePurchasePrefix = "Kervs_";
    private const string CharacterPurchasePrefix = "Skin_";

    public VehicleData SelectedVehicle => purchasesManager.vehicles[carIndex];

    public bool IsPlayerUnlocked(int index) => purchasesManager.vehicles[index].IsUnlocked;

    public bool IsCurrentPlayerUnlocked() => IsPlayerUnlocked(carIndex);

    public bool IsSkinUnlocked(int index) => purchasesManager.characters[index].IsUnlocked;

    public bool IsCurrentSkinUnlocked() => IsSkinUnlocked(skinIndex);

    /// <summary>Pays for a locked vehicle and unlocks it, then selects it. A refused payment selects nothing.</summary>
    public void BuyCar(int index)
    {
        var vehicle = purchasesManager.vehicles[index];
        if (!vehicle.IsUnlocked)
        {
            if (BuyProduct(vehicle.Currency, vehicle.Price, VehiclePurchasePrefix + vehicle.Id) != InGamePurchaseState.Purchased)
                return;
            SoundManager.Instance?.Play(SoundNames.BuyClick);
            purchasesManager.UnlockVehicle(index, true, true);
        }
        else
            LastRefusal = PurchaseRefusal.None;
        SelectCar(index);
    }

    public void SelectCar(int index)
    {
        carIndex = index;
        GameData.SaveSelectPlayer(carIndex);
        SettingMaterial.Instance?.UnloadTemporalMaterials();
        InitSelectedCar(carIndex);
    }

    public void BuySkin(int index)
    {
        var character = purchasesManager.characters[index];
        if (!character.IsUnlocked)
        {
            if (BuyProduct(character.Currency, character.Price, CharacterPurchasePrefix + character.Id) !=
                InGamePurchaseState.Purchased)
                return;
            SoundManager.Instance?.Play(SoundNames.BuyClick);
            purchasesManager.UnlockCharacter(index, true, true);
        }
        else
            LastRefusal = PurchaseRefusal.None;
        SelectSkin(index);
    }

    public void SelectSkin(int index)
    {
        skinIndex = index;
        GameData.SaveSelectSkin(skinIndex);
        InitSelectedSkin(skinIndex);
    }

    /// <summary>The home scene shows the vehicle with its lights on; an index outside the catalogue is ignored.</summary>
    public void InitSelectedCar(int index)
    {
        if (index < 0 || index >= purchasesManager.vehicles.Count || MainMenuSceneController.Instance is not { } home)
            return;

        home.InitVehicle(index);
        home.TurnSelectedVehicleLightsOn();
    }

    public void InitSelectedSkin(int index)
    {
        if (index >= 0 && index < purchasesManager.characters.Count && skinsMaterial is { } material)
            material.MainTexture = purchasesManager.characters[index].Skin;
    }

    /// <summary>The selected vehicle's catalogue entry; none when the catalogue is empty.</summary>
    public VehicleData? GetSelectedVehicle() => carIndex >= 0 && carIndex < purchasesManager.vehicles.Count ? SelectedVehicle : null;

    /// <summary>The selected vehicle's model, which the run drives.</summary>
    public Node? GetPlayer() => GetSelectedVehicle()?.Vehicle;

    public int GetSelectedCar() => carIndex;

    public int GetSelectedSkin() => skinIndex;

    public Texture GetSkin() => purchasesManager.characters[skinIndex].Skin;
}
