/*
 * Joins the shop to a run and checks what passes between them: the selected vehicle going in,
 * charges acting on the car, and unspent nitro coming back. The first test uses ShopWorld with a
 * bare run flow, while the others let the road fixture start the game and add a shop to it through
 * SpawnShop. Uses are started as routines on the shop, so frames have to run before their effect
 * on the car is complete.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;
using TestRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Game.Progress.Shop;

/// <summary>The shop and a real run: the selected vehicle is driven, charges work on the car, unspent nitro returns.</summary>
public sealed class RunChargeTests
{
    [Fact]
    public void A_run_drives_the_vehicle_selected_in_the_shop()
    {
        using var world = new ShopWorld(store => store.SetInt(StoredKeys.SelectPlayer, 1), scene: () =>
        {
            var node = new Node(GameAttribute.NodeName);
            node.Add(new GameAttribute());
            node.Add(new GameController());
            return node;
        });

        GameController.Instance!.StartPlaying();

        // The run drives the very node the catalogue entry holds, not a second copy of the model.
        Assert.Same(world.Catalogue.vehicles[1].Vehicle, GameController.Instance.PlayerNode);
    }

    [Fact]
    public void Nitro_taken_into_a_run_and_not_fired_goes_back_to_the_stock_when_it_ends()
    {
        using var road = new TestRoad();
        var shop = SpawnShop(impulses: 3);
        road.World.Started();

        // Two uses move two of the three charges into the run. Firing one leaves one in stock and
        // one in the run.
        shop.StartRoutine(shop.UseImpulse());
        shop.StartRoutine(shop.UseImpulse());
        road.World.Frames(3);
        road.Car.PerformImpulse();
        Assert.Equal((1, 1), (shop.impulsesOwned, road.World.Game.RaceTapTurbo));

        road.World.Game.ResetGame();

        // The one unfired nitro joins the one still in stock, which makes 2, and the run is left
        // with none.
        Assert.Equal((2, 0), (GameData.LoadImpulses(), road.World.Game.RaceTapTurbo));
    }

    [Fact]
    public void A_shield_charge_raises_the_shield_on_the_car_once_the_run_is_not_paused()
    {
        using var road = new TestRoad();
        var shop = SpawnShop(shields: 1);
        road.World.Started();
        road.World.State.IsPaused = true;

        shop.StartRoutine(shop.UseShield());
        road.World.Frames(3);
        // Three frames would be enough for an unpaused use, so the pause is what holds the shield
        // back.
        Assert.False(road.Car.IsShieldActive());

        road.World.State.IsPaused = false;
        road.World.Frames(2);
        Assert.True(road.Car.IsShieldActive());
        Assert.Equal(1, road.World.Game.RaceShieldHits);
    }

    // The road fixture boots its own game; the shop joins it with a one-vehicle catalogue.
    private static ShopCharacter SpawnShop(int impulses = 0, int shields = 0)
    {
        // The stocks are saved before the shop is spawned because it takes its counts from the
        // store at start-up.
        GameData.SaveImpulses(impulses);
        GameData.SaveShields(shields);
        Resources.Register(PurchasesData.PurchasesManager.ResourceName, static () => new PurchasesData.PurchasesManager
        {
            vehicles = [new PurchasesData.VehicleData { id = "car0" }],
            characters = [new PurchasesData.CharacterData { id = "skin0" }],
        });
        var shop = new Node("Shop").Add(new ShopCharacter());
        shop.Node.Spawn();
        // One frame lets the shop finish starting before a test calls it.
        Engine.RunFrame(ShopWorld.Frame);
        return shop;
    }
}
