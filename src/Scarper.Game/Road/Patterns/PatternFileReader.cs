using System.Globalization;

namespace Scarper.Game;

/// <summary>
/// What item and building files share: a legend that gives each picture symbol a template, and pictures headed
/// "pattern N [name] [word value]" whose rows give one symbol per column, "." for nothing. The first row is slot 0,
/// furthest along the road; a picture may stop short of its last slot. Faults are gathered, not thrown one by one.
/// </summary>
internal abstract class PatternFileReader(string file, IReadOnlyList<string> templateNames)
{
    private const string Empty = ".";

    private readonly Dictionary<string, (int Template, float Height)> legend = [];
    private PicturePattern? current;
    private bool inLegend;

    public string File => file;

    public List<PatternError> Errors { get; } = [];

    public List<PicturePattern> Patterns { get; } = [];

    /// <summary>Columns of a picture row.</summary>
    protected abstract int Width { get; }

    protected abstract int MaxRows { get; }

    /// <summary>The header word that sets <see cref="PicturePattern.Level"/>: "difficulty" or "theme".</summary>
    protected abstract string LevelWord { get; }

    /// <summary>Whether a legend entry may lift its items above the road.</summary>
    protected virtual bool HeightsAllowed => false;

    public void Read(string text)
    {
        foreach (var line in PatternLine.Split(text))
        {
            if (inLegend)
                ReadLegendEntry(line);
            else if (line.IsRow)
                ReadRow(line);
            else if (line.Keyword == "legend")
                (inLegend, current) = (true, null);
            else if (line.Keyword == "pattern")
                ReadHeader(line);
            else
            {
                current = null;
                if (!ReadTableLine(line))
                    Fail(line.Number, $"\"{line.Keyword}\" is not a word this file knows");
            }
        }

        if (inLegend)
            Fail(PatternLine.Split(text).LastOrDefault().Number, "the legend has no \"end\"");
    }

    public void Fail(int line, string message) => Errors.Add(new PatternError(file, line, message));

    /// <summary>Lines outside the pictures that only one kind of file has.</summary>
    protected abstract bool ReadTableLine(PatternLine line);

    protected bool TryInt(PatternLine line, int index, out int value)
    {
        value = 0;
        if (index < line.Words.Length &&
            int.TryParse(line.Words[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
            return true;

        Fail(line.Number, index < line.Words.Length
            ? $"\"{line.Words[index]}\" is not a whole number"
            : $"\"{line.Keyword}\" needs a whole number after \"{line.Words[index - 1]}\"");
        return false;
    }

    /// <summary>Reads "word value" pairs from <paramref name="start"/> on; false after the first fault.</summary>
    protected bool TryPairs(PatternLine line, int start, params string[] words)
    {
        for (int i = start; i < line.Words.Length; i += 2)
        {
            if (!words.Contains(line.Words[i]))
            {
                Fail(line.Number, $"\"{line.Words[i]}\" is not expected here; expected {string.Join(" or ", words)}");
                return false;
            }
        }

        return true;
    }

    private void ReadLegendEntry(PatternLine line)
    {
        if (line.Keyword == "end")
        {
            inLegend = false;
            return;
        }

        float height = 0f;
        bool shaped = line.Words.Length == 2 || (HeightsAllowed && line.Words.Length == 4 && line.Words[2] == "up");
        if (!shaped || line.Keyword.Length != 1)
        {
            Fail(line.Number, HeightsAllowed
                ? "a legend entry is a symbol and a template, then perhaps \"up\" and a height"
                : "a legend entry is a symbol and a template");
            return;
        }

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
        current = null;
        if (!TryInt(line, 1, out int number))
            return;

        var pattern = new PicturePattern(number, line.Number);
        int next = 2;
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

    private int IndexOf(string name)
    {
        for (int i = 0; i < templateNames.Count; i++)
        {
            if (templateNames[i] == name)
                return i;
        }

        return -1;
    }
}
