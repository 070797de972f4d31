/*
 * Exercises the shop's money rules in a headless ShopWorld: each test funds the wallet, calls the
 * shop, then compares the balances, the reports and the selection left behind. The first tests
 * call TryToBuyWithGameCurrency, AddCoins and AddBills directly. BuyProduct, BuyCar and BuySkin
 * then show the same payment rule behind a catalogue purchase, where a paid item is also unlocked,
 * reported and selected. Reports are compared as ordered text, so a changed order of events fails
 * as well as a changed amount.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Game.Progress.Shop;

/// <summary>The purchase rule, the balance changes it makes, and buying and selecting vehicles and characters.</summary>
public sealed class WalletTests
{
    // A price is paid in its own currency only, and a refused purchase says which currency fell short.
    [Theory]
    [InlineData(CurrencyType.Coin, 5000, 6000, 0, true, 1000, 0, PurchaseRefusal.None)]
    [InlineData(CurrencyType.Coin, 5000, 5000, 0, true, 0, 0, PurchaseRefusal.None)]
    [InlineData(CurrencyType.Coin, 5000, 300, 6000, false, 300, 6000, PurchaseRefusal.NotEnoughCoins)]
    [InlineData(CurrencyType.Coin, 5000, 300, 10, false, 300, 10, PurchaseRefusal.NotEnoughCoins)]
    [InlineData(CurrencyType.Buck, 20, 0, 25, true, 0, 5, PurchaseRefusal.None)]
    [InlineData(CurrencyType.Buck, 20, 9000, 19, false, 9000, 19, PurchaseRefusal.NotEnoughBucks)]
    public void A_price_is_paid_in_its_own_currency_or_not_at_all(CurrencyType currency, int price, int coins, int bucks,
        bool paid, int coinsAfter, int bucksAfter, PurchaseRefusal why)
    {
        using var world = new ShopWorld();
        world.Fund(coins, bucks);

        Assert.Equal(paid, world.Shop.TryToBuyWithGameCurrency(currency, price, "Upgrade_nitro"));

        Assert.Equal((coinsAfter, bucksAfter), world.Balances);
        Assert.Equal(why, world.Shop.LastRefusal);
        // A refused purchase must leave no report at all, so only the paid rows expect one.
        Assert.Equal(paid ? 1 : 0, world.Reports.Count);
    }

    [Fact]
    public void Balance_changes_are_reported_with_their_concept_signed_amount_and_new_balance()
    {
        using var world = new ShopWorld();
        world.Fund(6000, 3);
        var labels = new List<int>();
        // Hooked after Fund, so the list holds only the totals sent by the calls below.
        ShopHooks.SetTotalCoins = labels.Add;

        world.Shop.TryToBuyWithGameCurrency(CurrencyType.Coin, 5000, "Upgrade_nitro");
        world.Shop.AddCoins(200, "Safe");
        world.Shop.AddCoins(0, "Safe");
        world.Shop.AddBills(-2, "Skin_skin1");

        // Each line carries the concept, the signed amount and the balance after it: 6000 - 5000 =
        // 1000, then 1000 + 200 = 1200. A change of zero is still reported, with a plus sign.
        Assert.Equal(
            [
                "CoinsBalanceChange Upgrade_nitro-5000 1000", "CoinsBalanceChange Safe+200 1200",
                "CoinsBalanceChange Safe+0 1200", "BucksBalanceChange Skin_skin1-2 1",
            ],
            world.Reports);
        // The three coin changes each send the new total to the label, even the one of zero; the
        // change in bucks sends nothing.
        Assert.Equal([1000, 1200, 1200], labels);
    }

    [Fact]
    public void A_balance_never_goes_below_zero()
    {
        using var world = new ShopWorld();
        world.Fund(100, 1);

        // 100 - 500 would give -400, and the balance stops at 0 instead.
        world.Shop.AddCoins(-500, "Daily_Reward");
        world.Shop.AddBills(-5, "Daily_Reward");

        Assert.Equal((0, 0), world.Balances);
    }

    [Fact]
    public void A_catalogue_price_is_truncated_before_it_is_paid()
    {
        using var world = new ShopWorld();
        world.Fund(99, 0);

        // 99.9 is cut to 99, which the 99 coins just cover; rounding to 100 would refuse it. The
        // next purchase, at 1 coin, fails because nothing is left.
        Assert.Equal(ShopCharacter.InGamePurchaseState.Purchased, world.Shop.BuyProduct(CurrencyType.Coin, 99.9f, "Kervs_x"));
        Assert.Equal(ShopCharacter.InGamePurchaseState.Failed, world.Shop.BuyProduct(CurrencyType.Coin, 1f, "Kervs_x"));
    }

    [Fact]
    public void Buying_an_unlocked_vehicle_pays_nothing_and_selects_it_in_the_home_scene()
    {
        using var world = new ShopWorld(scene: HomeScene);
        world.Fund(5000, 0);

        world.Shop.BuyCar(2);

        // Vehicle 2 was not locked, so BuyCar goes on to the selection without touching the 5000
        // coins.
        Assert.Equal((5000, 0), world.Balances);
        Assert.Equal((2, 2), (world.Shop.GetSelectedCar(), world.Store.GetInt(StoredKeys.SelectPlayer)));
        Assert.Same(world.Catalogue.vehicles[2].Vehicle, world.Shop.GetPlayer());
        Assert.True(world.Shop.GetPlayer()!.IsActive);
    }

    [Fact]
    public void A_locked_vehicle_is_paid_stored_reported_and_selected()
    {
        using var world = new ShopWorld();
        // Only a locked vehicle costs anything, so the lock has to come before BuyCar.
        world.Catalogue.vehicles[2].Lock();
        world.Fund(3500, 0);

        world.Shop.BuyCar(2);

        Assert.Equal((500, 0), world.Balances);
        Assert.True(world.Shop.IsPlayerUnlocked(2));
        Assert.Equal("True", world.Store.GetString("Player_2"));
        // The balance change is reported before the purchase. The number in the purchase name is
        // one above the index, so vehicle 2 gives pur_3.
        Assert.Equal(["CoinsBalanceChange Kervs_car2-3000 500", "pur_3_Kerv_car2 3000 Coin"], world.Reports);
        Assert.Equal(2, world.Shop.GetSelectedCar());
    }

    [Fact]
    public void A_locked_vehicle_that_cannot_be_paid_changes_nothing_and_says_why()
    {
        using var world = new ShopWorld();
        world.Catalogue.vehicles[2].Lock();
        // One coin short of the 3000 price, with plenty of bucks to show that they are not used
        // instead.
        world.Fund(2999, 5000);

        world.Shop.BuyCar(2);

        Assert.Equal((2999, 5000), world.Balances);
        Assert.False(world.Shop.IsPlayerUnlocked(2));
        Assert.Equal(0, world.Shop.GetSelectedCar());
        Assert.Equal(PurchaseRefusal.NotEnoughCoins, world.Shop.LastRefusal);
        Assert.Empty(world.Reports);
    }

    [Fact]
    public void A_locked_character_is_paid_in_bucks_and_its_skin_goes_on_the_shared_material()
    {
        // The material is handed over in setUp, so the shop already has it when BuySkin puts the
        // texture on it.
        using var world = new ShopWorld(setUp: shop => shop.skinsMaterial = new Material("Skins"));
        world.Catalogue.characters[1].Lock();
        world.Fund(0, 12);

        world.Shop.BuySkin(1);

        Assert.Equal((0, 2), world.Balances);
        Assert.Equal(["BucksBalanceChange Skin_skin1-10 2", "pur_2_Skin_skin1 10 Buck"], world.Reports);
        // The selection must agree in the shop and in the store.
        Assert.Equal((1, 1), (world.Shop.GetSelectedSkin(), world.Store.GetInt(StoredKeys.SelectSkin)));
        Assert.Same(world.Catalogue.characters[1].Skin, world.Shop.skinsMaterial!.MainTexture);
    }

    private static Node HomeScene()
    {
        var home = new Node("Home");
        home.Add(new MainMenuSceneController());
        return home;
    }
}
