namespace Scarper.Game;

/// <summary>One meaningful line of a pattern file: its number and its words, with any "#" comment dropped.</summary>
internal readonly record struct PatternLine(int Number, string[] Words)
{
    /// <summary>A picture row is nothing but single characters: one cell for each lane or side.</summary>
    public bool IsRow => Words.All(word => word.Length == 1);

    public string Keyword => Words[0];

    public static IEnumerable<PatternLine> Split(string text)
    {
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            int comment = line.IndexOf('#', StringComparison.Ordinal);
            if (comment >= 0)
                line = line[..comment];
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
                yield return new PatternLine(i + 1, words);
        }
    }
}
