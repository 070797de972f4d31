namespace Scarper.Game;

/// <summary>A pattern as it was read: its header, and per picture row the template number and height of each cell.</summary>
internal sealed class PicturePattern(int number, int line)
{
    public int Number => number;

    /// <summary>The line of the header, where faults of the pattern as a whole are reported.</summary>
    public int Line => line;

    public string? Name { get; set; }

    /// <summary>Difficulty of an item pattern or theme of a building pattern; null when the header gives none.</summary>
    public int? Level { get; set; }

    public List<(int Line, int[] Templates, float[] Heights)> Rows { get; } = [];

    /// <summary>Where a cell of this template lies: picture column and line.</summary>
    public IEnumerable<(int Column, int Line)> Uses(Func<int, bool> template)
    {
        foreach (var (rowLine, templates, _) in Rows)
        {
            for (int column = 0; column < templates.Length; column++)
            {
                if (template(templates[column]))
                    yield return (column, rowLine);
            }
        }
    }
}
