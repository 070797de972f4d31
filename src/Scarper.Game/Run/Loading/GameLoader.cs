using Scarper.Game.Progress;
using Scarper.Game.Services.Ads;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Run;

/// <summary>
/// The loading scene's step: it waits for the player's ads consent to be settled, whatever the answer, then for the
/// models and sounds that are being made, then loads the play scene, moving its bar all the while. The bar's first
/// half is the making, its second the scene's own loading; it never goes back.
/// </summary>
public sealed class GameLoader : Component, ConsentListener
{
    public const string PlayScene = "GamePlay";
    public const string LoadRoutine = "Load";

    private const string Screen = "LoadScreen";

    /// <summary>Where the scene's loading begins on the bar, past the half the making fills.</summary>
    private const float SceneLoadHead = 0.15f;

    public ProgressBar? loadBar;

    /// <summary>The scene loaded once consent is settled.</summary>
    public string sceneToLoad = PlayScene;

    /// <summary>Share, 0 to 1, of the game's assets that are made; the scene's own routine fills the second half.</summary>
    public Func<float> preparation = static () => Workshop.Progress;

    /// <summary>The assets are all made.</summary>
    public Func<bool> prepared = static () => Workshop.IsIdle;

    private bool loading;

    /// <summary>The scene on its way; null before consent is settled.</summary>
    public SceneLoad? Load { get; private set; }

    public float Progress => loadBar?.Value ?? 0f;

    protected override void OnStarted()
    {
        if (loadBar is not null)
            loadBar.Value = 0f;
        bool firstLoad = GameData.IsFirstLoad();
        AdsManagerVXM.setConsentListener(this);
        if (firstLoad)
            Bridge.logEventGoogleAnalytics("Install", "_", "_");
        GameData.DisableFirstTimeUseBehaviourIfNecessary();

        // Opened again in the same run of the app, the scene finds consent long settled.
        if (AdsManagerVXM.current is { ConsentSettled: true })
            consentSetted(ConsentDialog.UserConsent);
    }

    /// <summary>Consent is settled; the answer itself is the ads layer's business.</summary>
    public void consentSetted(bool consent)
    {
        if (loading)
            return;
        loading = true;
        StartRoutine(Loading(), LoadRoutine);
    }

    private IEnumerable<Wait> Loading()
    {
        string label = "Start" + (GameData.IsFirstLoad() ? "_ftue" : "");
        Bridge.logEventGoogleAnalytics(Screen, "Start", label);
        Bridge.logScreenGoogleAnalytics(Screen);

        while (!prepared())
        {
            Show(preparation() / 2f);
            yield return Wait.Frame;
        }

        Show(0.5f);

        // The loading scene's assets are made: their leftovers go before the play scene makes its own.
        LoadingLeftovers.Collect();
        Load = Scene.Load(sceneToLoad);
        while (!Load.IsDone)
        {
            Show((Load.Progress + SceneLoadHead) * 0.5f + 0.5f);
            yield return Wait.Frame;
        }
    }

    private void Show(float value)
    {
        if (loadBar is not null)
            loadBar.Value = MathF.Max(loadBar.Value, value);
    }
}

/// <summary>Keeps its object when the next scene is loaded.</summary>
public sealed class PersistentObjectTrhoughScenes : Component
{
    protected override bool Ticks => false;

    protected override void OnStarted() => Node.OutlivesScene = true;
}
