/*
 * Checks how a term id becomes text in the player's language, and what is shown when the cell, the
 * term, the language or the whole table is missing. Each test starts from a freshly booted engine
 * and registers the table itself, before it first asks for the TranslationsManager instance.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress;

public sealed class TranslationsManagerTests : IDisposable
{
    /// <summary>
    /// Columns are separated by tabs. The second term has no Spanish cell, so it reads as the
    /// English "Follow us".
    /// </summary>
    private const string Texts = """
        term	description	en	es
        TEXTOS/TEXTO_90	Shown when a box opens	You won!	¡Has ganado!
        TEXTOS/SOCIAL_REWARD_TITLE		Follow us
        """;

    private readonly List<LogEntry> log = [];

    public TranslationsManagerTests()
    {
        StaticState.Reset();
        // The device asks for es-MX while the table has only es, so the region must not prevent a
        // match.
        Engine.Boot(new Host { Device = new Device { Languages = ["es-MX", "en"] } });
        Log.Written += log.Add;
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }

    /// <summary>
    /// Not called from the constructor, because the last test needs the table to be absent.
    /// </summary>
    private static void RegisterTexts() =>
        Resources.Register(TranslationsManager.TableResource, static () => TextsFile.Parse("texts.tsv", Texts));

    [Theory]
    [InlineData("TEXTOS/TEXTO_90", "¡Has ganado!")]
    [InlineData("TEXTOS/SOCIAL_REWARD_TITLE", "Follow us")]
    [InlineData("TEXTOS/MISSING", "TEXTOS/MISSING")]
    public void A_term_reads_in_the_players_language_as_the_table_gives_it(string id, string text)
    {
        RegisterTexts();

        Assert.Equal(text, TranslationsManager.Instance.GetTranslationWithFullId(id));
    }

    [Fact]
    public void A_category_and_a_name_make_one_term_id()
    {
        RegisterTexts();

        Assert.Equal("¡Has ganado!", TranslationsManager.Instance.GetTranslationWithCategoryAndId("TEXTOS", "TEXTO_90"));
    }

    [Fact]
    public void Removing_the_spoken_language_falls_back_to_the_default_one()
    {
        RegisterTexts();
        var texts = TranslationsManager.Instance;

        texts.RemoveLanguage("es");

        Assert.Equal(["en"], texts.Languages);
        Assert.Equal("You won!", texts.GetTranslationWithFullId("TEXTOS/TEXTO_90"));
    }

    [Fact]
    public void Without_a_texts_table_every_term_shows_its_id_and_the_log_says_why()
    {
        Assert.Equal("TEXTOS/TEXTO_90", TranslationsManager.Instance.GetTranslationWithFullId("TEXTOS/TEXTO_90"));
        Assert.Contains(log, entry => entry.Type == LogType.Warning && entry.Text.Contains("Texts"));
    }
}
