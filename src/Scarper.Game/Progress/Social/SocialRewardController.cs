using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

/// <summary>
/// Pays once per social network for visiting the makers' page: the button opens the page (in the network's app when
/// it is installed), and when the device is online the claim is stored at once and the coins are paid as soon as the
/// player comes back to the game, or at the next start when the game ended while the player was away.
/// </summary>
public sealed partial class SocialRewardController : Component
{
    public const string Facebook = "Facebook";
    public const string Twitter = "Twitter";
    public const string GooglePlus = "GooglePlus";

    public const string facebookPackageId = "com.facebook.katana";
    public const string twitterPackageId = "com.twitter.android";
    public const string googlePlusPackageId = "com.google.android.apps.plus";

    /// <summary>Coins each network pays.</summary>
    public int coinsReward = 200;

    /// <summary>Shown when the player answers the thank-you dialog.</summary>
    public Node? rewardClaimedParticles;

    public readonly Dictionary<string, SocialNetworkInfo> socialNetworkDictionary = new(StringComparer.Ordinal);
    public IReadOnlyDictionary<string, Label> socialNetworkLabelRewards = new Dictionary<string, Label>();
    public IReadOnlyDictionary<string, Node> socialNetworkButtons = new Dictionary<string, Node>();

    private static string facebookPackageUrl => SocialHooks.Pages.FacebookApp;

    protected override void OnStarted()
    {
        rewardClaimedParticles?.SetActive(false);
        BuildNetworks();
        socialNetworkButtons = SocialHooks.GetSocialButtons();
        socialNetworkLabelRewards = SocialHooks.GetSocialRewardLabels();

        Bridge.addEventListener(Bridge.PackageInstalled);
        Bridge.OnPackageInstalled += OnPackageInstalled;

        foreach (string name in socialNetworkDictionary.Keys)
        {
            // The network's app exists only on Android phones; elsewhere its page has nothing to offer.
            if (name == GooglePlus && !Bridge.isiOSOrAndroid)
                ShowButton(name, false);
            else
                SetUpButton(name);
        }

        StartRoutine(PayLeftoverClaims());
    }

    protected override void OnDestroyed()
    {
        Bridge.OnPackageInstalled -= OnPackageInstalled;
        Bridge.removeEventListener(Bridge.PackageInstalled);
    }

    private void BuildNetworks()
    {
        var pages = SocialHooks.Pages;
        socialNetworkDictionary[Facebook] = new(pages.Facebook, facebookPackageId, facebookPackageId, facebookPackageUrl);
        socialNetworkDictionary[Twitter] = new(pages.Twitter, twitterPackageId, twitterPackageId, pages.TwitterApp);
        socialNetworkDictionary[GooglePlus] = new(pages.GooglePlus, googlePlusPackageId, googlePlusPackageId, pages.GooglePlus);
    }

    private void SetUpButton(string name)
    {
        if (GameData.IsSocialNetworkRewardClaimed(name))
        {
            ShowButton(name, false);
            return;
        }

        if (socialNetworkLabelRewards.TryGetValue(name, out var label))
            label.Text = coinsReward.Text();
        Bridge.CheckIsPackageInstalled(socialNetworkDictionary[name].PackageName);
        ShowButton(name, true);
    }

    private void OnPackageInstalled(string packageId, bool installed)
    {
        if (!installed)
            return;
        foreach (var network in socialNetworkDictionary.Values.Where(network => network.PackageId == packageId))
            network.PackageIsInstalled();
    }

    private void ShowButton(string name, bool shown)
    {
        if (socialNetworkButtons.TryGetValue(name, out var button))
            button.SetActive(shown);
    }
}
