/*
 * Checks AdsManagerSdkAdapter, which stands between an ad network and three listener interfaces.
 * Requests go from the adapter to a FakeAdNetwork, which records them as text in Calls; events
 * reported by the fake come back through the adapter to this class, which implements the listeners
 * and records them in heard. The constructor boots the engine and sets the adapter up before each
 * test, and Dispose shuts the engine down. Because xUnit makes a new instance for each test,
 * neither list carries over.
 */
using Scarper.Game.Services.Ads;

namespace Scarper.Tests.Game.Services.Ads;

public sealed class AdsManagerSdkAdapterTests
    : IDisposable, MediationBannerListener, MediationInterstitialListener, MediationRewardedListener
{
    /// <summary>
    /// Serves both ends: its Calls show what the adapter asked for, and Report raises events as the
    /// network would.
    /// </summary>
    private readonly FakeAdNetwork network = new();
    private readonly AdsManagerSdkAdapter adapter;
    /// <summary>
    /// Holds one line for each listener call in order of arrival, so a missing, extra or doubled
    /// event shows in a comparison.
    /// </summary>
    private readonly List<string> heard = [];

    public AdsManagerSdkAdapterTests()
    {
        Engine.Boot(new Host());
        adapter = new AdsManagerSdkAdapter(network);
        // This object is passed three times, once for each listener role. The set-up itself adds
        // nothing to Calls, which the exact list comparisons below depend on.
        adapter.SetUp("key", this, this, this);
    }

    public void Dispose() => Engine.Shutdown();

    [Fact]
    public void Formats_start_in_the_order_given_each_as_its_own_unit()
    {
        adapter.InitializeAds([VXMAdTypes.BANNER, VXMAdTypes.REWARDED_VIDEO]);

        Assert.Equal(["initialise Banner with 'key'", "initialise RewardedVideo with 'key'"], network.Calls);
    }

    /// <summary>
    /// The do_not_sell flag is the opposite of consent: consent True writes false, and consent
    /// False writes true. Calling setChildDirected with false adds no entry, since the list holds
    /// just the four from the consent calls.
    /// </summary>
    [Fact]
    public void Consent_and_the_audience_become_the_network_s_flags()
    {
        adapter.setChildDirected(false);
        adapter.setConsent(true);
        adapter.setConsent(false);

        Assert.Equal(["consent True", "metadata do_not_sell=false", "consent False", "metadata do_not_sell=true"], network.Calls);
    }

    [Fact]
    public void Capping_is_the_network_s_answer_and_a_type_that_is_no_format_is_always_capped()
    {
        // The fake's key is the format and the placement together, so the same placement stays
        // open for rewarded videos.
        network.Capped.Add("Interstitial home");

        Assert.True(adapter.isAdLocationCapped("home", VXMAdTypes.INTERSTITIAL));
        Assert.False(adapter.isAdLocationCapped("home", VXMAdTypes.REWARDED_VIDEO));
        // The value 2 maps to no ad format, so it counts as capped although the fake holds no such
        // entry.
        Assert.True(adapter.isAdLocationCapped("home", (VXMAdTypes)2));
    }

    /// <summary>
    /// An empty expected text means that no listener may hear the event. That is the case for a
    /// banner's close and for a rewarded video's load and failed load; the other rows name the one
    /// call that must arrive.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner, AdEventKind.Loaded, "banner load")]
    [InlineData(AdFormat.Banner, AdEventKind.LoadFailed, "banner error no fill")]
    [InlineData(AdFormat.Banner, AdEventKind.Clicked, "banner click")]
    [InlineData(AdFormat.Banner, AdEventKind.Shown, "banner show")]
    [InlineData(AdFormat.Banner, AdEventKind.Closed, "")]
    [InlineData(AdFormat.Interstitial, AdEventKind.Loaded, "interstitial load")]
    [InlineData(AdFormat.Interstitial, AdEventKind.LoadFailed, "interstitial error no fill")]
    [InlineData(AdFormat.Interstitial, AdEventKind.Shown, "interstitial show")]
    [InlineData(AdFormat.Interstitial, AdEventKind.ShowFailed, "interstitial show failed")]
    [InlineData(AdFormat.Interstitial, AdEventKind.Clicked, "interstitial click")]
    [InlineData(AdFormat.Interstitial, AdEventKind.Closed, "interstitial close")]
    [InlineData(AdFormat.RewardedVideo, AdEventKind.Loaded, "")]
    [InlineData(AdFormat.RewardedVideo, AdEventKind.LoadFailed, "")]
    [InlineData(AdFormat.RewardedVideo, AdEventKind.Shown, "video show")]
    [InlineData(AdFormat.RewardedVideo, AdEventKind.Closed, "video close")]
    [InlineData(AdFormat.RewardedVideo, AdEventKind.ShowFailed, "video show failed")]
    [InlineData(AdFormat.RewardedVideo, AdEventKind.Clicked, "video click")]
    [InlineData(AdFormat.RewardedVideo, AdEventKind.Rewarded, "reward save-me : Revive : 2")]
    public void Each_network_event_reaches_its_listener_or_none(AdFormat format, AdEventKind kind, string expected)
    {
        // Only the Rewarded event carries a reward; its three values come back in the expected
        // text in the same order.
        network.Report(format, kind, kind == AdEventKind.Rewarded ? new AdReward("save-me", "Revive", 2) : null);

        Assert.Equal(expected.Length == 0 ? [] : [expected], heard);
    }

    [Fact]
    public void The_banner_counts_as_ready_from_its_first_load_on()
    {
        Assert.False(adapter.isBannerReadyToShow());
        network.Report(AdFormat.Banner, AdEventKind.Loaded);
        // Hiding the banner must not undo readiness, which is set by the first load.
        adapter.HideBanner();

        Assert.True(adapter.isBannerReadyToShow());
    }

    [Fact]
    public void A_second_set_up_does_not_double_the_events_and_a_loaded_consent_view_is_shown()
    {
        // The constructor has already set the adapter up once, so handlers attached again here
        // would put two entries in heard.
        adapter.SetUp("key", this, this, this);
        network.Report(AdFormat.Interstitial, AdEventKind.Closed);
        network.LoadConsentView("post");

        Assert.Equal(["interstitial close"], heard);
        // A single entry shows that the consent view handler isn't doubled either.
        Assert.Equal(["consent view pre"], network.Calls);
    }

    void MediationBannerListener.OnBannerLoad() => heard.Add("banner load");

    void MediationBannerListener.OnBannerError(string description) => heard.Add("banner error " + description);

    void MediationBannerListener.OnBannerClick() => heard.Add("banner click");

    /// <summary>
    /// Recorded so that a banner close passed on by mistake would fail the row that expects
    /// silence.
    /// </summary>
    void MediationBannerListener.OnBannerClose() => heard.Add("banner close");

    void MediationBannerListener.OnBannerShow() => heard.Add("banner show");

    void MediationBannerListener.OnBannerShowFailed() => heard.Add("banner show failed");

    void MediationInterstitialListener.OnInterstitialLoad() => heard.Add("interstitial load");

    void MediationInterstitialListener.OnInterstitialError(string description) => heard.Add("interstitial error " + description);

    void MediationInterstitialListener.OnInterstitialClick() => heard.Add("interstitial click");

    void MediationInterstitialListener.OnInterstitialClose() => heard.Add("interstitial close");

    void MediationInterstitialListener.OnInterstitialShow() => heard.Add("interstitial show");

    void MediationInterstitialListener.OnInterstitialShowFail() => heard.Add("interstitial show failed");

    /// <summary>
    /// As with the banner's close, a call here breaks the row that expects a loaded video to go
    /// unheard.
    /// </summary>
    void MediationRewardedListener.OnRewardedLoad() => heard.Add("video load");

    void MediationRewardedListener.OnRewardedError(string description) => heard.Add("video error " + description);

    void MediationRewardedListener.OnRewardedClick() => heard.Add("video click");

    void MediationRewardedListener.OnRewardedClose() => heard.Add("video close");

    void MediationRewardedListener.OnRewardedShow() => heard.Add("video show");

    void MediationRewardedListener.OnRewardedShowFail() => heard.Add("video show failed");

    /// <summary>
    /// The text after "reward " is RewardItem's own string form, so the theory's last row depends
    /// on its format as well as its values.
    /// </summary>
    void MediationRewardedListener.OnReward(RewardItem reward) => heard.Add("reward " + reward);
}
