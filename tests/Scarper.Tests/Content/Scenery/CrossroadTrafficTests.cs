using Scarper.Game.Hazards;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;

namespace Scarper.Tests.Content.Scenery;

public sealed class CrossroadTrafficTests
{
    /// <summary>How long before the player reaches a crossing a car in its lane must already stand where it stops.</summary>
    /// <remarks>The speed 0 in the cases below stands for the run's top speed.</remarks>
    private const float Warning = 0.75f;

    /// <summary>What a car braking to its line may still creep in that time: a fifth of its cruising pace.</summary>
    private const float Creep = 1f;

    private static IEnumerable<Building> Crossroads(TestGame game)
    {
        foreach (var node in game.Road.Buildings)
        {
            if (node.Get<Building>() is { buildingActive: true, typeBuilding: Building.TypeBuilding.Cross } building)
                yield return building;
        }
    }

    // On the real road, in each lane, at top speed and at the slower speeds of a run's first minutes, no crossing car
    // moves into the player's way in the last moments: when the player reaches a crossing, a car across its lane has
    // been all but still since the player was well short of it.
    [Theory]
    [InlineData(-1, 0f)]
    [InlineData(0, 0f)]
    [InlineData(1, 0f)]
    [InlineData(-1, 8.5f)]
    [InlineData(1, 8.5f)]
    [InlineData(-1, 10f)]
    [InlineData(1, 10f)]
    public void A_crossing_car_in_the_players_lane_has_stopped_in_good_time(int lane, float pace)
    {
        using var game = TestGame.Playing(seed: 1);
        game.State.Ageless = true;
        if (lane != 0)
            game.Tap(lane < 0 ? Key.A : Key.D);

        var earlier = new Dictionary<CrossMovingObstacle, float>();
        var ahead = new HashSet<Building>();
        var reached = new HashSet<Building>();
        var faults = new List<string>();
        // As far down the road at any pace as four minutes take at top speed.
        float speedHeld = pace > 0f ? pace : game.Run.SpeedMax;
        int frames = (int)(60 * 240 * game.Run.SpeedMax / speedHeld);
        for (int frame = 0; frame < frames; frame++)
        {
            game.State.Speed = speedHeld;
            game.Frames(1);
            var player = game.Player!;
            float front = player.GetBoxMax().Z, speed = game.State.Speed;
            foreach (var crossroad in Crossroads(game))
            {
                float toCrossing = crossroad.GetCrossMin().Z - front;
                if (toCrossing > speed * Warning)
                {
                    ahead.Add(crossroad);
                    continue;
                }

                // Placed while its floor still lay behind the player, which is only ever a few frames.
                if (!ahead.Contains(crossroad) || reached.Contains(crossroad))
                    continue;

                var cars = crossroad.GetItems().OfType<CrossMovingObstacle>();
                if (toCrossing > 0f)
                {
                    foreach (var car in cars)
                        earlier.TryAdd(car, car.Node.Position.X);
                    continue;
                }

                reached.Add(crossroad);
                foreach (var car in cars)
                {
                    float moved = MathF.Abs(car.Node.Position.X - earlier.GetValueOrDefault(car, float.NaN));
                    if (InLane(car, player) && !(moved <= Creep))
                        faults.Add($"{car.Node.Name} at z {crossroad.GetCrossMin().Z:F0}: moved {moved:F2} in the last {Warning} s");
                }
            }
        }

        Assert.True(reached.Count >= 2, $"Only {reached.Count} crossroads were reached.");
        Assert.Empty(faults);
    }

    private static bool InLane(CrossMovingObstacle car, Controller player) =>
        car.GetBoxMax().X > player.GetBoxMin().X && car.GetBoxMin().X < player.GetBoxMax().X;
}
