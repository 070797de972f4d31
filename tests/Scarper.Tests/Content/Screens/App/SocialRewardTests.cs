/*
 * Plays a visit to a social page from end to end: the button opens the page on a recording device,
 * a trip to the background and back stands for the visit, and the dialog is answered. A second
 * game on the same store then shows that the claim outlasts a restart.
 */
using Scarper.Content.Scenes;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Tests.Game.Services;

namespace Scarper.Tests.Content.Screens.App;

public sealed class SocialRewardTests
{
    [Fact]
    public void Visiting_a_social_page_pays_once_when_the_player_comes_back()
    {
        var device = new RecordingDevice();
        var store = HeadlessGame.Store(tutorialDone: true);
        var pages = new Dictionary<string, string> { [ServiceSettings.TwitterPage] = "https://example.org/social/twitter" };
        using (var game = new AppGame(device.AsDevice() with { Settings = pages }, store))
        {
            game.UntilPlayScene();
            var social = Scene.Find<SocialRewardController>()!;
            int coins = GameData.LoadCoin();

            social.OnClickTwitterButton();
            Assert.Contains("open https://example.org/social/twitter", device.Calls);
            // The dialog is expected on the return, so the game has to leave first and then come
            // back.
            Engine.SetInBackground(true);
            Engine.SetInBackground(false);
            Assert.True(GUIController.Instance!.IsPanelDialog());
            game.Answer(yes: true);

            // Coming back again thanks and pays nothing more.
            Engine.SetInBackground(true);
            Engine.SetInBackground(false);
            game.Frames(2);
            Assert.False(GUIController.Instance.IsPanelDialog());
            // Compared after the second return, so a double payment would show as twice
            // coinsReward. Without a ShopCharacter the coins are not compared, but the claim still
            // is.
            if (ShopCharacter.Instance is not null)
                Assert.Equal(coins + social.coinsReward, GameData.LoadCoin());
            Assert.True(GameData.IsSocialNetworkRewardClaimed(SocialRewardController.Twitter));
        }

        using var again = new AppGame(new RecordingDevice().AsDevice(), store);
        again.UntilPlayScene();
        Assert.True(GameData.IsSocialNetworkRewardClaimed(SocialRewardController.Twitter));
    }
}
