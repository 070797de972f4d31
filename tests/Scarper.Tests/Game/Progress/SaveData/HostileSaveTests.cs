/*
 * Boots the whole game on a prepared save and walks through its menus and a run the way a player
 * would. One test puts the same extreme number under many keys, the other marks 300 missions as
 * done. Both wait for the road to load before they open a screen, and let time pass after opening
 * one so that it runs with the odd values. Much of the test is that the walk gets to its end; the
 * asserts check the panels, the balance and the multiplier.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Progress;

/// <summary>
/// The real game on a save whose every number lies outside what the game would write: from a damaged file, an older
/// catalogue or a hand edit. Every screen that shows the progress opens, and a run is played, without a failure.
/// </summary>
public sealed class HostileSaveTests
{
    /// <summary>
    /// -7 is below every balance, level and index, while int.MaxValue is past the end of any table
    /// and wraps to a negative number as soon as something is added to it.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void Every_screen_and_a_run_cope_with_numbers_the_game_never_writes(int value)
    {
        // Balances, upgrade levels, stocks, selected indexes, mission flags and counters all get
        // the same number, so each kind meets a value outside its range.
        string[] numbers =
        [
            StoredKeys.Coin, StoredKeys.Bill, StoredKeys.Highscore, "Nitro_0", "Shield_0", "MultScore_0", "Nitro_3",
            StoredKeys.Shields, StoredKeys.FullMultiplys, StoredKeys.Impulses, StoredKeys.SelectPlayer, StoredKeys.SelectSkin,
            "Mission0", "Mission1", StoredKeys.TotalDistance, StoredKeys.TotalPoliceHit, StoredKeys.UseMagicBox,
            StoredKeys.DailyMissionReward, StoredKeys.CollectMission, StoredKeys.CollectAmount, StoredKeys.FreeBoxCount,
            StoredKeys.PlayerAchievements, StoredKeys.Records, StoredKeys.Races,
        ];
        using var game = TestGame.Boot(saved: store =>
        {
            foreach (string key in numbers)
                store.SetInt(key, value);
        });
        game.Until(() => game.Road.loadingComplete, seconds: 60f);
        var calls = game.Callbacks;

        // The list goes back to the start panel between groups of screens and ends there, because
        // the run is started from that panel.
        Action[] visits =
        [
            calls.OnClickOpenPlayer, calls.OnClickOpenPlayerSkin, calls.OnClickOpenPlayerUpgrades, calls.OnClickOpenPlayerCar,
            calls.OnClickOpenIni, calls.OnClickOpenMission, calls.OnClickOpenMissionDaily, calls.OnClickOpenMissionCollect,
            calls.OnClickOpenMissionGP, calls.OnClickOpenIni, calls.OnClickOpenShop, calls.OnClickOpenShopBox,
            calls.OnClickOpenShopConsum, calls.OnClickOpenIni,
        ];
        foreach (var visit in visits)
        {
            visit();
            game.Seconds(0.5f);
        }

        Assert.True(game.Screens.IsPanelIni());
        game.PressPlay();
        game.UntilDriving();
        calls.OnClickGPOpenConsumibles();
        game.Seconds(0.5f);
        calls.OnClickGPCloseConsumibles();
        game.Seconds(3f);

        // The run ends and banks; whatever rewards the end shows are tapped through to the score.
        game.State.Life = 0f;
        // Sixty taps half a second apart allow 30 seconds. The loop also ends when the taps run
        // out, so the assert after it decides whether the score was reached.
        for (int tap = 0; tap < 60 && !game.Screens.IsPanelScore(); tap++)
        {
            game.Seconds(0.5f);
            game.Touch(new Vector2(540f, 960f));
        }
        Assert.True(game.Screens.IsPanelScore());
        game.Press(ScreenPanel.Score, "Home");
        Assert.True(game.Screens.IsPanelIni());
        // A negative balance here would mean that the stored -7 was used as it stood, or that the
        // run's coins made int.MaxValue wrap.
        Assert.True(GameData.LoadCoin() >= 0);
    }

    [Fact]
    public void A_player_who_has_done_every_mission_gets_every_multiplier_and_the_screens_show_the_last_group()
    {
        using var game = TestGame.Boot(saved: store =>
        {
            // 1 is the stored value that counts as done.
            for (int mission = 0; mission < 300; mission++)
                store.SetInt(StoredKeys.MissionPrefix + mission.Text(), 1);
        });
        game.Until(() => game.Road.loadingComplete, seconds: 60f);
        var missions = Scarper.Game.Progress.Missions.Instance!;

        // Waits for the missions to report that all are done, for 30 seconds at most, before their
        // screens are opened.
        game.Until(missions.AllMissionsDone, seconds: 30f);
        game.Callbacks.OnClickOpenMission();
        game.Seconds(1f);
        game.Callbacks.OnClickOpenMissionGP();
        game.Seconds(1f);

        // The multiplier starts at 1 and gains one for each group: a maxMissionGroup of 10 would
        // give 11, and the label X11.
        Assert.Equal(1 + missions.maxMissionGroup, missions.GetScoreMultiplyReward());
        Assert.Equal("X" + missions.GetScoreMultiplyReward().Text(), game.Screens.missionsMM.reward!.Text);
        game.Callbacks.OnClickOpenIni();
        game.PressPlay();
        game.UntilDriving();
        game.Seconds(2f);
    }
}
