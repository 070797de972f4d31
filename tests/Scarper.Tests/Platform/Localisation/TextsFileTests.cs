/*
 * Checks the parser of the tab-separated texts file and the table it returns. One sample file
 * serves the tests of reading and of choosing a language, while malformed ones are given inline
 * with the line and problem that the error must name.
 */
namespace Scarper.Tests.Platform.Localisation;

public sealed class TextsFileTests
{
    /// <summary>
    /// Includes what the parser has to allow: a comment, an empty line, Windows line ends, a row
    /// one column short and an empty last column. Backslashes are doubled for C#, so the file holds
    /// a backslash and an n, which the parser turns into a line break.
    /// </summary>
    private const string Texts =
        "# Texts of the game\r\n" +
        "term\tdescription\ten\tes\r\n" +
        "\r\n" +
        "TEXTOS/DISTANCE_1\tDISTANCE,5000\tDrive 5000 m\tConduce 5000 m\r\n" +
        "TEXTOS/TEXTO_48\tquit dialog title\tQuit?\\nReally?\t¿Salir?\\n¿De verdad?\r\n" +
        "CARS/CAR_1\t\tPickup\r\n" +
        "TEXTOS/PATH\tbackslash and tab\tC:\\\\games\\tend\t\r\n";

    [Fact]
    public void Terms_keep_their_order_descriptions_and_translations()
    {
        var table = TextsFile.Parse("texts.tsv", Texts);

        Assert.Equal(["en", "es"], table.Languages);
        Assert.Equal(["TEXTOS/DISTANCE_1", "TEXTOS/TEXTO_48", "CARS/CAR_1", "TEXTOS/PATH"], table.Terms.Select(term => term.Id));
        Assert.Equal("DISTANCE,5000", table.Terms[0].Description);
        Assert.Equal(("CARS", "CAR_1"), (table.Terms[2].Category, table.Terms[2].Name));

        table.CurrentLanguage = "es";
        Assert.Equal("¿Salir?\n¿De verdad?", table.Translate("TEXTOS/TEXTO_48"));
        // CAR_1 has no Spanish column and PATH an empty one, so both fall back to the English
        // text.
        Assert.Equal("Pickup", table.Translate("CARS", "CAR_1"));
        Assert.Equal("C:\\games\tend", table.Translate("TEXTOS/PATH"));
        Assert.Equal("TEXTOS/NOT_THERE", table.Translate("TEXTOS/NOT_THERE"));
    }

    /// <summary>
    /// Region, encoding and case do not matter: es_MX.UTF-8 and ES both find es. An unknown fr is
    /// passed over, and en is chosen when nothing matches.
    /// </summary>
    [Theory]
    [InlineData(new[] { "es-ES" }, "es")]
    [InlineData(new[] { "es_MX.UTF-8" }, "es")]
    [InlineData(new[] { "fr-FR", "ES" }, "es")]
    [InlineData(new[] { "fr" }, "en")]
    [InlineData(new[] { "C" }, "en")]
    [InlineData(new string[0], "en")]
    public void The_language_follows_the_players_first_one_that_the_table_has(string[] preferred, string chosen)
    {
        var table = TextsFile.Parse("texts.tsv", Texts);
        // Starts from es, so the cases that expect en show that the language was really changed.
        table.CurrentLanguage = "es";

        table.ChooseLanguage(preferred);

        Assert.Equal(chosen, table.CurrentLanguage);
    }

    [Theory]
    [InlineData("TEXTOS/A\tx\tA\n", 1, "first line must name the columns")]
    [InlineData("term\tdescription\n", 1, "first line must name the columns")]
    [InlineData("term\tdescription\ten\ten\n", 1, "first line must name the columns")]
    [InlineData("term\tdescription\ten\n\nTEXTO_1\t\tA\n", 3, "\"TEXTO_1\" is not a term id")]
    [InlineData("term\tdescription\ten\nA/B/C\t\tA\n", 2, "\"A/B/C\" is not a term id")]
    [InlineData("term\tdescription\ten\nT/A\t\tA\n#\nT/A\t\tB\n", 4, "\"T/A\" is already on line 2")]
    [InlineData("term\tdescription\ten\nT/A\t\tA\textra\n", 2, "4 columns, where the first line names 3")]
    [InlineData("term\tdescription\ten\nT/A\t\tline\\rbreak\n", 2, "\"\\r\" is not a known escape")]
    [InlineData("# nothing but a comment\n", 2, "names no columns")]
    public void A_file_that_cannot_be_read_names_the_file_and_line(string text, int line, string problem)
    {
        var error = Assert.Throws<LocalisationFormatException>(() => TextsFile.Parse("texts.tsv", text));

        Assert.Equal(("texts.tsv", line), (error.File, error.Line));
        Assert.StartsWith($"texts.tsv:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
