/*
 * Tests the upgrades tab of a GarageRig against the rig's price scales, where nitro level n costs
 * 100 x n coins and shield level n costs n bucks. Levels are mostly stored through the saved
 * callback before the garage exists, then read back as mark colours, price labels and wallet
 * amounts. Green marks are bought levels, grey ones can still be bought and black ones lie above
 * the vehicle's own maximum. The last test leaves the tab aside and checks how UpgradesCost fills
 * its price table on spawning.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens.Garage.UI;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Game.Screens.Garage;

/// <summary>The upgrades tab: its rows of level marks, and buying the next level of a track for the centred vehicle.</summary>
public sealed class UpgradesTests
{
    [Fact]
    public void Ten_marks_three_gaps_wide_fill_the_row_with_a_gap_between_and_around_them()
    {
        using var rig = new GarageRig();
        var marks = rig.Upgrades.nitroLevels;

        Assert.Equal(10, marks.Count);
        // In units of one gap the row is 10 x 3 + 11 = 41 wide, and mark i starts at 1 + 4i: the
        // first spans 1 to 4, the last 37 to 40.
        Assert.Equal((1f / 41f, 4f / 41f), (marks[0].LeftAnchor.Relative, marks[0].RightAnchor.Relative), Tolerance);
        Assert.Equal((37f / 41f, 40f / 41f), (marks[9].LeftAnchor.Relative, marks[9].RightAnchor.Relative), Tolerance);
        // The top edge sits 6 pixels below the row's top and the bottom edge 4 above its bottom,
        // so a row 40 high leaves marks of 30.
        Assert.Equal((1f, -6f, 0f, 4f),
            (marks[0].TopAnchor.Relative, marks[0].TopAnchor.Absolute, marks[0].BottomAnchor.Relative, marks[0].BottomAnchor.Absolute));

        // The row is 410 pixels wide: gaps of 10, marks of 30.
        Assert.All(marks, static mark => Assert.Equal((30f, 30f), (mark.Width, mark.Height)));
        // The row is centred on zero, so its left edge is at -205; a gap of 10 and half a mark put
        // the first centre at -180.
        Assert.Equal(-205f + 10f + 15f, marks[0].Node.LocalPosition.X);
    }

    /// <summary>
    /// The three counts add up to the ten marks: level 3 with a maximum of 8 gives 3 bought, 5
    /// buyable and 2 out of reach.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 3, 7, 0)]
    [InlineData(3, 8, 3, 5, 2)]
    [InlineData(0, 10, 0, 10, 0)]
    public void Marks_show_the_bought_the_buyable_and_the_unreachable_levels(int level, int max, int bought, int buyable,
        int unreachable)
    {
        using var rig = new GarageRig(saved: () => GameData.SaveNitroLevel(level, 0));
        // The maximum changes after the tab has drawn its marks, so the selection handler is
        // called by hand to redraw them.
        rig.Catalogue.vehicles[0].nitroMaxLevel = max;

        rig.Upgrades.onVehicleSelected(rig.Catalogue.vehicles[0]);

        var colours = rig.Upgrades.nitroLevels.Select(static mark => mark.Color).ToList();
        Assert.Equal((bought, buyable, unreachable),
            (colours.Count(static c => c == Color.Green), colours.Count(static c => c == Color.Grey), colours.Count(static c => c == Color.Black)));
        // Counts alone would pass with the colours shuffled; this pins the bought marks to the
        // start of the row.
        Assert.All(colours.Take(bought), static c => Assert.Equal(Color.Green, c));
    }

    [Fact]
    public void The_tab_follows_the_centred_vehicle_and_hides_its_rows_for_a_locked_one_until_it_is_bought()
    {
        // Vehicle 0 starts at nitro level 2 and vehicle 1 at level 5, so their next prices, 300
        // and 600, show which one the tab follows. Vehicle 2 is locked and costs 3000, well within
        // 10000.
        using var rig = new GarageRig(coins: 10000, locked: [2], saved: () =>
        {
            GameData.SaveNitroLevel(2, 0);
            GameData.SaveNitroLevel(5, 1);
        });
        var tween = rig.Upgrades.upgradesTweener!;
        Assert.Equal("300", rig.Upgrades.buyNitroUpgradeReferences.GameCurrencyPriceLabel!.Text);

        rig.Centre(1);
        Assert.Equal(5, rig.Upgrades.nitroLevels.Count(static mark => mark.Color == Color.Green));
        Assert.Equal("600", rig.Upgrades.buyNitroUpgradeReferences.GameCurrencyPriceLabel!.Text);
        Assert.True(tween.PlaysForward);

        rig.Centre(1);
        Assert.False(tween.PlaysForward);

        // The purchase goes through the source, not the tab, so the tab has to learn of it without
        // another move of the carousel.
        rig.Source.BuyVehicle();
        Assert.True(tween.PlaysForward);
        Assert.Same(rig.Catalogue.vehicles[2], rig.Upgrades.selectedVehicleInfo);
    }

    [Fact]
    public void Buying_a_level_pays_its_price_marks_it_and_offers_the_next()
    {
        // Level 3 costs 300, which leaves 700 of the 1000 coins; its mark is at index 2, since
        // marks count from zero.
        using var rig = new GarageRig(coins: 1000, saved: () => GameData.SaveNitroLevel(2, 0));
        var button = rig.Upgrades.buyNitroUpgradeReferences;

        rig.Upgrades.BuyNitroUpgrade();

        Assert.Equal((700, 3), (GameData.LoadCoin(), rig.Catalogue.vehicles[0].NitroLevel));
        Assert.Equal(Color.Green, rig.Upgrades.nitroLevels[2].Color);
        Assert.Equal(Color.Grey, rig.Upgrades.nitroLevels[3].Color);
        Assert.Equal("400", button.GameCurrencyPriceLabel!.Text);
    }

    [Theory]
    [InlineData(true, "Not enough coins")]
    [InlineData(false, "Not enough bucks")]
    public void A_level_the_wallet_cannot_pay_changes_nothing_but_the_message(bool nitro, string message)
    {
        // Fifty coins fall short of the 100 for the first nitro level, and no bucks are stored for
        // the first shield level, which costs 1.
        using var rig = new GarageRig(coins: 50);
        var vehicle = rig.Catalogue.vehicles[0];
        var button = nitro ? rig.Upgrades.buyNitroUpgradeReferences : rig.Upgrades.buyShieldUpgradeReferences;
        // Noted before the press, because a refusal must leave the price standing next to the
        // message.
        string price = button.GameCurrencyPriceLabel!.Text;

        ((IPointerHandler)button.Button!).OnClick();

        Assert.Equal((0, 0, 50), (vehicle.NitroLevel, vehicle.ShieldLevel, GameData.LoadCoin()));
        Assert.All(rig.Upgrades.nitroLevels.Concat(rig.Upgrades.shieldLevels), static mark => Assert.Equal(Color.Grey, mark.Color));
        Assert.Equal((true, message), (button.MessageLabel!.Node.ActiveSelf, button.MessageLabel.Text));
        Assert.Equal((true, price), (button.GameCurrencyPriceLabel.Node.ActiveSelf, button.GameCurrencyPriceLabel.Text));
    }

    [Fact]
    public void At_the_top_level_the_button_is_disabled_says_so_and_buys_nothing()
    {
        // Level 9 is one below the maximum, so the first purchase reaches the top for 10 of the
        // 100 bucks and leaves 90.
        using var rig = new GarageRig(coins: 10000, saved: () => GameData.SaveShieldLevel(9, 0));
        var button = rig.Upgrades.buyShieldUpgradeReferences;
        GameData.SaveBill(100);

        rig.Upgrades.BuyShieldUpgrade();
        Assert.Equal((10, 90), (rig.Catalogue.vehicles[0].ShieldLevel, GameData.LoadBill()));
        // At the top the button stays visible but takes no presses.
        Assert.Equal((true, false), (button.Button!.Node.ActiveSelf, button.Button.IsEnabled));
        Assert.Equal((true, "FULL"), (button.MessageLabel!.Node.ActiveSelf, button.MessageLabel.Text));
        Assert.Equal((false, false, false),
            (button.GameCurrencyPriceLabel!.Node.ActiveSelf, button.CoinIcon!.ActiveSelf, button.BuckIcon!.ActiveSelf));

        // Calls the method directly, past the disabled button, so the refusal has to come from the
        // method itself.
        rig.Upgrades.BuyShieldUpgrade();
        Assert.Equal((10, 90), (rig.Catalogue.vehicles[0].ShieldLevel, GameData.LoadBill()));
    }

    [Fact]
    public void The_price_table_takes_the_vehicle_ids_and_fills_empty_tracks_with_the_generic_prices()
    {
        using var rig = new GarageRig(vehicles: 2);
        var own = new List<ShopCharacter.ItemData> { new(7, CurrencyType.Buck) };
        var generic = new List<ShopCharacter.ItemData> { new(1, CurrencyType.Coin), new(2, CurrencyType.Coin) };
        // Only the first car's shield track has prices of its own; every other track starts
        // without any and must be filled. Entries pair with vehicles by position, hence two of
        // each.
        var cost = new Node("Costs").Add(new UpgradesCost
        {
            cars = [new UpgradesCost.CarCost { shieldLevels = own }, new UpgradesCost.CarCost()],
            genericNitroLevels = generic,
            genericShieldLevels = generic,
            genericMultiplierLevels = generic,
        });
        cost.Node.Spawn();
        rig.Frames(1);

        Assert.Equal(["car0", "car1"], cost.cars.Select(static car => car.analyticsId));
        Assert.Same(own, cost.cars[0].shieldLevels);
        Assert.Equal(generic, cost.cars[1].shieldLevels);
        // Equal contents in a separate list mean that a change to one car's prices cannot leak
        // into the generic ones.
        Assert.NotSame(generic, cost.cars[1].nitroLevels);
    }

    /// <summary>
    /// The anchors are fractions of 41 and may differ in the last bits, so exact tuple equality
    /// would be too strict. No hash function is supplied, so this comparer suits comparisons but
    /// not hashed collections.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Tolerance = EqualityComparer<(float, float)>.Create(
        static (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-5f && MathF.Abs(a.Item2 - b.Item2) < 1e-5f);
}
