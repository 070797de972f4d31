/*
 * Boots the game twice on one store to check when the news panel opens: the first boot meets
 * either no stored version or "0.9.0", the second the version that the first one saved. Both wait
 * for the home screen and the loaded road, then 3.5 seconds more, before looking for the panel.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Game.Services;

namespace Scarper.Tests.Content.Screens.Home;

/// <summary>The news shows once after an update, over the home screen; a first launch only notes the version.</summary>
public sealed class NewsAfterUpdateTests
{
    [Theory]
    [InlineData("", false)]
    [InlineData("0.9.0", true)]
    public void The_news_shows_once_after_an_update_and_never_on_a_first_launch(string storedVersion, bool shows)
    {
        var store = HeadlessGame.Store(tutorialDone: true);
        if (storedVersion.Length > 0)
            store.SetString(StoredKeys.BundleVersion, storedVersion);

        using (var game = TestGame.Boot(store: store))
        {
            game.Until(() => game.Screens.IsPanelIni() && game.Road.loadingComplete, seconds: 30f);
            game.Seconds(3.5f);
            Assert.Equal(shows, game.Screens.IsPanelNews());
            // The running version is stored in both cases, which is why the second boot shows no
            // news.
            Assert.Equal(AppEventHandlerData.Instance.BundleVersion, GameData.LoadBundleVersion());
            if (shows)
            {
                game.Press(ScreenPanel.News, "Close");
                Assert.Equal("HomeScreen", game.Screens.GetActivePanelName());
            }
        }

        using var again = TestGame.Boot(store: store);
        again.Until(() => again.Screens.IsPanelIni() && again.Road.loadingComplete, seconds: 30f);
        again.Seconds(3.5f);
        Assert.False(again.Screens.IsPanelNews());
    }
}
