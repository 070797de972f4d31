/*
 * Checks what the saved data keeps over a restart and in which form it is written. A save changes
 * the store in memory, GameData.SaveToDisk asks for a flush, and the end of the frame writes it;
 * SavedGame.Reopen then quits and loads the same folder again. Some calls flush without being
 * asked, and the leaderboard wish is not stored at all.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress;

public sealed class SaveDataTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one starts on its own empty folder.
    /// </summary>
    private readonly SavedGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(SaveDataPair.Names), MemberType = typeof(SaveDataPair))]
    public void A_fresh_install_reads_the_default_and_a_flushed_value_comes_back_after_a_restart(string name)
    {
        var pair = SaveDataPair.Named(name);
        // Read before anything is saved, while the store is still that of a fresh install.
        Assert.Equal(pair.Default, pair.Load());

        pair.Save(pair.Saved);
        GameData.SaveToDisk();
        game.Reopen();

        Assert.Equal(pair.Saved, pair.Load());
    }

    [Fact]
    public void What_was_saved_but_never_flushed_is_gone_after_a_restart()
    {
        GameData.SaveCoin(50);
        GameData.SaveToDisk();
        // Ends the frame so that 50 is written before 80 is saved. In the same frame, the pending
        // flush could take 80 along with it.
        game.EndFrame();
        GameData.SaveCoin(80);

        game.Reopen();

        Assert.Equal(50, GameData.LoadCoin());
    }

    [Fact]
    public void Flags_times_and_indexed_keys_are_stored_in_a_form_that_does_not_depend_on_the_language()
    {
        GameData.SaveSound(false);
        GameData.SaveUnlockCar(true, 3);
        GameData.SaveTimeDailyMission(639_090_000_000_000_000);
        GameData.SaveCollectMissionSucceed(2, false);
        GameData.SocialNetworkRewardClaimed("Facebook", true);
        GameData.SaveNitroLevel(4, 12);
        GameData.SaveMissionDone(10, 1);
        GameData.SaveToDisk();
        game.EndFrame();

        // Flags and times are stored as text, levels and mission marks as numbers. Most indexes go
        // into the key as they are, such as Nitro_12 for level 4 of item 12, but the collect
        // mission counts from one: index 2 becomes CollectMission3Succeed.
        string file = game.FileText;
        Assert.Contains("\"Sound\": \"False\"", file);
        Assert.Contains("\"Player_3\": \"True\"", file);
        Assert.Contains("\"DailyMissionTime\": \"639090000000000000\"", file);
        Assert.Contains("\"CollectMission3Succeed\": \"False\"", file);
        Assert.Contains("\"FacebookButton\": \"True\"", file);
        Assert.Contains("\"Nitro_12\": 4", file);
        Assert.Contains("\"Mission10\": 1", file);
    }

    [Fact]
    public void A_mission_counts_as_done_only_for_a_stored_one()
    {
        // 2 is not zero and still does not count: only a stored 1 means done.
        GameData.SaveMissionDone(4, 2);
        GameData.SaveMissionDone(5, 1);

        Assert.Equal((false, true), (GameData.LoadMissionDone(4), GameData.LoadMissionDone(5)));
    }

    [Fact]
    public void Collected_items_and_new_records_are_kept_without_being_asked()
    {
        GameData.SaveCollectAmount(6);
        GameData.OnRecordAchieved();
        GameData.OnRecordAchieved();

        // SaveToDisk has not been called, so both values come back only because their own methods
        // flush them.
        game.Reopen();

        Assert.Equal((6, 2), (GameData.LoadCollectAmount(), GameData.RecordsDone));
    }

    [Fact]
    public void The_user_id_is_made_once_and_kept_with_the_next_flush()
    {
        string id = GameData.UserId;

        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.Equal(id, GameData.UserId);
        // Making the id does not flush it, so the test asks for that before the restart.
        GameData.SaveToDisk();
        game.Reopen();
        Assert.Equal(id, GameData.UserId);
    }

    [Fact]
    public void The_leaderboard_wish_lives_only_in_memory()
    {
        GameData.SaveShowingLeaderboard(true);
        Assert.True(GameData.LoadShowingLeaderboard());

        game.Reopen();

        Assert.False(GameData.LoadShowingLeaderboard());
    }
}
