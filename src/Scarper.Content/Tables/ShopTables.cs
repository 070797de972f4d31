using Scarper.Content.Screens;
using Scarper.Content.Vehicles;
using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;
using RobberLooks = Scarper.Content.Vehicles.Robbers.Robbers;

namespace Scarper.Content.Tables;

/// <summary>
/// The catalogue and the upgrade prices, as the designer writes them, and the models, run vehicles and skins that the
/// catalogue names by path. Registered with the other tables at boot.
/// </summary>
public static class ShopTables
{
    public const string CatalogueFile = "catalogue.txt";
    public const string UpgradesFile = "upgrades.txt";

    public const string VehiclePath = "Vehicles/", ShopPath = "Shop/", SkinPath = "Skins/";

    /// <summary>The upgrade prices of the three tracks, and how many level marks the garage draws for each.</summary>
    public sealed record UpgradePrices(List<ShopCharacter.ItemData> Nitro, List<ShopCharacter.ItemData> Shield,
        List<ShopCharacter.ItemData> Multiplier, int Marks);

    public static UpgradePrices Upgrades => upgrades ??= ReadUpgrades(UpgradesFile, GameTables.Read(UpgradesFile));

    private static UpgradePrices? upgrades;

    public static void Register()
    {
        upgrades = null;
        Resources.Register(PurchasesManager.ResourceName, static () => CatalogueReader.Read(CatalogueFile, GameTables.Read(CatalogueFile)));
        foreach (var vehicle in VehicleCatalogue.Vehicles)
        {
            var entry = vehicle;
            Resources.Register(VehiclePath + entry.Id, () => Waiting(entry.Template));
            Resources.Register(ShopPath + entry.Id, () => GarageModels.Vehicle(entry));
        }

        for (int i = 0; i < RobberLooks.All.Count; i++)
        {
            var robber = RobberLooks.All[i];
            var skin = RobberLooks.Skins[i];
            Resources.Register(SkinPath + robber.Name, () => skin.MainTexture!);
            Resources.Register(ShopPath + robber.Name, () => GarageModels.Robber(robber));
        }
    }

    /// <summary>A run vehicle is made where the car waits for the intro, on the starting road.</summary>
    private static Template Waiting(Template vehicle) => new(vehicle.Name, () =>
    {
        var node = vehicle.Build();
        node.Position = Scenes.GamePlayScene.VehicleStart;
        return node;
    });

    /// <summary>The shop, priced from the tables: the upgrades and the level marks of the garage.</summary>
    public static ShopCharacter Priced(ShopCharacter shop)
    {
        var prices = Upgrades;
        shop.nitroLevels = [.. prices.Nitro];
        shop.shieldLevels = [.. prices.Shield];
        shop.multScoreLevels = [.. prices.Multiplier];
        shop.NitroMaxLevel = shop.ShieldMaxLevel = shop.MultiplierMaxLevel = prices.Marks;
        return shop;
    }

    /// <summary>
    /// Reads lines such as <c>nitro 100 coin 150 coin 15 buck</c> (one price per level, from level 0 up) and
    /// <c>marks 10</c>; every fault is listed with its file and line.
    /// </summary>
    public static UpgradePrices ReadUpgrades(string file, string text)
    {
        var errors = new List<PatternError>();
        var tracks = new Dictionary<string, List<ShopCharacter.ItemData>>();
        int marks = 0;
        var lines = text.Split('\n');
        for (int number = 1; number <= lines.Length; number++)
        {
            string line = lines[number - 1];
            int comment = line.IndexOf('#', StringComparison.Ordinal);
            var words = (comment >= 0 ? line[..comment] : line).Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;

            void Fail(string message) => errors.Add(new PatternError(file, number, message));
            switch (words[0])
            {
                case "marks" when words.Length == 2 && Invariant.TryParse(words[1], out int count) && count > 0:
                    marks = count;
                    break;
                case "nitro" or "shield" or "multiplier" when !tracks.ContainsKey(words[0]):
                    tracks[words[0]] = Prices(words, Fail);
                    break;
                default:
                    Fail($"expected a track (\"nitro\", \"shield\", \"multiplier\") once each, or \"marks\" and a count");
                    break;
            }
        }

        foreach (string track in (ReadOnlySpan<string>)["nitro", "shield", "multiplier"])
        {
            if (!tracks.ContainsKey(track))
                errors.Add(new PatternError(file, 1, $"the {track} track has no prices"));
        }
        if (marks == 0)
            errors.Add(new PatternError(file, 1, "\"marks\" is missing"));
        return errors.Count == 0 ? new UpgradePrices(tracks["nitro"], tracks["shield"], tracks["multiplier"], marks) : throw new PatternException(errors);
    }

    private static List<ShopCharacter.ItemData> Prices(string[] words, Action<string> fail)
    {
        var prices = new List<ShopCharacter.ItemData>();
        if (words.Length < 3 || words.Length % 2 == 0)
            fail("each price is an amount and a currency, \"coin\" or \"buck\"");
        for (int i = 1; i + 1 < words.Length; i += 2)
        {
            if (Invariant.TryParse(words[i], out int price) && price >= 0 && Enum.TryParse(words[i + 1], ignoreCase: true, out CurrencyType currency)
                && Enum.IsDefined(currency))
                prices.Add(new ShopCharacter.ItemData(price, currency));
            else
                fail($"\"{words[i]} {words[i + 1]}\" is not a price");
        }
        return prices;
    }
}
