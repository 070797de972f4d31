/*
 * Describes each upgrade track as a set of delegates, so that marks, prices and purchases run
 * through the same code for all three. The delegates take the vehicle, shop or tab as arguments,
 * so the static tracks read current values at each call.
 */
using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens.Garage.UI;

// The three tracks differ only in where their level, top level, prices, marks and button are found.
public sealed partial class UpgradesController
{
    private sealed record Track(
        Func<VehicleData, int> Level,
        Func<VehicleData, int> Max,
        Func<ShopCharacter, List<ShopCharacter.ItemData>> Prices,
        Func<ShopCharacter, int, bool> Upgrade,
        Func<UpgradesController, List<Sprite>> Marks,
        Func<UpgradesController, BuyButtonGuiReferences> Button);

    private static readonly Track Nitro = new(static v => v.NitroLevel, static v => v.NitroMaxLevel,
        static shop => shop.nitroLevels, static (shop, car) => shop.UpgradeNitro(car), static tab => tab.nitroLevels,
        static tab => tab.buyNitroUpgradeReferences);

    private static readonly Track Shield = new(static v => v.ShieldLevel, static v => v.ShieldMaxLevel,
        static shop => shop.shieldLevels, static (shop, car) => shop.UpgradeShield(car), static tab => tab.shieldLevels,
        static tab => tab.buyShieldUpgradeReferences);

    private static readonly Track Multiplier = new(static v => v.ScoreMultiplierLevel, static v => v.ScoreMultiplierMaxLevel,
        static shop => shop.multScoreLevels, static (shop, car) => shop.UpgradeMultScore(car),
        static tab => tab.multiplierLevels, static tab => tab.buyMultiplierUpgradeReferences);

    /// <summary>
    /// Must stay below the three tracks: static fields initialise in textual order, and they would
    /// still be null here. OnCreated pairs this order with its buy actions: nitro, shield,
    /// multiplier.
    /// </summary>
    private static readonly Track[] Tracks = [Nitro, Shield, Multiplier];
}
