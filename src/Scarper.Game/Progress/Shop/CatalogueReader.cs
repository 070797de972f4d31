using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Progress;

/// <summary>
/// Reads the catalogue table, one entry a line, in garage order; the first vehicle and the first character are the
/// ones a new player has:
/// <code>
/// vehicle coupe  price 0 coin  model Vehicles/Coupe  shop Shop/Coupe  nitro 1-10  shield 1-8  multiplier 2-6  near
/// vehicle van    price 25 buck model Vehicles/Van    shop Shop/Van    curved Materials/VanGlass
/// character robber  price 0 coin  skin Skins/Robber  shop Shop/Robber  new
/// </code>
/// A track's levels are its lowest and highest (each lowest at least 1; 1-10 when not given). Every fault is listed,
/// with its file and line, before anything runs on the table.
/// </summary>
public static class CatalogueReader
{
    private const int LowestLevelFloor = 1;

    public static PurchasesManager Read(string file, string text)
    {
        var errors = new List<PatternError>();
        var catalogue = new PurchasesManager();
        foreach (var line in PatternLine.Split(text))
        {
            void Fail(string message) => errors.Add(new PatternError(file, line.Number, message));
            PurchaseInfo? entry = line.Keyword switch
            {
                "vehicle" => new VehicleData
                {
                    nitroMinLevel = LowestLevelFloor,
                    shieldMinLevel = LowestLevelFloor,
                    scoreMultiplierMinLevel = LowestLevelFloor,
                },
                "character" => new CharacterData(),
                _ => null,
            };
            if (entry is null || line.Words.Length < 2)
            {
                Fail("expected \"vehicle\" or \"character\" and an id");
                continue;
            }

            entry.id = line.Words[1];
            if (catalogue.vehicles.Exists(v => v.id == entry.id) || catalogue.characters.Exists(c => c.id == entry.id))
                Fail($"\"{entry.id}\" is listed twice");
            for (int i = 2; i < line.Words.Length; i++)
                i = ReadField(entry, line.Words, i, Fail);
            Check(entry, Fail);

            // The carousel shows the entries in the order they are listed.
            if (entry is VehicleData vehicle)
            {
                entry.shopInfo.IndexInShop = catalogue.vehicles.Count;
                catalogue.vehicles.Add(vehicle);
            }
            else
            {
                entry.shopInfo.IndexInShop = catalogue.characters.Count;
                catalogue.characters.Add((CharacterData)entry);
            }
        }

        if (catalogue.vehicles.Count == 0 || catalogue.characters.Count == 0)
            errors.Add(new PatternError(file, 1, "the catalogue needs at least one vehicle and one character"));
        return errors.Count == 0 ? catalogue : throw new PatternException(errors);
    }

    /// <summary>Reads the field that starts at word <paramref name="i"/>; returns the index of its last word.</summary>
    private static int ReadField(PurchaseInfo entry, string[] words, int i, Action<string> fail)
    {
        string word = words[i];
        string? next = i + 1 < words.Length ? words[i + 1] : null;
        var vehicle = entry as VehicleData;
        switch (word)
        {
            case "price" when i + 2 < words.Length && Invariant.TryParse(next, out float price)
                && Enum.TryParse(words[i + 2], ignoreCase: true, out CurrencyType currency) && price >= 0f:
                (entry.price, entry.currency) = (price, currency);
                return i + 2;
            case "shop" when next is not null:
                entry.shopInfo.modelResourcesPath = next;
                return i + 1;
            case "new":
                entry.shopInfo.IsNew = true;
                return i;
            case "skin" when entry is CharacterData character && next is not null:
                character.skinResourcesPath = next;
                return i + 1;
            case "model" when vehicle is not null && next is not null:
                vehicle.vehicleResourcesPath = next;
                return i + 1;
            case "curved" when vehicle is not null && next is not null:
                vehicle.necessaryMaterialsOnCurvedShader.Add(next);
                return i + 1;
            case "near" when vehicle is not null:
                vehicle.cameraNearer = true;
                return i;
            case "nitro" or "shield" or "multiplier" when vehicle is not null && Levels(next) is var (lowest, highest):
                if (word == "nitro")
                    (vehicle.nitroMinLevel, vehicle.nitroMaxLevel) = (lowest, highest);
                else if (word == "shield")
                    (vehicle.shieldMinLevel, vehicle.shieldMaxLevel) = (lowest, highest);
                else
                    (vehicle.scoreMultiplierMinLevel, vehicle.scoreMultiplierMaxLevel) = (lowest, highest);
                return i + 1;
            default:
                fail($"\"{word}\" is not understood here");
                return i;
        }
    }

    private static (int Lowest, int Highest)? Levels(string? text)
    {
        var parts = text?.Split('-');
        return parts is [var low, var high] && Invariant.TryParse(low, out int lowest) && Invariant.TryParse(high, out int highest)
            ? (lowest, highest)
            : null;
    }

    private static void Check(PurchaseInfo entry, Action<string> fail)
    {
        if (entry is CharacterData { skinResourcesPath: "" })
            fail("a character needs its \"skin\"");
        if (entry is not VehicleData vehicle)
            return;

        if (vehicle.vehicleResourcesPath == "")
            fail("a vehicle needs its \"model\"");
        foreach (var (track, lowest, highest) in (ReadOnlySpan<(string, int, int)>)[
            ("nitro", vehicle.nitroMinLevel, vehicle.nitroMaxLevel), ("shield", vehicle.shieldMinLevel, vehicle.shieldMaxLevel),
            ("multiplier", vehicle.scoreMultiplierMinLevel, vehicle.scoreMultiplierMaxLevel)])
        {
            if (lowest < LowestLevelFloor || highest < lowest)
                fail($"the {track} levels must run from at least {LowestLevelFloor.Text()} up, lowest first");
        }
    }
}
