using static Scarper.Game.Progress.ShopCharacter;

namespace Scarper.Game.Progress;

/// <summary>
/// The mystery box's table. A roll from 0 to 100 picks the row: the first whose bound the roll is under and which can
/// be given; the last row takes whatever is left. A second roll from 0 to 100 picks the tier, 1 to 5, which sets the
/// amount. A charge row whose stock is full, or the vehicle row while no vehicle is locked, passes its share to the
/// row after it. Content may give the shop a table of its own; <see cref="Standard"/> is the one the game ships with.
/// </summary>
public static class BoxDraw
{
    public const float RollMax = 100f;
    public const int TierRollMax = 100;

    public const int CoinPack = 50000;
    public const int BuckPack = 100;

    /// <summary>One prize of the table: what it is, the roll it is under, and its amount for each tier (one for all).</summary>
    public sealed record Row(BoxItem Item, float Bound, IReadOnlyList<int> Amounts)
    {
        public int Amount(int tier) => Amounts.Count == 0 ? 0 : Amounts[Math.Min(tier, Amounts.Count) - 1];
    }

    /// <summary>
    /// The upper bounds of the tiers below the top one on the tier roll, and the prizes in the order they are tried.
    /// </summary>
    public sealed record Table(IReadOnlyList<int> TierBounds, IReadOnlyList<Row> Rows)
    {
        public int Tier(int tierRoll)
        {
            for (int i = 0; i < TierBounds.Count; i++)
            {
                if (tierRoll < TierBounds[i])
                    return i + 1;
            }

            return TierBounds.Count + 1;
        }

        public BoxItemInfo Prize(float roll, int tierRoll, Room room)
        {
            int tier = Tier(tierRoll);
            for (int i = 0; i < Rows.Count; i++)
            {
                var row = Rows[i];
                bool last = i == Rows.Count - 1;
                if (!last && roll >= row.Bound)
                    continue;
                if (Give(row, tier, room) is { } prize)
                    return prize;
            }

            // A table whose last row cannot be given still gives something: coins of the lowest tier.
            return new(BoxItem.Coin, 0);
        }

        private static BoxItemInfo? Give(Row row, int tier, Room room) => row.Item switch
        {
            BoxItem.Shield when !room.Shields => null,
            BoxItem.Impulse when !room.Impulses => null,
            BoxItem.FullMultiply when !room.FullMultiplys => null,
            BoxItem.Car => room.LockedVehicle() is { } vehicle ? new BoxItemInfo(BoxItem.Car, vehicle) : null,
            _ => new BoxItemInfo(row.Item, row.Amount(tier)),
        };
    }

    /// <summary>36, 23, 18, 15 and 9 chances in 101 for tiers 1 to 5; charges, coins, bucks, a vehicle, then the packs.</summary>
    public static Table Standard { get; } = new(
        [36, 59, 77, 92],
        [
            new(BoxItem.Shield, 24f, [1, 2, 3, 4, 5]),
            new(BoxItem.Impulse, 48f, [1, 2, 3, 4, 5]),
            new(BoxItem.FullMultiply, 72f, [1, 2, 3, 4, 5]),
            new(BoxItem.Coin, 90.4f, [200, 500, 1000, 2500, 5000]),
            new(BoxItem.Bill, 99.4f, [1, 3, 5, 7, 10]),
            new(BoxItem.Car, 99.6f, []),
            new(BoxItem.Superpack_Coins, 99.8f, [CoinPack]),
            new(BoxItem.Superpack_Bills, RollMax, [BuckPack]),
        ]);

    /// <summary>What the box may give: which charge stocks are below the limit, and a locked vehicle's index if any.</summary>
    public readonly record struct Room(bool Shields, bool Impulses, bool FullMultiplys, Func<int?> LockedVehicle);

    public static int Tier(int tierRoll) => Standard.Tier(tierRoll);

    public static BoxItemInfo Prize(float roll, int tierRoll, Room room) => Standard.Prize(roll, tierRoll, room);
}
