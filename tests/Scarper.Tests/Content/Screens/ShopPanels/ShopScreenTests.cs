/*
 * Plays the real shop through ShopGame: charges, bought boxes, free boxes and the reward panel,
 * with a final test that reads a faulty price table. Each test opens the shop with chosen
 * balances, presses widgets by path and then compares balances, stored counts, labels and open
 * panels. Prices come from the current table, so balances are set relative to them, often exactly
 * at a price or one below it. A box goes through a fixed order: pay, tap to open, wait for the
 * prize, tap to close.
 */
using Scarper.Content.Art;
using Scarper.Content.Screens;
using Scarper.Content.Tables;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Game.Progress.ShopCharacter;

namespace Scarper.Tests.Content.Screens.ShopPanels;

/// <summary>The real game's shop, pressed through the input queue as a player would, with the prices of its table.</summary>
public sealed class ShopScreenTests
{
    private static ShopTableReader.ShopTable Prices => ShopTable.Current;

    /// <summary>
    /// Each row pairs the widget's name with the key its count is stored under, and the two can
    /// differ: Nitro is stored as Impulse and Multiplier as FullMultiply.
    /// </summary>
    [Theory]
    [InlineData("Nitro", "Impulse")]
    [InlineData("Shield", "Shield")]
    [InlineData("Multiplier", "FullMultiply")]
    public void A_charge_bought_on_the_charges_tab_is_paid_in_its_currency_and_counted(string row, string storedKey)
    {
        // Both balances must cover every price in the rows above, or the purchase would be
        // refused.
        using var game = ShopGame.Open(coins: 5000, bucks: 50);
        var price = PriceOf(row);

        game.Press($"Shop/BuyConsum/{row}/Buy");

        bool bucks = price.priceType == PurchasesData.CurrencyType.Buck;
        // Only the currency of the price may change. A price of 300 coins would leave (4700, 50),
        // and one of 10 bucks (5000, 40).
        Assert.Equal(bucks ? (5000, 50 - price.price) : (5000 - price.price, 50), game.Balances);
        Assert.Equal(1, Engine.Host.Store.GetInt(storedKey));
        Assert.Equal("Owned: 1", game.Label($"Shop/BuyConsum/{row}/Owned").Text);
        Assert.Equal(price.price.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Label($"Shop/BuyConsum/{row}/Buy/Price").Text);
        // A message appears on a refusal, so an empty one confirms that the purchase went through.
        Assert.Equal("", game.Gui.shopMessage!.Text);
    }

    [Fact]
    public void A_charge_that_its_own_currency_cannot_pay_is_refused_with_the_reason_and_changes_nothing()
    {
        // The shield costs coins and the multiplier bucks: plenty of the other currency pays for neither.
        Assert.Equal(PurchasesData.CurrencyType.Coin, Prices.Shield.priceType);
        Assert.Equal(PurchasesData.CurrencyType.Buck, Prices.FullMultiply.priceType);
        // Each balance is one short of the price it has to pay, the closest case that must still
        // be refused. It relies on the two currencies checked above.
        using var game = ShopGame.Open(coins: Prices.Shield.price - 1, bucks: Prices.FullMultiply.price - 1);
        var before = game.Balances;

        game.Press("Shop/BuyConsum/Shield/Buy");
        Assert.Equal("Not enough coins!", game.Gui.shopMessage!.Text);
        game.Press("Shop/BuyConsum/Multiplier/Buy");
        Assert.Equal("Not enough bucks!", game.Gui.shopMessage.Text);

        Assert.Equal(before, game.Balances);
        Assert.Equal((0, 0), (Engine.Host.Store.GetInt("Shield"), Engine.Host.Store.GetInt("FullMultiply")));
        Assert.Equal("Owned: 0", game.Label("Shop/BuyConsum/Shield/Owned").Text);
    }

    [Fact]
    public void A_bought_box_opens_on_a_tap_gives_its_prize_a_second_later_and_a_last_tap_returns_to_the_box_tab()
    {
        // The 100 coins beyond the price are what must be left after paying, which makes any coins
        // won easy to tell apart.
        using var game = ShopGame.Open(coins: Prices.Box.price + 100, bucks: 0);
        game.Press("Shop/BoxTab");
        Assert.True(game.Gui.IsPanelBuyBox());
        Assert.True(game.Gui.box3D!.IsActive);

        game.Press("Shop/BuyBox/Buy");
        Assert.True(game.Gui.IsPanelReward());
        // The 3D box belongs to the box tab, so it hides while the reward panel is open and
        // returns with the tab.
        Assert.False(game.Gui.box3D.IsActive);
        Assert.Equal((100, 0), game.Balances);
        // Taken after paying and before opening, so any later difference comes from the prize.
        var stock = Stock();

        game.Press("Reward/Tap");
        game.Seconds(0.5f);
        // Half a second after the tap nothing has been given yet; at one and a half seconds it
        // has.
        Assert.False(game.Gui.boxItemsGiven);
        game.Seconds(1f);
        Assert.True(game.Gui.boxItemsGiven);
        Assert.True(game.Gui.textBoxItem!.Node.IsActive);

        // One kind of prize was credited, and the caption names its amount.
        var after = Stock();
        // Coins are measured from the 100 left over. Bucks started at 0, so their balance is
        // itself the gain.
        int[] gains = [game.Balances.Coins - 100, game.Balances.Bucks, after.Impulses - stock.Impulses, after.Shields - stock.Shields,
            after.Multipliers - stock.Multipliers];
        // Fails both when nothing was credited and when two kinds were.
        int gained = Assert.Single(gains, gain => gain != 0);
        // The space after the number keeps a gain of 5 from matching a caption that says 50.
        Assert.Contains(gained.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ", game.Gui.textBoxItem.Text, StringComparison.Ordinal);

        game.Seconds(0.5f);
        game.Press("Reward/Tap");
        Assert.False(game.Gui.IsPanelReward());
        Assert.True(game.Gui.IsPanelBuyBox());
        Assert.True(game.Gui.box3D.IsActive);
    }

    // As in the garage, a price the wallet cannot cover is painted grey, and the button still takes the press.
    [Fact]
    public void A_charge_or_box_the_wallet_cannot_cover_is_grey_and_turns_grey_once_the_last_one_is_bought()
    {
        // The coins equal the shield's price exactly, which must count as enough, while the bucks
        // are one short.
        using var game = ShopGame.Open(coins: Prices.Shield.price, bucks: Prices.FullMultiply.price - 1);
        // Looks the colour up afresh on each call, so it can be asked again after the balances
        // change.
        ButtonColor Look(string path) => game.Find(path).Require<PressedLook>().color;

        Assert.Equal(ButtonColor.Go, Look("Shop/BuyConsum/Shield/Buy"));
        Assert.Equal(ButtonColor.Disabled, Look("Shop/BuyConsum/Multiplier/Buy"));
        game.Press("Shop/BuyConsum/Shield/Buy");
        Assert.Equal((0, Prices.FullMultiply.price - 1), game.Balances);
        Assert.Equal(ButtonColor.Disabled, Look("Shop/BuyConsum/Shield/Buy"));
        // Grey is only a look here: the button must stay enabled, so that a press can still answer
        // with the reason.
        Assert.True(game.Button("Shop/BuyConsum/Shield/Buy").IsEnabled);

        game.Press("Shop/BoxTab");
        Assert.Equal(ButtonColor.Disabled, Look("Shop/BuyBox/Buy"));
        // The balance changes behind the open tab without a press, so the button has to pick the
        // new colour up by itself within a tenth of a second.
        GameData.SaveCoin(Prices.Box.price);
        game.Seconds(0.1f);
        Assert.Equal(ButtonColor.Go, Look("Shop/BuyBox/Buy"));
    }

    [Fact]
    public void A_box_the_coins_cannot_pay_is_refused_and_nothing_opens()
    {
        // A million bucks must not help, since the box is paid in coins.
        using var game = ShopGame.Open(coins: Prices.Box.price - 1, bucks: 1_000_000);
        game.Press("Shop/BoxTab");

        game.Press("Shop/BuyBox/Buy");

        Assert.False(game.Gui.IsPanelReward());
        Assert.Equal((Prices.Box.price - 1, 1_000_000), game.Balances);
        Assert.Equal("Not enough coins!", game.Gui.shopMessage!.Text);
    }

    [Fact]
    public void The_free_box_opens_once_then_waits_with_a_countdown_that_never_runs_below_zero()
    {
        // With both balances at zero, the box can only open by being free.
        using var game = ShopGame.Open(coins: 0, bucks: 0);
        game.Press("Shop/BoxTab");
        var free = game.Button("Shop/BuyBox/FreeBox");
        Assert.True(free.IsEnabled);

        game.Press("Shop/BuyBox/FreeBox");
        Assert.True(game.Gui.IsPanelReward());
        game.Press("Reward/Tap");
        // Well beyond the one-second wait for the prize, so the next tap closes the panel.
        game.Seconds(2.5f);
        Assert.True(game.Gui.boxItemsGiven);
        game.Press("Reward/Tap");

        Assert.Equal(1, GameData.LoadFreeBoxCount());
        Assert.False(free.IsEnabled);
        var timer = game.Label("Shop/BuyBox/FreeBox/Timer");
        Assert.True(timer.Enabled);
        Assert.Matches(@"^\d\d:\d\d$", timer.Text);
        // Asked directly with a time 90 seconds overdue, which must read as zero rather than as a
        // negative time.
        Assert.Equal("00:00", BoxTimer.TimerText(-90));
    }

    [Fact]
    public void A_free_box_opened_on_the_home_screen_shows_one_pair_of_balances_until_it_closes()
    {
        using var game = ShopGame.Open(coins: 0, bucks: 0);
        game.Gui.OpenPanelIni();
        game.Seconds(1f);
        var homeBalances = new[] { game.Find("Ini/Coins"), game.Find("Ini/Bucks") };

        game.Press("Ini/FreeBox");
        Assert.True(game.Gui.IsPanelReward());
        // The reward panel shows balances of its own, so the home screen's pair hides to avoid
        // showing them twice.
        Assert.All(homeBalances, balance => Assert.False(balance.IsActive));
        Assert.True(game.Find("Reward/Coins").IsActive);

        game.Press("Reward/Tap");
        game.Seconds(2.5f);
        game.Press("Reward/Tap");
        Assert.False(game.Gui.IsPanelReward());
        Assert.All(homeBalances, balance => Assert.True(balance.IsActive));
    }

    [Fact]
    public void The_shop_table_names_the_file_and_line_of_each_fault()
    {
        const string table = "charge nitro 10 coin\ncharge shield ten coin\nbox 5 gold\nfree-boxes 1 wait 2 reset 3\nprize coins under 50 1\nprize bucks under 40 1\n";

        var fault = Assert.Throws<PatternException>(() => ShopTableReader.Read("shop.txt", table));

        // The bad lines first, in order; then what is missing, which the bad lines failed to give.
        Assert.Equal(["shop.txt:2", "shop.txt:3", "shop.txt:6", "shop.txt:1", "shop.txt:1", "shop.txt:1"], fault.Errors.Select(e => $"{e.File}:{e.Line}"));
    }

    /// <summary>
    /// Any name other than the first two gets the multiplier's price, so a new row needs its own
    /// case here.
    /// </summary>
    private static ItemData PriceOf(string row) => row switch
    {
        "Nitro" => Prices.Impulse,
        "Shield" => Prices.Shield,
        _ => Prices.FullMultiply,
    };

    private static (int Impulses, int Shields, int Multipliers) Stock() =>
        (GameData.LoadImpulses(), GameData.LoadShields(), GameData.LoadFullMultiplys());
}
