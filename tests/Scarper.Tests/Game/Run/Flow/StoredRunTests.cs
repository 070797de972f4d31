/*
 * Checks what a run writes to the store and what a new GameController reads from it: race count,
 * coins, and the tutorial and revive flags.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class StoredRunTests
{
    [Fact]
    public void Each_started_run_is_counted_and_only_a_run_that_ran_out_banks_its_takings()
    {
        using var world = new RunWorld();
        world.Started();
        world.State.Coin = 7;
        // Leaving through EndPlaying drops the 7 coins, while ResetGame below banks its 5. Both
        // runs count as races.
        world.Game.EndPlaying();
        Assert.Equal(0, GameData.LoadCoin());

        world.Started();
        world.State.Coin = 5;
        world.Game.ResetGame();

        Assert.Equal(2, Engine.Host.Store.GetInt(StoredKeys.Races, 0));
        Assert.Equal(5, GameData.LoadCoin());
    }

    [Fact]
    public void The_free_first_revive_is_stored_once_it_is_used_and_a_tutorial_revive_is_not_it()
    {
        using var world = new RunWorld();
        world.Game.Tutorial = true;
        world.Started();
        // A tutorial revive must not use up the free one.
        world.Game.SaveMe();
        Assert.False(GameData.LoadUsedSaveMe());

        world.Game.EndPlaying();
        world.Game.Tutorial = false;
        world.Started();
        world.Game.SaveMe();

        Assert.True(GameData.LoadUsedSaveMe());
        Assert.Equal(1, world.Game.GetSaveMeCost());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_run_takes_its_tutorial_and_revive_flags_from_the_store_when_it_starts(bool stored)
    {
        using var world = new RunWorld();
        GameData.SaveTutorial(stored);
        GameData.SaveUsedSaveMe(stored);
        // The store is filled before this second controller is made, because the flags are read as
        // it starts, during the next frame.
        var game = new Node("Another").Spawn().Add(new GameController());
        world.Frames(1);

        Assert.Equal((stored, stored), (game.Tutorial, game.SaveMeUsed));
    }
}
