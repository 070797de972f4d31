using Scarper.Content.Screens;
using Scarper.Game.Run;
using Scarper.Game.Services;
using Scarper.Game.Services.Ads;
using Scarper.Game.Services.Debug;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Content.Scenes;

/// <summary>
/// The first scene: its bar fills while the ads consent is settled (asked on the first start on a phone), the models
/// and sounds are made and the play scene loads. It sets the frame rate the loop aims for, and brings the services
/// that last as long as the game, the table of screens the interface fits itself to, the ads facade, the
/// remote-configuration client and the frame-rate meter, unless an earlier load already brought them. The loading
/// screen stays over the play scene until its road is in.
/// </summary>
public static class LoadingScene
{
    public const string Name = "Loading";
    public const string LoaderNodeName = "GameLoader";
    public const string FrameRateNodeName = "FrameRate";

    /// <summary>The remote-configuration document's name, which names its cache and its shipped copy.</summary>
    public const string ConfigurationName = "data";

    /// <summary>The shipped copy of the remote configuration, a table in the game.</summary>
    public const string ConfigurationFile = "remote-configuration.txt";

    /// <summary>The game's name, as the support mail, the share text and the reports give it.</summary>
    public const string GameName = "Scarper";

    public const string LeaderboardId = "scarper_best_distance";

    /// <summary>The resources the services ask for by name: the build's identity, the consent panel, the shipped configuration.</summary>
    public static void Register()
    {
        Resources.Register(AppEventHandlerData.ResourceName, static () => new AppEventHandlerData
        {
            bundleVersionAndroid = Engine.Host.Device.Build.AppVersion,
            gameNameAndroid = GameName,
            leaderboardIdAndroid = LeaderboardId,
        });
        ConsentPanel.Register();
        Resources.Register(new GoogleSpreadsheet { dataName = ConfigurationName }.ShippedResource,
            static () => NrbfText.Encode(Tables.GameTables.Read(ConfigurationFile)));
    }

    internal static IEnumerable<Node> Build()
    {
        var screen = LoadingScreen.Build(out var bar);
        screen.Add(new PersistentObjectTrhoughScenes());
        var loader = new Node(LoaderNodeName);
        loader.Add(new SetFPS { fpsTarget = Engine.MaxFrameRate });
        loader.Add(new SoundOrders());
        loader.Add(new GameLoader { loadBar = bar, preparation = new PreparationGauge().Progress });

        List<Node> roots = [.. DeviceTable.IfMissing(), screen];
        if (AdsManager.Instance is null)
            roots.Add(Ads());
        if (Scene.FindAll<GoogleSpreadsheet>(includeInactive: true).FirstOrDefault() is null)
            roots.Add(RemoteConfiguration());
        if (FrameRateController.Instance is null)
            roots.Add(FrameRate());
        roots.Add(loader);
        return roots;
    }

    // The facade hands the mediation its key before consent is settled, so it comes with the loading scene.
    private static Node Ads()
    {
        var node = new Node(AdsManager.ObjectName);
        node.Add(new AdsManager
        {
            AppIdAndroid = ServiceSettings.Get(ServiceSettings.AdsAppKey),
            privacyPolicyAddress = ServiceSettings.Get(ServiceSettings.PrivacyPolicyAddress),
            termsOfServiceAddress = ServiceSettings.Get(ServiceSettings.TermsOfServiceAddress),
            // On a phone the banner takes a strip at the bottom; the game is drawn above it.
            needsCameraResize = Bridge.isiOSOrAndroid,
        });
        return node;
    }

    // Measured from the first frame, so that the play scene's first street already knows whether this machine keeps
    // up; the roadside effects that a slow machine cannot afford ask it each time they are placed.
    private static Node FrameRate()
    {
        var node = new Node(FrameRateNodeName);
        node.Add(new FrameRateController());
        node.Add(new PersistentObjectTrhoughScenes());
        return node;
    }

    // With no address set it serves the shipped copy and sends nothing anywhere.
    private static Node RemoteConfiguration()
    {
        var node = new Node("RemoteConfiguration");
        node.Add(new GoogleSpreadsheet
        {
            dataName = ConfigurationName,
            webServiceUrl = ServiceSettings.Get(ServiceSettings.ConfigurationAddress),
            password = ServiceSettings.Get(ServiceSettings.ConfigurationPhrase),
        });
        return node;
    }
}

/// <summary>
/// Orders every sound clip made when the loading scene starts, and not before, so that the scene is up and its bar
/// moves while the workshop renders them; a scene waits for the workshop before it opens.
/// </summary>
public sealed class SoundOrders : Component
{
    protected override bool Ticks => false;

    protected override void OnStarted() => _ = Sounds.SoundLibrary.All;
}

/// <summary>
/// How far the making of the models and sounds has got, for the loading bar. The workshop counts finished assets, but
/// the pieces of music take far longer than the rest and finish last, which would hold the bar still for seconds; so
/// the gauge moves on the clock instead, easing towards the end and reaching it only once the workshop is idle.
/// </summary>
public sealed class PreparationGauge
{
    /// <summary>Seconds in which the gauge covers about two thirds of the way.</summary>
    public const float EaseSeconds = 1.5f;

    /// <summary>The most the gauge shows while something is still being made.</summary>
    public const float MostBeforeDone = 0.95f;

    private float? start;

    public float Progress()
    {
        if (Workshop.IsIdle)
            return 1f;
        float since = Time.Now - (start ??= Time.Now);
        return MostBeforeDone * (1f - MathF.Exp(-since / EaseSeconds));
    }
}
