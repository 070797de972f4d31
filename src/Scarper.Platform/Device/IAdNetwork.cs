namespace Scarper.Platform;

/// <summary>
/// An ad network that mediates between several others. Placements are free texts that the network caps by its
/// own rules. Events come on the main thread.
/// </summary>
public interface IAdNetwork
{
    event Action<AdEvent>? Happened;

    /// <summary>The network has a consent view of this type ready to be shown.</summary>
    event Action<string>? ConsentViewLoaded;

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    void Initialise(string appKey, AdFormat unit);

    void SetConsent(bool consent);

    void SetMetadata(string key, string value);

    void LoadBanner(BannerSize size, BannerPosition position, string placement);

    void DestroyBanner();

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void ShowRewardedVideo(string placement);

    bool IsPlacementCapped(AdFormat format, string placement);

    /// <summary>Checks the network's set-up and writes what it finds to the log.</summary>
    void ValidateIntegration();

    /// <summary>The app lost (true) or regained (false) the focus.</summary>
    void SetPaused(bool paused);

    void ShowConsentView(string viewType);
}
