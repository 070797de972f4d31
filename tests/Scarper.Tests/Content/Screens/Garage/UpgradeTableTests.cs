/*
 * Gives ShopTables.ReadUpgrades small tables as strings and checks either the prices it returns or
 * the errors carried by the exception it throws. A track's line holds pairs of amount and
 * currency, one pair per level, while marks takes a single number.
 */
using Scarper.Content.Tables;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Content.Screens.Garage;

/// <summary>The upgrade price table as a designer writes it, faults reported with their line.</summary>
public sealed class UpgradeTableTests
{
    [Fact]
    public void Prices_are_read_per_level_with_their_currencies()
    {
        var prices = ShopTables.ReadUpgrades("upgrades.txt", "nitro 10 coin 20 buck\nshield 5 coin # cheap\nmultiplier 7 buck\nmarks 4");

        Assert.Equal([new(10, CurrencyType.Coin), new(20, CurrencyType.Buck)], prices.Nitro);
        Assert.Equal((5, 7, 4), (prices.Shield[0].price, prices.Multiplier[0].price, prices.Marks));
    }

    [Theory]
    [InlineData("nitro 10 gold\nshield 1 coin\nmultiplier 1 coin\nmarks 3", 1, "\"10 gold\"")]
    [InlineData("nitro 10 coin\nnitro 1 coin\nshield 1 coin\nmultiplier 1 coin\nmarks 3", 2, "once each")]
    [InlineData("nitro 10 coin\nmultiplier 1 coin\nmarks 3", 1, "shield track")]
    [InlineData("nitro 10 coin 5\nshield 1 coin\nmultiplier 1 coin\nmarks 3", 1, "an amount and a currency")]
    [InlineData("nitro 1 coin\nshield 1 coin\nmultiplier 1 coin", 1, "\"marks\"")]
    public void A_faulty_table_is_reported_with_its_file_and_line(string text, int line, string fault)
    {
        var error = Assert.Throws<PatternException>(() => ShopTables.ReadUpgrades("upgrades.txt", text));

        // Other errors may stand beside the expected one; file, line and text must match within a
        // single error.
        Assert.Contains(error.Errors, e => e.File == "upgrades.txt" && e.Line == line && e.Message.Contains(fault, StringComparison.Ordinal));
    }
}
