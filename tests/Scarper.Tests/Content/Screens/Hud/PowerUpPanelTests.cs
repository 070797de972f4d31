/*
 * Checks the panel on which a player uses or buys charges in the middle of a run. A test first
 * starts the game and, where charges matter, calls HudPlay's Shop to store the stock and balances,
 * so that the play scene's shop is taken when there is one. It then presses the panel's buttons
 * and reads the outcome from the shop, the run's counters, GameData and the labels.
 */
using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Tests.Content.Screens.Hud.HudPlay;

namespace Scarper.Tests.Content.Screens.Hud;

public sealed class PowerUpPanelTests
{
    [Fact]
    public void The_panel_holds_the_run_while_its_buttons_use_and_buy_charges_and_drive_on_lets_it_go()
    {
        using var game = TestGame.Playing();
        // Two impulses and no shields put the rows in opposite states: nitro offers its use
        // button, shield its buy button.
        var shop = Shop(impulses: 2, shields: 0, multiplies: 0, coins: 5000, bills: 50);
        var rows = Gui.panelConsumibles!.GetAllInChildren<UsePowerUpViewController>(includeInactive: true).Single();

        game.Press(Gui.showConsumiblesBtt);
        Assert.True(Gui.IsPanelConsumibles());
        Assert.True(game.State.IsPaused);
        Assert.True(rows.nitro.useButton!.Node.IsActive);
        Assert.False(rows.nitro.buyButton!.Node.IsActive);
        Assert.True(rows.shield.buyButton!.Node.IsActive);
        Assert.False(rows.shield.amount!.Node.IsActive);
        Assert.Equal(shop.shield.price.ToString(CultureInfo.InvariantCulture), rows.shield.price!.Text);

        game.Press(rows.nitro.useButton);
        Assert.Equal(1, shop.impulsesOwned);
        Assert.Equal(1, game.Run.RaceTapTurbo);

        int coins = GameData.LoadCoin(), bills = GameData.LoadBill();
        game.Press(rows.shield.buyButton);
        // A charge bought here goes straight into the run: the stock stays at 0 while the run's
        // shield hits rise to 1.
        Assert.Equal(0, shop.shieldsOwned);
        Assert.Equal(1, game.Run.RaceShieldHits);
        // The scene's shop may price the shield in either currency, so the balance to compare is
        // chosen by price type. With the shop that HudPlay spawns, 50 bucks less 5 leaves 45.
        bool inCoins = shop.shield.priceType == PurchasesData.CurrencyType.Coin;
        int left = inCoins ? GameData.LoadCoin() : GameData.LoadBill();
        Assert.Equal(shop.shield.price, (inCoins ? coins : bills) - left);
        var balance = inCoins ? Gui.consTotalCoins! : Balance(Gui.panelConsumibles!, "Bills");
        Assert.Equal(left.ToString(CultureInfo.InvariantCulture), balance.Text);

        var driveOn = Gui.panelConsumibles!.GetAllInChildren<Button>(includeInactive: true).Single(b => b.Node.Name == "Continue");
        game.Press(driveOn);
        game.Frames(2);
        Assert.False(Gui.IsPanelConsumibles());
        Assert.False(game.State.IsPaused);
        var chips = PowerUpDisplayController.Instance!;
        // One of the two impulses was used above, so the chip shows the one left.
        Assert.Equal("1", chips.powerUpImpulseAmount!.Text);
        Assert.True(chips.powerUpShield!.Node.IsActive);
    }

    [Fact]
    public void A_charge_the_player_cannot_pay_for_changes_nothing_and_its_row_says_why()
    {
        using var game = TestGame.Playing();
        var shop = Shop(impulses: 0, shields: 0, multiplies: 0, coins: 0, bills: 0);
        var rows = Gui.panelConsumibles!.GetAllInChildren<UsePowerUpViewController>(includeInactive: true).Single();

        game.Press(Gui.showConsumiblesBtt);
        game.Press(rows.shield.buyButton);

        Assert.Equal((0, 0, 0), (shop.shieldsOwned, game.Run.RaceShieldHits, GameData.LoadCoin() + GameData.LoadBill()));
        Assert.True(rows.shield.amount!.Node.IsActive);
        Assert.Equal(Gui.shopRefusals.For(shop.LastRefusal), rows.shield.amount.Text);
        // Without this, the comparison above would also hold for a purchase that was never
        // refused.
        Assert.NotEqual(PurchaseRefusal.None, shop.LastRefusal);
    }

    [Fact]
    public void The_offer_of_the_panel_goes_after_five_seconds()
    {
        using var game = TestGame.Playing();
        Assert.True(Gui.showConsumiblesBtt!.Node.IsActive);

        game.Seconds(5.5f);

        Assert.False(Gui.showConsumiblesBtt.Node.IsActive);
    }

    /// <summary>
    /// Finds a label by the name of its parent node, hidden ones included; Single throws when none
    /// or several match.
    /// </summary>
    private static Label Balance(Node panel, string name) =>
        panel.GetAllInChildren<Label>(includeInactive: true).Single(label => label.Node.Parent?.Name == name);
}
