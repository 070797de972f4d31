/*
 * Boots the game with a set of addresses and an in-memory data folder, then checks what the
 * services in the play scene made of them. The addresses are read first, then the configuration
 * document, which arrives through a callback, and last the crash reporter, judged by whether its
 * file appears in the folder.
 */
using Scarper.Content.Scenes;
using Scarper.Game.Screens;
using Scarper.Game.Services;
using Scarper.Game.Services.Ads;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Tests.Content.Screens.App;

public sealed class ServicesInSceneTests
{
    /// <summary>
    /// None of these is an address for the configuration, which is why version 1 of the shipped
    /// copy is expected below.
    /// </summary>
    private static readonly Dictionary<string, string> Settings = new()
    {
        [ServiceSettings.SupportMail] = "help@example.org",
        [ServiceSettings.PrivacyPolicyAddress] = "https://example.org/privacy",
        [ServiceSettings.TermsOfServiceAddress] = "https://example.org/terms",
    };

    [Fact]
    public void The_settings_reach_the_services_and_without_an_address_the_configuration_is_the_shipped_copy()
    {
        var data = new MemoryFolder();
        using var game = new AppGame(new Device { Settings = Settings, Data = data });
        game.UntilPlayScene();

        Assert.Equal("help@example.org", GUICallbacks.Instance!.supportMail);
        Assert.Equal(LoadingScene.LeaderboardId, GUICallbacks.Instance.leaderboardId);
        Assert.Equal(("https://example.org/privacy", "https://example.org/terms"), (ConsentDialog.privacyPolicy, ConsentDialog.termsofService));

        GoogleSpreadsheet.Data? served = null;
        var configuration = Scene.Find<GoogleSpreadsheet>()!;
        // The document is asked for only once the service has finished obtaining its data.
        game.Until(() => !configuration.obtainingData);
        configuration.GetData(document => served = document, null);
        game.Until(() => served is not null);
        Assert.Equal("1", served!.version);

        // The crash reporter is there, complete but not armed: an exception leaves no report.
        Assert.NotNull(Scene.Find<CrashReporter>());
        Log.Exception(new InvalidOperationException("on purpose"));
        game.ClearFailures();
        Assert.False(data.Exists(CrashReporter.ReportFile));
    }
}
