using Scarper.Game.Progress;
using Scarper.Game.Services.Ads;

namespace Scarper.Tests.Game.Services.Ads;

/// <summary>
/// A headless game with the ads layer over a <see cref="FakeAdNetwork"/>, a consent panel template that holds only its
/// script, and a loader that writes down the answers it is told. Fails on any error in the log.
/// </summary>
internal sealed class AdsWorld : IDisposable, ConsentListener
{
    public const float Frame = 1f / 60f;

    private readonly List<LogEntry> log = [];

    /// <param name="saved">Fills the store first, as an earlier start of the game would have.</param>
    /// <param name="scene">Puts what the test needs into the scene before the first frame.</param>
    /// <param name="facade">Sets up the facade before it is in the scene; without it there is no facade.</param>
    public AdsWorld(bool onPhone = true, Action<KeyValueStore>? saved = null, bool childDirected = false,
        Action<AdsManager>? facade = null, Action? scene = null)
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 1, Device = new Device { Ads = Network, Build = new BuildInfo(OnPhone: onPhone) } });
        Log.Written += log.Add;
        saved?.Invoke(Engine.Host.Store);
        Resources.Register(ConsentDialog.TemplateName,
            () => new Template(ConsentDialog.TemplateName, static () => NewPanel()));

        scene?.Invoke();

        // As in the loading scene, the facade starts before the manager that it makes.
        if (facade is not null)
        {
            var node = new Node("Ads");
            Facade = node.Add(new AdsManager { AppIdAndroid = "app-key" });
            facade(Facade);
            node.Spawn();
        }
        AdsManagerVXM.setConsentListener(this);
        AdsManagerVXM.Instance.SetChildDirected(childDirected);
        Frames(1);
    }

    /// <summary>A facade over a settled consent, after the tutorial unless told otherwise.</summary>
    public static AdsWorld WithFacade(Action<AdsManager>? setUp = null, bool tutorialPending = false) => new(
        saved: store =>
        {
            store.SetString(StoredKeys.UserConsent, "OK");
            store.SetString(StoredKeys.Tutorial, tutorialPending ? "True" : "False");
        },
        facade: setUp ?? (static _ => { }));

    public FakeAdNetwork Network { get; } = new();

    public AdsManager? Facade { get; }

    public static AdsManagerVXM Manager => AdsManagerVXM.Instance;

    /// <summary>The answers the loader was told, in order.</summary>
    public List<bool> Answers { get; } = [];

    public IEnumerable<string> Lines => log.Select(static entry => entry.Text);

    /// <summary>The consent panel that is on screen, if any.</summary>
    public static ConsentDialog? Panel => Scene.Find<ConsentDialog>();

    public string? Stored => Engine.Host.Store.Has(StoredKeys.UserConsent) ? Engine.Host.Store.GetString(StoredKeys.UserConsent) : null;

    public void consentSetted(bool consent) => Answers.Add(consent);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Frame);
    }

    /// <summary>Runs frames for that many seconds of game time.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Frame));

    /// <summary>The calls made since the last time they were taken.</summary>
    public List<string> TakeCalls()
    {
        var calls = Network.Calls.ToList();
        Network.Calls.Clear();
        return calls;
    }

    public void Dispose()
    {
        var failures = log.FindAll(static entry => entry.IsFailure);
        Engine.Shutdown();
        StaticState.Reset();
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private static Node NewPanel()
    {
        var panel = new Node(ConsentDialog.TemplateName);
        panel.Add(new ConsentDialog());
        return panel;
    }
}
