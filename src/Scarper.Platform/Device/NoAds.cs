/*
 * Stands in for an ad network by keeping both readiness flags false and ignoring the calls, except
 * that ValidateIntegration writes a log line.
 */
namespace Scarper.Platform;

/// <summary>The ad network of a game that shows no ads: nothing ever loads, so nothing is ever shown.</summary>
public sealed class NoAds : IAdNetwork
{
    /// <summary>
    /// The empty accessors accept handlers without storing them, since this class has no event to
    /// raise.
    /// </summary>
    public event Action<AdEvent>? Happened { add { } remove { } }

    public event Action<string>? ConsentViewLoaded { add { } remove { } }

    public bool IsInterstitialReady => false;

    public bool IsRewardedVideoAvailable => false;

    public void Initialise(string appKey, AdFormat unit) { }

    public void SetConsent(bool consent) { }

    public void SetMetadata(string key, string value) { }

    public void LoadBanner(BannerSize size, BannerPosition position, string placement) { }

    public void DestroyBanner() { }

    public void LoadInterstitial() { }

    public void ShowInterstitial(string placement) { }

    public void ShowRewardedVideo(string placement) { }

    /// <summary>
    /// False only says that no cap applies; the readiness flags are what tell a caller that there
    /// is no ad.
    /// </summary>
    public bool IsPlacementCapped(AdFormat format, string placement) => false;

    public void ValidateIntegration() => Log.Info("Ads: none are set up.");

    public void SetPaused(bool paused) { }

    public void ShowConsentView(string viewType) { }
}
