using System.Diagnostics;
using Scarper.Game.Progress;

namespace Scarper.Tests.Desktop.Storage;

/// <summary>The real program, killed without warning at different moments, always leaves a save that loads.</summary>
[Trait("Category", "Window")]
public sealed class KilledGameTests
{
    private const int SavedCoins = 1234;

    [Fact]
    public void A_killed_game_leaves_a_save_that_loads_and_a_folder_it_can_start_on_again()
    {
        string folder = Directory.CreateTempSubdirectory("scarper-killed-").FullName;
        try
        {
            // A player with something to lose.
            var before = new PrefsFile(folder);
            before.SetInt(StoredKeys.Coin, SavedCoins);
            before.SetString(StoredKeys.Tutorial, "False");
            before.Flush();
            before.WriteNow();

            foreach (double seconds in (double[])[0.3, 1.0, 2.0, 3.5, 6.0])
            {
                using (var game = Start(folder))
                {
                    Thread.Sleep(TimeSpan.FromSeconds(seconds));
                    Assert.False(game.HasExited, $"the game ended by itself before {seconds} s: {ErrorsOf(game)}");
                    game.Kill();
                    game.WaitForExit();
                }

                var save = new PrefsFile(folder);
                Assert.Empty(save.LoadNotes);
                Assert.Equal(SavedCoins, save.GetInt(StoredKeys.Coin));
                Assert.Empty(Directory.GetFiles(folder, PrefsFile.FileName + ".damaged*"));
            }

            // The folder's lock went with the killed process, so the game starts there again.
            using var again = Start(folder);
            Thread.Sleep(TimeSpan.FromSeconds(2));
            Assert.False(again.HasExited, ErrorsOf(again));
            again.Kill();
            again.WaitForExit();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Read only once the game has ended, or reading would wait for it to end.
    private static string ErrorsOf(Process game) => game.HasExited ? game.StandardError.ReadToEnd() : "";

    private static Process Start(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Scarper.dll"), "--data-dir", folder])
        {
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }
}
