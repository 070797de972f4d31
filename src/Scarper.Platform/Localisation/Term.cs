namespace Scarper.Platform;

/// <summary>One text of the game in every language. Its id is a category and a name: "CATEGORY/NAME".</summary>
/// <param name="Description">A note for translators; the game reads some of them, such as the missions'.</param>
/// <param name="Translations">The text per language code; a language without one is missing.</param>
public sealed record Term(string Id, string Description, IReadOnlyDictionary<string, string> Translations)
{
    public string Category => Id[..Id.IndexOf('/')];

    public string Name => Id[(Id.IndexOf('/') + 1)..];

    public static bool IsValidId(string id)
    {
        int slash = id.IndexOf('/');
        return slash > 0 && slash < id.Length - 1 && id.IndexOf('/', slash + 1) < 0 &&
            !id.Any(char.IsWhiteSpace);
    }
}
