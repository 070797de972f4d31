using Scarper.Game.Progress;

namespace Scarper.Game.Services.Ads;

/// <summary>
/// The game's one door to advertising: a banner, an interstitial or a rewarded video for a free placement tag, passed
/// to the mediation manager, which caps and checks them. On its own it shows the first banner and the first
/// interstitial that load, can show interstitials on a timer and on coming back to the app, and can move the cameras
/// above the banner strip.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const string ObjectName = "AdsManager";

    // Placements of the facade itself; the ad network's capping per placement is configured outside the game.
    public const string FirstBannerTag = "first-banner";
    public const string FirstInterstitialTag = "first-interstitial";
    public const string TimedInterstitialTag = "timed-interstitial";
    public const string FocusInterstitialTag = "back-to-game-from-background";

    // Placements that other parts of the game ask for.
    public const string InGameBannerTag = "in-game-banner";
    public const string FreeBoxTag = "free-box";
    public const string SaveMeTag = "save-me";

    private const string TimedLoopName = "TimedInterstitial";

    private static AdsManager? instance;

    /// <summary>The mediation app key, as the scene gives it. The other platform's key is kept but never read.</summary>
    public string AppIdAndroid = "";
    public string AppIdIOS = "";
    public string AppId = "";

    /// <summary>The pages that the consent panel's links open.</summary>
    public string privacyPolicyAddress = "";
    public string termsOfServiceAddress = "";

    public bool loopInterstitial;

    /// <summary>Seconds between timed interstitials.</summary>
    public float timeToShowAd = 60f;

    /// <summary>The first banner and the first interstitial that load are still to be shown.</summary>
    public bool showFirstBanner = true;
    public bool showFirstAd = true;

    public bool interstitialOnFocus;

    // The scene may set these; nothing reads them, since every format loads from the start.
    public bool initialLoadBanner = true;
    public bool initialLoadInterstitial = true;
    public bool initialLoadRewarded = true;

    /// <summary>An interstitial or a rewarded video is on screen.</summary>
    public bool isShowingAd;

    /// <summary>Given with the last rewarded request that found a video ready; run when a reward arrives.</summary>
    public Action? rewardedCallback;

    /// <summary>The cached facade, else the first one in the scene; it never makes one.</summary>
    public static AdsManager? Instance => instance ??= Scene.FindAll<AdsManager>(includeInactive: true).FirstOrDefault();

    public bool IsShowingAd() => isShowingAd;

    protected override void OnCreated()
    {
        instance ??= this;
        AppId = AppIdAndroid;
        Log.Info("=============== VELTRIXMEDIATION: APPID:" + AppId + "=====================");

        // The shop asks for videos through its hook, so that it can be tried without ads.
        ShopHooks.ShowVideoReward = ShowVideoReward;
        ShopHooks.ResetAdvertisingTimer = ResetAdvertisingTimer;
    }

    protected override void OnStarted()
    {
        Node.Name = ObjectName;
        Node.OutlivesScene = true;

        var manager = AdsManagerVXM.Instance;
        manager.AppId = AppId;
        AddHandlers();
        ConsentDialog.privacyPolicy = privacyPolicyAddress;
        ConsentDialog.termsofService = termsOfServiceAddress;

        if (loopInterstitial)
            ResetAdvertisingTimer();
    }

    protected override void Frame()
    {
        if (haveToChangeCameras)
        {
            haveToChangeCameras = false;
            ChangeCamerasRect(lastBannerRect);
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!interstitialOnFocus || !focused)
            return;

        // Coming back from the ad itself is no reason to show another.
        if (isShowingAd)
            isShowingAd = false;
        else
            AdsManagerVXM.Instance.ShowInterstitial(FocusInterstitialTag);
    }

    /// <summary>Starts the wait for the next timed interstitial afresh.</summary>
    public void ResetAdvertisingTimer()
    {
        if (!loopInterstitial)
            return;
        StopAllRoutines();
        StartRoutine(TimedInterstitials(), TimedLoopName);
    }

    private IEnumerable<Wait> TimedInterstitials()
    {
        while (true)
        {
            yield return Wait.Seconds(timeToShowAd);
            if (!isShowingAd)
                AdsManagerVXM.Instance.ShowInterstitial(TimedInterstitialTag);
        }
    }

    internal static void ResetStatics()
    {
        instance = null;
        (bannerHeightPhone, bannerHeightTablet) = (150f, 120f);
    }
}
