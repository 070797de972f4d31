using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Content.Screens.EndOfRun;

/// <summary>Whole runs played through the screens' real buttons, from Play to the score and round again.</summary>
public sealed class RunLoopTests
{
    /// <summary>A best score no test run comes near, so that no new-record panel stands in the way.</summary>
    private const int FarBest = 1_000_000;

    private static readonly Vector2 Middle = new(540f, 960f);

    [Fact]
    public void Play_a_paid_revive_a_declined_one_the_score_home_and_Play_again()
    {
        using var game = TestGame.Boot(saved: store =>
        {
            store.SetString(StoredKeys.UsedSaveMe, "True");
            store.SetInt(StoredKeys.Bill, 5);
            store.SetInt(StoredKeys.Highscore, FarBest);
        });
        var screens = game.Screens;
        game.PressPlay();
        game.UntilDriving();

        // The first offer of the run: one buck, or a video; the bucks button stands left of the video button.
        Crash(game);
        Assert.Equal("1", screens.saveMeCostBills!.Text);
        Assert.Equal("5", screens.saveMeTotalBills!.Text);
        Assert.True(screens.saveMeVideo!.IsActive);
        Assert.True(ScreenFinger.PointOf(game.Button(ScreenPanel.SaveMe, "Bucks")).X < Middle.X - 100f);
        game.Press(ScreenPanel.SaveMe, "Bucks");
        Assert.False(screens.IsPanelSaveMe());
        Assert.Equal(4, GameData.LoadBill());
        game.UntilDriving();

        // The second costs two and offers no video, so the bucks button stands alone in the middle. It runs out.
        Crash(game);
        Assert.Equal("2", screens.saveMeCostBills.Text);
        Assert.False(screens.saveMeVideo.IsActive);
        Assert.Equal(Middle.X, ScreenFinger.PointOf(game.Button(ScreenPanel.SaveMe, "Bucks")).X, 2f);
        game.Until(() => screens.IsPanelScore(), seconds: 5f);
        Assert.Equal(4, GameData.LoadBill());

        string total = ((int)game.State.Distance).ToString(CultureInfo.InvariantCulture);
        game.Until(() => screens.finalScore!.Text == total, seconds: 5f);

        game.Press(ScreenPanel.Score, "Home");
        Assert.True(screens.IsPanelIni());
        Assert.False(game.Run.IsPlaying());

        game.PressPlay();
        game.UntilDriving();
        Assert.Equal(2, Engine.Host.Store.GetInt(StoredKeys.Races));
    }

    [Fact]
    public void Pausing_stops_the_run_and_resume_counts_down_before_it_goes_on_unless_paused_again()
    {
        using var game = TestGame.Playing();
        var screens = game.Screens;

        // The HUD's pause button and the back key both come here.
        game.Callbacks.OnClickGPPause();
        Assert.True(screens.IsPanelPause());
        float z = game.PlayerPosition.Z;
        game.Seconds(1f);
        Assert.Equal(z, game.PlayerPosition.Z);

        game.Press(ScreenPanel.Pause, "Resume");
        Assert.False(screens.IsPanelPause());
        game.Seconds(3.5f);
        Assert.Equal(z, game.PlayerPosition.Z);
        game.Seconds(0.5f);
        Assert.True(game.PlayerPosition.Z > z, "the run did not go on after the countdown");

        // A pause during the countdown cancels it: the run stays still until resumed again.
        z = game.PlayerPosition.Z;
        game.Callbacks.OnClickGPPause();
        game.Press(ScreenPanel.Pause, "Resume");
        game.Seconds(1f);
        game.Callbacks.OnClickGPPause();
        game.Seconds(4f);
        Assert.True(screens.IsPanelPause());
        Assert.Equal(z, game.PlayerPosition.Z, 0.01f);

        game.Press(ScreenPanel.Pause, "Home");
        Assert.True(screens.IsPanelIni());
        Assert.False(game.Run.IsPlaying());
    }

    [Fact]
    public void A_revive_the_bucks_cannot_pay_says_so_and_the_offer_runs_out_all_the_same()
    {
        using var game = TestGame.Boot(saved: store =>
        {
            store.SetString(StoredKeys.UsedSaveMe, "True");
            store.SetInt(StoredKeys.Highscore, FarBest);
        });
        game.PressPlay();
        game.UntilDriving();

        Crash(game);
        game.Press(ScreenPanel.SaveMe, "Bucks");

        Assert.True(game.Screens.IsPanelSaveMe());
        Assert.True(game.Screens.saveMeMessage!.Node.IsActive);
        Assert.Equal("Not enough bucks!", game.Screens.saveMeMessage.Text);
        game.Until(() => game.Screens.IsPanelScore(), seconds: 4f);
    }

    [Fact]
    public void A_record_shows_its_panel_and_vehicle_until_a_touch_then_the_score_wears_the_new_best_ribbon()
    {
        using var game = TestGame.Playing();
        game.Seconds(2f);

        game.State.Life = 0f;
        game.Until(() => game.Screens.IsPanelInfoRecord(), seconds: 10f);
        string record = ((int)game.State.Distance).ToString(CultureInfo.InvariantCulture);
        Assert.Equal(record, game.Screens.recordLb!.Text);
        game.Seconds(1f);
        Assert.True(game.Screens.IsPanelInfoRecord());

        Assert.True(game.Screens.skinRecord3D!.IsActive);

        game.Touch(Middle);
        game.Until(() => game.Screens.IsPanelScore(), seconds: 1f);
        Assert.False(game.Screens.skinRecord3D.IsActive);
        var board = game.Screens.panelScore!.FindChild("Board")!;
        Assert.True(board.FindChild("NewBest")!.IsActive);
        Assert.False(board.FindChild("Best")!.IsActive);
    }

    /// <summary>Ends the car's life as a crash would and waits for the revive offer.</summary>
    private static void Crash(TestGame game)
    {
        game.State.Life = 0f;
        game.Until(() => game.Screens.IsPanelSaveMe(), seconds: 5f);
    }
}
