using static Scarper.Game.Progress.ShopCharacter;

namespace Scarper.Game.Progress;

/// <summary>
/// The mystery box's table. A roll from 0 to 100 picks the row: the first whose bound the roll is under and which can
/// be given. A second roll from 0 to 100 picks the tier, 1 to 5, which sets the amount. A charge row whose stock is
/// full, or the vehicle row while no vehicle is locked, passes its share to the row after it.
/// </summary>
public static class BoxDraw
{
    public const float RollMax = 100f;
    public const int TierRollMax = 100;

    /// <summary>Upper bounds of tiers 1 to 4 on the tier roll; the rest is tier 5 (36, 23, 18, 15 and 9 chances in 101).</summary>
    private static readonly int[] TierBounds = [36, 59, 77, 92];

    private static readonly int[] ChargeAmounts = [1, 2, 3, 4, 5];
    private static readonly int[] CoinAmounts = [200, 500, 1000, 2500, 5000];
    private static readonly int[] BuckAmounts = [1, 3, 5, 7, 10];

    private const float ShieldBound = 24f, ImpulseBound = 48f, MultiplierBound = 72f, CoinBound = 90.4f, BuckBound = 99.4f;
    private const float CarBound = 99.6f, CoinPackBound = 99.8f;

    public const int CoinPack = 50000;
    public const int BuckPack = 100;

    /// <summary>What the box may give: which charge stocks are below the limit, and a locked vehicle's index if any.</summary>
    public readonly record struct Room(bool Shields, bool Impulses, bool FullMultiplys, Func<int?> LockedVehicle);

    public static int Tier(int tierRoll)
    {
        int tier = Array.FindIndex(TierBounds, bound => tierRoll < bound);
        return tier < 0 ? TierBounds.Length + 1 : tier + 1;
    }

    public static BoxItemInfo Prize(float roll, int tierRoll, Room room)
    {
        int step = Tier(tierRoll) - 1;
        if (roll < ShieldBound && room.Shields)
            return new(BoxItem.Shield, ChargeAmounts[step]);
        if (roll < ImpulseBound && room.Impulses)
            return new(BoxItem.Impulse, ChargeAmounts[step]);
        if (roll < MultiplierBound && room.FullMultiplys)
            return new(BoxItem.FullMultiply, ChargeAmounts[step]);
        if (roll < CoinBound)
            return new(BoxItem.Coin, CoinAmounts[step]);
        if (roll < BuckBound)
            return new(BoxItem.Bill, BuckAmounts[step]);
        if (roll < CarBound && room.LockedVehicle() is { } vehicle)
            return new(BoxItem.Car, vehicle);
        return roll < CoinPackBound ? new(BoxItem.Superpack_Coins, CoinPack) : new(BoxItem.Superpack_Bills, BuckPack);
    }
}
