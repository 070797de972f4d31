using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Tests.Content.FirstDays.Player;

namespace Scarper.Tests.Content.FirstDays;

/// <summary>
/// A new player's first days with the game, told as one story on one save file: the guided run, the first real run
/// with its pause and revives, the rewards at its end, the shop, the missions and the garage, a restart of the game,
/// and the days and the week that follow on the player's clock. Each section says what the player does and checks
/// what they would see.
/// </summary>
public sealed class FirstDaysTests
{
    /// <summary>A Saturday morning, so the first daily deadline is the next 03:00 and the first week ends a week on.</summary>
    private static readonly DateTimeOffset FirstMorning = new(2026, 3, 14, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_new_player_lives_the_first_days_through_the_screens()
    {
        using var player = Installs(FirstMorning);
        var screens = player.Screens;

        // --- Day 1: the guided run starts by itself, with three of each charge given to a first player.
        player.Game.Until(() => player.Game.Run.IsPlaying(), seconds: 30f);
        Assert.False(screens.IsPanelIni());
        Assert.True(player.Game.Run.Tutorial);
        Assert.Equal((3, 3, 3), (Shop.impulsesOwned, Shop.shieldsOwned, Shop.fullMultiplysOwned));
        Assert.False(player.CanPress(ScreenPanel.Play, "Pause"));

        player.PlaysTheTutorial();
        player.DrivesFor(6f);
        Assert.False(player.Game.Run.Tutorial);
        Assert.False(GameData.LoadTutorial());
        Assert.Equal("Gameplay", player.Shown);

        // Pause and resume: the car stands still on the pause panel and through the countdown, then drives on.
        player.Press(ScreenPanel.Play, "Pause");
        Assert.True(screens.IsPanelPause());
        Assert.Equal([Daily.GetSymbol1(), Daily.GetSymbol2(), Daily.GetSymbol3(), Daily.GetSymbol4()], screens.symbolDM2Labels.Select(static label => label.Text));
        float z = player.Game.PlayerPosition.Z;
        player.Looks(1f);
        Assert.Equal(z, player.Game.PlayerPosition.Z);
        player.Press(ScreenPanel.Pause, "Resume");
        player.Looks(3.5f);
        Assert.Equal(z, player.Game.PlayerPosition.Z);
        player.Looks(0.5f);
        Assert.True(player.Game.PlayerPosition.Z > z, "The run did not go on after the countdown.");

        player.PicksUpTheDailySymbols();
        player.PicksUpTokens(3);
        player.PicksUpABox();
        Assert.Equal("3/8", Hud(screens.collects));

        // The first revive ever is free and offers no video.
        player.CrashesAhead();
        Assert.Equal("FREE", screens.saveMeCostBills!.Text);
        Assert.False(screens.saveMeVideo!.IsActive);
        player.Press(ScreenPanel.SaveMe, "Bucks");
        Assert.Equal("Gameplay", player.Shown);
        Assert.Equal(0, player.Bucks);
        Assert.True(GameData.LoadUsedSaveMe());

        // The power-up button shows for a while after the revive; its panel holds the run while a nitro is taken.
        player.Press(ScreenPanel.Play, "ShowPowerUps");
        Assert.True(screens.IsPanelConsumibles());
        Assert.True(player.Game.State.IsPaused);
        player.Press(ScreenPanel.Consumibles, "Nitro", "Use");
        Assert.Equal(2, Shop.impulsesOwned);
        Assert.Equal("Owned: 2", Text(ScreenPanel.Consumibles, "Nitro", "Amount"));
        player.Press(ScreenPanel.Consumibles, "Continue");
        Assert.False(screens.IsPanelConsumibles());
        Assert.False(player.Game.State.IsPaused);

        // The next offer costs a buck the player does not have, or a video, which revives at once off a phone.
        player.CrashesAhead();
        Assert.Equal("1", screens.saveMeCostBills.Text);
        Assert.True(screens.saveMeVideo.IsActive);
        player.Press(ScreenPanel.SaveMe, "Video");
        Assert.Equal("Gameplay", player.Shown);

        // After a revive in the run the price is two bucks and there is no more video; the offer runs out.
        player.CrashesAhead();
        Assert.Equal("2", screens.saveMeCostBills.Text);
        Assert.False(screens.saveMeVideo.IsActive);
        int score = (int)player.Game.State.Distance, runCoins = player.Game.State.Coin;
        player.LetsTheOfferRunOut();

        // The end of the run: the record, the box picked up, the daily reward, and the score panel's count-up.
        player.Game.Until(() => screens.IsPanelInfoRecord(), seconds: 5f);
        Assert.Equal(score.ToString(CultureInfo.InvariantCulture), screens.recordLb!.Text);
        Assert.Equal(score, GameData.LoadHighScore());
        Assert.Equal(3, Shop.impulsesOwned);
        Assert.Equal(runCoins, player.Coins);
        player.TouchesTheScreen();

        Assert.Equal("Reward", player.Shown);
        var stock = Stock();
        player.OpensTheBox();
        Assert.NotEqual(stock, Stock());
        Assert.False(string.IsNullOrEmpty(screens.textBoxItem!.Text));
        player.TouchesTheScreen();

        Assert.Equal("Reward", player.Shown);
        Assert.Equal("250 Coins", screens.textBoxItem.Text);
        int coins = player.Coins;
        player.TouchesTheScreen();
        Assert.True(GameData.LoadDailyMissionRewardDone());

        // A run long enough to finish one of the group's missions shows that on its own panel before the score.
        player.Game.Until(() => screens.IsPanelScore(), seconds: 10f);
        player.Game.Until(() => screens.finalScore!.Text == score.ToString(CultureInfo.InvariantCulture), seconds: 5f);
        Assert.Equal(runCoins.ToString(CultureInfo.InvariantCulture), screens.finalCoins!.Text);
        Assert.Equal(coins, player.Coins);

        // --- The shop, from the score panel: a nitro charge for coins; a box the coins cannot pay opens nothing.
        player.Press(ScreenPanel.Score, "Shop");
        Assert.True(screens.IsPanelBuyConsum());
        Assert.False(player.Game.Run.IsPlaying());
        int nitros = Shop.impulsesOwned;
        player.Press(ScreenPanel.BuyConsum, "Nitro", "Buy");
        Assert.Equal((coins - 250, nitros + 1), (player.Coins, Shop.impulsesOwned));
        Assert.Equal($"Owned: {nitros + 1}", screens.impulseAmount!.Text);
        coins = player.Coins;

        player.Press(ScreenPanel.Shop, "BoxTab");
        Assert.True(screens.IsPanelBuyBox());
        Assert.True(coins < 1500, $"{coins} coins would buy a box.");
        player.Press(ScreenPanel.BuyBox, "Buy");
        Assert.False(screens.IsPanelReward());
        Assert.Equal(coins, player.Coins);

        // The first free box is there at once; the next one only half an hour later.
        player.Press(ScreenPanel.BuyBox, "FreeBox");
        Assert.True(screens.IsPanelReward());
        player.OpensTheBox();
        player.TouchesTheScreen();
        Assert.True(screens.IsPanelBuyBox());
        Assert.Equal(1, GameData.LoadFreeBoxCount());

        player.Press(ScreenPanel.Shop, "Back");
        player.WaitsForHome();
        player.Looks(0.1f);
        Assert.False(screens.freeBoxFirstText!.IsActive || screens.freeBoxText!.IsActive);
        player.Press(ScreenPanel.Ini, "FreeBox");
        Assert.True(screens.IsPanelBuyBox());
        player.Press(ScreenPanel.Shop, "Back");

        player.Waits(TimeSpan.FromMinutes(31));
        player.Looks(0.1f);
        Assert.True(screens.freeBoxText!.IsActive);
        player.Press(ScreenPanel.Ini, "FreeBox");
        Assert.True(screens.IsPanelReward());
        player.OpensTheBox();
        player.TouchesTheScreen();
        Assert.Equal(2, GameData.LoadFreeBoxCount());
        player.WaitsForHome();

        // The third is the last of the day: half an hour on, the button leads to the box tab instead.
        player.Waits(TimeSpan.FromMinutes(31));
        player.Looks(0.1f);
        player.Press(ScreenPanel.Ini, "FreeBox");
        player.OpensTheBox();
        player.TouchesTheScreen();
        player.WaitsForHome();
        player.Waits(TimeSpan.FromMinutes(31));
        player.Looks(0.1f);
        Assert.False(screens.freeBoxFirstText.IsActive || screens.freeBoxText.IsActive);
        player.Press(ScreenPanel.Ini, "FreeBox");
        Assert.True(screens.IsPanelBuyBox());
        Assert.Equal(3, GameData.LoadFreeBoxCount());
        player.Press(ScreenPanel.Shop, "Back");
        player.WaitsForHome();

        // --- The missions: the first group lacks its ramp; skipping it for coins completes the group on the spot.
        player.Press(ScreenPanel.Ini, "Missions");
        Assert.True(screens.IsPanelMissionGP());
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(GameData.LoadMissionDone));
        Assert.Equal("150", screens.missionsMM.prices[2].Text);
        coins = player.Coins;
        player.Press(ScreenPanel.MissionGP, "Row3", "Skip");
        player.Looks(1f);
        Assert.Equal(coins - 150, player.Coins);
        Assert.Equal(1, Player.Missions.missionGroup);
        Assert.Equal(2, Player.Missions.scoreMultiply);

        // The second group's cumulative score is already met; the police car is skipped too, the nitro left to play.
        player.Looks(0.5f);
        Assert.True(GameData.LoadMissionDone(4), "The first run's points did not make the second group's total.");
        player.Press(ScreenPanel.MissionGP, "Row1", "Skip");
        Assert.True(GameData.LoadMissionDone(3));
        Assert.False(GameData.LoadMissionDone(5));

        player.Press(ScreenPanel.Mission, "TabDaily");
        Assert.True(screens.IsPanelMissionDaily());
        Assert.True(screens.doneDM[0].IsActive);
        player.Press(ScreenPanel.Mission, "TabWeekly");
        Assert.True(screens.IsPanelMissionCollect());
        Assert.Equal("3/8", screens.amountCL[0].Text);
        Assert.Equal("0/12", screens.amountCL[1].Text);
        Assert.Equal("7 days", screens.timeCL!.Text);
        player.Press(ScreenPanel.Mission, "Back");
        player.WaitsForHome();

        // --- A second run: a score multiplier of two, the nitro mission played from the power-up panel, the week's tokens.
        player.Press(ScreenPanel.Ini, "Play");
        player.Game.UntilDriving();
        Assert.Equal("X2", screens.x2score!.Text);
        player.Press(ScreenPanel.Play, "ShowPowerUps");
        player.Press(ScreenPanel.Consumibles, "Nitro", "Use");
        player.Press(ScreenPanel.Consumibles, "Continue");
        player.Looks(0.5f);
        Assert.True(GameData.LoadMissionDone(5));
        player.PicksUpTokens(5);
        Assert.True(Weekly.IsMissionSucceed(0));
        player.PicksUpTokens(1);
        Assert.Equal(8, Weekly.currentAmount);

        // Whatever bucks the boxes brought buy revives, each dearer than the last, until the price is out of reach.
        player.CrashesAhead();
        while (player.Bucks >= int.Parse(screens.saveMeCostBills!.Text, CultureInfo.InvariantCulture))
        {
            player.Press(ScreenPanel.SaveMe, "Bucks");
            Assert.Equal("Gameplay", player.Shown);
            player.CrashesAhead();
        }

        player.Press(ScreenPanel.SaveMe, "Bucks");
        Assert.True(screens.IsPanelSaveMe());
        Assert.Equal("Not enough bucks!", screens.saveMeMessage!.Text);
        player.LetsTheOfferRunOut();
        player.Game.Until(() => !screens.IsPanelPlay() && !screens.IsPanelSaveMe() && player.Shown != "Unknown", seconds: 5f);
        if (screens.IsPanelInfoRecord())
            player.TouchesTheScreen();

        coins = player.Coins;
        Assert.Equal("Reward", player.Shown);
        Assert.Equal("1500 Coins", screens.textRewardClItem!.Text);
        Assert.Equal("8/8", screens.textRewardClNum!.Text);
        player.TouchesTheScreen();
        Assert.True(GameData.LoadCollectMissionRewardDone());

        Assert.True(screens.IsPanelInfoMission());
        Assert.Equal(3, Player.Missions.scoreMultiply);
        player.Game.Until(() => screens.IsPanelScore(), seconds: 10f);

        // --- With the week's coins a box is bought in the shop, and paid for before it opens.
        player.Press(ScreenPanel.Score, "Shop");
        player.Press(ScreenPanel.Shop, "BoxTab");
        coins = player.Coins;
        Assert.True(coins >= 1500, $"{coins} coins do not buy a box.");
        player.Press(ScreenPanel.BuyBox, "Buy");
        Assert.True(screens.IsPanelReward());
        Assert.Equal(coins - 1500, player.Coins);
        stock = Stock();
        player.OpensTheBox();
        Assert.NotEqual(stock, Stock());
        player.TouchesTheScreen();
        Assert.True(screens.IsPanelBuyBox());
        player.Press(ScreenPanel.Shop, "Back");
        player.WaitsForHome();

        // --- The garage: a nitro level for the coupe, then another vehicle and another robber.
        player.Press(ScreenPanel.Ini, "Garage");
        Assert.True(screens.IsPanelCar());
        player.Press(ScreenPanel.Player, "buyUpgradeBtt");
        Assert.True(screens.IsPanelUpgrades());
        coins = player.Coins;
        Assert.Equal(1, GameData.LoadNitroLevel(0));
        player.Press(ScreenPanel.Upgrades, "NitroRow", "Buy");
        Assert.Equal((2, coins - 150), (GameData.LoadNitroLevel(0), player.Coins));

        player.Press(ScreenPanel.Player, "buyCarBtt");
        player.SwipesTheStage();
        player.Press(ScreenPanel.Car, "CarSelect");
        int vehicle = Shop.carIndex;
        Assert.NotEqual(0, vehicle);
        Assert.Equal(vehicle, GameData.LoadSelectPlayer());

        player.Press(ScreenPanel.Player, "buySkinBtt");
        player.SwipesTheStage();
        player.Press(ScreenPanel.Skin, "SkinSelect");
        int robber = Shop.skinIndex;
        Assert.NotEqual(0, robber);
        player.Press(ScreenPanel.Player, "BackButton");
        player.WaitsForHome();

        // The sound is switched off in the options, once their buttons have slid in.
        player.Press(ScreenPanel.Ini, "Options");
        player.Looks(1f);
        player.Press(ScreenPanel.Options, "Sound");
        Assert.False(GameData.LoadSound());
        player.Looks(0.2f);
        player.Press(ScreenPanel.Options, "Back");
        player.WaitsForHome();

        // --- The game is closed and started again an hour later: everything is kept, and no tutorial comes back.
        var kept = (player.Coins, player.Bucks, GameData.LoadHighScore(), Shop.impulsesOwned, Shop.shieldsOwned, Shop.fullMultiplysOwned);
        player.ComesBack(TimeSpan.FromHours(1));
        screens = player.Screens;
        Assert.True(File.Exists(player.SaveFile));
        player.WaitsForHome();
        Assert.Equal(player.Coins.ToString(CultureInfo.InvariantCulture), screens.totalCoins[0].Text);
        Assert.False(player.Game.Run.Tutorial);
        Assert.Equal(kept, (player.Coins, player.Bucks, GameData.LoadHighScore(), Shop.impulsesOwned, Shop.shieldsOwned, Shop.fullMultiplysOwned));
        Assert.Equal((vehicle, robber, 2), (Shop.carIndex, Shop.skinIndex, GameData.LoadNitroLevel(0)));
        player.Looks(0.5f);
        Assert.Equal((2, 3), (Player.Missions.missionGroup, Player.Missions.scoreMultiply));
        Assert.True(Daily.IsDailyMissionDone() && Daily.IsDailyMissionRewardDone());
        Assert.Equal((0, 8), (Weekly.currentMission, Weekly.currentAmount));
        Assert.False(GameData.LoadSound());
        player.Press(ScreenPanel.Ini, "Options");
        Assert.True(screens.soundBttMM!.FindChild("OFF")!.IsActive);
        player.Looks(0.2f);
        player.Press(ScreenPanel.Options, "Back");
        player.WaitsForHome();
        Assert.Equal(3, GameData.LoadFreeBoxCount());

        // --- The next day: new symbols on the next rung of the ladder, and the free boxes are back.
        player.ComesBack(TimeSpan.FromDays(1));
        screens = player.Screens;
        player.WaitsForHome();
        player.Looks(0.1f);
        Assert.True(screens.freeBoxFirstText!.IsActive || screens.freeBoxText!.IsActive);
        Assert.Equal(0, GameData.LoadFreeBoxCount());
        player.Press(ScreenPanel.Ini, "Missions");
        player.Press(ScreenPanel.Mission, "TabDaily");
        Assert.False(Daily.IsDailyMissionDone());
        Assert.Equal(1, GameData.LoadDailyMissionReward());
        Assert.True(screens.currentDM[1].IsActive);
        Assert.Equal("500", screens.rewardDM[1].Text);
        player.Press(ScreenPanel.Mission, "Back");
        player.WaitsForHome();

        // The run drives the vehicle chosen yesterday, with the multiplier of the two groups done.
        player.Press(ScreenPanel.Ini, "Play");
        player.Game.UntilDriving();
        Assert.Same(PurchasesData.PurchasesManager.Instance.vehicles[vehicle].Vehicle, player.Game.Player!.Node);
        Assert.Equal("X3", screens.x2score!.Text);
        player.PicksUpTheDailySymbols();
        player.CrashesAhead();
        player.LetsTheOfferRunOut();
        player.ClosesTheEndOfRun();
        Assert.True(GameData.LoadDailyMissionRewardDone());

        // --- The third day's symbols are found in a run left from its pause panel: going home pays the day's two
        // bucks all the same, though the run's own coins are not banked. The next run's revive is paid with one.
        player.Press(ScreenPanel.Score, "Home");
        player.ComesBack(TimeSpan.FromDays(1));
        screens = player.Screens;
        player.WaitsForHome();
        player.Press(ScreenPanel.Ini, "Play");
        player.Game.UntilDriving();
        Assert.Equal(2, GameData.LoadDailyMissionReward());
        player.PicksUpTheDailySymbols();
        (coins, int bucks) = (player.Coins, player.Bucks);
        player.Press(ScreenPanel.Play, "Pause");
        player.Press(ScreenPanel.Pause, "Home");
        Assert.True(screens.IsPanelReward());
        Assert.Equal("2 Bucks", screens.textBoxItem!.Text);
        Assert.Equal((coins, bucks + 2), (player.Coins, player.Bucks));
        player.TouchesTheScreen();
        player.WaitsForHome();

        player.Press(ScreenPanel.Ini, "Play");
        player.Game.UntilDriving();
        player.CrashesAhead();
        Assert.Equal("1", screens.saveMeCostBills!.Text);
        bucks = player.Bucks + player.Game.State.Bill;
        player.Press(ScreenPanel.SaveMe, "Bucks");
        Assert.Equal("Gameplay", player.Shown);
        Assert.Equal(bucks - 1, player.Bucks + player.Game.State.Bill);

        // --- A week on: the weekly chain has turned to its second mission, and the missed days restart the ladder.
        player.ComesBack(TimeSpan.FromDays(7));
        screens = player.Screens;
        player.WaitsForHome();
        player.Press(ScreenPanel.Ini, "Missions");
        player.Press(ScreenPanel.Mission, "TabWeekly");
        Assert.Equal((1, 0, 12), (Weekly.currentMission, Weekly.currentAmount, Weekly.GetMissionAmount()));
        Assert.Equal("0/12", screens.amountCL[1].Text);
        Assert.True(screens.completeCL[0].IsActive);
        player.Press(ScreenPanel.Mission, "TabDaily");
        Assert.Equal(0, GameData.LoadDailyMissionReward());
        Assert.True(screens.currentDM[0].IsActive);
        player.Press(ScreenPanel.Mission, "Back");
        player.WaitsForHome();
        player.Press(ScreenPanel.Ini, "Play");
        player.Game.UntilDriving();
        Assert.Equal("0/12", Hud(screens.collects));
    }

    private static (int Coins, int Bucks, int Nitros, int Shields, int Multipliers) Stock() =>
        (GameData.LoadCoin(), GameData.LoadBill(), Shop.impulsesOwned, Shop.shieldsOwned, Shop.fullMultiplysOwned);

    private static string Hud(Label? label) => label?.Text ?? "";

    private static string Text(ScreenPanel panel, params string[] path)
    {
        var node = GUIController.Instance!.Panel(panel)!;
        foreach (string name in path)
            node = node.SelfAndDescendants().First(child => child.Name == name);
        return node.Require<Label>().Text;
    }
}
