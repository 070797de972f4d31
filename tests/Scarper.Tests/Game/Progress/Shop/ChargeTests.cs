/*
 * Follows charges from purchase or reward into the stock and from there into a run. Buying goes
 * through the shop's payment and is subject to a stock limit, while rewards are added directly. A
 * use is a routine: it moves the charge from the shop's count to the GameController at once, then
 * needs further frames to store the new count and end. Tests that spend charges or set the limit
 * therefore spawn a run flow beside the shop and advance frames by hand.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Progress.Shop;

/// <summary>Nitro, shield and full-multiply charges: bought up to the stock limit, added by rewards, spent in a run.</summary>
public sealed class ChargeTests
{
    /// <summary>
    /// ShopWorld spawns this node before the shop's, so the GameController is already there when
    /// the shop starts. The setUp callback runs before that spawn, which lets a test change
    /// settings ahead of start-up.
    /// </summary>
    private static Node RunFlow(Action<GameController>? setUp = null)
    {
        var node = new Node(GameAttribute.NodeName);
        node.Add(new GameAttribute());
        var game = node.Add(new GameController());
        setUp?.Invoke(game);
        return node;
    }

    [Fact]
    public void A_bought_charge_is_paid_stored_shown_and_reported()
    {
        using var world = new ShopWorld();
        // Nitro at 300 and the multiplier at 400 take 700 of the 1000 coins; the shield takes all
        // 5 bucks, leaving 300 and 0.
        world.Fund(1000, 5);
        var shown = new List<int>();
        ShopHooks.SetShieldAmount = shown.Add;

        Assert.True(world.Shop.BuyImpulse(1));
        Assert.True(world.Shop.BuyShield(1));
        Assert.True(world.Shop.BuyFullMultiply(1));

        Assert.Equal((300, 0), world.Balances);
        Assert.Equal((1, 1, 1), (world.Store.GetInt("Impulse"), world.Store.GetInt("Shield"), world.Store.GetInt("FullMultiply")));
        Assert.Equal([1], shown);
        // Only the purchase events are compared, because a payment can also report a balance
        // change.
        Assert.Equal(["pur_Item_SpeedBoost 300 Coin", "pur_Item_Shield 5 Buck", "pur_Item_Multiplier 400 Coin"],
            world.Reports.Where(report => report.StartsWith("pur_", StringComparison.Ordinal)));
    }

    [Fact]
    public void At_the_stock_limit_a_charge_is_not_bought_but_rewards_still_add()
    {
        using var world = new ShopWorld(scene: () => RunFlow(game => game.ConsumibleItemsMax = 4));
        world.Fund(0, 100);
        // Four shields fill the stock exactly to the limit set above, so the next purchase is
        // refused although 100 bucks would cover its price of 5.
        world.Shop.AddShields(4);

        Assert.False(world.Shop.BuyShield(1));
        Assert.Equal(PurchaseRefusal.StockFull, world.Shop.LastRefusal);
        Assert.Equal((0, 100), world.Balances);

        // The limit binds purchases only: a reward of 3 on top of 4 is stored as 7.
        world.Shop.AddShields(3);
        Assert.Equal(7, GameData.LoadShields());

        // However many a reward adds, the stock stops at its largest value rather than wrapping round.
        world.Shop.AddShields(int.MaxValue);
        Assert.Equal(int.MaxValue, GameData.LoadShields());
    }

    [Fact]
    public void A_nitro_used_while_the_power_up_panel_is_open_is_stored_a_frame_after_it_closes()
    {
        bool panelOpen = true;
        using var world = new ShopWorld(store => store.SetInt("Impulse", 2), scene: () => RunFlow());
        ShopHooks.IsPanelConsumibles = () => panelOpen;
        var game = GameController.Instance!;

        world.Shop.StartRoutine(world.Shop.UseImpulse());
        // The charge has already moved from the shop's count to the run, 2 to 1 and 0 to 1, while
        // the store keeps 2 until the panel has closed.
        Assert.Equal((1, 1, true), (world.Shop.impulsesOwned, game.RaceTapTurbo, world.Shop.IsUsingImpulse()));

        world.Frames(3);
        Assert.Equal(2, world.Store.GetInt("Impulse"));

        // The first frame after closing only lets the routine go on, the second stores 1 and
        // reports the use, and the third ends it. IsUsingImpulse stays true until then, even after
        // the store has been written.
        panelOpen = false;
        world.Frames(1);
        Assert.Equal(2, world.Store.GetInt("Impulse"));
        world.Frames(1);
        Assert.Equal(1, world.Store.GetInt("Impulse"));
        Assert.Contains("ItemUsed Impulse Owned_1", world.Reports);
        Assert.True(world.Shop.IsUsingImpulse());
        world.Frames(1);
        Assert.False(world.Shop.IsUsingImpulse());
    }

    [Fact]
    public void Each_use_adds_to_its_run_and_counts_for_its_mission()
    {
        using var world = new ShopWorld(store =>
        {
            store.SetInt("Shield", 1);
            store.SetInt("FullMultiply", 1);
        }, scene: () => RunFlow());
        var counted = new List<string>();
        // Only the shield mission is active, so the multiplier used alongside it must not be
        // counted.
        ShopHooks.IsMissionKeyActive = static key => key == StoredKeys.UseShield;
        ShopHooks.MissionEvent = counted.Add;
        var game = GameController.Instance!;
        // The run's multiplier is read beforehand because the use adds 1 to whatever it already
        // is.
        int multiply = game.RaceMultiplyValue;

        world.Shop.StartRoutine(world.Shop.UseShield());
        world.Shop.StartRoutine(world.Shop.UseFullMultiply());
        world.Frames(2);

        Assert.Equal((1, multiply + 1), (game.RaceShieldHits, game.RaceMultiplyValue));
        Assert.Equal((0, 0), (world.Store.GetInt("Shield"), world.Store.GetInt("FullMultiply")));
        Assert.Equal([StoredKeys.UseShield], counted);
        Assert.False(world.Shop.IsUsingShield() || world.Shop.IsUsingFullMultiply());
    }

    [Fact]
    public void With_no_charge_in_stock_a_use_spends_nothing()
    {
        using var world = new ShopWorld(scene: () => RunFlow());

        world.Shop.StartRoutine(world.Shop.UseShield());
        // Three frames are more than the two a successful use needs above, so a late spend would
        // show up here.
        world.Frames(3);

        Assert.Equal((0, 0), (world.Shop.shieldsOwned, GameController.Instance!.RaceShieldHits));
        Assert.DoesNotContain(world.Reports, report => report.StartsWith("ItemUsed", StringComparison.Ordinal));
    }

    [Fact]
    public void Until_the_tutorial_is_done_every_start_hands_out_three_of_each_charge()
    {
        using var world = new ShopWorld(store =>
        {
            // The stock is set to three, not topped up: 7 stored charges become 3, and so do the
            // two kinds with nothing stored.
            store.SetInt("Impulse", 7);
            // ShopWorld marks the tutorial as done before it runs this callback, so the flag has
            // to be turned back on here.
            GameData.SaveFirstPlay(true);
        }, scene: () => RunFlow());

        Assert.Equal((3, 3, 3), (world.Shop.impulsesOwned, world.Shop.shieldsOwned, world.Shop.fullMultiplysOwned));
        Assert.Equal((3, 3, 3), (GameData.LoadImpulses(), GameData.LoadShields(), GameData.LoadFullMultiplys()));
    }
}
