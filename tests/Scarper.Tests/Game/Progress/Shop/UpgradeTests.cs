using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress.Shop;

/// <summary>Raising a vehicle's tracks: the price by the stored level, the level kept, and a refused payment.</summary>
public sealed class UpgradeTests
{
    // The nitro table has five entries, 100 to 500 coins; a level past its end pays the last.
    [Theory]
    [InlineData(0, 100)]
    [InlineData(3, 400)]
    [InlineData(4, 500)]
    [InlineData(7, 500)]
    public void A_nitro_upgrade_costs_the_entry_of_its_stored_level(int level, int price)
    {
        using var world = new ShopWorld(store =>
        {
            store.SetInt("Nitro_1", level);
            store.SetInt(StoredKeys.IsFirstTimeUse, 0);
        });
        world.Fund(1000, 1000);

        Assert.True(world.Shop.UpgradeNitro(1));

        Assert.Equal((1000 - price, 1000), world.Balances);
        Assert.Equal(level + 1, world.Catalogue.vehicles[1].NitroLevel);
        Assert.Equal(level + 1, world.Store.GetInt("Nitro_1"));
        Assert.Equal("pur_Upgrade_nitro_car1 " + price.Text() + " Coin", world.Reports[^1]);
    }

    // A fresh install starts every track at its lowest level, 1: the multiplier pays its second entry.
    [Fact]
    public void Each_track_is_paid_in_its_own_currency_and_raises_only_itself()
    {
        using var world = new ShopWorld();
        world.Fund(1000, 100);

        Assert.True(world.Shop.UpgradeShield(0));
        Assert.True(world.Shop.UpgradeMultScore(0));

        var vehicle = world.Catalogue.vehicles[0];
        Assert.Equal((1, 2, 2), (vehicle.NitroLevel, vehicle.ShieldLevel, vehicle.ScoreMultiplierLevel));
        Assert.Equal((600, 50), world.Balances);
        Assert.Contains("pur_Upgrade_shield_car0 50 Buck", world.Reports);
        Assert.Contains("pur_Upgrade_multiplier_car0 400 Coin", world.Reports);
    }

    [Fact]
    public void An_upgrade_that_cannot_be_paid_keeps_the_level_and_says_why()
    {
        using var world = new ShopWorld();
        world.Fund(5000, 49);

        Assert.False(world.Shop.UpgradeShield(2));

        Assert.Equal(1, world.Catalogue.vehicles[2].ShieldLevel);
        Assert.Equal(1, world.Store.GetInt("Shield_2"));
        Assert.Equal((5000, 49), world.Balances);
        Assert.Equal(PurchaseRefusal.NotEnoughBucks, world.Shop.LastRefusal);
    }

    [Fact]
    public void Levels_bought_survive_the_next_start_up()
    {
        using var world = new ShopWorld();
        world.Fund(1000, 0);
        world.Shop.UpgradeNitro(2);
        world.Shop.UpgradeNitro(2);

        world.Shop.Init();

        Assert.Equal(3, world.Catalogue.vehicles[2].NitroLevel);
        Assert.Equal(1000 - 200 - 300, GameData.LoadCoin());
    }
}
