/*
 * Looks up kerning straight from the bytes of a font's positioning table. For builds a reader
 * whose constructor walks the feature list once and notes where the pair subtables of the "kern"
 * lookups start. The function it returns maps characters to glyph ids, searches those subtables
 * when a pair is first asked for, and remembers the answer in ems. Offsets in the table are
 * relative to the structure that holds them, so each step adds its own base before reading.
 */
using System.Buffers.Binary;

namespace Scarper.Platform;

/// <summary>
/// Reads the pair adjustments of a font's glyph positioning table (its "kern" feature) for a set of characters, in ems.
/// Only the horizontal advance of the first glyph is used, which is what kerning sets.
/// </summary>
internal sealed class Kerning
{
    private const int PairAdjustment = 2;
    private const int Extension = 9;
    /// <summary>
    /// Bits below this one stand for two-byte fields stored before the advance. Format 0x0005 has
    /// one of them, so its advance starts 2 bytes into the record.
    /// </summary>
    private const ushort XAdvance = 0x0004;

    private readonly byte[] table;
    /// <summary>
    /// One list per lookup, in lookup order, of absolute positions in the table. A list stays empty
    /// when its lookup holds no pair subtables, and then adds 0.
    /// </summary>
    private readonly List<List<int>> lookups = [];

    private Kerning(byte[] table)
    {
        this.table = table;
        int features = U16(6), lookupList = U16(8);
        // Several features may name the same lookup; the set keeps its adjustment from being added
        // twice.
        var wanted = new HashSet<int>();
        for (int i = 0, count = U16(features); i < count; i++)
        {
            // Records are 6 bytes, a four-letter tag and an offset from the start of the feature
            // list, after a two-byte count.
            int record = features + 2 + i * 6;
            if (System.Text.Encoding.ASCII.GetString(table, record, 4) != "kern")
                continue;
            int feature = features + U16(record + 4);
            for (int j = 0, indices = U16(feature + 2); j < indices; j++)
                wanted.Add(U16(feature + 4 + j * 2));
        }

        foreach (int index in wanted.Order())
        {
            int lookup = lookupList + U16(lookupList + 2 + index * 2);
            int type = U16(lookup);
            var subtables = new List<int>();
            lookups.Add(subtables);
            for (int s = 0, count = U16(lookup + 4); s < count; s++)
            {
                int subtable = lookup + U16(lookup + 6 + s * 2);
                // An extension subtable only points to the real one, by a 32-bit offset from its
                // own start, and names the real type in its second field.
                if (type == Extension && U16(subtable + 2) == PairAdjustment)
                    subtables.Add(subtable + (int)BinaryPrimitives.ReadUInt32BigEndian(table.AsSpan(subtable + 4)));
                else if (type == PairAdjustment)
                    subtables.Add(subtable);
            }
        }
    }

    /// <summary>Kerning for the characters of <paramref name="glyphs"/>, worked out for each pair when first asked.</summary>
    public static Func<char, char, float> For(byte[]? table, IReadOnlyDictionary<char, ushort> glyphs, float unitsPerEm)
    {
        // The constructor reads the header up to byte 9, so anything shorter counts as a font
        // without kerning.
        if (table is null || table.Length < 10)
            return static (_, _) => 0f;

        var kerning = new Kerning(table);
        var known = new Dictionary<(char, char), float>();
        return (first, second) =>
        {
            if (!glyphs.TryGetValue(first, out ushort left) || !glyphs.TryGetValue(second, out ushort right))
                return 0f;

            // The cache is a plain dictionary, so the lock lets several threads ask at once. Pairs
            // without kerning are stored too, as 0, and are not searched again.
            lock (known)
            {
                if (!known.TryGetValue((first, second), out float ems))
                    known[(first, second)] = ems = kerning.Adjust(left, right) / unitsPerEm;
                return ems;
            }
        };
    }

    // Lookups add up; within one, the first subtable that covers the pair decides, as a shaper would.
    private int Adjust(ushort left, ushort right) => lookups.Sum(subtables => Adjust(subtables, left, right) ?? 0);

    /// <summary>
    /// Null means that no subtable decided the pair, as opposed to an adjustment of 0.
    /// </summary>
    private int? Adjust(List<int> subtables, ushort left, ushort right)
    {
        foreach (int subtable in subtables)
        {
            if (Covered(subtable + U16(subtable + 2), left) is not { } index)
                continue;

            int format = U16(subtable), format1 = U16(subtable + 4), format2 = U16(subtable + 6);
            int size1 = ValueSize(format1), size2 = ValueSize(format2);
            if (format == 1)
            {
                int set = subtable + U16(subtable + 10 + index * 2);
                for (int i = 0, count = U16(set); i < count; i++)
                {
                    // A record is the second glyph's id followed by two value records, whose sizes
                    // depend on the formats.
                    int record = set + 2 + i * (2 + size1 + size2);
                    if (U16(record) == right)
                        return Advance(record + 2, format1);
                }

                // A covered first glyph whose pair is not listed leaves the decision to the next
                // subtable.
                continue;
            }

            // The values form a matrix of first class by second class after a 16-byte header. With
            // 5 second classes and 2 bytes per entry, classes 2 and 3 lie (2 * 5 + 3) * 2 = 26
            // bytes into it. This format decides for any covered first glyph, even with 0.
            int class1 = ClassOf(subtable + U16(subtable + 8), left), class2 = ClassOf(subtable + U16(subtable + 10), right);
            int class2Count = U16(subtable + 14);
            return Advance(subtable + 16 + (class1 * class2Count + class2) * (size1 + size2), format1);
        }

        return null;
    }

    /// <summary>
    /// Gives the glyph's coverage index, or null. Format 1 lists glyphs, and the position is the
    /// index. Format 2 lists ranges with the index of their first glyph: in a range from 10 to 20
    /// starting at index 5, glyph 12 has index 7.
    /// </summary>
    private int? Covered(int coverage, ushort glyph)
    {
        int count = U16(coverage + 2);
        for (int i = 0; i < count; i++)
        {
            if (U16(coverage) == 1 && U16(coverage + 4 + i * 2) == glyph)
                return i;
            int range = coverage + 4 + i * 6;
            if (U16(coverage) == 2 && glyph >= U16(range) && glyph <= U16(range + 2))
                return U16(range + 4) + glyph - U16(range);
        }

        return null;
    }

    /// <summary>
    /// Format 1 holds one class per glyph from a starting id, the other branch holds ranges. A
    /// glyph found in neither belongs to class 0, which has its own place in the matrix.
    /// </summary>
    private int ClassOf(int definition, ushort glyph)
    {
        if (U16(definition) == 1)
        {
            int start = U16(definition + 2), count = U16(definition + 4);
            return glyph >= start && glyph < start + count ? U16(definition + 6 + (glyph - start) * 2) : 0;
        }

        for (int i = 0, count = U16(definition + 2); i < count; i++)
        {
            int range = definition + 4 + i * 6;
            if (glyph >= U16(range) && glyph <= U16(range + 2))
                return U16(range + 4);
        }

        return 0;
    }

    /// <summary>The advance field of a value record, after the placements that come before it.</summary>
    private int Advance(int record, int format) =>
        (format & XAdvance) == 0 ? 0 : (short)U16(record + 2 * int.PopCount(format & (XAdvance - 1)));

    /// <summary>
    /// Each set bit in the low byte stands for one two-byte field.
    /// </summary>
    private static int ValueSize(int format) => 2 * int.PopCount(format & 0xFF);

    /// <summary>
    /// Font tables are big-endian. A position outside the array throws.
    /// </summary>
    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));
}
