namespace Scarper.Game;

/// <summary>
/// Reads a building pattern file: pictures two sides across (left, right) and up to 8 rows along the road, each headed
/// with the theme it belongs to ("pattern 4 shops theme 1"; without a theme it fits every one), and the theme tables:
/// <code>
/// tunnel themes 2 3                       # themes that are themselves tunnels
/// tunnels only at theme changes           # no tunnel starts at random, only with a new theme
/// </code>
/// </summary>
internal sealed class BuildingPatternReader(string file, IReadOnlyList<string> templateNames)
    : PatternFileReader(file, templateNames)
{
    private static readonly string[] OnlyAtThemeChanges = ["tunnels", "only", "at", "theme", "changes"];

    public List<int> TunnelThemes { get; } = [];

    public int TunnelThemesLine { get; private set; }

    public bool TunnelWithTheme { get; private set; }

    protected override int Width => RoadSide.OrderedSides.Length;

    protected override int MaxRows => PatternSystem.BuildingSlots;

    protected override string LevelWord => "theme";

    protected override bool ReadTableLine(PatternLine line)
    {
        if (line.Keyword == "tunnels")
        {
            if (line.Words.SequenceEqual(OnlyAtThemeChanges))
                TunnelWithTheme = true;
            else
                Fail(line.Number, "expected \"tunnels only at theme changes\"");
            return true;
        }

        if (line.Keyword != "tunnel")
            return false;

        if (line.Words.Length < 3 || line.Words[1] != "themes")
        {
            Fail(line.Number, "expected \"tunnel themes\" and the theme numbers");
            return true;
        }

        TunnelThemesLine = line.Number;
        for (int i = 2; i < line.Words.Length; i++)
        {
            if (TryInt(line, i, out int theme))
                TunnelThemes.Add(theme);
        }

        return true;
    }
}
