using Scarper.Game.Progress;

namespace Scarper.Game.Services.Ads;

/// <summary>
/// The core of the ads layer, made on first use and kept for the whole run of the app. It asks the player once for
/// consent, stores the answer, tells the start-up loader, sets up mediation, then guards every request to show an ad
/// by its placement's capping and the format's readiness, and relays what the ads do as static events.
/// </summary>
public sealed partial class AdsManagerVXM : Component, ConsentListener, MediationBannerListener,
    MediationInterstitialListener, MediationRewardedListener
{
    public const string ObjectName = "AdsManagerVXM";

    internal const string Accepted = "OK";
    internal const string Declined = "KO";
    internal const string NotAsked = "NON";

    public static AdsManagerVXM? current;
    public static bool initialized;

    /// <summary>The mediation app key, handed in by the facade before consent is settled.</summary>
    public string AppId = "";

    public MediationBase? mediationObject;
    public ConsentListener? consentListener;
    public string bannerPlacement = "";
    public string interPlacement = "";
    public string rewardedPlacement = "";
    public VeltrixMediationBannerSettings? settingsBanner;

    /// <summary>Runs when a reward arrives; empty unless the caller of a video passed one.</summary>
    public Action? rewardedCallback;

    /// <summary>An interstitial or rewarded video is on screen.</summary>
    public bool isShowingAd;

    private bool is_child_directed;

    public static AdsManagerVXM Instance
    {
        get
        {
            if (current is null)
                new Node(ObjectName).Add(new AdsManagerVXM()).Node.Spawn();
            return current!;
        }
    }

    private static KeyValueStore Store => Engine.Host.Store;

    public static void setConsentListener(ConsentListener listener) => Instance.consentListener = listener;

    /// <summary>Only heard before the start step, which is when the consent check reads it.</summary>
    public void SetChildDirected(bool childDirected) => is_child_directed = childDirected;

    public bool IsShowingAd() => isShowingAd;

    protected override void OnCreated()
    {
        current = this;
        initialized = true;
        Node.OutlivesScene = true;
    }

    protected override void OnStarted()
    {
        mediationObject = AdsManagerFactory.getMediationObject(Mediations.Default);
        CheckConsent();
    }

    protected override void OnAppFocus(bool focused)
    {
        Log.Info("=============== VXMMEDIATION: ON APPLICATION FOCUS =====================");
        mediationObject?.OnApplicationFocus(focused);
    }

    /// <summary>Unused by the game: sets the key.</summary>
    public void setUp(string appHash) => AppId = appHash;

    /// <summary>Unused by the game: sets the key and stores an answer without asking.</summary>
    public void setUp(string appHash, bool consent)
    {
        AppId = appHash;
        Store.SetString(StoredKeys.UserConsent, consent ? Accepted : Declined);
    }

    /// <summary>Unused by the game: runs the mediation set-up.</summary>
    public void onAuthorizationSetted(string authorization) => SetUpMediation();

    internal static void ResetStatics()
    {
        current = null;
        initialized = false;
        ResetEvents();
    }
}
