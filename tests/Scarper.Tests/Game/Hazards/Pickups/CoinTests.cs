/*
 * Covers single coins: what they pay, how they sound, how police cars take them and which of two
 * looks they wear. PlaceCoin puts a coin with both looks at a distance ahead of the car, and the
 * tests drive on or hold the car with updateAction. Payment goes to State.Coin, while the look and
 * the factor follow the coin multiplier, so those tests switch it on and off and watch coins
 * already placed.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;
using Scarper.Tests.Game.Run;

namespace Scarper.Tests.Game.Hazards.Pickups;

public sealed class CoinTests
{
    /// <summary>
    /// Both looks are children of the coin's node and are handed to the coin before it spawns. The
    /// distance counts from the car's present position, while the lane and height are absolute.
    /// </summary>
    private static Coin PlaceCoin(PickupRoad road, float ahead, float laneX = 0f, float height = 0.5f)
    {
        var standard = new Node("Standard");
        var multiplier = new Node("Multiplier");
        var coin = new Coin { value = 1, standardCoin = standard, multiplierCoin = multiplier };
        var node = PickupRoad.PickupNode("Coin", new Vector3(laneX, height, road.Position.Z + ahead));
        node.AddChild(standard);
        node.AddChild(multiplier);
        node.Add(coin);
        node.Spawn();
        coin.Enable();
        return coin;
    }

    /// <summary>
    /// Both halves matter: a coin showing the two looks at once does not count as wearing the
    /// multiplier one.
    /// </summary>
    private static bool MultiplierLook(Coin coin) => coin.multiplierCoin!.ActiveSelf && !coin.standardCoin!.ActiveSelf;

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 12)]
    public void A_row_of_coins_pays_each_coin_twice_over_and_a_coin_multiplier_multiplies_that(int multiplier, int paid)
    {
        using var road = new PickupRoad().Started();
        road.Game.CoinMultiplyValue = multiplier;
        Coin[] row = [PlaceCoin(road, 4f), PlaceCoin(road, 6f), PlaceCoin(road, 8f)];

        road.Until(() => row.All(road.Taken), seconds: 2f);

        // Three coins worth 1 pay 3 * 2 = 6, and a multiplier of 2 makes that 12.
        Assert.Equal(paid, road.State.Coin);
    }

    [Fact]
    public void Coins_caught_over_a_ramp_ring_higher_one_after_another_and_coins_on_the_road_ring_plain()
    {
        using var road = new PickupRoad().Started();
        var pitched = road.Road.World[SoundNames.GetCoinPitch];
        var plain = road.Road.World[SoundNames.GetCoin];
        TestRamp.Build(road.Position.Z + 10f, length: 6f, degrees: 15f);
        float rise = MathF.Tan(15f * MathF.PI / 180f);
        // The coins hang 0.9 above the slope. With a rise of about 0.27 per unit, the one 3 units
        // along the ramp is at about 1.7 and the one 5 units along at about 2.24.
        Coin[] air = [PlaceCoin(road, 13f, height: 3f * rise + 0.9f), PlaceCoin(road, 15f, height: 5f * rise + 0.9f)];

        road.Until(() => air.All(road.Taken), seconds: 3f);
        // Read after both coins are taken, so this is the pitch reached by the second in the row.
        Assert.Equal(1.1f, pitched.Pitch, 0.001f);
        Assert.False(plain.IsPlaying);

        // The next coin is placed only when the car is down and off the ramp, so that it counts as
        // caught on the road.
        road.Until(() => road.Car.IsGrounded() && !road.Car.IsRamp() && road.Position.Y < 0.2f, seconds: 5f);
        var ground = PlaceCoin(road, 6f);
        road.Until(() => road.Taken(ground), seconds: 3f);
        Assert.True(plain.IsPlaying);
        // Two coins in the air and one on the road, each paying 2.
        Assert.Equal(6, road.State.Coin);
    }

    /// <summary>
    /// The two rows lie on either side of a limit of 50 between the player and the coin.
    /// </summary>
    [Theory]
    [InlineData(49f, true)]
    [InlineData(51f, false)]
    public void A_police_car_near_the_player_takes_a_coin_away_unpaid_and_a_far_one_leaves_it(float distance, bool taken)
    {
        using var road = new PickupRoad().Started();
        road.Car.updateAction = false;
        var coin = PlaceCoin(road, distance);

        // The police car spawns right on the coin, so only the player's distance differs between
        // the rows.
        TestPoliceCar.Spawn(coin.Node.Position with { Y = 0f });
        road.Frames(3);

        Assert.Equal(taken, road.Taken(coin));
        Assert.Equal(0, road.State.Coin);
    }

    [Fact]
    public void Coins_wear_the_multiplier_look_while_a_coin_multiplier_runs_and_from_the_start_when_one_is_on()
    {
        using var road = new PickupRoad().Started();
        // The watched coins lie in the side lanes, where the car driving down the middle does not
        // collect them.
        var before = PlaceCoin(road, 40f, laneX: 1.8f);
        road.Frames(1);
        Assert.False(MultiplierLook(before));

        road.Place(new CoinMultiplier { itemEffectValue = 2, duration = 1f }, ahead: 4f);
        road.Until(() => road.Car.isCoinMultiply, seconds: 2f);
        var during = PlaceCoin(road, 40f, laneX: -1.8f);
        road.Frames(1);
        // The coin placed before the multiplier has to change its look while lying there; the one
        // placed during it has to start with it.
        Assert.True(MultiplierLook(before));
        Assert.True(MultiplierLook(during));

        road.Until(() => !road.Car.isCoinMultiply, seconds: 2f);
        Assert.False(MultiplierLook(before));
        Assert.False(MultiplierLook(during));
    }

    [Fact]
    public void A_new_run_gives_the_coins_their_plain_look_back()
    {
        using var road = new PickupRoad().Started();
        road.Game.CoinMultiplyValue = 2;
        var coin = PlaceCoin(road, 40f, laneX: 1.8f);
        road.Frames(1);
        Assert.True(MultiplierLook(coin));

        // The multiplier was set directly with no duration running, so it is the new run that must
        // end it.
        road.Game.StartPlaying();
        road.Frames(1);

        Assert.False(MultiplierLook(coin));
    }
}
