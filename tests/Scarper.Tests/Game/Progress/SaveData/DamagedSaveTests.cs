/*
 * Opens a saved game on hand-written JSON and reads it through GameData, to check that a bad value
 * is replaced when it is read and does not spoil its neighbours. The cases are values of the wrong
 * type or form, negative amounts, a malformed user id and indexes outside their tables. Defaults
 * and loaders come from the SaveDataPair table, looked up by name.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress;

/// <summary>A save file from an older build, or one edited by hand: each bad value reads as its default alone.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// Each row holds the stored key, the raw JSON put under it and the name of the SaveDataPair
    /// that reads it; key and name can differ, as with DailyMissionTime and TimeDailyMission. Flags
    /// and times are expected as text, so the bare numbers 1 and 639090000000000000 are bad values
    /// too. The twenty nines do not fit in a long. Skin_2 matches the index 2 that the UnlockSkin
    /// pair uses.
    /// </summary>
    public static TheoryData<string, string, string> BadValues => new()
    {
        { "Coin", "\"12\"", "Coin" },
        { "Coin", "12.5", "Coin" },
        { "Sound", "\"yes\"", "Sound" },
        { "Sound", "1", "Sound" },
        { "Tutorial", "\"\"", "Tutorial" },
        { "DailyMissionTime", "\"12:30\"", "TimeDailyMission" },
        { "DailyMissionTime", "\"99999999999999999999\"", "TimeDailyMission" },
        { "DailyMissionTime", "\"-5\"", "TimeDailyMission" },
        { "DailyMissionTime", "639090000000000000", "TimeDailyMission" },
        { "FreeBoxUsedTime", "\"\"", "FreeBoxUsedTime" },
        { "DailyMissionSymbol2", "\"12\"", "DailyMissionSymbol2" },
        { "DailyMissionSymbol2", "\"x\"", "DailyMissionSymbol2" },
        { "BundleVersion", "3", "BundleVersion" },
        { "Skin_2", "\"TRUE!\"", "UnlockSkin" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_value_of_the_wrong_type_or_form_reads_as_its_default_and_the_rest_survive(
        string key, string json, string pair)
    {
        // The bad value stands between two good ones, so a reader that gave up at it would lose at
        // least one of them. With two dollar signs only doubled braces are filled in, and single
        // ones stay JSON.
        using var game = new SavedGame($$"""{ "Bill": 40, "{{key}}": {{json}}, "SelectPlayer": 1 }""");

        Assert.Equal(SaveDataPair.Named(pair).Default, SaveDataPair.Named(pair).Load());
        Assert.Equal((40, 1), (GameData.LoadBill(), GameData.LoadSelectPlayer()));
    }

    [Theory]
    [InlineData("Coin", "Coin")]
    [InlineData("Bill", "Bill")]
    [InlineData("Highscore", "HighScore")]
    [InlineData("Shield", "Shields")]
    [InlineData("FullMultiply", "FullMultiplys")]
    [InlineData("Impulse", "Impulses")]
    [InlineData("FreeBoxCount", "FreeBoxCount")]
    [InlineData("CollectAmount", "CollectAmount")]
    [InlineData("PlayerAchievements", "PlayerAchievements")]
    public void A_balance_stock_or_count_below_zero_reads_as_zero(string key, string pair)
    {
        using var game = new SavedGame($$"""{ "{{key}}": -40 }""");

        Assert.Equal(0, SaveDataPair.Named(pair).Load());
    }

    [Fact]
    public void A_stored_user_id_that_is_no_id_is_replaced_by_a_new_one()
    {
        using var game = new SavedGame("""{ "UserId": "player-one" }""");

        // Reading the property is what replaces the bad id, so this has to come before the look
        // into the store.
        Assert.True(Guid.TryParseExact(GameData.UserId, "D", out _));
        Assert.NotEqual("player-one", game.Store.GetString(StoredKeys.UserId));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(1000)]
    public void An_index_that_its_table_lacks_reads_as_the_first_entry(int stored)
    {
        string[] keys = ["SelectPlayer", "SelectSkin", "DailyMissionReward", "CollectMission"];
        using var game = new SavedGame("{" + string.Join(", ", keys.Select(key => $"\"{key}\": {stored.Text()}")) + "}");
        // With three entries the valid indexes are 0 to 2, so 3 is the first one past the end. The
        // counts are set after the game is opened, because opening it resets the static state.
        GameData.VehicleCount = GameData.CharacterCount = GameData.DailyRewardRungCount = GameData.CollectMissionCount =
            static () => 3;

        int[] read =
        [
            GameData.LoadSelectPlayer(), GameData.LoadSelectSkin(), GameData.LoadDailyMissionReward(),
            GameData.LoadCollectMission(),
        ];

        Assert.Equal([0, 0, 0, 0], read);
    }

    [Fact]
    public void An_index_inside_its_table_reads_as_stored_and_one_beyond_a_table_not_yet_loaded_too()
    {
        using var game = new SavedGame("""{ "SelectPlayer": 2, "SelectSkin": 7 }""");
        // Only the vehicles have a count: 2 is the last valid index of three. The skin index 7 has
        // no count to be checked against, so it is returned as stored.
        GameData.VehicleCount = static () => 3;

        Assert.Equal((2, 7), (GameData.LoadSelectPlayer(), GameData.LoadSelectSkin()));
    }
}
