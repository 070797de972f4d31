namespace Scarper.Game.Services.Ads;

/// <summary>All that the mediation manager asks of advertising. Answers come back through the three listeners.</summary>
public interface MediationBase
{
    void SetUp(string appHash, MediationBannerListener bannerListener, MediationInterstitialListener interListener,
        MediationRewardedListener rewardedListener);

    void InitializeAds(IReadOnlyList<VXMAdTypes> adFormats);

    void OnApplicationFocus(bool hasFocus);

    void InitMediationTest();

    void ShowBanner(string tag, VeltrixMediationBannerSettings settings);

    void ShowInterstitial(string tag);

    void ShowRewardedVideo(string tag);

    void HideBanner();

    bool isAdLocationCapped(string tag, VXMAdTypes type);

    bool isBannerReadyToShow();

    bool isInterstitialReadyToShow();

    bool isRewardedVideoReadyToShow();

    void loadBanner();

    void loadBanner(string tag, VeltrixMediationBannerSettings settings);

    void loadInterstitial();

    void loadInterstitial(string tag);

    void loadRewardedVideo();

    void loadRewardedVideo(string tag);

    void setConsent(bool consent);

    /// <summary>True says that the game's audience is children.</summary>
    void setChildDirected(bool consent);
}

public static class AdsManagerFactory
{
    /// <summary>A new adapter over the device's ad network, whichever mediation is named.</summary>
    public static MediationBase getMediationObject(Mediations mediation) => new AdsManagerSdkAdapter(Engine.Host.Device.Ads);
}
