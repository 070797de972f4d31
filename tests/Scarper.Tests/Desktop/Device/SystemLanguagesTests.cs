/*
 * Checks which locale variables SystemLanguages reads and in what order, through a lookup
 * delegate, so the real environment plays no part.
 */
namespace Scarper.Tests.Desktop.Device;

public sealed class SystemLanguagesTests
{
    /// <summary>
    /// LANGUAGE is split at its colons and LANG follows it; LC_ALL hides LANG; "C" names no
    /// language.
    /// </summary>
    [Theory]
    [InlineData("es_ES:en", null, "en_GB.UTF-8", "es_ES,en,en_GB.UTF-8")]
    [InlineData(null, "es_MX.UTF-8", "en_US.UTF-8", "es_MX.UTF-8")]
    [InlineData(null, null, "C", "")]
    [InlineData(null, null, null, "")]
    public void The_language_variables_are_read_in_the_order_programs_obey_them(
        string? language, string? all, string? lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LC_ALL"] = all, ["LANG"] = lang };

        var found = SystemLanguages.FromEnvironment(name => variables.GetValueOrDefault(name));

        Assert.Equal(expected, string.Join(',', found));
    }
}
