/*
 * Checks what happens when the player drives into each kind of booster, and how multiplier pickups
 * settle their kind. One theory runs over the names in Boosters: Make turns a name into a pickup,
 * the test drives into it and checks what all boosters share, and AssertEffect checks what is
 * special to that name. The remaining tests cover a police car touching a booster and the mapping
 * from factor to item kind.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Hazards.Pickups;

public sealed class PickupEffectTests
{
    /// <summary>
    /// These names tie Make and AssertEffect together. A new one needs a case in both, since Make
    /// turns an unlisted name into the abracadabra booster and AssertEffect checks nothing for it.
    /// </summary>
    public static TheoryData<string> Boosters =>
        ["nitro", "magnet", "score x3", "coins x2", "bucks x2", "shield", "abracadabra"];

    private static CollectableType Make(string booster) => booster switch
    {
        "nitro" => new Sprint { itemEffectValue = 7, duration = 5f },
        "magnet" => new MagnetItem { duration = 5f },
        "score x3" => new ScoreMultiplier { itemEffectValue = 3, duration = 5f, itemType = Item.TypeItem.ItemMultiplyX2 },
        "coins x2" => new CoinMultiplier { itemEffectValue = 2, duration = 5f },
        "bucks x2" => new BillMultiply { itemEffectValue = 2, duration = 5f },
        "shield" => new Shield { duration = 5f },
        _ => new AbracadabraBooster { itemType = Item.TypeItem.ItemBooster },
    };

    /// <summary>
    /// The abracadabra booster has no case here, so only the shared checks of sound, icon and
    /// points apply to it.
    /// </summary>
    private static void AssertEffect(PickupRoad road, string booster)
    {
        switch (booster)
        {
            case "nitro":
                Assert.True(road.Car.IsSprintActive());
                // The nitro's 7 comes on top of a running speed of 10.
                Assert.Equal(17f, road.State.Speed, 0.01f);
                break;
            case "magnet":
                Assert.True(road.Car.IsMagnetActive());
                break;
            case "score x3":
                Assert.True(road.Car.isMultiply);
                Assert.Equal(3, road.State.MultiplyValue);
                break;
            case "coins x2":
                Assert.True(road.Car.isCoinMultiply);
                Assert.Equal(2, road.Game.CoinMultiplyValue);
                break;
            case "bucks x2":
                Assert.True(road.Car.isBillMultiply);
                // The bucks multiplier also raises the odds of bucks to 100, so they keep
                // appearing while it runs.
                Assert.Equal((2, 100f), (road.Game.BillMultiplyValue, road.Game.BillOdds));
                break;
            case "shield":
                Assert.True(road.Car.IsTemporaryShieldActive());
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Boosters))]
    public void Driving_into_a_booster_takes_it_off_the_road_with_its_sound_icon_and_points_and_starts_its_effect(
        string booster)
    {
        using var road = new PickupRoad().Started();
        // A timed shield shows on the road only in the tutorial, so its row needs the flag before
        // the pickup is placed.
        road.Game.Tutorial = booster == "shield";
        var pickup = road.Place(Make(booster), ahead: 6f);
        Assert.True(road.Shown(pickup));
        var kind = pickup.itemType;
        // Pickup points are added to Distance, which also grows while driving, so the check below
        // asks for at least ScoreAddItem and not an exact sum.
        float score = road.State.Distance;

        road.Until(() => road.Taken(pickup), seconds: 2f);

        Assert.Equal([kind], road.Icons);
        Assert.True(road.Road.World[SoundNames.GetItem].IsPlaying);
        // The shield's row runs in the tutorial and is left out of the points check.
        if (!road.Game.Tutorial)
            Assert.True(road.State.Distance - score >= road.Game.ScoreAddItem);
        AssertEffect(road, booster);
    }

    [Fact]
    public void A_police_car_driving_through_a_booster_leaves_it_on_the_road()
    {
        using var road = new PickupRoad().Started();
        var pickup = road.Place(new Sprint { itemEffectValue = 7, duration = 5f }, ahead: 30f);

        // The pickup is handed the police car directly, so the result does not depend on the two
        // colliding.
        pickup.ItemGet(TestPoliceCar.Spawn(pickup.Node.Position));
        road.Frames(2);

        Assert.True(road.Shown(pickup));
        Assert.Empty(road.Icons);
    }

    /// <summary>
    /// Factors 2, 5 and 10 have kinds of their own. The row with 3 keeps ItemBooster, the kind the
    /// pickup was built with.
    /// </summary>
    [Theory]
    [InlineData(2, Item.TypeItem.ItemMultiplyX2)]
    [InlineData(5, Item.TypeItem.ItemMultiplyX5)]
    [InlineData(10, Item.TypeItem.ItemMultiplyX10)]
    [InlineData(3, Item.TypeItem.ItemBooster)]
    public void A_score_multiplier_takes_its_kind_from_its_factor_and_any_other_factor_keeps_the_built_kind(
        int factor, Item.TypeItem kind)
    {
        using var road = new PickupRoad().Started();
        var pickup = road.Place(new ScoreMultiplier { itemEffectValue = factor, itemType = Item.TypeItem.ItemBooster },
            ahead: 30f);
        // The kind is read after a frame has run, which gives the pickup the chance to set it.
        road.Frames(1);
        Assert.Equal(kind, pickup.itemType);
    }

    [Theory]
    [InlineData(2, Item.TypeItem.ItemCoinMultiplyX2)]
    [InlineData(5, Item.TypeItem.ItemCoinMultiplyX5)]
    [InlineData(10, Item.TypeItem.ItemCoinMultiplyX10)]
    [InlineData(3, Item.TypeItem.ItemBooster)]
    public void A_coin_multiplier_takes_its_kind_from_its_factor_and_pays_any_factor(int factor, Item.TypeItem kind)
    {
        using var road = new PickupRoad().Started();
        // Built as ItemBooster, which is none of the coin multiplier kinds, so a match with one of
        // those proves the pickup changed it.
        var multiplier = new CoinMultiplier { itemEffectValue = factor, duration = 5f, itemType = Item.TypeItem.ItemBooster };
        var pickup = road.Place(multiplier, ahead: 5f);
        road.Frames(1);
        Assert.Equal(kind, pickup.itemType);

        road.Until(() => road.Taken(pickup), seconds: 2f);
        // The factor is applied as it stands: 3 has no kind of its own but still multiplies coins
        // by 3.
        Assert.Equal(factor, road.Game.CoinMultiplyValue);
    }
}
