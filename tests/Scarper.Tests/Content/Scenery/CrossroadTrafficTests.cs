using Scarper.Game.Hazards;
using Scarper.Content.Scenery;
using Scarper.Tests.Game.Hazards;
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

/// <summary>The real crossroad's cars as a vehicle comes up to the crossing, turns back, and comes up again.</summary>
public sealed class CrossroadBrakingTests
{
    private const float CrossroadZ = 80f;

    /// <summary>Where the real road lays a crossroad: in the right-hand row of buildings, facing the road.</summary>
    private static readonly Vector3 RightRow = new(3f, 0f, 0f);

    /// <summary>The stop set of cars that wait at the road's edges; the cars of this crossroad all cross to the left.</summary>
    private static readonly GameController.CrossStop EdgeStops = new() { stop = [0, 3] };

    // The leading car brakes for the vehicle, sees it go, drives on at its pace and passes its line. When the vehicle
    // comes back, every car brakes afresh from where it is, none speeding up, and each comes to stand.
    [Fact]
    public void A_car_that_braked_for_a_vehicle_that_went_away_brakes_afresh_when_the_next_one_comes()
    {
        using var world = new HazardWorld().Started();
        world.Game.crossStops = [EdgeStops];
        var template = new SceneryCatalogue().Buildings.Single(t => t.Name == CrossroadTemplates.NameOf(Themes.DowntownLook));
        var crossroad = template.Spawn(RightRow + new Vector3(0f, 0f, CrossroadZ), Quaternion.Identity).Require<Building>();
        crossroad.Enable();
        var cars = crossroad.GetItems().OfType<CrossMovingObstacle>().ToList();
        CrossMovingObstacle? lead = null;
        float edge = world.Game.CrossBorders[^1];

        float nearZ = crossroad.GetCrossMin().Z - world.Game.NearCrossDistBefore + 2f, farZ = nearZ - 20f;
        var last = cars.ToDictionary(car => car, car => car.Node.Position.X);
        float pace = 0f;
        var faults = new List<string>();

        // One frame with the vehicle held at z: how far each car moved ahead; a car that went round to the back of its
        // queue counts as not having moved.
        Dictionary<CrossMovingObstacle, float> Frame(float z)
        {
            world.CarNode.Position = world.CarNode.Position with { Z = z };
            world.Frames(1);
            var moves = new Dictionary<CrossMovingObstacle, float>();
            foreach (var car in cars)
            {
                float ahead = (car.Node.Position.X - last[car]) * MathF.Sign(car.Node.Forward.X);
                moves[car] = ahead < 0f ? 0f : ahead;
                last[car] = car.Node.Position.X;
                if (pace > 0f && moves[car] > pace * 1.01f)
                    faults.Add($"{car.Node.Name} sped up to {moves[car]:F3} from its pace of {pace:F3}");
            }

            return moves;
        }

        // With no one about the cars cruise at their pace, all alike, until one of them, the lead, comes a little short of
        // its line.
        Frame(farZ);
        for (int i = 0; i < 600 && lead is null; i++)
        {
            var moves = Frame(farZ);
            lead = cars.Find(car => car.GetCrossItemFront().X - edge is > 2f and < 2.5f);
            if (lead is not null)
                pace = moves[lead];
        }

        Assert.NotNull(lead);

        // The vehicle comes near for a moment: the leading car starts to brake.
        float slowest = float.MaxValue;
        for (int i = 0; i < 6; i++)
            slowest = MathF.Min(slowest, Frame(nearZ)[lead]);
        Assert.True(slowest < pace * 0.9f, $"The leading car should brake: {slowest:F3} against {pace:F3}.");

        // It goes away: the cars drive on at their pace, the leading one past its line.
        float driven = 0f;
        for (int i = 0; i < 40; i++)
            driven += Frame(farZ)[lead];
        Assert.True(driven > 38f * pace, $"The lead should drive on at its pace, but went {driven:F2} in 40 steps.");
        Assert.True(lead.GetCrossItemFront().X < edge - 1f);

        // It comes back. Each car that slows brakes afresh: its brake starts from the distance it then has to where it
        // stops, not from the first brake's; its pace never rises while it brakes; and in the end every car stands still,
        // its front on a lane border or wholly off the road.
        Assert.Equal(0f, lead.iniBrakeDist);
        var previous = cars.ToDictionary(car => car, _ => pace);
        var slowed = new HashSet<CrossMovingObstacle>();
        var freshBrakes = new HashSet<CrossMovingObstacle>();
        for (int i = 0; i < 300; i++)
        {
            var brakeBefore = cars.ToDictionary(car => car, car => car.iniBrakeDist);
            foreach (var (car, move) in Frame(nearZ))
            {
                if (car.iniBrakeDist > 0f && car.iniBrakeDist != brakeBefore[car] && !car.crossStopped)
                {
                    car.IsPositionToStop(out float left);
                    if (MathF.Abs(car.iniBrakeDist - (left + move)) > 0.001f)
                        faults.Add($"{car.Node.Name} began braking over {car.iniBrakeDist:F2} with {left + move:F2} to go");
                    freshBrakes.Add(car);
                }

                // The step onto the line, where a stopping car is set exactly, is no speeding up.
                if (slowed.Contains(car) && !car.crossStopped && move > previous[car] + 0.001f)
                    faults.Add($"{car.Node.Name} went from {previous[car]:F3} to {move:F3} while braking");
                if (move > 0f && move < pace * 0.99f)
                    slowed.Add(car);
                previous[car] = move;
            }
        }

        Assert.Contains(lead, slowed);
        Assert.Subset(freshBrakes, slowed);
        Assert.Empty(faults);
        float[] borders = world.Game.CrossBorders;
        Assert.All(cars, car =>
        {
            float front = car.GetCrossItemFront().X, rear = car.Node.Position.X;
            Assert.True(car.crossStopped, $"{car.Node.Name} should wait, its front at {front:F2}.");
            bool onBorder = borders.Any(border => MathF.Abs(front - border) <= 0.05f);
            bool offRoad = MathF.Max(front, rear) < borders[0] || MathF.Min(front, rear) > borders[^1];
            Assert.True(onBorder || offRoad, $"{car.Node.Name} waits with its front at {front:F2} and its rear at {rear:F2}.");
        });
    }
}
