/*
 * Feeds CatalogueReader.Read a catalogue as plain text, with no game or store behind it, and
 * checks what comes back. One test reads a sound table and compares the entries built from it
 * field by field. The other hands over lines with one known fault and expects a PatternException
 * whose Errors list names the file, the line and the fault. The file name passed in serves only to
 * be repeated in those errors.
 */
using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Game.Progress.Shop;

/// <summary>The catalogue as a designer writes it: one entry a line, faults reported with their line.</summary>
public sealed class CatalogueReaderTests
{
    /// <summary>
    /// The coupe line gives no score multiplier range and the van line no level ranges, so the
    /// table also exercises what the reader fills in by itself.
    /// </summary>
    private const string Table = """
        # Vehicles first, in garage order.
        vehicle coupe  price 0 coin    model Vehicles/Coupe  shop Shop/Coupe  nitro 2-10  shield 1-8  near
        vehicle van    price 2.5 buck  model Vehicles/Van    curved Materials/VanGlass  new
        character robber  price 0 coin  skin Skins/Robber  shop Shop/Robber
        """;

    [Fact]
    public void Every_field_of_an_entry_is_read_in_garage_order()
    {
        var catalogue = CatalogueReader.Read("shop.txt", Table);

        var coupe = catalogue.vehicles[0];
        Assert.Equal(("coupe", 0f, CurrencyType.Coin, "Vehicles/Coupe", "Shop/Coupe", true),
            (coupe.Id, coupe.Price, coupe.Currency, coupe.vehicleResourcesPath, coupe.ShopInfo.modelResourcesPath, coupe.CameraNearer));
        // Nitro 2-10 and shield 1-8 come from the coupe's line; the score multiplier's 1 and 10
        // are not written there and are the reader's defaults.
        Assert.Equal((2, 10, 1, 8, 1, 10), (coupe.nitroMinLevel, coupe.NitroMaxLevel, coupe.shieldMinLevel,
            coupe.ShieldMaxLevel, coupe.scoreMultiplierMinLevel, coupe.ScoreMultiplierMaxLevel));

        var van = catalogue.vehicles[1];
        Assert.Equal((2.5f, CurrencyType.Buck, true), (van.Price, van.Currency, van.ShopInfo.IsNew));
        Assert.Equal(["Materials/VanGlass"], van.NecessaryMaterialsOnCurvedShader);
        Assert.Equal("Skins/Robber", Assert.Single(catalogue.characters).skinResourcesPath);
        // IndexInShop counts vehicles and characters separately: the robber is the third entry of
        // the table but has index 0.
        Assert.Equal((0, 1, 0), (coupe.ShopInfo.IndexInShop, van.ShopInfo.IndexInShop, catalogue.characters[0].ShopInfo.IndexInShop));
    }

    [Theory]
    [InlineData("vehicle coupe price 0 coin model M nitro 0-10", 1, "nitro levels")]
    [InlineData("vehicle coupe price 0 coin model M shield 6-5", 1, "shield levels")]
    [InlineData("vehicle coupe price 0 gold model M", 1, "\"price\"")]
    [InlineData("vehicle coupe price 0 coin", 1, "\"model\"")]
    [InlineData("vehicle coupe model M\nvehicle coupe model N", 2, "twice")]
    [InlineData("character robber model M skin S", 1, "\"model\"")]
    [InlineData("car coupe", 1, "\"vehicle\" or \"character\"")]
    public void A_faulty_line_is_reported_with_its_file_and_line(string lines, int line, string fault)
    {
        // The appended character line puts another entry after the faulty one, so the reported
        // line must be the fault's own and not the last one read. The check lets other errors
        // stand beside the expected one.
        var error = Assert.Throws<PatternException>(() => CatalogueReader.Read("shop.txt", lines + "\ncharacter x skin S"));

        Assert.Contains(error.Errors, e => e.Line == line && e.File == "shop.txt" && e.Message.Contains(fault, StringComparison.Ordinal));
    }
}
