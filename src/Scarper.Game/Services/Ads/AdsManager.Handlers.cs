using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Services.Ads;

// What the facade does when the mediation manager reports. The handlers stay on the manager's events for good.
public sealed partial class AdsManager
{
    private void AddHandlers()
    {
        AdsManagerVXM.OnMediationInitialized += OnMediationInit;
        AdsManagerVXM.OnLoadBanner += OnBannerLoad;
        AdsManagerVXM.OnLoadInterstitial += OnInterstitialLoad;
        AdsManagerVXM.OnShowInterstitial += OnInterstitialShow;
        AdsManagerVXM.OnShowRewarded += OnRewardedShow;
        AdsManagerVXM.OnCloseInterstitial += OnInterstitialClose;
        AdsManagerVXM.OnCloseRewarded += OnRewardedClose;
        AdsManagerVXM.OnRewardReceived += OnReward;
    }

    private void OnMediationInit()
    {
        AdsManagerVXM.Instance.InitMediationTest();
        AdsManagerVXM.Instance.initVideoRewarded();
        Log.Info("============== ON MEDIATION INIT ================");
    }

    private void OnBannerLoad()
    {
        if (!showFirstBanner)
            return;
        Log.Info("show first banner");
        ShowBanner(FirstBannerTag);
        showFirstBanner = false;
    }

    /// <summary>The first interstitial waits until the tutorial is over; it is spent even when nothing could be shown.</summary>
    private void OnInterstitialLoad()
    {
        if (GameData.LoadTutorial() || !showFirstAd || isShowingAd)
            return;
        Log.Info("============== VELTRIXMEDIATION: show first ad ================");
        AdsManagerVXM.Instance.ShowInterstitial(FirstInterstitialTag);
        showFirstAd = false;
    }

    private void OnInterstitialShow() => isShowingAd = true;

    private void OnRewardedShow() => isShowingAd = true;

    /// <summary>Only an interstitial lets the revive countdown run on; a video's close leaves that to its reward.</summary>
    private void OnInterstitialClose()
    {
        isShowingAd = false;
        GameController.Instance?.ResumeSaveMeCountDown();
    }

    private void OnRewardedClose() => isShowingAd = false;

    private void OnReward(RewardItem reward) => rewardedCallback?.Invoke();
}
