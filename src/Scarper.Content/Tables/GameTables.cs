using System.Reflection;
using Scarper.Game.Progress;

namespace Scarper.Content.Tables;

/// <summary>
/// The tables that designers and translators edit, shipped inside the game and registered as the resources the
/// rules ask for by name.
/// </summary>
public static class GameTables
{
    public const string TextsFile = "texts.tsv";

    /// <summary>Registers every table; the texts are read on first use and also feed every localised label.</summary>
    public static void Register()
    {
        Resources.Register(TranslationsManager.TableResource, static () => Platform.TextsFile.Parse(TextsFile, Read(TextsFile)));
        LocalizedLabel.Source = new TranslatedTerms();
        ShopTables.Register();
    }

    /// <summary>The text of an embedded table, by its file name.</summary>
    public static string Read(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(file)
            ?? throw new InvalidOperationException($"the game was built without its table {file}");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    // Labels follow the language the rules chose, so they ask the rules' own table.
    private sealed class TranslatedTerms : ITextSource
    {
        public string? Find(string term)
        {
            var table = TranslationsManager.Instance.localizationSource;
            return table.TryGetTerm(term, out _) ? table.Translate(term) : null;
        }
    }
}
