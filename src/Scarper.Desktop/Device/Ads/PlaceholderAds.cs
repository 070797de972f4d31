namespace Scarper.Desktop;

/// <summary>
/// The ad network of a desktop that plays at being a phone. It serves its own placeholders: a banner, an
/// interstitial that can be closed after a countdown and a rewarded video that pays only when watched to the end.
/// Each takes a while to load, and placements are capped (<see cref="AdCapping"/>). Nothing is sent anywhere.
/// </summary>
public sealed partial class PlaceholderAds : IAdNetwork
{
    /// <summary>Game seconds from a request to a loaded ad.</summary>
    public const float BannerLoadSeconds = 1f;
    public const float InterstitialLoadSeconds = 2f;
    public const float VideoLoadSeconds = 3f;

    private readonly HashSet<AdFormat> initialised = [];
    private readonly AdCapping capping = new();
    private readonly Dictionary<string, string> metadata = new(StringComparer.Ordinal);
    private AdStage? stage;
    private string appKey = "";
    private bool consent;
    private Routine? interstitialLoad;
    private Routine? videoLoad;

    public event Action<AdEvent>? Happened;

    /// <summary>The stand-in has no consent view of its own; the game asks with its own panel.</summary>
    public event Action<string>? ConsentViewLoaded { add { } remove { } }

    public bool IsInterstitialReady { get; private set; }

    public bool IsRewardedVideoAvailable { get; private set; }

    /// <summary>The app is in the background; ads wait, as the game's clock does.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Made on first use, after the game has booted, and again if a boot has cleared it away.</summary>
    private AdStage Stage => stage is { Node.IsDestroyed: false } ? stage : stage = AdStage.Create();

    public void Initialise(string appKey, AdFormat unit)
    {
        this.appKey = appKey;
        initialised.Add(unit);

        // Videos are kept loaded without being asked.
        if (unit == AdFormat.RewardedVideo)
            LoadVideo();
    }

    public void SetConsent(bool consent) => this.consent = consent;

    public void SetMetadata(string key, string value) => metadata[key] = value;

    public void LoadInterstitial()
    {
        if (!initialised.Contains(AdFormat.Interstitial))
        {
            Report(AdFormat.Interstitial, AdEventKind.LoadFailed, "interstitials are not initialised");
            return;
        }
        if (IsInterstitialReady || interstitialLoad is { IsRunning: true })
            return;
        interstitialLoad = Stage.After(InterstitialLoadSeconds, () =>
        {
            IsInterstitialReady = true;
            Report(AdFormat.Interstitial, AdEventKind.Loaded);
        });
    }

    public bool IsPlacementCapped(AdFormat format, string placement) => capping.IsCapped(format, placement, Time.Now);

    public void ValidateIntegration()
    {
        Log.Info("Placeholder ads: nothing is sent anywhere; the app key is " + (appKey.Length > 0 ? "set" : "empty") +
            "; formats set up: " + string.Join(", ", initialised.Order()) + "; consent " + (consent ? "given" : "not given") +
            "; " + metadata.Count.Text() + " audience flags.");
    }

    public void SetPaused(bool paused) => IsPaused = paused;

    public void ShowConsentView(string viewType) => Log.Info($"Placeholder ads: there is no consent view \"{viewType}\" to show.");

    private void LoadVideo()
    {
        if (IsRewardedVideoAvailable || videoLoad is { IsRunning: true })
            return;
        videoLoad = Stage.After(VideoLoadSeconds, () =>
        {
            IsRewardedVideoAvailable = true;
            Report(AdFormat.RewardedVideo, AdEventKind.Loaded);
        });
    }

    private void Report(AdFormat format, AdEventKind kind, string detail = "", AdReward? reward = null) =>
        Happened?.Invoke(new AdEvent(format, kind, detail, reward));
}
