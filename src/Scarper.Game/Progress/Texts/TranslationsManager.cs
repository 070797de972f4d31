namespace Scarper.Game.Progress;

/// <summary>
/// The game's texts for code that has no scene object to hold them: the translation of a term id, "CATEGORY/NAME",
/// in the player's language. Made on first use, from the texts table that the content registers.
/// </summary>
public sealed class TranslationsManager
{
    /// <summary>The resource under which the content registers the texts table.</summary>
    public const string TableResource = "Texts";

    private static TranslationsManager? instance;

    /// <summary>The table the texts come from.</summary>
    public readonly LocalisationTable localizationSource;

    private TranslationsManager(LocalisationTable table)
    {
        localizationSource = table;
        localizationSource.ChooseLanguage(Engine.Host.Device.Languages);
    }

    public static TranslationsManager Instance => instance ??= new TranslationsManager(LoadTable());

    /// <summary>The table's language names.</summary>
    public IReadOnlyList<string> Languages => localizationSource.Languages;

    /// <summary>A term the table lacks comes back as its own id, so the gap shows on screen.</summary>
    public string GetTranslationWithFullId(string id) => localizationSource.Translate(id);

    public string GetTranslationWithCategoryAndId(string category, string id) => localizationSource.Translate(category, id);

    public void RemoveLanguage(string languageName) => localizationSource.RemoveLanguage(languageName);

    internal static void Reset() => instance = null;

    // A game without texts still runs: every label then shows its term id.
    private static LocalisationTable LoadTable()
    {
        if (Resources.Find<LocalisationTable>(TableResource) is { } table)
            return table;
        Log.Warning($"No texts table is registered as \"{TableResource}\"; labels show their term ids.");
        return new LocalisationTable([LocalisationTable.FallbackLanguage], []);
    }
}
