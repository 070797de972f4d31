using System.Reflection;

namespace Scarper.Content.Patterns;

/// <summary>
/// The road's two pattern tables, shipped inside the game: what goes on each floor (items) and beside it
/// (buildings). They are plain text that a designer edits; the road generator checks them against its templates.
/// </summary>
public static class RoadPatterns
{
    public const string ItemsFile = "road-items.txt";
    public const string BuildingsFile = "road-buildings.txt";

    public static (string File, string Text) Items => (ItemsFile, Read(ItemsFile));

    public static (string File, string Text) Buildings => (BuildingsFile, Read(BuildingsFile));

    public static string Read(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(file)
            ?? throw new InvalidOperationException($"the game was built without its table {file}");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
