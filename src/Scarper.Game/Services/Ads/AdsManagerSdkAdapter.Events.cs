/*
 * Network events reach the manager's listeners here, in two steps: first by ad format, then by
 * kind of event. SetUp in the other half of the class subscribes OnNetworkEvent and
 * OnConsentViewLoaded and stores the three listeners, so nothing arrives before it has run.
 * Consent views take a path of their own, back to the network instead of to a listener.
 */
namespace Scarper.Game.Services.Ads;

// What the ad network reports, passed on to the manager's listeners. Events the manager has no use for are dropped
// here: a banner's dismissal, an interstitial's opening, a video's availability, start and end.
public sealed partial class AdsManagerSdkAdapter
{
    /// <summary>The consent view type that is asked for whenever the network has one loaded.</summary>
    private const string ConsentViewType = "pre";

    private void OnNetworkEvent(AdEvent happened)
    {
        switch (happened.Format)
        {
            case AdFormat.Banner: OnBannerEvent(happened); break;
            case AdFormat.Interstitial: OnInterstitialEvent(happened); break;
            case AdFormat.RewardedVideo: OnRewardedEvent(happened); break;
        }
    }

    private void OnBannerEvent(AdEvent happened)
    {
        switch (happened.Kind)
        {
            case AdEventKind.Loaded:
                // The listener runs before the flag goes up, so a handler that asks for banner
                // readiness during the first load still gets false.
                bannerListener?.OnBannerLoad();
                bannerReady = true;
                break;
            case AdEventKind.LoadFailed: bannerListener?.OnBannerError(happened.Detail); break;
            case AdEventKind.Clicked: bannerListener?.OnBannerClick(); break;
            case AdEventKind.Shown: bannerListener?.OnBannerShow(); break;
        }
    }

    private void OnInterstitialEvent(AdEvent happened)
    {
        switch (happened.Kind)
        {
            case AdEventKind.Loaded: interListener?.OnInterstitialLoad(); break;
            case AdEventKind.LoadFailed: interListener?.OnInterstitialError(happened.Detail); break;
            case AdEventKind.Shown: interListener?.OnInterstitialShow(); break;
            // No detail goes along, unlike a failed load. In the manager this ends as a close
            // does: the next interstitial is loaded.
            case AdEventKind.ShowFailed: interListener?.OnInterstitialShowFail(); break;
            case AdEventKind.Clicked: interListener?.OnInterstitialClick(); break;
            case AdEventKind.Closed: interListener?.OnInterstitialClose(); break;
        }
    }

    /// <summary>
    /// Closed and Rewarded are passed on separately, in the order they arrive; neither waits for
    /// the other.
    /// </summary>
    private void OnRewardedEvent(AdEvent happened)
    {
        switch (happened.Kind)
        {
            case AdEventKind.Shown: rewardedListener?.OnRewardedShow(); break;
            case AdEventKind.Closed: rewardedListener?.OnRewardedClose(); break;
            case AdEventKind.ShowFailed: rewardedListener?.OnRewardedShowFail(); break;
            case AdEventKind.Clicked: rewardedListener?.OnRewardedClick(); break;
            // A Rewarded event that carries no reward matches no case and is ignored, so listeners
            // get a RewardItem only with real contents.
            case AdEventKind.Rewarded when happened.Reward is { } reward:
                rewardedListener?.OnReward(new RewardItem(reward.Placement, reward.Name, reward.Amount));
                break;
        }
    }

    private void OnConsentViewLoaded(string viewType)
    {
        Log.Info("Consent view loaded: " + viewType);
        // The reported type is only logged; whatever it was, the request is for ConsentViewType.
        network.ShowConsentView(ConsentViewType);
    }
}
