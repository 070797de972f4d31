/*
 * Switches the reward panel's prize models on and off. PrizeModel turns a won item into its node
 * and ShowPrize lights it, while ShowShopModel moves a vehicle's or character's model under a
 * holder on the panel. HidePrizes clears both kinds, going through the shop catalogue for the
 * second.
 */
using Scarper.Game.Progress;
using static Scarper.Game.Progress.ShopCharacter;

namespace Scarper.Game.Screens;

// The prizes on the reward panel: one model per kind of prize, and the catalogue's shop models for vehicles and characters.
public sealed partial class GUIController
{
    private IEnumerable<Node?> PrizeModels => [boxImpulse, boxShield, boxFullMultiply, boxCoin, boxBill, boxPackCoin, boxPackBill];

    private void HidePrizes()
    {
        foreach (var model in PrizeModels)
            model?.SetActive(false);
        HideShopModels();
    }

    private static void HideShopModels()
    {
        // Without a shop or its purchases manager there is no catalogue to walk, so this returns
        // quietly.
        if (ShopCharacter.Instance?.purchasesManager is not { } catalogue)
            return;
        foreach (var vehicle in catalogue.vehicles)
            vehicle.ShopInfo.DisableModelIfInstantiated();
        foreach (var character in catalogue.characters)
            character.ShopInfo.DisableModelIfInstantiated();
    }

    private static void ShowPrize(Node? model)
    {
        model?.SetActive(true);
        model?.Get<Animator>()?.Play(PrizeState);
    }

    /// <summary>
    /// Null for any other item, which ShowPrize accepts and ignores.
    /// </summary>
    private Node? PrizeModel(BoxItem item) => item switch
    {
        BoxItem.Impulse => boxImpulse,
        BoxItem.Shield => boxShield,
        BoxItem.FullMultiply => boxFullMultiply,
        BoxItem.Coin => boxCoin,
        BoxItem.Bill => boxBill,
        BoxItem.Superpack_Coins => boxPackCoin,
        BoxItem.Superpack_Bills => boxPackBill,
        _ => null,
    };

    /// <summary>A won vehicle or character stands under its holder, whose animator brings it in.</summary>
    private static void ShowShopModel(Node? model, Node? holder, bool resetScale)
    {
        if (model is null || holder is null)
            return;

        model.SetActive(true);
        // The old world pose is dropped and the local one zeroed, so the model lands exactly on
        // its holder. Its local scale survives unless resetScale is set.
        model.SetParent(holder, keepWorldPose: false);
        model.LocalRotation = Quaternion.Identity;
        model.LocalPosition = Vector3.Zero;
        if (resetScale)
            model.LocalScale = Vector3.One;
        holder.Get<Animator>()?.Play(PrizeState);
    }
}
