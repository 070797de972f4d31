using System.Globalization;

namespace Scarper.Game;

/// <summary>
/// What item and building files share: a legend that gives each picture symbol a template, and pictures headed
/// "pattern N [name] [word value]" whose rows give one symbol per column, "." for nothing. The first row is slot 0,
/// furthest along the road; a picture may stop short of its last slot. Faults are gathered, not thrown one by one.
/// </summary>
internal abstract partial class PatternFileReader(string file, IReadOnlyList<string> templateNames)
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
