/*
 * Checks how a press on a social button opens a page and, once the player returns, pays a one-time
 * coin reward. Each test builds a SocialWorld, presses through the controller and plays the trip
 * to the page with GoAwayAndBack. The press records the claim and the return pays it, so the two
 * are checked apart. Tests that need a restart pass one MemoryStore to several worlds in turn,
 * which lets claims and coins outlive a world.
 */
using Scarper.Game.Progress;
using static Scarper.Game.Progress.SocialRewardController;

namespace Scarper.Tests.Game.Progress.Social;

public sealed class SocialRewardTests
{
    /// <summary>
    /// An installed app counts only for its own network: Facebook with Twitter's package still
    /// opens the web page. Google Plus opens its web page even with its own app installed.
    /// </summary>
    [Theory]
    [InlineData(Twitter, twitterPackageId, "twitter://user?id=1")]
    [InlineData(Twitter, "", "https://example.com/tw")]
    [InlineData(Facebook, facebookPackageId, "fb://page/makers")]
    [InlineData(Facebook, twitterPackageId, "https://example.com/fb")]
    [InlineData(GooglePlus, googlePlusPackageId, "https://example.com/gp")]
    public void A_press_opens_the_networks_app_when_it_is_installed_and_the_web_page_otherwise(
        string network, string installed, string address)
    {
        using var world = new SocialWorld(installed: installed.Length > 0 ? [installed] : []);

        world.Controller.onClickSocialNetwork(network);

        Assert.Equal(["open " + address], world.Opened);
    }

    [Fact]
    public void Each_network_pays_once_when_the_player_comes_back_even_if_the_thanks_are_dismissed()
    {
        using var world = new SocialWorld();
        Assert.Equal("200", world.RewardText(Twitter));
        Assert.True(world.ButtonShown(Twitter));
        Assert.False(world.Particles.ActiveSelf);

        world.Controller.OnClickTwitterButton();
        // The press hides the button and stores the claim at once, while the coins wait for the
        // return.
        Assert.False(world.ButtonShown(Twitter));
        Assert.Equal("True", world.Store.GetString(Twitter + "Button"));
        Assert.Equal(0, world.Coins);

        world.GoAwayAndBack();
        Assert.Equal(200, world.Coins);
        Assert.False(world.Particles.ActiveSelf);

        // The coins were paid before the dialog closed, so dismissing it only brings on the
        // particles.
        Scarper.Game.Screens.Dialog.OnDialogCancel();
        Assert.True(world.Particles.ActiveSelf);

        // Coming back again pays nothing more.
        world.GoAwayAndBack();
        Assert.Equal(200, world.Coins);
        Assert.True(world.ButtonShown(Facebook));
    }

    [Fact]
    public void A_game_that_ends_while_the_player_is_on_the_page_pays_the_claim_once_at_its_next_start()
    {
        var store = new MemoryStore();
        using (var first = new SocialWorld(store: store))
        {
            // This world ends before the player returns, which leaves a stored claim that has not
            // been paid.
            first.Controller.OnClickTwitterButton();
            Assert.Equal(0, first.Coins);
        }

        using (var next = new SocialWorld(store: store))
        {
            // No trip is made here: the waiting claim is found in the store and paid at the start.
            next.Run();
            Assert.Equal(200, next.Coins);
            Assert.True(Scarper.Game.Screens.Dialog.instance is not null);
            Assert.False(next.ButtonShown(Twitter));
        }

        using var later = new SocialWorld(store: store);
        // A third start and another trip still leave 200, so the payment has to be remembered as
        // well as the claim.
        later.Run();
        later.GoAwayAndBack();
        Assert.Equal(200, later.Coins);
    }

    [Fact]
    public void Two_pages_opened_before_coming_back_pay_both()
    {
        using var world = new SocialWorld();

        world.Controller.OnClickFacebookButton();
        world.Controller.OnClickTwitterButton();
        // Two returns are played before the check, so the test does not fix which of them pays
        // which network: 200 + 200 = 400.
        world.GoAwayAndBack();
        world.GoAwayAndBack();

        Assert.Equal(400, world.Coins);
    }

    [Fact]
    public void A_claimed_network_pressed_again_opens_its_page_and_pays_nothing_more()
    {
        using var world = new SocialWorld();
        world.Controller.OnClickTwitterButton();
        world.GoAwayAndBack();

        // The button is hidden by now, so the controller is called directly.
        world.Controller.OnClickTwitterButton();
        world.GoAwayAndBack();

        Assert.Equal(200, world.Coins);
        Assert.Equal(2, world.Opened.Count());
    }

    [Fact]
    public void A_press_without_internet_opens_the_page_keeps_the_button_and_pays_nothing()
    {
        using var world = new SocialWorld(online: false);

        world.Controller.OnClickFacebookButton();
        world.GoAwayAndBack();

        Assert.Equal(["open https://example.com/fb"], world.Opened);
        // Without internet no claim is made, so the button stays and the reward can still be
        // earned later.
        Assert.True(world.ButtonShown(Facebook));
        Assert.False(GameData.IsSocialNetworkRewardClaimed(Facebook));
        Assert.Equal(0, world.Coins);
    }

    [Fact]
    public void A_claimed_network_stays_hidden_at_every_later_start()
    {
        var store = new MemoryStore();
        using (var first = new SocialWorld(store: store))
        {
            first.Controller.OnClickFacebookButton();
            first.GoAwayAndBack();
        }

        using var later = new SocialWorld(store: store);

        Assert.False(later.ButtonShown(Facebook));
        Assert.True(later.ButtonShown(Twitter));
        // The coins come from the shared store, as this world has pressed nothing.
        Assert.Equal(200, later.Coins);
    }

    [Fact]
    public void Off_a_phone_the_google_plus_button_is_hidden_at_start()
    {
        using var world = new SocialWorld(onPhone: false);

        Assert.False(world.ButtonShown(GooglePlus));
        Assert.True(world.ButtonShown(Facebook));
        Assert.True(world.ButtonShown(Twitter));
    }
}
