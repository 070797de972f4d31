namespace Scarper.Game.Services.Ads;

/// <summary>Told once the player's answer to the ads consent question is known.</summary>
public interface ConsentListener
{
    void consentSetted(bool consent);
}

/// <summary>What the mediation adapter reports about banners.</summary>
public interface MediationBannerListener
{
    void OnBannerLoad();

    void OnBannerError(string description);

    void OnBannerClick();

    void OnBannerClose();

    void OnBannerShow();

    void OnBannerShowFailed();
}

/// <summary>What the mediation adapter reports about interstitials.</summary>
public interface MediationInterstitialListener
{
    void OnInterstitialLoad();

    void OnInterstitialError(string description);

    void OnInterstitialClick();

    void OnInterstitialClose();

    void OnInterstitialShow();

    void OnInterstitialShowFail();
}

/// <summary>What the mediation adapter reports about rewarded videos.</summary>
public interface MediationRewardedListener
{
    void OnRewardedLoad();

    void OnRewardedError(string description);

    void OnRewardedClick();

    void OnRewardedClose();

    void OnRewardedShow();

    void OnRewardedShowFail();

    void OnReward(RewardItem reward);
}
