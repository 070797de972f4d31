using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

// Buying and opening mystery boxes. The reward panel opens a box (UseBox) at the moment it opens on screen.
public sealed partial class ShopCharacter
{
    private const string BoxConcept = "Safe";

    /// <summary>Price of one mystery box.</summary>
    public ItemData box = new(0, PurchasesData.CurrencyType.Coin);

    /// <summary>What a box may hold and how likely each prize is.</summary>
    public BoxDraw.Table boxTable = BoxDraw.Standard;

    public bool BuyBox()
    {
        if (!TryToBuyWithGameCurrency(box.priceType, box.price, BoxConcept))
            return false;
        Bridge.logEventGoogleAnalytics("pur_MisterySafe", box.price.Text(), box.priceType.ToString());
        return true;
    }

    /// <summary>Opens one box: draws the prize from the game's generator, credits it and returns it.</summary>
    public BoxItemInfo UseBox()
    {
        if (ShopHooks.IsMissionKeyActive(StoredKeys.UseMagicBox))
        {
            ShopHooks.MissionEvent(StoredKeys.UseMagicBox);
            GameData.SaveTotalMagicBoxes(ShopHooks.TotalMagicBoxesObtained());
            GameData.SaveToDisk();
        }

        // The row is drawn before the tier, always in this order, so a seeded game opens the same boxes.
        float roll = Rng.Float(0f, BoxDraw.RollMax);
        int tierRoll = Rng.Int(0, BoxDraw.TierRollMax + 1);
        int limit = StockLimit;
        var prize = boxTable.Prize(roll, tierRoll,
            new BoxDraw.Room(shieldsOwned < limit, impulsesOwned < limit, fullMultiplysOwned < limit, DrawLockedVehicle));
        Credit(prize);
        return prize;
    }

    private void Credit(BoxItemInfo prize)
    {
        switch (prize.item)
        {
            case BoxItem.Shield: AddShields(prize.amount); break;
            case BoxItem.Impulse: AddImpulses(prize.amount); break;
            case BoxItem.FullMultiply: AddFullMultiplys(prize.amount); break;
            case BoxItem.Coin or BoxItem.Superpack_Coins: AddCoins(prize.amount, BoxConcept); break;
            case BoxItem.Bill or BoxItem.Superpack_Bills: AddBills(prize.amount, BoxConcept); break;
            case BoxItem.Car: purchasesManager.UnlockCarBox(prize.amount); break;
        }
    }

    /// <summary>Draws vehicle indices until one is locked; none while every vehicle is unlocked.</summary>
    private int? DrawLockedVehicle()
    {
        var vehicles = purchasesManager.vehicles;
        if (vehicles.TrueForAll(static vehicle => vehicle.IsUnlocked))
            return null;
        while (true)
        {
            int index = Rng.Int(0, vehicles.Count);
            if (!vehicles[index].IsUnlocked)
                return index;
        }
    }
}
