using Scarper.Content.Screens;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using Scarper.Game.Services;
using Scarper.Game.Services.Debug;

namespace Scarper.Content.Scenes;

// The app's services in the play scene: the life cycle and game services hub, the social reward, the crash reporter
// and the release of unused assets, and the developer's panel and overlays, which only --debug shows.
public static partial class GamePlayScene
{
    public const string ServicesNodeName = "AppServices";

    /// <summary>The scene's roots followed by the services'; the screens' handlers among them get the settings.</summary>
    private static IEnumerable<Node> WithServices(Node[] scene) => [.. scene, .. Services(scene)];

    /// <summary>The entries of a screens map that the layout has, by the social network's name.</summary>
    private static Dictionary<string, T> Present<T>(Dictionary<string, T?>? byNetwork) where T : class =>
        byNetwork?.Where(static entry => entry.Value is not null).ToDictionary(static entry => entry.Key, static entry => entry.Value!) ?? [];

    private static IEnumerable<Node> Services(Node[] scene)
    {
        var data = AppEventHandlerData.Instance;
        GameData.LeaderboardId = static () => AppEventHandlerData.Instance.LeaderboardId;
        ShopHooks.FirstTimeNewVersion = AppEventHandler.FirstTimeNewVersion;
        MissionHooks.FirstTimeNewVersion = AppEventHandler.FirstTimeNewVersion;
        SocialHooks.GetSocialButtons = static () => Present(GUIController.Instance?.GetSocialButtons());
        SocialHooks.GetSocialRewardLabels = static () => Present(GUIController.Instance?.GetSocialRewardLabels());
        SocialHooks.Pages = new SocialPages(
            ServiceSettings.Get(ServiceSettings.FacebookPage), ServiceSettings.Get(ServiceSettings.TwitterPage),
            ServiceSettings.Get(ServiceSettings.GooglePlusPage), ServiceSettings.Get(ServiceSettings.FacebookAppPage),
            ServiceSettings.Get(ServiceSettings.TwitterAppPage));

        foreach (var callbacks in scene.Select(static root => root.Get<GUICallbacks>()).OfType<GUICallbacks>())
        {
            callbacks.supportMail = ServiceSettings.Get(ServiceSettings.SupportMail);
            callbacks.leaderboardId = data.LeaderboardId;
            callbacks.gameName = data.GameName;
        }

        // The news after an update asks the hub, which keeps the version seen last.
        foreach (var screens in scene.Select(static root => root.Get<GUIController>()).OfType<GUIController>())
            screens.TakeNewVersion = AppEventHandler.TakeNewVersion;

        var node = new Node(ServicesNodeName);
        node.Add(new AppEventHandler());
        node.Add(new SocialRewardController());
        node.Add(new FreeMemoryAtStartUp());
        node.Add(new LoadingLeftovers());

        // Complete, but not armed: nothing in this game turns the reports on.
        node.Add(new CrashReporter
        {
            pasteServiceAddress = ServiceSettings.Get(ServiceSettings.CrashReportAddress),
            devKey = ServiceSettings.Get(ServiceSettings.CrashReportDevKey),
            userKey = ServiceSettings.Get(ServiceSettings.CrashReportUserKey),
            gameName = data.GameName,
        });

        // The developer's overlays and panel are in every scene, and switch themselves off unless the game was started
        // with --debug, before any of their parts has started.
        var overlays = new Node("DebugOverlays");
        overlays.Add(new HideOnProductionBuild());
        overlays.Add(new FPSDisplay());
        overlays.Add(new ItemPatternDisplay());
        return [node, overlays, DebugPanel.Build()];
    }
}
