/*
 * Each show request notes its placement tag, asks the adapter whether that placement is capped,
 * and only then goes on. Interstitials and rewarded videos must also be ready, which checkAd
 * answers; a banner request starts a load instead, and OnBannerLoad continues from there. Without
 * an adapter, requests end quietly.
 */
namespace Scarper.Game.Services.Ads;

// Requests to show ads. A capped placement or a format that is not ready shows nothing and tells the caller nothing.
public sealed partial class AdsManagerVXM
{
    public void ShowInterstitial(string tag)
    {
        // Noted before the checks, so it holds the last tag asked for, not the last one shown.
        interPlacement = tag;
        Log.Info("================ VXMMEDIATION: SHOW INTESTITIAL " + tag + " ================");
        if (!isAdLocationCapped(tag, VXMAdTypes.INTERSTITIAL) && isInterstitialReadyToShow())
            mediationObject?.ShowInterstitial(tag);
    }

    /// <summary>The banner is shown when the adapter reports it loaded.</summary>
    public void ShowBanner(string tag, VeltrixMediationBannerSettings settings)
    {
        // Kept even if the cap then stops the request, so a later OnBannerLoad passes on this tag.
        // The settings change only when the request gets past the cap.
        bannerPlacement = tag;
        Log.Info("================ VXMMEDIATION: SHOW BANNER ================" + mediationObject);
        if (isAdLocationCapped(tag, VXMAdTypes.BANNER))
            return;
        mediationObject?.loadBanner(tag, settings);
        settingsBanner = settings;
    }

    public void ShowVideoRewarded(string tag, Action? callback)
    {
        rewardedPlacement = tag;
        if (isAdLocationCapped(tag, VXMAdTypes.REWARDED_VIDEO))
            return;
        // Tested after the cap, so this log line means an uncapped placement with no video loaded.
        if (!isRewardedVideoReadyToShow())
        {
            Log.Info("================ VXMMEDIATION: NOT READY VIDEOREWARDED ================");
            return;
        }

        Log.Info("================ VXMMEDIATION: SHOW VIDEOREWARDED ================");
        // Stored before the show call so that OnReward finds it. A null replaces the previous
        // callback, while a refused request leaves it in place.
        rewardedCallback = callback;
        mediationObject?.ShowRewardedVideo(tag);
    }

    public void HideBanner()
    {
        Log.Info("================ VXMMEDIATION: HIDE BANNER ================");
        // AdsManagerSdkAdapter destroys the banner here, so seeing one again takes a new
        // ShowBanner request, which loads it.
        mediationObject?.HideBanner();
    }

    public void InitMediationTest()
    {
        Log.Info("================ VXMMEDIATION: INIT MEDIATION TEST ================");
        mediationObject?.InitMediationTest();
    }

    /// <summary>Unused by the game: loads ahead for a placement.</summary>
    public void LoadInterstitial(string tag) => mediationObject?.loadInterstitial(tag);

    public void LoadRewarded(string tag) => mediationObject?.loadRewardedVideo(tag);

    /// <summary>
    /// Says nothing of capping: a video can be ready while its placement is capped, and
    /// ShowVideoRewarded then still shows nothing.
    /// </summary>
    public static bool isRewardedVideoReadyToShow() => Instance.checkAd(VXMAdTypes.REWARDED_VIDEO);

    public static bool isInterstitialReadyToShow() => Instance.checkAd(VXMAdTypes.INTERSTITIAL);

    public static bool isBannerReadyToShow() => Instance.checkAd(VXMAdTypes.BANNER);

    /// <summary>Before the adapter exists nothing is ready.</summary>
    public bool checkAd(VXMAdTypes type) => mediationObject switch
    {
        null => false,
        var adapter => type switch
        {
            VXMAdTypes.BANNER => adapter.isBannerReadyToShow(),
            VXMAdTypes.INTERSTITIAL => adapter.isInterstitialReadyToShow(),
            VXMAdTypes.REWARDED_VIDEO => adapter.isRewardedVideoReadyToShow(),
            _ => true,
        },
    };

    public static bool isAdLocationCapped(string tag, VXMAdTypes type)
    {
        // With no adapter the answer is "not capped", yet nothing is shown, since checkAd then
        // reports every format as not ready. AdsManagerSdkAdapter answers "capped" for a type that
        // has no network format.
        bool capped = Instance.mediationObject?.isAdLocationCapped(tag, type) ?? false;
        Log.Info("================ VXMMEDIATION: ADLOCATION " + tag + " OF TYPE " + type + " CAPPING=" +
            (capped ? "True" : "False") + " ===============");
        return capped;
    }
}
