/*
 * Ends a run by emptying its life, then goes through the revive offer and the score panel into a
 * second run.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Runs;

public sealed class RestartTests
{
    [Fact]
    public void After_a_crash_and_the_revive_offer_the_score_panels_Play_starts_the_next_run()
    {
        using var game = TestGame.Playing();

        game.State.Life = 0f;
        game.Until(() => game.Screens.IsPanelInfoRecord(), seconds: 15f);
        game.Touch(new Vector2(540f, 960f));
        game.Until(() => game.Screens.IsPanelScore(), seconds: 5f);
        game.Press(ScreenPanel.Score, "Play");
        game.UntilDriving();

        // Measured only once the car drives again, so distance from the first run cannot count.
        float z = game.PlayerPosition.Z;
        game.Seconds(3);
        Assert.True(game.PlayerPosition.Z > z + 10f, $"the second run got from {z} only to {game.PlayerPosition.Z}");
    }
}
