/*
 * These static events link the mediation manager to its listeners, and they belong to the class,
 * so subscriptions outlast any one manager object. The callback methods raise the ad events, while
 * SetUpMediation announces the end of set-up through RaiseMediationInitialized. ResetEvents puts
 * everything back to its starting state.
 */
namespace Scarper.Game.Services.Ads;

// The ad events anyone may listen to. Each starts with an empty handler.
public sealed partial class AdsManagerVXM
{
    /// <summary>Once, at the end of the first mediation set-up; handlers added later are never called.</summary>
    public static event Action? OnMediationInitialized = Nothing;

    public static event Action OnLoadBanner = Nothing;
    /// <summary>
    /// The text is the error description as the adapter passed it on.
    /// </summary>
    public static event Action<string> OnErrorBanner = NothingWith;
    public static event Action OnClickBanner = Nothing;
    public static event Action OnCloseBanner = Nothing;
    public static event Action OnShowBanner = Nothing;
    public static event Action OnShowFailBanner = Nothing;

    public static event Action OnLoadInterstitial = Nothing;
    public static event Action<string> OnErrorInterstitial = NothingWith;
    public static event Action OnClickInterstitial = Nothing;
    public static event Action OnCloseInterstitial = Nothing;
    public static event Action OnShowInterstitial = Nothing;
    public static event Action OnShowFailInterstitial = Nothing;

    public static event Action OnLoadRewarded = Nothing;
    public static event Action<string> OnErrorRewarded = NothingWith;
    public static event Action OnClickRewarded = Nothing;
    public static event Action OnCloseRewarded = Nothing;
    public static event Action OnShowRewarded = Nothing;
    public static event Action OnShowFailRewarded = Nothing;

    public static event Action<RewardItem> OnRewardReceived = static _ => { };

    /// <summary>
    /// Being private, it cannot be unsubscribed from outside, so removing every listener still
    /// leaves the ad events non-null.
    /// </summary>
    private static void Nothing() { }

    private static void NothingWith(string description) { }

    private static bool mediationAnnounced;

    /// <summary>
    /// Set-up runs again if consent is settled a second time, but the flag lets only the first run
    /// announce itself.
    /// </summary>
    private static void RaiseMediationInitialized()
    {
        if (mediationAnnounced)
            return;
        // The flag is raised and the event emptied before the handlers run, so a handler that
        // leads back to set-up cannot trigger a second announcement. The local copy keeps the list
        // to call.
        mediationAnnounced = true;
        var handlers = OnMediationInitialized;
        OnMediationInitialized = null;
        handlers?.Invoke();
    }

    /// <summary>
    /// Assignment replaces the whole handler list, so every listener must subscribe again
    /// afterwards. A new event has to be added here as well, or its old subscribers would stay.
    /// </summary>
    private static void ResetEvents()
    {
        OnMediationInitialized = Nothing;
        mediationAnnounced = false;
        OnLoadBanner = OnClickBanner = OnCloseBanner = OnShowBanner = OnShowFailBanner = Nothing;
        OnLoadInterstitial = OnClickInterstitial = OnCloseInterstitial = OnShowInterstitial = OnShowFailInterstitial = Nothing;
        OnLoadRewarded = OnClickRewarded = OnCloseRewarded = OnShowRewarded = OnShowFailRewarded = Nothing;
        OnErrorBanner = OnErrorInterstitial = OnErrorRewarded = NothingWith;
        OnRewardReceived = static _ => { };
    }
}
