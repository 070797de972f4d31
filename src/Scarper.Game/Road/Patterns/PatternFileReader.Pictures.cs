/*
 * Parses the legend and the pictures, one line per call from Read, which picks the method by
 * inLegend and the kind of line. Legend entries fill the symbol table, a header opens the current
 * pattern, and rows are added to it. Rows are translated at once, so a symbol must be in the
 * legend before the first row that uses it. A bad line is reported and reading goes on.
 */
using System.Globalization;

namespace Scarper.Game;

// The legend and the pictures: what each symbol stands for, the header of each pattern and its rows.
internal abstract partial class PatternFileReader
{
    private void ReadLegendEntry(PatternLine line)
    {
        if (line.Keyword == "end")
        {
            inLegend = false;
            return;
        }

        float height = 0f;
        // Two words, or four with "up" where heights are allowed: "^ Coin up 1.5" passes in an
        // item file and fails in a building file.
        bool shaped = line.Words.Length == 2 || (HeightsAllowed && line.Words.Length == 4 && line.Words[2] == "up");
        if (!shaped || line.Keyword.Length != 1)
        {
            Fail(line.Number, HeightsAllowed
                ? "a legend entry is a symbol and a template, then perhaps \"up\" and a height"
                : "a legend entry is a symbol and a template");
            return;
        }

        // The invariant culture makes "1.5" read the same on systems that use a decimal comma.
        if (line.Words.Length == 4 &&
            !float.TryParse(line.Words[3], NumberStyles.Float, CultureInfo.InvariantCulture, out height))
        {
            Fail(line.Number, $"\"{line.Words[3]}\" is not a height");
            return;
        }

        int template = IndexOf(line.Words[1]);
        if (line.Keyword == Empty)
            Fail(line.Number, "\".\" always means nothing and cannot be given a template");
        else if (template < 0)
            Fail(line.Number, $"there is no template called \"{line.Words[1]}\"");
        else if (!legend.TryAdd(line.Keyword, (template + 1, height)))
            Fail(line.Number, $"\"{line.Keyword}\" is already in the legend");
    }

    private void ReadHeader(PatternLine line)
    {
        // Cleared first, so that rows after a faulty header are not added to the pattern before
        // it.
        current = null;
        if (!TryInt(line, 1, out int number))
            return;

        var pattern = new PicturePattern(number, line.Number);
        int next = 2;
        // In "pattern 4 shops theme 1" this takes the name and moves next to 3; in "pattern 4
        // theme 1" next stays at 2.
        if (next < line.Words.Length && line.Words[next] != LevelWord)
            pattern.Name = line.Words[next++];
        if (!TryPairs(line, next, LevelWord))
            return;
        if (next < line.Words.Length)
        {
            if (!TryInt(line, next + 1, out int level))
                return;
            pattern.Level = level;
        }

        Patterns.Add(current = pattern);
    }

    private void ReadRow(PatternLine line)
    {
        if (current is null)
        {
            Fail(line.Number, "a picture row must follow a \"pattern\" line");
            return;
        }

        if (line.Words.Length != Width)
        {
            Fail(line.Number, $"a row has {Width} cells, this one {line.Words.Length}");
            return;
        }

        if (current.Rows.Count == MaxRows)
        {
            Fail(line.Number, $"a picture has at most {MaxRows} rows");
            return;
        }

        var templates = new int[Width];
        var heights = new float[Width];
        // Empty cells keep template 0. An unknown symbol does not stop the loop, so one pass
        // reports every one in the row.
        for (int column = 0; column < Width; column++)
        {
            string cell = line.Words[column];
            if (cell == Empty)
                continue;
            if (legend.TryGetValue(cell, out var entry))
                (templates[column], heights[column]) = entry;
            else
                Fail(line.Number, $"\"{cell}\" is not in the legend");
        }

        current.Rows.Add((line.Number, templates, heights));
    }
}
