using System.Collections.Concurrent;
using System.Globalization;

namespace Scarper.Game.Progress;

/// <summary>
/// The player's saved progress: one load and one save operation per stored value, over the host's store. Saves do
/// not flush unless they say so; callers flush with <see cref="SaveToDisk"/> after each change that matters.
/// </summary>
/// <remarks>
/// Every value is read defensively: a missing key, a value of the wrong type (a text where a number belongs) or of
/// the wrong form (a flag that is neither "True" nor "False", a time that is no number) reads as that value's default
/// and touches nothing else.
/// </remarks>
public static partial class GameData
{
    private const string True = "True";
    private const string False = "False";

    /// <summary>The greatest tick count that is still a date; a time beyond it is damaged.</summary>
    private static readonly long LastTick = DateTime.MaxValue.Ticks;

    private static KeyValueStore Store => Engine.Host.Store;

    /// <summary>Asks the store to keep everything saved so far.</summary>
    public static void SaveToDisk() => Store.Flush();

    /// <summary>Keys read every step, such as a mission's done flag, are made once and kept.</summary>
    private static readonly ConcurrentDictionary<(string Prefix, int Index), string> IndexedKeys = new();

    private static string Indexed(string prefix, int index) =>
        IndexedKeys.GetOrAdd((prefix, index), static key => key.Prefix + key.Index.Text());

    private static int ReadInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    private static void WriteInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>A number that is never below zero: a balance, a stock or a count.</summary>
    private static int ReadCount(string key) => Math.Max(0, ReadInt(key));

    /// <summary>Flags are kept as the texts "True" and "False", whatever the player's language.</summary>
    private static bool ReadBool(string key, bool fallback) =>
        bool.TryParse(Store.GetString(key, ""), out bool flag) ? flag : fallback;

    private static void WriteBool(string key, bool value) => Store.SetString(key, value ? True : False);

    private static string ReadString(string key, string fallback = "") => Store.GetString(key, fallback);

    private static void WriteString(string key, string value) => Store.SetString(key, value);

    /// <summary>
    /// A time as a count of 100-ns ticks since 0001-01-01, kept as its decimal text. Missing, empty or damaged text,
    /// and a count that is no date, read as <paramref name="never"/>.
    /// </summary>
    private static long ReadTime(string key, long never)
    {
        string text = Store.GetString(key, "");
        bool read = long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long ticks);
        return read && ticks >= 0 && ticks <= LastTick ? ticks : never;
    }

    private static void WriteTime(string key, long ticks) => Store.SetString(key, ticks.Text());

    /// <summary>
    /// An index into one of the game's tables. One that the table lacks (from an older or damaged save) reads as 0,
    /// the first entry, so that nothing downstream indexes past the table's end.
    /// </summary>
    private static int ReadIndex(string key, Func<int?> tableSize)
    {
        int index = ReadInt(key);
        return index >= 0 && (tableSize() is not { } size || index < size) ? index : 0;
    }
}
