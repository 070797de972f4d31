namespace Scarper.Game.Services.Ads;

/// <summary>
/// Turns the mediation manager's requests into calls of the device's ad network, and the network's events into calls
/// of the manager's listeners (see the events file). It keeps no ad logic but whether a banner has ever loaded.
/// </summary>
public sealed partial class AdsManagerSdkAdapter(IAdNetwork network) : MediationBase
{
    /// <summary>The age-restriction flag of the one network that names it its own way.</summary>
    internal const string FurtherAgeRestrictionKey = "Mintegral_COPPA";

    // In the order the ad networks expect to read them.
    private static readonly (string Key, string Value)[] ChildDirectedMetadata =
    [
        ("is_child_directed", "true"), ("AdColony_COPPA", "true"), ("AppLovin_AgeRestrictedUser", "true"),
        ("AdMob_TFCD", "true"), ("AdMob_TFUA", "true"), ("IS_DeviceID_OptOut", "true"), ("IS_Child_Directed", "true"),
        ("AdMob_MaxContentRating", "MAX_AD_CONTENT_RATING_G"), ("Pangle_COPPA", "true"), (FurtherAgeRestrictionKey, "true"),
        ("Vungle_coppa", "true"),
    ];

    private string appHash = "";
    private MediationBannerListener? bannerListener;
    private MediationInterstitialListener? interListener;
    private MediationRewardedListener? rewardedListener;
    private bool bannerReady;

    public void SetUp(string appHash, MediationBannerListener bannerListener, MediationInterstitialListener interListener,
        MediationRewardedListener rewardedListener)
    {
        (this.appHash, this.bannerListener, this.interListener, this.rewardedListener) =
            (appHash, bannerListener, interListener, rewardedListener);

        // A second set-up must not hear each event twice.
        network.Happened -= OnNetworkEvent;
        network.ConsentViewLoaded -= OnConsentViewLoaded;
        network.Happened += OnNetworkEvent;
        network.ConsentViewLoaded += OnConsentViewLoaded;
    }

    public void InitializeAds(IReadOnlyList<VXMAdTypes> adFormats)
    {
        foreach (var type in adFormats)
        {
            if (type.ToFormat() is { } format)
                network.Initialise(appHash, format);
        }
    }

    public void OnApplicationFocus(bool hasFocus) => network.SetPaused(!hasFocus);

    public void ApplicationPause(bool isPaused) => network.SetPaused(isPaused);

    public void InitMediationTest() => network.ValidateIntegration();

    /// <summary>Nothing to do: the network shows a banner as soon as it has loaded.</summary>
    public void ShowBanner(string tag, VeltrixMediationBannerSettings settings) { }

    public void ShowInterstitial(string tag) => network.ShowInterstitial(tag);

    public void ShowRewardedVideo(string tag) => network.ShowRewardedVideo(tag);

    public void HideBanner() => network.DestroyBanner();

    public bool isAdLocationCapped(string tag, VXMAdTypes type) =>
        type.ToFormat() is not { } format || network.IsPlacementCapped(format, tag);

    public bool isBannerReadyToShow() => bannerReady;

    public bool isInterstitialReadyToShow() => network.IsInterstitialReady;

    public bool isRewardedVideoReadyToShow() => network.IsRewardedVideoAvailable;

    public void loadBanner() => loadBanner("", VeltrixMediationBannerSettings.SMART_BOTTOM);

    public void loadBanner(string tag, VeltrixMediationBannerSettings settings) => network.LoadBanner(
        settings.size == VeltrixMediationBannerSize.BANNER ? BannerSize.Standard : BannerSize.Smart,
        settings.position == VeltrixMediationBannerPosition.TOP ? BannerPosition.Top : BannerPosition.Bottom, tag);

    public void loadInterstitial() => network.LoadInterstitial();

    public void loadInterstitial(string tag) => network.LoadInterstitial();

    /// <summary>Nothing to do: the network keeps rewarded videos loaded by itself.</summary>
    public void loadRewardedVideo() { }

    public void loadRewardedVideo(string tag) { }

    public void setConsent(bool consent)
    {
        network.SetConsent(consent);
        network.SetMetadata("do_not_sell", consent ? "false" : "true");
    }

    public override string ToString() => nameof(AdsManagerSdkAdapter);

    public void setChildDirected(bool consent)
    {
        if (!consent)
            return;
        foreach (var (key, value) in ChildDirectedMetadata)
            network.SetMetadata(key, value);
    }
}
