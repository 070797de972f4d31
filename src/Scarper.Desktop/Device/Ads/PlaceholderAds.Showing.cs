/*
 * Draws the placeholder ads and reports what becomes of them through Report. A banner shows itself
 * once loaded, while an interstitial or a rewarded video must first pass CanShow, use up its
 * loaded ad and be put up by Open; a clock then drives its panel. Both share fullScreen, which is
 * set from Open until CloseFullScreen, so only one can be up at a time. Closing a video starts
 * loading the next, whereas an interstitial must be asked for again with LoadInterstitial.
 */
namespace Scarper.Desktop;

// What the stand-in puts on the screen, and how each placeholder leaves it.
public sealed partial class PlaceholderAds
{
    /// <summary>Game seconds before an interstitial can be closed.</summary>
    public const int InterstitialLockSeconds = 3;

    /// <summary>The length of a video, in game seconds.</summary>
    public const float VideoSeconds = 5f;

    /// <summary>What a watched video grants, as far as the network knows; the game decides what it is worth.</summary>
    public const string RewardName = "Reward";

    private Routine? bannerLoad;
    private Node? banner;
    private AdPanel? fullScreen;
    private Routine? fullScreenClock;
    private bool videoWatched;

    /// <summary>
    /// A banner whose node was destroyed by something other than DestroyBanner also counts as not
    /// shown.
    /// </summary>
    public bool IsBannerShown => banner is { IsDestroyed: false };

    public bool IsFullScreenShown => fullScreen is not null;

    /// <summary>The banner shows itself once it has loaded; a newer request replaces it.</summary>
    public void LoadBanner(BannerSize size, BannerPosition position, string placement)
    {
        if (!initialised.Contains(AdFormat.Banner))
        {
            Report(AdFormat.Banner, AdEventKind.LoadFailed, "banners are not initialised");
            return;
        }
        // Only the pending load is dropped here; a banner already on screen stays until the new
        // one is ready to take its place.
        bannerLoad?.Stop();
        bannerLoad = Stage.After(BannerLoadSeconds, () =>
        {
            banner?.Destroy();
            var (strip, button) = AdViews.Banner(Stage.Root, position, placement);
            button.Clicked += () => Report(AdFormat.Banner, AdEventKind.Clicked);
            banner = strip;
            Report(AdFormat.Banner, AdEventKind.Loaded);
        });
    }

    public void DestroyBanner()
    {
        // Without this, a banner still loading would appear after it had been dismissed.
        bannerLoad?.Stop();
        banner?.Destroy();
        banner = null;
    }

    public void ShowInterstitial(string placement)
    {
        if (!CanShow(AdFormat.Interstitial, placement, IsInterstitialReady))
            return;
        IsInterstitialReady = false;
        var panel = Open(AdFormat.Interstitial, placement, "ADVERTISEMENT",
            "A placeholder interstitial.\nA phone would show an ad from its network here.", withBar: false);
        panel.Close.IsEnabled = false;
        // Rounding up keeps the button locked until share reaches 1: at 0.5 there are 1.5 seconds
        // left, shown as 2.
        fullScreenClock = Stage.Over(InterstitialLockSeconds, share =>
        {
            int left = (int)MathF.Ceiling((1f - share) * InterstitialLockSeconds);
            panel.Status.Text = left > 0 ? $"You can close this in {left.Text()}" : "";
            panel.Close.IsEnabled = left == 0;
        });
    }

    public void ShowRewardedVideo(string placement)
    {
        if (!CanShow(AdFormat.RewardedVideo, placement, IsRewardedVideoAvailable))
            return;
        IsRewardedVideoAvailable = false;
        videoWatched = false;
        var panel = Open(AdFormat.RewardedVideo, placement, "REWARDED VIDEO",
            "A placeholder video.\nWatch it to the end for the reward; closing it early gives none.", withBar: true);
        fullScreenClock = Stage.Over(VideoSeconds, share =>
        {
            panel.ShowProgress(share);
            int left = (int)MathF.Ceiling((1f - share) * VideoSeconds);
            panel.Status.Text = left > 0 ? $"Reward in {left.Text()}" : "Reward earned!";
            // The flag keeps the reward to one report per showing, even if the callback runs again
            // at the full share.
            if (left == 0 && !videoWatched)
            {
                videoWatched = true;
                Report(AdFormat.RewardedVideo, AdEventKind.Rewarded, reward: new AdReward(placement, RewardName, 1));
            }
        });
    }

    /// <summary>What the close button does; a locked interstitial stays.</summary>
    internal void CloseFullScreen()
    {
        if (fullScreen is not { } panel || !panel.Close.IsEnabled)
            return;
        // The panel does not carry its format; the bar tells, as only ShowRewardedVideo asks for
        // one.
        var format = panel.Bar is null ? AdFormat.Interstitial : AdFormat.RewardedVideo;
        fullScreenClock?.Stop();
        panel.Root.Destroy();
        // Cleared before the report, so that a handler of Closed can show another ad without being
        // refused.
        fullScreen = null;
        Report(format, AdEventKind.Closed);
        if (format == AdFormat.RewardedVideo)
            LoadVideo();
    }

    private bool CanShow(AdFormat format, string placement, bool ready)
    {
        // The first reason that applies is the one reported. A refused call leaves the loaded ad
        // ready for a later try.
        string? refusal = fullScreen is not null ? "another ad is on screen"
            : !ready ? "no ad has loaded"
            : IsPlacementCapped(format, placement) ? $"the placement \"{placement}\" is capped"
            : null;
        if (refusal is not null)
            Report(format, AdEventKind.ShowFailed, refusal);
        return refusal is null;
    }

    private AdPanel Open(AdFormat format, string placement, string heading, string body, bool withBar)
    {
        // Noted on opening, so a video closed early is noted as well.
        capping.NoteShown(format, placement, Time.Now);
        var panel = AdViews.FullScreen(Stage.Root, heading, body, placement, withBar);
        panel.Close.Clicked += CloseFullScreen;
        fullScreen = panel;
        Report(format, AdEventKind.Shown);
        return panel;
    }
}
