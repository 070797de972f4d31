/*
 * Starts a ShopWorld over a store that is empty or filled beforehand, then compares what the
 * catalogue and shop answer with what the store holds. The saved callback runs before the shop
 * node is spawned, so values set there act as an earlier save that start-up has to interpret.
 * Later changes go straight to the catalogue's entries, and the store, the recorded reports or a
 * raised event show the effect. Unless a test asks otherwise, the catalogue holds three vehicles
 * and two characters.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress.Shop;

/// <summary>The catalogue as the shop reads it at start-up: unlocks, stored levels and selections, models and prices.</summary>
public sealed class CatalogueTests
{
    [Fact]
    public void A_fresh_install_stores_the_first_unlocks_and_counts_every_entry_as_unlocked()
    {
        using var world = new ShopWorld();

        Assert.Equal(("True", "True"), (world.Store.GetString("Player_0"), world.Store.GetString("Skin_0")));
        Assert.False(world.Store.Has("Player_1"));
        Assert.True(world.Store.FlushCount > 0);
        // Being unlocked does not depend on a stored flag here: Player_1 is absent, yet car1
        // counts as unlocked.
        Assert.All(world.Catalogue.vehicles, vehicle => Assert.True(vehicle.IsUnlocked));
        Assert.All(world.Catalogue.characters, character => Assert.True(character.IsUnlocked));
    }

    // The test catalogue's tracks run from 1 to 10. Only a first load (tutorial pending, first-use phase not begun)
    // or an update brings stored levels into range.
    [Theory]
    [InlineData(true, 12, 10)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 4, 4)]
    [InlineData(false, 12, 12)]
    [InlineData(false, 0, 0)]
    public void Stored_levels_are_brought_into_range_only_on_the_first_load(bool firstLoad, int stored, int read)
    {
        using var world = new ShopWorld(store =>
        {
            store.SetInt("Nitro_1", stored);
            store.SetInt("Shield_1", stored);
            store.SetInt("MultScore_1", stored);
            // This key decides the outcome. Left unwritten, start-up counts as a first load and a
            // stored 12 becomes 10; with 0 written, the 12 is read back as it is.
            if (!firstLoad)
                store.SetInt(StoredKeys.IsFirstTimeUse, 0);
        });

        var vehicle = world.Catalogue.vehicles[1];
        Assert.Equal((read, read, read), (vehicle.NitroLevel, vehicle.ShieldLevel, vehicle.ScoreMultiplierLevel));
        // The corrected level is also written back, so the store and the entry agree: after a
        // first load with 12, both hold 10.
        Assert.Equal(read, world.Store.GetInt("Nitro_1"));
    }

    /// <summary>
    /// With three vehicles, 3 is the first index past the end; -1 and 99 lie further outside on
    /// either side. Both selections fall back to 0, though there are only two characters.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(99)]
    public void A_stored_selection_that_the_catalogue_lacks_reads_as_the_first_entry(int stored)
    {
        using var world = new ShopWorld(store =>
        {
            store.SetInt(StoredKeys.SelectPlayer, stored);
            store.SetInt(StoredKeys.SelectSkin, stored);
        });

        Assert.Equal((0, 0), (world.Shop.GetSelectedCar(), world.Shop.GetSelectedSkin()));
        Assert.Equal("car0", world.Shop.GetPlayer()!.Name);
    }

    [Fact]
    public void A_stored_selection_inside_the_catalogue_is_kept()
    {
        using var world = new ShopWorld(store => store.SetInt(StoredKeys.SelectPlayer, 2));

        Assert.Equal(2, world.Shop.GetSelectedCar());
        Assert.Equal("car2", world.Shop.GetPlayer()!.Name);
    }

    [Fact]
    public void Ids_find_their_index_and_an_unknown_id_finds_none()
    {
        using var world = new ShopWorld();

        Assert.Equal((2, 1), (world.Catalogue.GetVehicleIndex("car2"), world.Catalogue.GetCharacterIndex("skin1")));
        // The lookup is case-sensitive, so CAR2 misses car2, and a vehicle's id is not found among
        // the characters.
        Assert.Equal((-1, -1), (world.Catalogue.GetVehicleIndex("CAR2"), world.Catalogue.GetCharacterIndex("car0")));
    }

    [Fact]
    public void Prices_read_buy_until_written_and_then_their_shortest_decimal_text()
    {
        using var world = new ShopWorld();
        // Changing the price alone does not alter the displayed text; LoadVehiclePrices has to run
        // before 2.5 can appear.
        world.Catalogue.vehicles[1].price = 2.5f;

        Assert.Equal("BUY", world.Catalogue.vehicles[0].PriceText);
        world.Catalogue.LoadVehiclePrices();

        Assert.Equal(["1000", "2.5", "3000"], world.Catalogue.vehicles.Select(vehicle => vehicle.PriceText));
        // LoadVehiclePrices writes the vehicles only, so a character still shows BUY.
        Assert.Equal("BUY", world.Catalogue.characters[0].PriceText);
    }

    [Fact]
    public void A_vehicle_won_from_a_box_keeps_its_box_flag_only_and_is_not_reported()
    {
        using var world = new ShopWorld();
        int raised = 0;
        world.Catalogue.OnVehicleUnlocked += () => raised++;
        // A fresh install counts car2 as unlocked, so it is locked first to make the box's effect
        // visible. Clearing the reports afterwards leaves only what UnlockCarBox itself writes.
        world.Catalogue.vehicles[2].Lock();
        world.Reports.Clear();

        world.Catalogue.UnlockCarBox(2);

        Assert.True(world.Catalogue.vehicles[2].IsUnlocked);
        Assert.Equal("True", world.Store.GetString("PlayerBox_2"));
        Assert.False(world.Store.Has("Player_2"));
        Assert.Empty(world.Reports);
        // The unlock event is still raised exactly once, although no analytics report is written.
        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_vehicle_model_is_made_once_inactive_and_made_again_after_it_was_let_go()
    {
        using var world = new ShopWorld();
        var vehicle = world.Catalogue.vehicles[1];

        // The first read of Vehicle makes the model and later reads return that same node,
        // inactive until InstantiateVehicleIf(true) activates it.
        var first = vehicle.Vehicle;
        Assert.Same(first, vehicle.Vehicle);
        Assert.False(first.IsActive);

        vehicle.InstantiateVehicleIf(true);
        Assert.True(first.IsActive);

        // Passing false lets the model go, so the next read has to build a new node, which starts
        // inactive like the first.
        vehicle.InstantiateVehicleIf(false);
        var second = vehicle.Vehicle;
        Assert.NotSame(first, second);
        Assert.False(second.IsActive);
    }

    [Fact]
    public void Names_come_from_the_texts_by_two_digit_numbers()
    {
        // Ten vehicles cover both widths of the number: index 0 gives 01 and index 9 gives 10, the
        // index plus one padded to two digits.
        using var world = new ShopWorld(vehicles: 10);

        Assert.Equal("CARS/CAR_01", world.Catalogue.vehicles[0].Name);
        Assert.Equal("CARS/CAR_10", world.Catalogue.vehicles[9].Name);
        Assert.Equal("SKINS/SKIN_02", world.Catalogue.characters[1].Name);
    }
}
