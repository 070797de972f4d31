/*
 * Checks the shop screen's box and charges tabs through ShopPanelsRig, which supplies the GUI, a
 * world with balances and stock, and the list of screens opened. A test sets prices, stock or
 * funds first, opens a tab, and then reads labels and active flags from the GUI. Purchases go
 * through the GUI's own Buy methods, so that the balances and the message shown to the player are
 * checked together.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Shop;

public class ShopTabTests
{
    [Fact]
    public void The_charges_tab_shows_each_price_in_its_currency_and_the_stock_owned()
    {
        using var rig = new ShopPanelsRig();
        GameData.SaveShields(2);
        rig.Gui.OpenPanelBuyBox();

        // Opening the second tab from the first one proves that the box panel closes and its
        // button loses the active mark; both visits stay in the screen log.
        rig.Gui.OpenPanelBuyConsum();

        Assert.True(rig.Gui.IsPanelShop());
        Assert.True(rig.Gui.IsPanelBuyConsum());
        Assert.False(rig.Gui.IsPanelBuyBox());
        Assert.Equal(["300", "5", "400"], new[] { rig.Gui.impulsePrice!, rig.Gui.shieldPrice!, rig.Gui.fullMultiplyPrice! }.Select(l => l.Text));
        Assert.Equal("Owned: 2", rig.Gui.shieldAmount!.Text);
        Assert.Equal("Owned: 0", rig.Gui.impulseAmount!.Text);
        // The price of 5 is in bills, so the bill icon shows and the coin icon is hidden.
        Assert.True(rig.Gui.shieldBillPrice!.ActiveSelf);
        Assert.False(rig.Gui.shieldCoinPrice!.ActiveSelf);
        Assert.True(rig.Gui.buyConsumBtt!.FindChild("Active")!.ActiveSelf);
        Assert.False(rig.Gui.buyBoxBtt!.FindChild("Active")!.ActiveSelf);
        Assert.Equal(["Buy Box", "Buy Consumibles"], rig.Screens);
    }

    [Fact]
    public void The_box_tab_shows_the_box_price_and_leaves_the_contents_panel_closed()
    {
        using var rig = new ShopPanelsRig();
        // The contents panel is forced open beforehand, or its being closed afterwards would prove
        // nothing.
        rig.Gui.panelBuyBoxInfo!.SetActive(true);

        rig.Gui.OpenPanelBuyBox();

        Assert.True(rig.Gui.IsPanelBuyBox());
        Assert.False(rig.Gui.IsPanelBuyConsum());
        Assert.False(rig.Gui.IsPanelBuyBoxInfo());
        Assert.Equal("2000", rig.Gui.boxPrice!.Text);
        Assert.True(rig.Gui.boxCoinPrice!.ActiveSelf);
        Assert.False(rig.Gui.boxBillPrice!.ActiveSelf);
        Assert.True(rig.Gui.buyBoxBtt!.FindChild("Active")!.ActiveSelf);
    }

    [Theory]
    [InlineData(null, 250f)]
    [InlineData("iPhone5", 400f)]
    [InlineData("iPhone4", 300f)]
    [InlineData("iPad", 250f)]
    public void The_box_tab_sizes_its_3D_box_by_device(string? device, float scale)
    {
        using var rig = new ShopPanelsRig(root =>
        {
            // A null device leaves the scene without a GUIResolution, and the box then gets the
            // same scale of 250 as on an iPad.
            if (device is not null)
                root.AddChild(new Node("Resolution")).Add(new GUIResolution { deviceList = [new() { name = device, width = 1080, height = 1920 }] });
        });

        rig.Gui.OpenPanelBuyBox();

        Assert.Equal(Vector3.One * scale, rig.Gui.box3D!.LocalScale);
    }

    [Theory]
    [InlineData(PurchasesData.CurrencyType.Coin, 100, 0, "Not enough coins")]
    [InlineData(PurchasesData.CurrencyType.Buck, 0, 3, "Not enough bucks")]
    public void A_box_that_cannot_be_paid_changes_nothing_and_says_why(PurchasesData.CurrencyType currency, int coins, int bucks, string message)
    {
        using var rig = new ShopPanelsRig();
        // The price is replaced before the tab opens. Neither 100 coins nor 3 bucks comes near
        // 2000, so both rows are refused, each with the message for its own currency.
        rig.World.Shop.box = new(2000, currency);
        rig.World.Fund(coins, bucks);
        rig.Gui.OpenPanelBuyBox();

        rig.Gui.BuyBoxFromShop();

        Assert.False(rig.Gui.IsPanelReward());
        Assert.Equal((coins, bucks), rig.World.Balances);
        Assert.Equal(message, rig.Gui.shopMessage!.Text);
        Assert.True(rig.Gui.box3D!.ActiveSelf);
    }

    [Fact]
    public void A_charge_refused_for_a_full_stock_says_so_and_a_later_purchase_clears_the_message()
    {
        using var rig = new ShopPanelsRig();
        rig.World.Fund(100000, 1000);
        // Fills the shield stock, while the funds far exceed the price of 5, so a refusal can come
        // only from the stock.
        rig.World.Shop.AddShields(9999);
        rig.Gui.OpenPanelBuyConsum();

        rig.Gui.BuyShieldFromShop();
        Assert.Equal("You have the most you can hold", rig.Gui.shopMessage!.Text);
        Assert.Equal((100000, 1000), rig.World.Balances);

        rig.Gui.BuyImpulseFromShop();
        // The successful impulse purchase empties the label that still held the refusal.
        Assert.Equal("", rig.Gui.shopMessage.Text);
        Assert.Equal("Owned: 1", rig.Gui.impulseAmount!.Text);
    }
}
