namespace Scarper.Game.Services.Ads;

// What the rest of the game asks of the facade.
public sealed partial class AdsManager
{
    /// <summary>
    /// Shows a rewarded video; <paramref name="callback"/> runs when it pays. With no video ready nothing happens and
    /// the callback is dropped.
    /// </summary>
    public void ShowVideoReward(string tag, Action? callback)
    {
        if (!AdsManagerVXM.isRewardedVideoReadyToShow())
            return;

        Log.Info("=================== VELTRIXMEDIATION: VIDEO READY ================");
        rewardedCallback = callback;
        if (callback is not null)
            Log.Info("CALLBACK OK");

        // The reward reaches the caller through the reward event, not through the manager's own callback.
        AdsManagerVXM.Instance.ShowVideoRewarded(tag, null);
    }

    public void ShowInterstitial(string tag) => AdsManagerVXM.Instance.ShowInterstitial(tag);

    /// <summary>Every banner is a smart one at the bottom of the screen.</summary>
    public void ShowBanner(string tag)
    {
        if (needsCameraResize)
        {
            haveToChangeCameras = true;

            // Tablets get the phone's strip too: the taller tablet figure is only used for a strip the network could not measure.
            if (isTablet)
                lastBannerRect = new Rect(0f, 0f, 0f, bannerHeightPhone);
        }

        Log.Info("================ VELTRIXMEDIATION: SHOW BANNER ================");
        AdsManagerVXM.Instance.ShowBanner(tag, VeltrixMediationBannerSettings.SMART_BOTTOM);
    }

    public void HideBanner()
    {
        Log.Info("================ VELTRIXMEDIATION: HIDE BANNER ================");
        AdsManagerVXM.Instance.HideBanner();
    }

    public void InitMediationTest()
    {
        Log.Info("================ VELTRIXMEDIATION: INIT MEDIATION TEST ================");
        AdsManagerVXM.Instance.InitMediationTest();
    }
}
