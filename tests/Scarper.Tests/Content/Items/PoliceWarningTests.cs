/*
 * Checks that the police warning sound stays silent until two running police cars are put in the
 * lanes on either side of the player, 4 units ahead, and then plays exactly once.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Content.Items;

public sealed class PoliceWarningTests
{
    [Fact]
    public void In_a_real_run_two_police_cars_beside_the_player_raise_the_warning_call()
    {
        using var game = TestGame.Playing();
        game.State.Ageless = true;
        game.Run.NewEnemyOdds = 0;
        var warning = SoundManager.Instance!.GetAudioWithName(SoundNames.PoliceStopAdvice)!.Source;
        game.Seconds(16f);
        Assert.Equal(0, warning.PlayCount);

        // The filter itself calls Run, so ToList is needed: enumerating the query again would call
        // it again.
        var cars = EnemyManager.Instance!.randomEnemies.Where(car => car.Run()).Take(2).ToList();
        Assert.Equal(2, cars.Count);
        for (int i = 0; i < cars.Count; i++)
            cars[i].Node.Position = new Vector3(i == 0 ? -1.8f : 1.8f, cars[i].Node.Position.Y, game.PlayerPosition.Z + 4f);
        game.Frames(2);

        Assert.Equal(1, warning.PlayCount);
    }
}
