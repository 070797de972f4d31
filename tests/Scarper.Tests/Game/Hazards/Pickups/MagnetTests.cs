/*
 * Tests how magnets draw coins in, and who gets them when the player and a police car both pull.
 * AddMagnet hangs the same sensor box on either vehicle, and PlaceCoin takes a world position so
 * coins can lie beside it. A coin drawn by the player is paid, while one drawn by a police car
 * just disappears.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Hazards.Pickups;

public sealed class MagnetTests
{
    /// <summary>
    /// Six wide and centred on the vehicle, the box reaches 3 to each side and so covers
    /// neighbouring lanes 1.8 away.
    /// </summary>
    private static readonly Vector3 MagnetSize = new(6f, 2f, 6f);

    private static Node AddMagnet(Node vehicle)
    {
        var magnet = new Node("Magnet") { Layer = Layers.PickupSensor };
        magnet.Add(new BoxCollider(Vector3.Zero, MagnetSize) { IsTrigger = true });
        magnet.Add(new Magnet());
        vehicle.AddChild(magnet);
        return magnet;
    }

    private static Coin PlaceCoin(PickupRoad road, Vector3 position)
    {
        var node = PickupRoad.PickupNode("Coin", position);
        var coin = node.Add(new Coin { value = 1 });
        node.Spawn();
        coin.Enable();
        return coin;
    }

    [Fact]
    public void With_the_magnet_on_the_car_pulls_in_and_is_paid_for_coins_in_the_next_lanes()
    {
        using var road = new PickupRoad();
        // The magnet is attached and handed to the car before the run starts; the pickup later
        // switches it on.
        road.Car.magnet = AddMagnet(road.Car.Node);
        road.Started();
        road.Place(new MagnetItem { duration = 10f }, ahead: 3f);
        road.Until(() => road.Car.IsMagnetActive(), seconds: 1f);
        var left = PlaceCoin(road, road.Position + new Vector3(-1.8f, 0.5f, 8f));
        var right = PlaceCoin(road, road.Position + new Vector3(1.8f, 0.5f, 10f));

        road.Until(() => road.Taken(left) && road.Taken(right), seconds: 3f);

        Assert.Equal(4, road.State.Coin);
        // A coin that has been taken must have dropped its pull, or it would still be chasing when
        // used again.
        Assert.False(left.useAbsorb || right.useAbsorb);
        // The car has not left the middle lane, so the coins must have come to it.
        Assert.Equal(0f, road.Position.X);
    }

    [Fact]
    public void A_police_cars_magnet_takes_a_coin_away_unpaid()
    {
        using var road = new PickupRoad().Started();
        road.Car.updateAction = false;
        // The police car stands one lane beside the coin, within the magnet's reach of 3 but not
        // on the coin itself.
        var police = TestPoliceCar.Spawn(road.Position + new Vector3(1.8f, 0f, 30f));
        var coin = PlaceCoin(road, road.Position + new Vector3(0f, 0.5f, 30f));
        AddMagnet(police.Node);

        road.Until(() => road.Taken(coin), seconds: 3f);

        Assert.Equal(0, road.State.Coin);
        Assert.False(coin.useAbsorb);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_coin_pulled_by_both_magnets_goes_to_the_player(bool policeFirst)
    {
        using var road = new PickupRoad().Started();
        road.Car.updateAction = false;
        var police = TestPoliceCar.Spawn(road.Position + new Vector3(1.8f, 0f, 20f));
        var coin = PlaceCoin(road, road.Position + new Vector3(-1.8f, 0.5f, 10f));
        road.Frames(1);

        // The pulls are called directly to fix their order. The player's claim must replace an
        // earlier police claim and withstand the later one, so both rows end the same way.
        if (policeFirst)
            coin.AbsorbForEnemy(police);
        coin.AbsorbForPlayer(road.Car);
        coin.AbsorbForEnemy(police);

        road.Until(() => road.Taken(coin), seconds: 3f);
        // One coin pays 2; had the police car won, the total would be 0.
        Assert.Equal(2, road.State.Coin);
    }
}
