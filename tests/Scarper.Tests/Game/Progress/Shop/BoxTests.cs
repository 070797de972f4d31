/*
 * Tests mystery boxes on two levels. BoxDraw is called directly, with chosen rolls, to pin down
 * which prize and tier they give. The shop is tested through ShopWorld, where UseBox draws from
 * the seeded Rng and credits the prize, and BuyBox takes the price. A BoxDraw.Room says what the
 * player can still take; a prize without room gives way to another.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;
using static Scarper.Game.Progress.ShopCharacter;

namespace Scarper.Tests.Game.Progress.Shop;

/// <summary>Mystery boxes: the prize table, opening boxes with the game's seeded generator, and buying one.</summary>
public sealed class BoxTests
{
    /// <summary>
    /// There is room for all three kinds of charge but no locked vehicle, so a vehicle cannot be
    /// the prize.
    /// </summary>
    private static readonly BoxDraw.Room Everything = new(true, true, true, static () => null);

    /// <summary>
    /// The columns are prize roll, tier roll, room, item and amount. At 23.9 the prize is two
    /// shields; without room for shields the same rolls give two impulses. Tier roll 35 still gives
    /// one charge and 36 gives two. A roll of 99.5 gives a vehicle only if one is locked, and coins
    /// otherwise; the amount of a vehicle prize is its index, here 2.
    /// </summary>
    public static TheoryData<float, int, BoxDraw.Room, BoxItem, int> Prizes => new()
    {
        { 23.9f, 40, Everything, BoxItem.Shield, 2 },
        { 23.9f, 40, Everything with { Shields = false }, BoxItem.Impulse, 2 },
        { 10f, 0, new BoxDraw.Room(false, false, false, static () => null), BoxItem.Coin, 200 },
        { 47.9f, 35, Everything, BoxItem.Impulse, 1 },
        { 71.9f, 36, Everything, BoxItem.FullMultiply, 2 },
        { 72f, 100, Everything, BoxItem.Coin, 5000 },
        { 90.4f, 91, Everything, BoxItem.Bill, 7 },
        { 99.4f, 0, Everything, BoxItem.Superpack_Coins, 50000 },
        { 99.5f, 0, Everything, BoxItem.Superpack_Coins, 50000 },
        { 99.5f, 0, Everything with { LockedVehicle = static () => 2 }, BoxItem.Car, 2 },
        { 99.8f, 0, Everything, BoxItem.Superpack_Bills, 100 },
        { 100f, 77, Everything, BoxItem.Superpack_Bills, 100 },
    };

    [Theory]
    [MemberData(nameof(Prizes))]
    public void The_first_row_that_the_roll_is_under_and_that_can_be_given_is_the_prize(float roll, int tierRoll,
        BoxDraw.Room room, BoxItem item, int amount) =>
        Assert.Equal(new BoxItemInfo(item, amount), BoxDraw.Prize(roll, tierRoll, room));

    [Fact]
    public void The_tier_roll_splits_its_101_values_36_23_18_15_and_9()
    {
        // Tiers run from 1 to 5, so slot 0 has to stay empty. The rolls 0 to 100 are 101 values,
        // and 36 + 23 + 18 + 15 + 9 accounts for them all.
        int[] counts = new int[6];
        for (int roll = 0; roll <= BoxDraw.TierRollMax; roll++)
            counts[BoxDraw.Tier(roll)]++;

        Assert.Equal([0, 36, 23, 18, 15, 9], counts);
    }

    [Fact]
    public void Opened_boxes_follow_the_seeded_draws_and_credit_exactly_what_they_show()
    {
        using var world = new ShopWorld(seed: 42);
        // Starting from zero lets the balances be compared directly with the sum of the prizes.
        world.Fund(0, 0);

        Rng.Seed(42);
        // The draws must come in the same order as in UseBox, first the prize roll and then the
        // tier roll. The upper end of Rng.Int is exclusive, hence the + 1. ToList makes all the
        // draws now; a lazy sequence would draw only when compared, after the generator had been
        // seeded again.
        var expected = Enumerable.Range(0, 200)
            .Select(_ => BoxDraw.Prize(Rng.Float(0f, BoxDraw.RollMax), Rng.Int(0, BoxDraw.TierRollMax + 1), Everything))
            .ToList();
        Rng.Seed(42);
        var prizes = Enumerable.Range(0, 200).Select(_ => world.Shop.UseBox()).ToList();

        Assert.Equal(expected, prizes);
        int Sum(params BoxItem[] items) => prizes.Where(prize => items.Contains(prize.item)).Sum(prize => prize.amount);
        Assert.Equal((Sum(BoxItem.Coin, BoxItem.Superpack_Coins), Sum(BoxItem.Bill, BoxItem.Superpack_Bills)), world.Balances);
        Assert.Equal((Sum(BoxItem.Shield), Sum(BoxItem.Impulse), Sum(BoxItem.FullMultiply)),
            (GameData.LoadShields(), GameData.LoadImpulses(), GameData.LoadFullMultiplys()));
        // Without vehicles seven kinds of prize are possible. The two superpacks are rare enough
        // to be missing from 200 boxes, which leaves at least five.
        Assert.InRange(prizes.Select(prize => prize.item).Distinct().Count(), 5, 7);
    }

    [Fact]
    public void With_every_stock_full_the_charge_rows_give_coins()
    {
        var node = new Node(GameAttribute.NodeName);
        using var world = new ShopWorld(store =>
        {
            // A stock of 5 equals the ConsumibleItemsMax set below, so no charge can be added.
            foreach (string key in (string[])["Impulse", "Shield", "FullMultiply"])
                store.SetInt(key, 5);
        }, scene: () =>
        {
            node.Add(new GameAttribute());
            node.Add(new GameController { ConsumibleItemsMax = 5 });
            return node;
        });

        var prizes = Enumerable.Range(0, 100).Select(_ => world.Shop.UseBox()).ToList();

        Assert.DoesNotContain(prizes, prize => prize.item is BoxItem.Shield or BoxItem.Impulse or BoxItem.FullMultiply);
        Assert.Equal(5, GameData.LoadShields());
    }

    [Fact]
    public void A_vehicle_prize_is_a_locked_one_and_unlocks_it_from_the_box()
    {
        using var world = new ShopWorld(vehicles: 6);
        // Vehicle 4 is the only one locked, so a vehicle prize must name it.
        world.Catalogue.vehicles[4].Lock();
        BoxItemInfo? car = null;

        // About one box in five hundred gives a vehicle; the seeded sequence gets there well within this.
        for (int i = 0; i < 20000 && car is null; i++)
            car = world.Shop.UseBox() is { item: BoxItem.Car } prize ? prize : null;

        Assert.Equal(new BoxItemInfo(BoxItem.Car, 4), car);
        Assert.True(world.Catalogue.vehicles[4].IsUnlocked);
        // An unlock from a box has a key of its own, apart from the Player_ key that SaveUnlockCar
        // writes.
        Assert.Equal("True", world.Store.GetString("PlayerBox_4"));
    }

    [Fact]
    public void A_box_opened_during_a_box_mission_counts_for_it_and_is_stored_at_once()
    {
        using var world = new ShopWorld();
        // The hooks stand in for a running box mission, with this local as its counter. UseBox
        // must raise the event before it reads the total: after two boxes the total is 2, and
        // reading it first would store 1.
        int opened = 0;
        ShopHooks.IsMissionKeyActive = static key => key == StoredKeys.UseMagicBox;
        ShopHooks.MissionEvent = key => opened += key == StoredKeys.UseMagicBox ? 1 : 0;
        ShopHooks.TotalMagicBoxesObtained = () => opened;

        world.Shop.UseBox();
        world.Shop.UseBox();

        Assert.Equal(2, world.Store.GetInt(StoredKeys.UseMagicBox));
    }

    [Fact]
    public void A_box_is_bought_at_its_price_or_not_at_all()
    {
        using var world = new ShopWorld();
        // 3000 coins pay for one box at 2000 and leave 1000, too few for a second. The refused
        // purchase takes nothing and adds no report, and the bucks are not touched.
        world.Fund(3000, 5000);

        Assert.True(world.Shop.BuyBox());
        Assert.False(world.Shop.BuyBox());

        Assert.Equal((1000, 5000), world.Balances);
        Assert.Equal(["CoinsBalanceChange Safe-2000 1000", "pur_MisterySafe 2000 Coin"], world.Reports);
        Assert.Equal(PurchaseRefusal.NotEnoughCoins, world.Shop.LastRefusal);
    }
}
