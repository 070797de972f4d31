/*
 * Follows the reward panel from opening to closing, for boxes, the daily reward and the collect
 * reward, and checks the captions BoxPrizeView makes. A box needs one tap to open it, gives its
 * prize about a second later, and is closed by a second tap or by a timeout; the mission rewards
 * have nothing to open and show their prize at once. Prizes are checked as changes in the saved
 * balances and as "Safe" reports, since a box's content is drawn by the game. Captions hold term
 * keys because the rig loads no translations.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using static Scarper.Game.Progress.ShopCharacter;

namespace Scarper.Tests.Game.Screens.Shop;

public class RewardPanelTests
{
    /// <summary>
    /// The balances a prize may change, taken together, so a test can see that something was given
    /// without knowing which.
    /// </summary>
    private static (int, int, int, int, int) Wallet() =>
        (GameData.LoadCoin(), GameData.LoadBill(), GameData.LoadImpulses(), GameData.LoadShields(), GameData.LoadFullMultiplys());

    [Fact]
    public void A_bought_box_waits_for_the_tap_gives_its_prize_a_second_later_and_closes_back_onto_the_tab()
    {
        using var rig = new ShopPanelsRig();
        rig.World.Fund(5000, 0);
        rig.Gui.OpenPanelBuyBox();

        rig.Gui.BuyBoxFromShop();
        Assert.True(rig.Gui.IsPanelReward());
        Assert.False(rig.Gui.box3D!.ActiveSelf);
        Assert.Equal("TEXTOS/TEXTO_62", rig.Gui.textBoxOpen!.Get<Label>()!.Text);
        // The box costs 2000 of the 5000 coins, paid when it is bought and not when it is opened.
        Assert.Equal(3000, GameData.LoadCoin());
        // Taken after the payment, so a later difference can come only from the prize.
        var paid = Wallet();

        // Waiting alone gives nothing; the prize's second is counted from the tap.
        rig.Seconds(3f);
        Assert.Equal(paid, Wallet());
        rig.Gui.OnPlayerTapsBoxRewardPanel();
        Assert.True(rig.Gui.IsPanelReward());
        Assert.False(rig.Gui.textBoxOpen.ActiveSelf);

        // The checks stand on both sides of the one-second mark, at 0.9 and 1.1 seconds after the
        // tap.
        rig.Seconds(0.9f);
        Assert.Equal(paid, Wallet());
        Assert.DoesNotContain(rig.World.Reports, r => r.StartsWith("Safe Buy", StringComparison.Ordinal));

        rig.Seconds(0.2f);
        Assert.True(rig.Gui.boxItemsGiven);
        Assert.NotEqual(paid, Wallet());
        Assert.Single(rig.World.Reports, r => r.StartsWith("Safe Buy ", StringComparison.Ordinal));
        Assert.NotEqual("", rig.Gui.textBoxItem!.Text);

        // Waits out the "Open" clip, after which the box model is gone and the text to close is
        // up. Only then does the second tap close the panel.
        rig.Seconds(ShopPanelsRig.OpenClipLength);
        Assert.False(rig.Gui.box!.ActiveSelf);
        Assert.Equal("TEXTOS/TEXTO_63", rig.Gui.textBoxClose!.Text);
        rig.Gui.OnPlayerTapsBoxRewardPanel();

        Assert.False(rig.Gui.IsPanelReward());
        // The shop's own box was hidden for the presentation and returns with the tab.
        Assert.True(rig.Gui.box3D.ActiveSelf);
    }

    [Fact]
    public void A_box_the_game_ended_on_before_it_was_opened_opens_at_the_next_start_and_gives_its_prize_once()
    {
        // A box on screen is in the save, in the same write as its payment, until its prize is given.
        using (var rig = new ShopPanelsRig())
        {
            rig.World.Fund(5000, 0);
            rig.Gui.OpenPanelBuyBox();
            rig.Gui.BuyBoxFromShop();
            rig.Seconds(1f);
            // Both the lower balance and the waiting box are in the save while the box is still
            // closed.
            Assert.Equal((3000, 1), (GameData.LoadCoin(), GameData.LoadUnopenedBoxes()));
        }

        // The game ended there; the next start opens that box over the home screen.
        using var next = new ShopPanelsRig(saved: static store =>
        {
            store.SetInt(StoredKeys.UnopenedBoxes, 1);
            store.SetString(StoredKeys.Tutorial, "False");
        });
        // Nothing here asks for the panel; the start alone finds the stored box and opens it.
        next.Seconds(0.5f);
        Assert.True(next.Gui.IsPanelReward());
        var before = Wallet();

        next.Gui.OnPlayerTapsBoxRewardPanel();
        next.Seconds(1.5f);

        Assert.True(next.Gui.boxItemsGiven);
        Assert.NotEqual(before, Wallet());
        // The count falls to 0 together with the giving, so another start would not give this
        // prize again.
        Assert.Equal(0, GameData.LoadUnopenedBoxes());
        // The reopened box is reported once, under either of the two labels used for boxes that
        // were not just bought.
        Assert.Single(next.World.Reports, r => r.StartsWith("Safe Video ", StringComparison.Ordinal) || r.StartsWith("Safe Ingame ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_opening_sound_starts_with_the_tap_and_the_prize_sound_just_after_the_prize()
    {
        SoundManager sound = null!;
        // The sound table is silent, but its entries still tell whether they are playing, which is
        // what the test reads.
        using var rig = new ShopPanelsRig(root => sound = root.AddChild(new Node("Sound")).Add(new SoundManager(Run.RunWorld.SilentTable())));
        rig.Gui.OpenPanelReward(GUIController.RewardType.Box);
        rig.Seconds(1f);
        Assert.False(sound.Library[SoundNames.BoxOpen].IsPlaying);

        rig.Gui.OnPlayerTapsBoxRewardPanel();
        rig.World.Frames(2);
        Assert.True(sound.Library[SoundNames.BoxOpen].IsPlaying);
        Assert.False(sound.Library[SoundNames.BoxReward].IsPlaying);

        // By now, 1.1 seconds and two frames after the tap, the prize has been given but its sound
        // has not begun. Another 0.1 second brings it in, so the sound trails the prize by a
        // fraction of a second.
        rig.Seconds(1.1f);
        Assert.False(sound.Library[SoundNames.BoxReward].IsPlaying);
        rig.Seconds(0.1f);
        Assert.True(sound.Library[SoundNames.BoxReward].IsPlaying);
    }

    [Theory]
    [InlineData(true, "Video")]
    [InlineData(false, "Ingame")]
    public void Left_alone_an_opened_box_closes_itself_twelve_seconds_after_the_tap(bool fromHome, string action)
    {
        using var rig = new ShopPanelsRig();
        // Everything is closed first, so whether the home panel is active depends on fromHome
        // alone. That decides the label of the report: Video from home, Ingame otherwise.
        rig.Gui.SetAllPanelsActiveIf(false);
        rig.Gui.panelIni!.SetActive(fromHome);
        rig.Gui.box3D!.SetActive(false);
        rig.Gui.OpenPanelReward(GUIController.RewardType.Box);
        rig.Gui.OnPlayerTapsBoxRewardPanel();

        // The panel is still up at 11.5 seconds and gone at 12.5, either side of the twelve.
        rig.Seconds(11.5f);
        Assert.True(rig.Gui.IsPanelReward());
        Assert.Single(rig.World.Reports, r => r.StartsWith("Safe " + action + " ", StringComparison.Ordinal));

        rig.Seconds(1f);
        Assert.False(rig.Gui.IsPanelReward());
        Assert.False(rig.Gui.cameraItemBox!.ActiveSelf);
        // The shop's box was off before the panel opened, so closing must leave it off.
        Assert.False(rig.Gui.box3D.ActiveSelf);
    }

    [Fact]
    public void The_daily_reward_shows_its_prize_at_once_and_the_first_tap_closes_it()
    {
        // With a single reward in the list the prize shown is certain: 3 bills.
        using var rig = new ShopPanelsRig(root => root.AddChild(new Node("Daily")).Add(new DailyMission { rewards = [new(DailyMission.RewardType.Bill, 3)] }));
        var before = Wallet();

        rig.Gui.OpenPanelReward(GUIController.RewardType.DailyMission);

        Assert.True(rig.Gui.boxBill!.ActiveSelf);
        Assert.False(rig.Gui.boxCoin!.ActiveSelf);
        Assert.False(rig.Gui.box!.ActiveSelf);
        Assert.Equal("3 TEXTOS/TEXTO_61", rig.Gui.textBoxItem!.Text);
        Assert.Equal("TEXTOS/TEXTO_114", rig.Gui.textBoxClose!.Text);
        Assert.False(rig.Gui.textRewardClNum!.Node.ActiveSelf);

        rig.Gui.OnPlayerTapsBoxRewardPanel();
        Assert.False(rig.Gui.IsPanelReward());
        // Showing the daily reward leaves the balances alone; this panel only presents it.
        Assert.Equal(before, Wallet());
    }

    /// <summary>
    /// The count picks the term: one shield reads TEXTO_56, two read TEXTO_57.
    /// </summary>
    [Theory]
    [InlineData(CollectMission.RewardType.Shield, 1, "PrizeShield", "1 TEXTOS/TEXTO_56")]
    [InlineData(CollectMission.RewardType.Shield, 2, "PrizeShield", "2 TEXTOS/TEXTO_57")]
    [InlineData(CollectMission.RewardType.Impulse, 1, "PrizeImpulse", "1 TEXTOS/TEXTO_54")]
    [InlineData(CollectMission.RewardType.Coin, 300, "PrizeCoin", "300 TEXTOS/TEXTO_59")]
    public void The_collect_reward_shows_its_prize_and_the_progress(CollectMission.RewardType kind, int amount, string model, string caption)
    {
        CollectMission collect = null!;
        using var rig = new ShopPanelsRig(root => collect = root.AddChild(new Node("Collect")).Add(new CollectMission { missions = [new(6, new(kind, amount))] }));
        // The collected amount equals the mission's goal of 6, hence "6/6" below.
        collect.currentAmount = 6;

        rig.Gui.OpenPanelReward(GUIController.RewardType.Collect);

        Assert.Equal(caption, rig.Gui.textRewardClItem!.Text);
        Assert.Equal("6/6", rig.Gui.textRewardClNum!.Text);
        Assert.Equal("TEXTOS/TEXTO_115", rig.Gui.textRewardClDesc!.Text);
        // The prize models are siblings of the reward panel, so they are searched for from its
        // parent.
        Assert.True(rig.Gui.panelReward!.Parent!.FindChild(model)!.ActiveSelf);
        Assert.False(rig.Gui.textBoxItem!.Node.ActiveSelf);

        // Nothing to open: the panel closes by itself after the wait, with no tap.
        rig.Seconds(12.1f);
        Assert.False(rig.Gui.IsPanelReward());
    }

    [Fact]
    public void The_missions_open_their_reward_panel_through_their_hook()
    {
        using var rig = new ShopPanelsRig(root => root.AddChild(new Node("Daily")).Add(new DailyMission { rewards = [new(DailyMission.RewardType.Coin, 50)] }));

        // The missions know only this static hook; the controller in the scene answers it by
        // opening the panel.
        MissionHooks.OpenPanelReward(RewardPanel.DailyMission);

        Assert.True(rig.Gui.IsPanelReward());
        Assert.Equal("50 TEXTOS/TEXTO_59", rig.Gui.textBoxItem!.Text);
    }

    /// <summary>
    /// The report label joins the item's name and its amount, while the caption also chooses
    /// singular or plural: 1 bill takes TEXTO_60 and 40 take TEXTO_61. The superpacks share the
    /// Bucks and Coins labels but put TEXTO_118 in front of the caption.
    /// </summary>
    [Theory]
    [InlineData(BoxItem.Shield, 1, "Item_Shield_1", "1 TEXTOS/TEXTO_56")]
    [InlineData(BoxItem.Shield, 2, "Item_Shield_2", "2 TEXTOS/TEXTO_57")]
    [InlineData(BoxItem.Impulse, 3, "Item_SpeedBoost_3", "3 TEXTOS/TEXTO_54")]
    [InlineData(BoxItem.FullMultiply, 1, "Item_Multiplier_1", "1 TEXTOS/TEXTO_58")]
    [InlineData(BoxItem.Bill, 1, "Bucks_1", "1 TEXTOS/TEXTO_60")]
    [InlineData(BoxItem.Superpack_Bills, 40, "Bucks_40", "TEXTOS/TEXTO_118 40 TEXTOS/TEXTO_61")]
    [InlineData(BoxItem.Superpack_Coins, 5000, "Coins_5000", "TEXTOS/TEXTO_118 5000 TEXTOS/TEXTO_59")]
    public void A_box_prize_reads_with_its_count_and_the_right_term(BoxItem item, int amount, string label, string caption)
    {
        // The translator returns the term itself, and the catalogue may be null because only a
        // vehicle prize here needs one.
        var view = BoxPrizeView.For(new BoxItemInfo(item, amount), null, static term => term);

        Assert.Equal(label, view.EventLabel);
        Assert.Equal(caption, view.Caption);
    }

    [Fact]
    public void A_vehicle_prize_is_named_by_its_catalogue_id()
    {
        var catalogue = new PurchasesData.PurchasesManager { vehicles = [new() { id = "van" }, new() { id = "coupe" }] };

        // For a car the second value is an index into the catalogue and not a count: 1, counted
        // from 0, is the second vehicle, "coupe".
        var view = BoxPrizeView.For(new BoxItemInfo(BoxItem.Car, 1), catalogue, static term => term);

        Assert.Equal("Car_coupe", view.EventLabel);
        Assert.Equal("TEXTOS/TEXTO_116", view.Caption);
    }
}
