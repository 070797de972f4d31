using Scarper.Game.Services.Veltrix;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Progress;

// Raising a vehicle's nitro, shield and score-multiplier tracks by one level. The garage disables a track's button at
// its top level, so there is no upper check here.
public sealed partial class ShopCharacter
{
    /// <summary>How one track is read, priced, raised and stored; the three tracks differ only in these.</summary>
    private sealed record Track(string PurchaseId, Func<ShopCharacter, List<ItemData>> Prices, Func<int, int> Load,
        Action<int, int> Save, Action<VehicleData> Raise, Func<VehicleData, int> Level);

    private static readonly Track NitroTrack = new("Upgrade_nitro", static shop => shop.nitroLevels, GameData.LoadNitroLevel,
        GameData.SaveNitroLevel, static v => v.UpgradeNitro(), static v => v.NitroLevel);

    private static readonly Track ShieldTrack = new("Upgrade_shield", static shop => shop.shieldLevels,
        GameData.LoadShieldLevel, GameData.SaveShieldLevel, static v => v.UpgradeShield(), static v => v.ShieldLevel);

    private static readonly Track MultiplierTrack = new("Upgrade_multiplier", static shop => shop.multScoreLevels,
        GameData.LoadMultScoreLevel, GameData.SaveMultScoreLevel, static v => v.UpgradeScoreMultiplier(),
        static v => v.ScoreMultiplierLevel);

    public bool UpgradeNitro(int carIndex) => Upgrade(NitroTrack, carIndex);

    public bool UpgradeShield(int carIndex) => Upgrade(ShieldTrack, carIndex);

    public bool UpgradeMultScore(int carIndex) => Upgrade(MultiplierTrack, carIndex);

    /// <summary>The price of the next level of a track at the stored level; null when the scene set no prices.</summary>
    private ItemData? NextLevelPrice(Track track, int carIndex)
    {
        var prices = track.Prices(this);
        return prices.Count == 0 ? null : prices[Math.Clamp(track.Load(carIndex), 0, prices.Count - 1)];
    }

    private bool Upgrade(Track track, int carIndex)
    {
        if (NextLevelPrice(track, carIndex) is not { } entry || !TryToBuyWithGameCurrency(entry.priceType, entry.price, track.PurchaseId))
            return false;

        // The payment has just flushed; the level rides on the next flush.
        var vehicle = purchasesManager.vehicles[carIndex];
        track.Raise(vehicle);
        track.Save(track.Level(vehicle), carIndex);
        Bridge.logEventGoogleAnalytics("pur_" + track.PurchaseId + "_" + vehicle.Id, entry.price.Text(), entry.priceType.ToString());
        return true;
    }
}
