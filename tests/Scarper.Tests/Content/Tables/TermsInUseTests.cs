using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Scarper.Content.Tables;
using Scarper.Game.Screens;

namespace Scarper.Tests.Content.Tables;

/// <summary>
/// Every term the game's code names is in the texts table with a text in every language. A missing term shows its id
/// on screen, so this reads every string the rules and the content hold and checks each one shaped like a term id.
/// </summary>
public sealed partial class TermsInUseTests
{
    /// <summary>A term id: a category and a name in capitals, such as TEXTOS/TEXTO_62; a prefix that ends in "_" is built on.</summary>
    [GeneratedRegex("^[A-Z]+/[A-Z0-9_]*[A-Z0-9]$")]
    private static partial Regex TermId();

    public static TheoryData<string> Assemblies => new() { typeof(GUIController).Assembly.Location, typeof(GameTables).Assembly.Location };

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void Every_term_named_in_the_code_has_a_text_in_both_languages(string assembly)
    {
        var texts = TextsFile.Parse(GameTables.TextsFile, GameTables.Read(GameTables.TextsFile));
        var named = TermsNamedIn(assembly);
        Assert.NotEmpty(named);

        var missing = named.Where(id => !texts.TryGetTerm(id, out var term)
            || texts.Languages.Any(language => string.IsNullOrWhiteSpace(term.Translations.GetValueOrDefault(language)))).ToList();
        Assert.True(missing.Count == 0, $"without a text in every language: {string.Join(", ", missing)}");
    }

    // Every string literal of the assembly, as the compiler keeps them, constants used elsewhere included.
    private static SortedSet<string> TermsNamedIn(string assembly)
    {
        using var file = File.OpenRead(assembly);
        using var pe = new PEReader(file);
        var metadata = pe.GetMetadataReader();
        var found = new SortedSet<string>(StringComparer.Ordinal);
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            string text = metadata.GetUserString(handle);
            if (TermId().IsMatch(text))
                found.Add(text);
        }

        return found;
    }
}
