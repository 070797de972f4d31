/*
 * Boots the game without opening its first scene, then checks the catalogue held by
 * PurchasesManager against the lists in VehicleCatalogue, and the upgrade prices against the
 * levels the vehicles can reach. xUnit makes a new instance per test, so the constructor boots
 * afresh for each and Dispose tears that game down again. The singletons and tables are therefore
 * read inside the tests, after the boot.
 */
using Scarper.Content.Tables;
using Scarper.Content.Vehicles;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Content.Screens.Garage;

/// <summary>The shipped catalogue and upgrade prices: everything they name exists, in both languages, and the prices hold.</summary>
public sealed class CatalogueContentTests : IDisposable
{
    public CatalogueContentTests() => ScarperGame.Boot(new Host { Seed = 3 }, openFirstScene: false);

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }

    [Fact]
    public void Every_vehicle_and_robber_is_listed_once_with_its_models_skin_and_names_in_both_languages()
    {
        var catalogue = PurchasesManager.Instance;
        // Entries are paired with their designs by position below, so the counts must match before
        // an index from one list is used in the other.
        Assert.Equal(VehicleCatalogue.Vehicles.Count, catalogue.vehicles.Count);
        Assert.Equal(VehicleCatalogue.Robbers.Count, catalogue.characters.Count);

        var texts = TranslationsManager.Instance.localizationSource;
        foreach (var (entry, i) in catalogue.vehicles.Select((v, i) => (v, i)))
        {
            var design = VehicleCatalogue.Vehicles[i];
            var run = Resources.Load<Template>(entry.vehicleResourcesPath);
            // Comparing by index checks the order too: two swapped vehicles would fail here even
            // though both exist.
            Assert.Equal(design.Id, run.Name);
            Assert.NotNull(run.Prototype.Get<Controller>());
            Assert.Equal(design.CameraNearer, entry.CameraNearer);
            Assert.NotNull(Resources.Load<Template>(entry.ShopInfo.modelResourcesPath));
            Assert.Equal(i, entry.ShopInfo.IndexInShop);
            Assert.All((int[])[entry.nitroMinLevel, entry.shieldMinLevel, entry.scoreMultiplierMinLevel], static lowest => Assert.True(lowest >= 1));
        }

        foreach (var (entry, i) in catalogue.characters.Select((c, i) => (c, i)))
        {
            Assert.NotNull(entry.Skin);
            Assert.NotNull(Resources.Load<Template>(entry.ShopInfo.modelResourcesPath));
            Assert.Equal(i, entry.ShopInfo.IndexInShop);
        }

        // Terms are numbered from 1 with two digits, so the vehicle at index 0 needs CARS/CAR_01.
        var names = Enumerable.Range(1, catalogue.vehicles.Count).Select(static n => "CARS/CAR_" + n.Text("00"))
            .Concat(Enumerable.Range(1, catalogue.characters.Count).Select(static n => "SKINS/SKIN_" + n.Text("00")));
        foreach (string name in names)
        {
            Assert.True(texts.TryGetTerm(name, out var term), name);
            // A language missing from the term gives null, which fails just as a blank text does.
            Assert.All((string[])["en", "es"], language => Assert.False(string.IsNullOrWhiteSpace(term.Translations.GetValueOrDefault(language)), name));
        }
    }

    // Every vehicle can reach its top level on each track, the first levels cost less than a few runs' coins, and a
    // level never costs less than the one before it in the same currency.
    [Fact]
    public void Upgrade_prices_cover_every_level_and_rise_with_it()
    {
        var prices = ShopTables.Upgrades;
        var vehicles = PurchasesManager.Instance.vehicles;
        foreach (var (track, highest) in (ReadOnlySpan<(List<ShopCharacter.ItemData>, int)>)[
            (prices.Nitro, vehicles.Max(static v => v.NitroMaxLevel)), (prices.Shield, vehicles.Max(static v => v.ShieldMaxLevel)),
            (prices.Multiplier, vehicles.Max(static v => v.ScoreMultiplierMaxLevel))])
        {
            Assert.True(track.Count >= highest);
            Assert.True(highest <= prices.Marks);
            Assert.Equal(CurrencyType.Coin, track[1].priceType);
            Assert.InRange(track[1].price, 1, 400);
            foreach (var currency in (CurrencyType[])[CurrencyType.Coin, CurrencyType.Buck])
            {
                // Coins and bucks are compared apart, since a step from 300 coins to 5 bucks is no
                // drop in price.
                var same = track.Where(p => p.priceType == currency).Select(static p => p.price).ToList();
                // Equal neighbours pass: 5, 5, 9 is in order, 5, 9, 7 is not. A currency the track
                // does not use gives an empty list, which also passes.
                Assert.Equal(same.Order(), same);
            }
        }
    }
}
