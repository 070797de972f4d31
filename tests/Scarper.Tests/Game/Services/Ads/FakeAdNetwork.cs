/*
 * Turns commands into lines of text in call order, so a test can compare a whole sequence with a
 * list of strings. Questions about readiness and caps are answered from what the test has set. Ad
 * events come only through Report, while a consent view is reported as loaded within the call that
 * asks for it.
 */
namespace Scarper.Tests.Game.Services.Ads;

/// <summary>An ad network that writes down every call as one line and reports only what the test makes it report.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    public List<string> Calls { get; } = [];

    /// <summary>Placements capped per format, as "Interstitial save-me".</summary>
    public HashSet<string> Capped { get; } = [];

    public event Action<AdEvent>? Happened;

    public event Action<string>? ConsentViewLoaded;

    public bool IsInterstitialReady { get; set; }

    public bool IsRewardedVideoAvailable { get; set; }

    /// <summary>
    /// The handlers run before this returns, so a test can assert on the next line. Only a failed
    /// load carries an error text.
    /// </summary>
    public void Report(AdFormat format, AdEventKind kind, AdReward? reward = null) =>
        Happened?.Invoke(new AdEvent(format, kind, kind == AdEventKind.LoadFailed ? "no fill" : "", reward));

    /// <summary>
    /// Leaves no line in Calls, unlike showing the view.
    /// </summary>
    public void LoadConsentView(string type) => ConsentViewLoaded?.Invoke(type);

    /// <summary>
    /// The quotes keep an empty key visible in the line.
    /// </summary>
    public void Initialise(string appKey, AdFormat unit) => Calls.Add($"initialise {unit} with '{appKey}'");

    public void SetConsent(bool consent) => Calls.Add($"consent {consent}");

    public void SetMetadata(string key, string value) => Calls.Add($"metadata {key}={value}");

    public void LoadBanner(BannerSize size, BannerPosition position, string placement) =>
        Calls.Add($"load banner {size} {position} {placement}");

    public void DestroyBanner() => Calls.Add("destroy banner");

    public void LoadInterstitial() => Calls.Add("load interstitial");

    public void ShowInterstitial(string placement) => Calls.Add($"show interstitial {placement}");

    public void ShowRewardedVideo(string placement) => Calls.Add($"show video {placement}");

    public bool IsPlacementCapped(AdFormat format, string placement) => Capped.Contains($"{format} {placement}");

    public void ValidateIntegration() => Calls.Add("validate");

    public void SetPaused(bool paused) => Calls.Add($"paused {paused}");

    public void ShowConsentView(string viewType) => Calls.Add($"consent view {viewType}");
}
