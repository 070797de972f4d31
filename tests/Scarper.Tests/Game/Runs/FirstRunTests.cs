/*
 * Plays short stretches of the game through TestGame, starting from a run already under way, and
 * checks that the car advances, changes lane and jumps.
 */
namespace Scarper.Tests.Game.Runs;

public sealed class FirstRunTests
{
    [Fact]
    public void The_game_starts_a_run_by_itself_and_the_car_drives_down_the_road()
    {
        using var game = TestGame.Playing();
        float startZ = game.PlayerPosition.Z;

        game.Seconds(5);

        Assert.True(game.PlayerPosition.Z > startZ + 20f, $"the car got from {startZ} only to {game.PlayerPosition.Z}");
        Assert.True(game.State.Distance > 0f);
        // The range fails a car that has sunk through the road or hangs in the air.
        Assert.InRange(game.PlayerPosition.Y, -0.2f, 0.6f);
    }

    [Theory]
    [InlineData(Key.A, -1.8f)]
    [InlineData(Key.D, 1.8f)]
    public void A_key_moves_the_car_one_lane(Key key, float laneX)
    {
        using var game = TestGame.Playing();

        game.Tap(key);
        game.Seconds(1);

        Assert.Equal(laneX, game.PlayerPosition.X, 0.05f);
    }

    [Fact]
    public void A_swipe_moves_the_car_one_lane_and_a_swipe_up_jumps()
    {
        using var game = TestGame.Playing();

        game.Swipe(new Vector2(540f, 600f), new Vector2(200f, 0f));
        game.Seconds(1);
        Assert.Equal(1.8f, game.PlayerPosition.X, 0.05f);

        game.Swipe(new Vector2(540f, 600f), new Vector2(0f, 200f));
        // The height is read after only 0.2 s because the car must still be in the air; a longer
        // wait could find it landed.
        game.Seconds(0.2f);
        Assert.True(game.PlayerPosition.Y > 0.5f, $"the car is at height {game.PlayerPosition.Y}");
    }
}
