using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Services.Ads;

// Asking for consent once, and the mediation set-up that follows the answer.
public sealed partial class AdsManagerVXM
{
    /// <summary>The UI root the consent panel goes under, made when the scene has none.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>Above every screen of the game, as an overlay canvas is.</summary>
    private const float CanvasCameraDepth = 40f;

    /// <summary>
    /// Off a phone there are no ads to consent to, so nobody is asked: the game goes on as declined, and nothing is
    /// stored, so a later start on a phone still asks.
    /// </summary>
    private static bool AdsAreReal => Bridge.isiOSOrAndroid;

    /// <summary>The stored answer; anything but the three known texts counts as declined, and is stored as such.</summary>
    private static string StoredConsent()
    {
        string stored = Store.GetString(StoredKeys.UserConsent, NotAsked);
        if (stored is Accepted or Declined or NotAsked)
            return stored;
        Store.SetString(StoredKeys.UserConsent, Declined);
        return Declined;
    }

    private void CheckConsent()
    {
        if (is_child_directed)
            consentSetted(false);
        else if (!AdsAreReal)
            Settle(false);
        else if (StoredConsent() is var stored && stored != NotAsked)
            consentSetted(stored == Accepted);
        else if (!ShowConsentPanel())
            Settle(false);
    }

    /// <returns>False when the build has no consent panel to show.</returns>
    private bool ShowConsentPanel()
    {
        if (Resources.Find<Template>(ConsentDialog.TemplateName) is not { } template)
        {
            Log.Warning($"There is no \"{ConsentDialog.TemplateName}\" to ask for ads consent with; ads go on as declined.");
            return false;
        }

        var panel = template.Build();
        var canvas = Scene.Find(CanvasName) ?? UIRoot.Create(CanvasName, Layers.ConsentPanel, CanvasCameraDepth).Node.Spawn();
        if (panel.Get<ConsentDialog>() is { } dialog)
            dialog.listener = this;
        canvas.AddChild(panel);
        return true;
    }

    /// <summary>
    /// The answer has been given in this run of the app. A listener that comes later, such as a loading scene opened
    /// again, is not told by the manager, so it asks this.
    /// </summary>
    public bool ConsentSettled { get; private set; }

    /// <summary>The answer is kept at once: a player who has answered is never asked again, even after a crash.</summary>
    public void consentSetted(bool consent)
    {
        Store.SetString(StoredKeys.UserConsent, consent ? Accepted : Declined);
        Store.Flush();
        Settle(consent);
    }

    /// <summary>Everything that follows an answer but its storing.</summary>
    private void Settle(bool consent)
    {
        ConsentSettled = true;
        consentListener?.consentSetted(consent);
        SetUpMediation();
        mediationObject?.setConsent(consent);
    }

    private void SetUpMediation()
    {
        if (mediationObject is not { } adapter)
            return;

        adapter.SetUp(AppId, this, this, this);
        adapter.setConsent(false);
        adapter.setChildDirected(is_child_directed);

        Log.Info("=============== VXMMEDIATION: INIT BANNER=====================");
        adapter.InitializeAds([VXMAdTypes.BANNER]);
        Log.Info("=============== VXMMEDIATION: INIT INTERSTITIAL=====================");
        adapter.InitializeAds([VXMAdTypes.INTERSTITIAL]);
        adapter.loadInterstitial();
        initVideoRewarded();

        RaiseMediationInitialized();
    }

    public void initVideoRewarded()
    {
        Log.Info("=============== VXMMEDIATION: INIT REWARDED =====================");
        mediationObject?.InitializeAds([VXMAdTypes.REWARDED_VIDEO]);
        mediationObject?.loadRewardedVideo();
    }
}
