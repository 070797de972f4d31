/*
 * Lays coins at chosen spots in a played run and checks what the player's magnet, a police car's
 * magnet and the car's own approach do to them. Each test starts from Driving, places its coins
 * through Lay and lets the game run until the car or the coin has got where the test needs it.
 */
using Scarper.Content.Items;
using Scarper.Content.Items.Pickups;
using Scarper.Game.Hazards;

namespace Scarper.Tests.Content.Items;

/// <summary>The volumes that the player's real car carries for pickups, meeting real coins in a real run.</summary>
public sealed class PickupVolumeTests
{
    private const float Lane = 1.8f;

    /// <summary>A real run with no police sent, whose cars would take the coins laid in their lanes.</summary>
    private static TestGame Driving()
    {
        var game = TestGame.Playing();
        game.State.Ageless = true;
        game.Run.InitEnemyRandomTime = float.MaxValue;
        return game;
    }

    private static Coin Lay(TestGame game, float x, float ahead)
    {
        var node = Coins.Coin.Build();
        node.Position = new Vector3(x, 0f, game.PlayerPosition.Z + ahead);
        node.Spawn();
        var coin = node.Require<Coin>();
        coin.Enable();
        return coin;
    }

    /// <summary>
    /// A taken item is known by its place: the match is exact, so a coin still on its way to the
    /// car does not count.
    /// </summary>
    private static bool Taken(Item item) => item.Node.Position == Item.ParkingPosition;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_magnet_pulls_in_and_pays_the_coins_of_the_next_lanes_and_only_while_it_runs(bool magnet)
    {
        using var game = Driving();
        if (magnet)
            game.Player!.Magnet(10f);
        Coin left = Lay(game, -Lane, 15f), right = Lay(game, Lane, 17f);
        int coinsBefore = game.State.Coin;
        // At 25 units on, the car is 8 past the farther coin, laid at 17, so a coin still untaken
        // was passed by.
        float passed = game.PlayerPosition.Z + 25f;

        game.Until(() => game.PlayerPosition.Z > passed, seconds: 5f);

        // The car has kept to the middle lane, so it did not drive through the coins 1.8 to either
        // side.
        Assert.Equal(0f, game.PlayerPosition.X, 3);
        Assert.Equal(magnet, Taken(left));
        Assert.Equal(magnet, Taken(right));
        if (magnet)
            Assert.True(game.State.Coin >= coinsBefore + 2, "The pulled coins were not paid for.");
    }

    [Fact]
    public void A_police_cars_magnet_takes_a_coin_from_the_next_lane_unpaid()
    {
        using var game = Driving();
        var police = ItemCatalogue.PatrolCars[0].Build();
        police.Position = new Vector3(-Lane, 0f, game.PlayerPosition.Z + 30f);
        police.Spawn();
        police.Require<ControllerEnemyRandom>().magnet!.SetActive(true);
        // Level with the police car and one lane over, 30 units ahead of the player.
        var coin = Lay(game, 0f, 30f);
        int coinsBefore = game.State.Coin;

        game.Until(() => Taken(coin), seconds: 2f);

        Assert.Equal(coinsBefore, game.State.Coin);
    }

    [Fact]
    public void A_pickup_ahead_starts_turning_before_the_car_reaches_it()
    {
        using var game = Driving();
        var coin = Lay(game, Lane, 60f);
        var rest = coin.model!.LocalRotation;
        Assert.False(coin.rotatingItem);

        // Stops with the coin just under 15 units ahead, so the turning seen below began before
        // the car got there.
        game.Until(() => coin.Node.Position.Z - game.PlayerPosition.Z < 15f, seconds: 15f);

        Assert.True(coin.rotatingItem);
        Assert.NotEqual(rest, coin.model.LocalRotation);
    }
}
