/*
 * Turns the text of the shop's table into a ShopTable and copies that onto the shop. Read takes
 * the lines one at a time, and a case matches only when its keyword, word count and numbers all
 * hold, so a malformed line falls to the default case. Faults gather in one list and are thrown
 * together once the whole text has been read, so Read returns a ShopTable only when that list
 * stayed empty. Apply is a separate step, so a failed read leaves the shop untouched.
 */
using static Scarper.Game.Progress.PurchasesData;
using static Scarper.Game.Progress.ShopCharacter;

namespace Scarper.Game.Progress;

/// <summary>
/// Reads the shop's table: the price of each charge and of the box, the free-box limits, and the box's tiers and prizes.
/// <code>
/// charge nitro 300 coin
/// box 1500 coin
/// free-boxes 3 wait 30 reset 24
/// tiers 36 59 77 92
/// prize shield under 24 1 2 3 4 5
/// prize vehicle under 99.6
/// </code>
/// Prizes are tried in the order they are listed; the last takes whatever roll is left. Every fault is listed, with its
/// file and line, before the table is used.
/// </summary>
public static class ShopTableReader
{
    /// <summary>
    /// Ordinal comparison makes the names case-sensitive: "Shield" is not found, and its line is
    /// reported as not understood.
    /// </summary>
    private static readonly Dictionary<string, BoxItem> Prizes = new(StringComparer.Ordinal)
    {
        ["shield"] = BoxItem.Shield,
        ["nitro"] = BoxItem.Impulse,
        ["multiplier"] = BoxItem.FullMultiply,
        ["coins"] = BoxItem.Coin,
        ["bucks"] = BoxItem.Bill,
        ["vehicle"] = BoxItem.Car,
        ["coin-pack"] = BoxItem.Superpack_Coins,
        ["buck-pack"] = BoxItem.Superpack_Bills,
    };

    /// <summary>What the table sets on the shop.</summary>
    public sealed record ShopTable(ItemData Impulse, ItemData Shield, ItemData FullMultiply, ItemData Box,
        int MaxFreeBoxes, int FreeBoxWaitMinutes, int FreeBoxResetHours, BoxDraw.Table BoxTable)
    {
        public void Apply(ShopCharacter shop)
        {
            (shop.impulse, shop.shield, shop.fullMultiply, shop.box) = (Impulse, Shield, FullMultiply, Box);
            (shop.maxFreeBoxes, shop.freeBoxWaitPeriod, shop.freeBoxResetPeriod) = (MaxFreeBoxes, FreeBoxWaitMinutes, FreeBoxResetHours);
            shop.boxTable = BoxTable;
        }
    }

    public static ShopTable Read(string file, string text)
    {
        var errors = new List<PatternError>();
        // Keyed by charge name, plus "box". A repeated line replaces the earlier price without a
        // fault.
        var prices = new Dictionary<string, ItemData>(StringComparer.Ordinal);
        (int Most, int Wait, int Reset)? free = null;
        // Stays null without a tiers line, which is no fault: the standard bounds are used
        // instead.
        List<int>? tiers = null;
        var rows = new List<BoxDraw.Row>();

        foreach (var line in PatternLine.Split(text))
        {
            void Fail(string message) => errors.Add(new PatternError(file, line.Number, message));
            var w = line.Words;
            switch (line.Keyword)
            {
                case "charge" when w.Length == 4 && w[1] is "nitro" or "shield" or "multiplier" && Price(w[2], w[3]) is { } price:
                    prices[w[1]] = price;
                    break;
                case "box" when w.Length == 3 && Price(w[1], w[2]) is { } price:
                    prices["box"] = price;
                    break;
                case "free-boxes" when w.Length == 6 && w[2] == "wait" && w[4] == "reset" && Count(w[1]) is { } most
                    && Count(w[3]) is { } wait && Count(w[5]) is { } reset:
                    free = (most, wait, reset);
                    break;
                // The var pattern matches any list; it only names the result so that All can
                // reject a word that is no count.
                case "tiers" when w.Length > 1 && w.Skip(1).Select(Count).ToList() is var bounds && bounds.All(b => b is not null):
                    tiers = [.. bounds.Select(b => b!.Value)];
                    // Compared with a sorted copy, so equal neighbours pass: 36 36 59 is accepted,
                    // 36 59 50 is not.
                    if (!tiers.SequenceEqual(tiers.Order()))
                        Fail("the tier bounds must rise");
                    break;
                // In "prize shield under 24 1 2 3 4 5", word 3 is the bound 24 and the words from
                // 4 on are the amounts 1 to 5. A line that stops at the bound still matches, with
                // an empty list of amounts.
                case "prize" when w.Length >= 4 && Prizes.TryGetValue(w[1], out var item) && w[2] == "under"
                    && Invariant.TryParse(w[3], out float bound) && w.Skip(4).Select(Count).ToList() is var amounts
                    && amounts.All(a => a is not null):
                    if (rows.Count > 0 && bound < rows[^1].Bound)
                        Fail("the prizes' bounds must rise");
                    if (item != BoxItem.Car && amounts.Count == 0)
                        Fail($"the prize \"{w[1]}\" needs its amounts");
                    // Added even after a fault, so the next prize is still compared with this
                    // bound; the throw below keeps such a row out of any table.
                    rows.Add(new BoxDraw.Row(item, bound, [.. amounts.Select(a => a!.Value)]));
                    break;
                default:
                    Fail($"\"{string.Join(' ', w)}\" is not understood");
                    break;
            }
        }

        foreach (string name in (ReadOnlySpan<string>)["nitro", "shield", "multiplier"])
        {
            if (!prices.ContainsKey(name))
                errors.Add(new PatternError(file, 1, $"the price of a {name} charge is missing"));
        }
        if (!prices.ContainsKey("box"))
            errors.Add(new PatternError(file, 1, "the box's price is missing"));
        if (free is null)
            errors.Add(new PatternError(file, 1, "the free-box limits are missing"));
        if (rows.Count == 0)
            errors.Add(new PatternError(file, 1, "the box needs at least one prize"));
        if (errors.Count > 0)
            throw new PatternException(errors);

        var table = new BoxDraw.Table(tiers ?? [.. BoxDraw.Standard.TierBounds], rows);
        // The throw above has already ruled out a missing price or missing limits, so these
        // lookups and free!.Value cannot fail.
        return new ShopTable(prices["nitro"], prices["shield"], prices["multiplier"], prices["box"], free!.Value.Most, free.Value.Wait,
            free.Value.Reset, table);
    }

    /// <summary>
    /// Enum.TryParse also accepts digits, even for a number that no member has, so IsDefined is
    /// needed to turn those away. A price of zero is valid.
    /// </summary>
    private static ItemData? Price(string amount, string currency) =>
        Invariant.TryParse(amount, out int price) && price >= 0 && Enum.TryParse(currency, ignoreCase: true, out CurrencyType type)
            && Enum.IsDefined(type)
            ? new ItemData(price, type)
            : null;

    /// <summary>
    /// Null, not zero, marks a bad word, so zero remains a usable count.
    /// </summary>
    private static int? Count(string word) => Invariant.TryParse(word, out int n) && n >= 0 ? n : null;
}
