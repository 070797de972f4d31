/*
 * SetUpMediation hands the manager to the adapter as banner, interstitial and rewarded listener,
 * and the adapter then calls these methods. Besides raising events they keep isShowingAd, which
 * goes up when a full-screen ad shows and down in Ended, where closes and failed shows meet and
 * the next load begins. A reward goes out twice: through OnRewardReceived and through the callback
 * stored by ShowVideoRewarded.
 */
namespace Scarper.Game.Services.Ads;

// What the adapter reports, logged and raised as the matching static event.
public sealed partial class AdsManagerVXM
{
    private const string Callbacks = "VXMMEDIATIONCALLBACKS-->";

    public void OnBannerLoad()
    {
        Log.Info(Callbacks + "OnLoad " + VXMAdTypes.BANNER);
        // Raised before the show call because a handler may itself ask for a banner. On the first
        // load AdsManager does so with "first-banner", which sets bannerPlacement, and the next
        // line then passes that tag on.
        OnLoadBanner?.Invoke();
        // settingsBanner is null until a ShowBanner request has passed the cap check, hence the
        // fallback.
        mediationObject?.ShowBanner(bannerPlacement, settingsBanner ?? VeltrixMediationBannerSettings.SMART_BOTTOM);
    }

    public void OnBannerError(string description)
    {
        Log.Info(Callbacks + " OnError " + description + "Ad Type Banner");
        OnErrorBanner?.Invoke(description);
    }

    public void OnBannerClick()
    {
        Log.Info(Callbacks + " OnClick Ad Type Banner");
        OnClickBanner?.Invoke();
    }

    public void OnBannerClose() => OnCloseBanner?.Invoke();

    public void OnBannerShow()
    {
        Log.Info(Callbacks + " OnShow Ad Type Banner");
        OnShowBanner?.Invoke();
    }

    public void OnBannerShowFailed()
    {
        Log.Info(Callbacks + " OnShowFail Ad Type Banner");
        OnShowFailBanner?.Invoke();
    }

    public void OnInterstitialLoad()
    {
        Log.Info(Callbacks + "OnLoad Interstitial");
        OnLoadInterstitial?.Invoke();
    }

    public void OnInterstitialError(string description)
    {
        Log.Info(Callbacks + " OnError " + description + "Ad Type Interstitial");
        OnErrorInterstitial?.Invoke(description);
    }

    public void OnInterstitialClick()
    {
        Log.Info(Callbacks + " OnClick Ad Type Interstitial");
        OnClickInterstitial?.Invoke();
    }

    public void OnInterstitialClose() => Ended(OnCloseInterstitial, () => mediationObject?.loadInterstitial());

    public void OnInterstitialShow()
    {
        Log.Info(Callbacks + " OnShow Ad Type Interstitial");
        OnShowInterstitial?.Invoke();
        // Set after the event, so handlers of OnShowInterstitial still see the earlier value.
        isShowingAd = true;
    }

    /// <summary>
    /// A failed show has to load again too, or no interstitial would be requested after it from
    /// here.
    /// </summary>
    public void OnInterstitialShowFail() => Ended(OnShowFailInterstitial, () => mediationObject?.loadInterstitial());

    public void OnRewardedLoad()
    {
        Log.Info(Callbacks + "OnLoad RewardedVideo");
        OnLoadRewarded?.Invoke();
    }

    public void OnRewardedError(string description)
    {
        Log.Info(Callbacks + " OnError " + description + "Ad Type RewardedVideo");
        OnErrorRewarded?.Invoke(description);
    }

    public void OnRewardedClick()
    {
        Log.Info(Callbacks + " OnClick Ad Type RewardedVideo");
        OnClickRewarded?.Invoke();
    }

    public void OnRewardedClose() => Ended(OnCloseRewarded, () => mediationObject?.loadRewardedVideo());

    public void OnRewardedShow()
    {
        Log.Info(Callbacks + "  OnShow Ad Type RewardedVideo");
        OnShowRewarded?.Invoke();
        isShowingAd = true;
    }

    public void OnRewardedShowFail() => Ended(OnShowFailRewarded, () => mediationObject?.loadRewardedVideo());

    public void OnReward(RewardItem reward)
    {
        // Taken before the event is raised, so both log lines name the same callback even if a
        // handler starts another video.
        string callback = Describe(rewardedCallback);
        Log.Info(Callbacks + " OnReward Ad Type RewardedVideo " + callback);
        OnRewardReceived?.Invoke(reward);
        Log.Info(Callbacks + " Reward callback: " + callback);
        // Null for videos asked for through AdsManager, which pays its caller from
        // OnRewardReceived instead.
        rewardedCallback?.Invoke();
    }

    /// <summary>An ad left the screen, or never reached it: the next one is loaded at once.</summary>
    private void Ended(Action? raise, Action loadNext)
    {
        // Lowered first, so that handlers of the close or failure event find no ad on screen. The
        // load comes last and is not reached if a handler throws.
        isShowingAd = false;
        raise?.Invoke();
        loadNext();
    }

    /// <summary>
    /// Only for the log: a method Pay of a class Shop gives "Shop.Pay", and no callback gives an
    /// empty text.
    /// </summary>
    private static string Describe(Action? callback) =>
        callback is null ? "" : callback.Method.DeclaringType?.Name + "." + callback.Method.Name;
}
