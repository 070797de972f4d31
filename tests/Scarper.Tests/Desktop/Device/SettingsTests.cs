/*
 * Checks how Settings.Load merges a settings.json from the program's folder with one from the data
 * folder. Both are temporary folders made anew for each test, so a test writes only the files it
 * needs and leaves the others missing. The cases cover the merge, missing files, the file in the
 * repository and the message for a damaged one.
 */
using Scarper.Content.Scenes;
using Scarper.Tests.Platform.Storage;

namespace Scarper.Tests.Desktop.Device;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder program = new();
    private readonly TempFolder data = new();

    public void Dispose()
    {
        program.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_data_folders_entries_win_and_the_programs_others_stay()
    {
        File.WriteAllText(program.File("settings.json"), """
            { "supportMail": "help@example.com", "facebookPage": "https://example.com/f", "adsAppKey": "" }
            """);
        // Holds a comment, which must be accepted, an entry that overrides one, a value for an
        // empty one, and a misspelt name.
        File.WriteAllText(data.File("settings.json"), """
            {
              // The player's own service
              "facebookPage": "https://example.org/mine",
              "adsAppKey": "s3cr3t",
              "facebokPage": "https://example.org/typo"
            }
            """);

        var settings = Settings.Load(program.Path, data.Path);

        Assert.Equal("help@example.com", settings[ServiceSettings.SupportMail]);
        Assert.Equal("https://example.org/mine", settings[ServiceSettings.FacebookPage]);
        Assert.Equal("s3cr3t", settings[ServiceSettings.AdsAppKey]);
        // Neither file has this entry, and it reads as empty instead of throwing.
        Assert.Equal("", settings[ServiceSettings.ConfigurationAddress]);
        Assert.DoesNotContain("s3cr3t", settings.ToString());
        // A secret shows only that it is set, so settings can be written out without giving its
        // value away.
        Assert.Contains("adsAppKey: (set)", settings.ToString());
        // A misspelt name doesn't stop the load but leaves a note; Single also shows that nothing
        // else was complained about.
        Assert.Contains("\"facebokPage\" is not a setting", Assert.Single(settings.Notes));
    }

    [Fact]
    public void Without_files_every_entry_is_empty()
    {
        var settings = Settings.Load(program.Path, data.Path);

        Assert.All(Settings.Known, name => Assert.Equal("", settings[name]));
    }

    [Fact]
    public void The_shipped_file_names_every_setting_and_sends_nothing_on_its_own()
    {
        string repository = FindUp("src/Scarper.Desktop/Device/settings.json");
        File.Copy(repository, program.File("settings.json"));

        var settings = Settings.Load(program.Path, data.Path);

        // Relies on ToString writing "name: value" pairs joined by ", ". Both sides are sorted, so
        // order is free but a missing or doubled name fails.
        Assert.Equal(Settings.Known.Order(), settings.ToString().Split(", ").Select(entry => entry.Split(':')[0]).Order());

        // The services that would call out by themselves ship without an address or a key; the pages that only open
        // when the player asks point at a placeholder domain.
        string[] silent = [ServiceSettings.ConfigurationAddress, ServiceSettings.CrashReportAddress];
        Assert.All(Settings.Known.Where(name => Settings.IsSecret(name) || silent.Contains(name)), name => Assert.Equal("", settings[name]));
        Assert.All(Settings.Known.Where(name => settings[name].Length > 0),
            name => Assert.Contains("example.org", settings[name], StringComparison.Ordinal));
    }

    /// <summary>
    /// Lines and columns count from 1 and point at what is wrong. In the fourth case, two spaces,
    /// the 13 characters of the quoted name, a colon and a space put 42 at column 18. In the last,
    /// the stray "b" stands at column 22.
    /// </summary>
    [Theory]
    [InlineData("", 1, 1)]
    [InlineData("{ \"supportMail\": \"a@b.c\",\n  \"twitterPage\": ", 2, 18)]
    [InlineData("[\"supportMail\"]", 1, 1)]
    [InlineData("{\n  \"supportMail\": 42\n}", 2, 18)]
    [InlineData("{\n  \"twitterPage\": \"x\" }\n{ }", 3, 1)]
    [InlineData("{ \"supportMail\": \"a\" \"b\" }", 1, 22)]
    public void A_damaged_file_is_one_line_naming_the_file_and_the_place(string contents, int line, int column)
    {
        // Only the data folder has a file, so the message must give that path.
        File.WriteAllText(data.File("settings.json"), contents);

        var error = Assert.Throws<SettingsException>(() => Settings.Load(program.Path, data.Path));

        Assert.True(error.Message.StartsWith($"{data.File("settings.json")}: line {line}, column {column}: "), error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.IsAssignableFrom<StartupException>(error);
    }

    /// <summary>
    /// Climbs from the test's binary folder until some parent holds the relative path; above the
    /// root Parent is null, and the search ends in an exception.
    /// </summary>
    private static string FindUp(string relative)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, relative);
            if (File.Exists(candidate))
                return candidate;
        }
        throw new FileNotFoundException(relative);
    }
}
