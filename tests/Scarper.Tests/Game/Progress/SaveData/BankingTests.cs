/*
 * Checks how GameData.SaveRace moves the figures of a finished run into the saved game. The
 * constructor opens a saved game and spawns a GameAttribute as the run; a test fills in its
 * fields, banks it and reads the result back through GameData. Leaderboard submissions are caught
 * by the recording device, and analytics reports by a handler on the static Bridge.Reported event.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;
using Scarper.Tests.Game.Services;

namespace Scarper.Tests.Game.Progress;

/// <summary>Banking a finished run: balances, mission counters, the best score and the leaderboard.</summary>
public sealed class BankingTests : IDisposable
{
    private readonly RecordingDevice services = new();
    private readonly SavedGame game;
    private readonly GameAttribute run;
    private readonly List<string> reported = [];

    public BankingTests()
    {
        // Comes before the node and the hooks, because opening a saved game resets the static
        // state and boots the engine.
        game = new SavedGame(device: services.AsDevice());
        run = new Node(GameAttribute.NodeName).Spawn().Add(new GameAttribute());
        game.EndFrame();
        GameData.LeaderboardId = static () => "board";
        Bridge.Reported += Report;
    }

    public void Dispose()
    {
        Bridge.Reported -= Report;
        game.Dispose();
    }

    private void Report(string category, string action, string label) => reported.Add($"{category} {action} {label}");

    [Fact]
    public void The_runs_coins_and_bucks_join_the_balances_and_the_coins_are_reported()
    {
        GameData.SaveCoin(10);
        GameData.SaveBill(3);
        (run.Coin, run.Bill) = (15, 2);

        GameData.SaveRace();

        Assert.Equal((25, 5), (GameData.LoadCoin(), GameData.LoadBill()));
        // The report carries the gain and the balance after it: 10 + 15 gives 25. The two bucks
        // are banked without a report.
        Assert.Equal(["CoinsBalanceChange Gameplay+15 25"], reported);
    }

    [Fact]
    public void Takings_that_would_carry_a_balance_past_its_largest_value_leave_it_there()
    {
        // Only 5 coins fit below the limit and 15 arrive; plain int addition would wrap to a
        // negative balance.
        GameData.SaveCoin(int.MaxValue - 5);
        GameData.SaveBill(int.MaxValue);
        (run.Coin, run.Bill) = (15, 2);

        GameData.SaveRace();

        Assert.Equal((int.MaxValue, int.MaxValue), (GameData.LoadCoin(), GameData.LoadBill()));
    }

    [Fact]
    public void A_run_without_coins_reports_nothing_and_still_banks_its_bucks()
    {
        run.Bill = 4;

        GameData.SaveRace();

        Assert.Equal((0, 4), (GameData.LoadCoin(), GameData.LoadBill()));
        Assert.Empty(reported);
    }

    /// <summary>
    /// The exact distance is compared with the best score, and only then truncated: 1234.9 beats
    /// 1234 and is submitted, though the stored score stays 1234, while 1234.0 is no improvement.
    /// Signed out, 2000.5 is still stored as 2000 but not submitted.
    /// </summary>
    [Theory]
    [InlineData(1234.9f, true, 1234, "submit 1234 to board")]
    [InlineData(1234.0f, true, 1234, null)]
    [InlineData(1000.0f, true, 1234, null)]
    [InlineData(2000.5f, true, 2000, "submit 2000 to board")]
    [InlineData(2000.5f, false, 2000, null)]
    public void A_better_distance_is_the_new_best_score_and_goes_to_the_leaderboard_when_signed_in(
        float distance, bool signedIn, int best, string? submitted)
    {
        GameData.SaveHighScore(1234);
        GameData.SavePlayerConnected(signedIn);
        run.Distance = distance;

        GameData.SaveRace();

        Assert.Equal(best, GameData.LoadHighScore());
        Assert.Equal(submitted is null ? [] : [submitted], services.Calls);
    }

    [Fact]
    public void The_mission_counters_are_stored_truncated_but_the_box_counter_is_left_alone()
    {
        GameData.SaveTotalMagicBoxes(5);
        // 12.99 must become 12, which tells truncation from rounding. Any other key answers 3, so
        // a box counter that was overwritten would read 3 and not 5.
        GameData.MissionCounter = static key => key == StoredKeys.TotalDistance ? 12.99f : 3f;

        GameData.SaveRace();

        Assert.Equal((12, 3, 3, 3, 3), (GameData.LoadTotalDistance(), GameData.LoadTotalPoliceHits(),
            GameData.LoadTotalFullMultiplys(), GameData.LoadTotalImpulses(), GameData.LoadTotalShields()));
        Assert.Equal(5, GameData.LoadTotalMagicBoxes());
    }

    [Fact]
    public void Without_missions_running_no_counter_is_stored()
    {
        GameData.SaveMissionsAttributes();

        // Looks for the key itself, because a loader would answer 0 both for a missing counter and
        // for a stored zero.
        Assert.False(game.Store.Has(StoredKeys.TotalDistance));
    }

    [Fact]
    public void Banking_leaves_the_flush_to_the_run_flow()
    {
        run.Coin = 9;
        GameData.SaveRace();

        // Nothing has asked for a flush, so the nine coins exist only in memory and are lost here.
        game.Reopen();

        Assert.Equal(0, GameData.LoadCoin());
    }
}
