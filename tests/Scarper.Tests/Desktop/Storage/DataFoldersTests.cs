/*
 * Checks the fallback data folder with a dictionary in place of the real environment: an absolute
 * XDG_DATA_HOME is used, while a missing or relative one gives way to .local/share under HOME.
 */
namespace Scarper.Tests.Desktop.Storage;

public sealed class DataFoldersTests
{
    [Theory]
    [InlineData("/data/xdg", "/home/p", "/data/xdg/Scarper")]
    [InlineData(null, "/home/p", "/home/p/.local/share/Scarper")]
    [InlineData("relative/path", "/home/p", "/home/p/.local/share/Scarper")]
    public void Without_sdl_the_folder_follows_the_xdg_rules(string? dataHome, string home, string expected)
    {
        // On other systems the cases pass without checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        var variables = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["HOME"] = home };

        Assert.Equal(expected, DataFolders.Fallback(name => variables.GetValueOrDefault(name)));
    }
}
