/*
 * Follows the stored IsFirstTimeUse value through its three states: missing on a fresh install, 1
 * during the first-use phase and 0 once the phase has ended. IsFirstLoad only looks, while
 * IsFirstTimeUse and IsFirstLaunch start the phase, and DisableFirstTimeUseBehaviourIfNecessary
 * ends it when the tutorial is no longer pending.
 */
using Scarper.Game.Progress;

namespace Scarper.Tests.Game.Progress;

/// <summary>The first-use phase, which marks a new player's analytics until the tutorial is done.</summary>
public sealed class FirstUseTests : IDisposable
{
    private readonly SavedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_install_is_a_first_load_that_writes_nothing()
    {
        Assert.True(GameData.IsFirstLoad());
        // Asked twice to show that the question does not change its own answer.
        Assert.True(GameData.IsFirstLoad());
        Assert.False(game.Store.Has(StoredKeys.IsFirstTimeUse));
    }

    [Fact]
    public void The_first_question_starts_the_phase_and_keeps_it_and_the_tutorial_ends_it()
    {
        Assert.True(GameData.IsFirstTimeUse());
        // The test asks for no flush, so the value survives only if the question flushed it.
        game.Reopen();
        Assert.Equal(1, game.Store.GetInt(StoredKeys.IsFirstTimeUse));
        Assert.False(GameData.IsFirstLoad());

        // While the tutorial is pending the phase goes on.
        GameData.DisableFirstTimeUseBehaviourIfNecessary();
        Assert.True(GameData.IsFirstTimeUse());

        GameData.SaveTutorial(false);
        GameData.DisableFirstTimeUseBehaviourIfNecessary();
        game.Reopen();

        // The end is stored as 0 and the key is not removed; a missing key would make the install
        // look like a first load again.
        Assert.Equal(0, game.Store.GetInt(StoredKeys.IsFirstTimeUse));
        Assert.False(GameData.IsFirstTimeUse());
        Assert.False(GameData.IsFirstLoad());
    }

    [Fact]
    public void Ending_the_phase_before_it_began_does_nothing()
    {
        GameData.SaveTutorial(false);

        GameData.DisableFirstTimeUseBehaviourIfNecessary();

        Assert.False(game.Store.Has(StoredKeys.IsFirstTimeUse));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_launch_answers_the_tutorial_flag_once_and_starts_the_phase(bool tutorialPending)
    {
        GameData.SaveTutorial(tutorialPending);

        Assert.Equal(tutorialPending, GameData.IsFirstLaunch());
        // The second answer is false even while the tutorial is still pending, so a caller gets
        // only one chance to act on it.
        Assert.False(GameData.IsFirstLaunch());
        game.Reopen();
        Assert.Equal(1, game.Store.GetInt(StoredKeys.IsFirstTimeUse));
    }
}
