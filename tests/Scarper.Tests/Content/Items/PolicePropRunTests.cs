using Scarper.Game.Hazards;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Tests.Content.Items;

/// <summary>What the police props of the real templates do in a real run.</summary>
public sealed class PolicePropRunTests
{
    [Fact]
    public void In_a_real_run_the_glares_of_the_lamps_bend_with_the_road_and_straighten_with_it_at_home()
    {
        using var game = TestGame.Playing();
        var world = SettingMaterial.Instance!;
        foreach (float bend in (float[])[37f, -52f])
        {
            world.offset = new Vector4(bend, 0f, 0f, 0f);
            game.Seconds(0.3f);

            // The road goes on bending by a step each tick, and the glares take it up within a tick.
            Assert.Equal(world.offset.X, Atmosphere.Globals.GetVector(ShaderNames.FlareBend).X, world.inc + 0.01f);
            Assert.Equal(world.distance, Atmosphere.Globals.GetFloat(ShaderNames.FlareBendDistance));
        }

        // Back home the road is straight again, and so are the glares of the cars shown there.
        game.Screens.Home();
        game.Seconds(1f);
        Assert.Equal(world.offset, Atmosphere.Globals.GetVector(ShaderNames.FlareBend));
    }

    [Fact]
    public void In_a_real_run_two_police_cars_beside_the_player_raise_the_warning_call()
    {
        using var game = TestGame.Playing();
        game.State.Ageless = true;
        game.Run.NewEnemyOdds = 0;
        var warning = SoundManager.Instance!.GetAudioWithName(SoundNames.PoliceStopAdvice)!.Source;
        game.Seconds(16f);
        Assert.Equal(0, warning.PlayCount);

        // A car is sent only where the road ahead has room, which a crossroad's traffic may not leave at once.
        var cars = new List<ControllerEnemyRandom>();
        game.Until(() =>
        {
            cars.AddRange(EnemyManager.Instance!.randomEnemies.Where(car => !cars.Contains(car) && car.Run()));
            return cars.Count >= 2;
        }, seconds: 3f);
        cars = [.. cars.Take(2)];
        Assert.Equal(0, warning.PlayCount);
        for (int i = 0; i < cars.Count; i++)
            cars[i].Node.Position = new Vector3(i == 0 ? -1.8f : 1.8f, cars[i].Node.Position.Y, game.PlayerPosition.Z + 4f);
        game.Frames(2);

        Assert.Equal(1, warning.PlayCount);
    }
}
