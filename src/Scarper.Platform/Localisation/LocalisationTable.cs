namespace Scarper.Platform;

/// <summary>
/// The game's texts in every language it speaks, in the order in which they were written down, and the language
/// it speaks now.
/// </summary>
public sealed class LocalisationTable
{
    /// <summary>Spoken when none of the player's languages is in the table, and used for a missing translation.</summary>
    public const string FallbackLanguage = "en";

    private readonly List<Term> terms;
    private readonly Dictionary<string, Term> byId;
    private readonly List<string> languages;

    public LocalisationTable(IEnumerable<string> languages, IEnumerable<Term> terms)
    {
        this.languages = [.. languages];
        if (this.languages.Count == 0)
            throw new ArgumentException("A table needs at least one language.", nameof(languages));
        this.terms = [.. terms];
        byId = this.terms.ToDictionary(term => term.Id, StringComparer.Ordinal);
        CurrentLanguage = DefaultLanguage;
    }

    public IReadOnlyList<Term> Terms => terms;

    public IReadOnlyList<string> Languages => languages;

    public string CurrentLanguage
    {
        get;
        set => field = languages.Contains(value)
            ? value
            : throw new ArgumentException($"The table has no language \"{value}\".", nameof(value));
    }

    public bool TryGetTerm(string id, out Term term) => byId.TryGetValue(id, out term!);

    /// <summary>
    /// The term's text in the current language, else in the fallback language. A term that the table lacks gives
    /// its own id, so that the gap shows on screen rather than as an empty label.
    /// </summary>
    public string Translate(string id)
    {
        if (!byId.TryGetValue(id, out var term))
            return id;
        if (term.Translations.TryGetValue(CurrentLanguage, out string? text) && text.Length > 0)
            return text;
        return term.Translations.GetValueOrDefault(FallbackLanguage, "");
    }

    public string Translate(string category, string name) => Translate(category + "/" + name);

    /// <summary>Follows the first of the player's languages that the table has, by its main part ("es" of "es-MX").</summary>
    public void ChooseLanguage(IEnumerable<string> preferred)
    {
        foreach (string tag in preferred)
        {
            string main = tag.Split('-', '_', '.', '@')[0].ToLowerInvariant();
            if (languages.Contains(main))
            {
                CurrentLanguage = main;
                return;
            }
        }
        CurrentLanguage = DefaultLanguage;
    }

    /// <summary>Forgets a language; the last one stays.</summary>
    public void RemoveLanguage(string language)
    {
        if (languages.Count == 1 || !languages.Remove(language))
            return;
        if (CurrentLanguage == language)
            CurrentLanguage = DefaultLanguage;
    }

    private string DefaultLanguage => languages.Contains(FallbackLanguage) ? FallbackLanguage : languages[0];
}
