/*
 * Checks the offer to revive after a crash: its price, its two ways of paying and how it runs out.
 * The tests set balances and earlier revives first, because Die opens the offer and its labels and
 * buttons are read straight afterwards. Paying with bucks or a video returns to the play panel,
 * while a refusal leaves the offer open and its time running. Time moves only when a test steps
 * World.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.EndOfRun;

public sealed class ReviveTests
{
    /// <summary>
    /// With no earlier revive stored, the price label holds a text key instead of a number and the
    /// button spans 0.25 to 0.75 of its parent, which centres it. Paying leaves the 2 stored bucks
    /// alone, sets the stored used flag, so the next revive has a price, and sends no SaveMe event.
    /// </summary>
    [Fact]
    public void A_first_revive_ever_is_free_offers_no_video_and_centres_the_bucks_button()
    {
        using var rig = new EndOfRunRig(storedBills: 2);
        rig.Die();

        Assert.True(rig.Gui.IsPanelSaveMe());
        Assert.False(rig.Gui.IsPanelPlay());
        Assert.Equal("TEXTOS/TEXTO_102", rig.Gui.saveMeCostBills!.Text);
        Assert.False(rig.Gui.saveMeVideo!.ActiveSelf);
        Assert.Equal((0.25f, 0.75f), (rig.Gui.saveMeBucksButtons!.LeftAnchor.Relative, rig.Gui.saveMeBucksButtons.RightAnchor.Relative));
        Assert.InRange(rig.Gui.saveMeCountDown!.FillAmount, 0.9f, 1f);

        Assert.True(rig.Gui.PayReviveWithBucks());

        Assert.Equal(2, GameData.LoadBill());
        Assert.True(GameData.LoadUsedSaveMe());
        Assert.True(rig.Gui.IsPanelPlay());
        Assert.False(rig.Gui.IsPanelSaveMe());
        Assert.False(rig.Game.IsReviveOfferOpen);
        Assert.DoesNotContain(rig.Events, e => e.Category == "SaveMe");
    }

    [Theory]
    [InlineData(5, 0, 0, 4, 0)] // the run's first paid revive costs 1, from the stored bucks
    [InlineData(1, 5, 2, 0, 3)] // the third costs 3: the stored one first, then 2 of the run's
    public void A_paid_revive_takes_the_stored_bucks_first_then_the_run_s(int stored, int inRun, int revivesInRun, int storedAfter, int runAfter)
    {
        using var rig = new EndOfRunRig(storedBills: stored, revivedBefore: true);
        rig.State.Bill = inRun;
        rig.State.SaveMeCount = revivesInRun;
        // The price rises by one with each revive in the run: none so far costs 1, two so far cost
        // 3.
        int cost = revivesInRun + 1;
        rig.Die();

        Assert.Equal(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Gui.saveMeCostBills!.Text);
        // The video is offered for the run's first revive only. The bucks button then starts at
        // 0.01 to share the row; without the video it starts at 0.25.
        Assert.Equal(revivesInRun == 0, rig.Gui.saveMeVideo!.ActiveSelf);
        Assert.Equal(revivesInRun == 0 ? 0.01f : 0.25f, rig.Gui.saveMeBucksButtons!.LeftAnchor.Relative);

        Assert.True(rig.Gui.PayReviveWithBucks());

        Assert.Equal((storedAfter, runAfter), (GameData.LoadBill(), rig.State.Bill));
        Assert.Equal(revivesInRun + 1, rig.State.SaveMeCount);
        Assert.Contains(("SaveMe", "Level1", "Bucks" + cost), rig.Events);
        Assert.True(rig.Gui.IsPanelPlay());
    }

    /// <summary>
    /// The third revive costs 3, but 1 stored and 1 from the run make 2. The refusal must take
    /// neither buck, or the player would lose money without reviving.
    /// </summary>
    [Fact]
    public void A_revive_that_cannot_be_paid_changes_nothing_says_why_and_leaves_the_countdown_running()
    {
        using var rig = new EndOfRunRig(storedBills: 1, revivedBefore: true);
        rig.State.Bill = 1;
        rig.State.SaveMeCount = 2;
        rig.Die();
        float before = rig.Game.SaveMeTimeLeft;

        Assert.False(rig.Gui.PayReviveWithBucks());

        Assert.Equal((1, 1), (GameData.LoadBill(), rig.State.Bill));
        Assert.True(rig.Gui.IsReviveMessageShown());
        Assert.Equal(GUIController.NotEnoughBucksTerm, rig.Gui.saveMeMessage!.Text);
        // Half a second must come off the offer, give or take 0.1 s, which shows that the refusal
        // neither stopped nor restarted it.
        rig.World.Seconds(0.5f);
        Assert.True(rig.Gui.IsPanelSaveMe());
        Assert.InRange(rig.Game.SaveMeTimeLeft, before - 0.6f, before - 0.4f);

        rig.World.Seconds(1.2f);
        Assert.False(rig.Gui.IsReviveMessageShown());

        // The offer runs out as if nothing had been pressed, and the run ends.
        rig.World.Until(rig.RunEnded, seconds: 3f);
        Assert.False(rig.Gui.IsPanelSaveMe());
    }

    [Fact]
    public void A_video_that_pays_revives_once_the_frame_is_done_and_hides_the_video_button_for_the_rest_of_the_run()
    {
        using var rig = new EndOfRunRig(revivedBefore: true);
        // Wiring the request straight to the completion handler reports a paid video inside the
        // button press itself. The offer panel is still open after that call and closes in the
        // next frame.
        rig.Gui.RequestSaveMeVideo = rig.Gui.OnSaveMeVideoComplete;
        rig.Die();

        rig.Gui.ReviveWithVideo();
        Assert.True(rig.Gui.IsPanelSaveMe());
        rig.World.Frames(1);

        Assert.True(rig.Gui.IsPanelPlay());
        Assert.False(rig.Gui.IsPanelSaveMe());
        Assert.Contains(("SaveMe", "Level1", "Video"), rig.Events);

        rig.Die();
        Assert.False(rig.Gui.saveMeVideo!.ActiveSelf);
        Assert.Equal("2", rig.Gui.saveMeCostBills!.Text);
    }

    /// <summary>
    /// The request puts the offer on hold, and the hold has to lift by itself when no video is
    /// showing, since no completion is ever reported here. Zero seconds stands for a video that
    /// never appeared.
    /// </summary>
    [Theory]
    [InlineData(0f)] // no video was ready, so none came on
    [InlineData(5f)] // a video played for five seconds and was closed before it paid
    public void An_offer_held_for_a_video_that_does_not_pay_counts_on(float videoSeconds)
    {
        using var rig = new EndOfRunRig(revivedBefore: true);
        bool showing = false;
        rig.Gui.VideoIsShowing = () => showing;
        rig.Gui.RequestSaveMeVideo = () =>
        {
            rig.Game.PauseSaveMeCountDown();
            showing = videoSeconds > 0f;
        };
        rig.Die();
        float before = rig.Game.SaveMeTimeLeft;

        rig.Gui.ReviveWithVideo();
        rig.World.Seconds(videoSeconds);
        Assert.True(rig.Gui.IsPanelSaveMe());
        Assert.Equal(before, rig.Game.SaveMeTimeLeft, 0.05f);

        showing = false;
        // The time must have dropped by more than 0.1 s in this second, not by a full one, which
        // leaves room for the hold to be noticed and lifted.
        rig.World.Seconds(1f);
        Assert.False(rig.Game.IsSaveMeOnHold);
        Assert.True(rig.Game.SaveMeTimeLeft < before - 0.1f);

        rig.World.Until(rig.RunEnded, seconds: 3f);
    }
}
