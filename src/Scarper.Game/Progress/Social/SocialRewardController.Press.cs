using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;
using Scarper.Game.Screens;

namespace Scarper.Game.Progress;

// A press, the player's return from the network's page, and the thank-you dialog.
public sealed partial class SocialRewardController
{
    public const string RewardConcept = "SocialReward";

    private const string TitleTerm = "TEXTOS/SOCIAL_REWARD_TITLE";
    private const string ThanksTerm = "TEXTOS/SOCIAL_REWARD_THANKS";
    private const string ClaimTerm = "TEXTOS/SOCIAL_REWARD_CLAIM_BUTTON";

    // A page was opened: its claim, stored at the press, is paid the next time the game comes back to the front.
    private bool waitingForReturn;

    private static bool deviceHasInternetConnection => Engine.Host.Device.Reachability.Current != Reachability.None;

    public void OnClickFacebookButton() => onClickSocialNetwork(Facebook);

    public void OnClickTwitterButton() => onClickSocialNetwork(Twitter);

    public void OnClickGoogleButton() => onClickSocialNetwork(GooglePlus);

    public void onClickSocialNetwork(string name)
    {
        string url = socialNetworkDictionary[name].Url;
        Log.Info(url);
        Bridge.openUrl(url);

        // Offline the page cannot have been seen, so the network stays on offer. A network pays once, however its
        // button came to be pressed again.
        if (!deviceHasInternetConnection || GameData.IsSocialNetworkRewardClaimed(name))
            return;

        ShowButton(name, false);
        GameData.SocialNetworkRewardClaimed(name, true);
        GameData.SaveSocialRewardUnpaid(name, true);
        GameData.SaveToDisk();
        rewardClaimedParticles?.SetActive(false);
        waitingForReturn = true;
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused && waitingForReturn)
            onPlayerReturnedFromSocialNetwork();
    }

    /// <summary>
    /// Pays every claim still unpaid: those of the pages just visited, or, at start-up, those of a game that ended
    /// while the player was away. Each claim is paid once, in the same write as its coins.
    /// </summary>
    private void onPlayerReturnedFromSocialNetwork()
    {
        waitingForReturn = false;
        var unpaid = socialNetworkDictionary.Keys.Where(GameData.IsSocialRewardUnpaid).ToList();
        if (unpaid.Count == 0 || ShopCharacter.Instance is not { } shop)
            return;

        var texts = TranslationsManager.Instance;
        var dialog = Screens.Dialog.Create(texts.GetTranslationWithFullId(TitleTerm), texts.GetTranslationWithFullId(ThanksTerm),
            texts.GetTranslationWithFullId(ClaimTerm), "");
        dialog.OnComplete = onSocialRewardClaimed;

        // Paid before the answer: closing the dialog any way at all must not lose the coins.
        foreach (string name in unpaid)
        {
            GameData.SaveSocialRewardUnpaid(name, false);
            shop.AddCoins(coinsReward, RewardConcept);
        }
    }

    /// <summary>Claims left unpaid by an earlier game are paid once this one's screens are up.</summary>
    private IEnumerable<Wait> PayLeftoverClaims()
    {
        yield return Wait.Frame;
        onPlayerReturnedFromSocialNetwork();
    }

    private void onSocialRewardClaimed(bool _)
    {
        SoundManager.Instance?.Play(SoundNames.BuyClick);
        rewardClaimedParticles?.SetActive(true);
    }
}
