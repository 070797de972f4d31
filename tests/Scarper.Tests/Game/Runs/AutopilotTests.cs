using Scarper.Game.Hazards;
using Scarper.Tests.Game.Hazards;

namespace Scarper.Tests.Game.Runs;

/// <summary>The autopilot at the wheel of the real vehicle controller, on a test road with one row of hazards ahead.</summary>
public sealed class AutopilotTests
{
    private static readonly float[] LaneXs = [-1.8f, 0f, 1.8f];

    private static readonly Vector3 CarBody = new(1.6f, 2.1f, 4.6f), LowBarrier = new(1.6f, 0.6f, 0.4f);

    /// <summary>A car waiting across a side lane, as crossing traffic does, with its front just on the lane's border.</summary>
    private static readonly Vector3 WaitingCar = new(5f, 1.8f, 1.6f);

    /// <summary>How far a waiting car's front pokes past the border toward the middle lane, as rounding leaves it.</summary>
    private const float BorderPoke = 0.01f;

    /// <param name="row">The lanes left to right: "P" a parked car, "B" a low barrier, "W" a car waiting across a side
    /// lane with its front on the border of the middle lane, "." nothing.</param>
    /// <param name="lanesAfter">The lanes (left, middle, right) that the car may be in once past the row.</param>
    /// <param name="from">The lane the car drives in when the row comes into sight.</param>
    [Theory]
    [InlineData(".P.", "LR")]   // steers round a car in its lane
    [InlineData("PP.", "R")]    // takes the one open lane
    [InlineData(".PP", "L")]
    [InlineData("BBB", "LMR")]  // jumps what cannot be steered round
    [InlineData("PBP", "M")]    // and keeps its lane to jump rather than hit a car
    [InlineData("W.W", "M", 'L')] // cars waiting at a crossroad with their fronts on the lane borders leave the middle free
    [InlineData("W.W", "M", 'R')]
    public void The_autopilot_drives_past_a_row_of_hazards_unhurt(string row, string lanesAfter, char from = 'M')
    {
        using var world = new HazardWorld().Started();
        if (from != 'M')
        {
            world.Press(from == 'L' ? Key.A : Key.D);
            world.Seconds(1f);
        }

        float rowZ = world.CarNode.Position.Z + 30f;
        for (int lane = 0; lane < 3; lane++)
        {
            if (row[lane] == '.')
                continue;
            if (row[lane] == 'W')
            {
                // From beyond the road's edge to the border, poking a hair past it.
                float side = MathF.Sign(LaneXs[lane]);
                float front = side * (0.9f - BorderPoke);
                world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(front + side * WaitingCar.X / 2f, 0f, rowZ), WaitingCar);
                continue;
            }

            var size = row[lane] == 'P' ? CarBody : LowBarrier;
            world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(LaneXs[lane], 0f, rowZ), size);
        }

        float reserve = world.State.SideHit;
        var pilot = new Autopilot(world.Input);
        for (int frame = 0; world.CarNode.Position.Z < rowZ + 8f; frame++)
        {
            Assert.True(frame < 20 * 60, "The car never got past the row.");
            Assert.False(world.Dead, $"The car crashed at z = {world.CarNode.Position.Z:0.0}.");
            pilot.Drive();
            world.Frames(1);
        }

        Assert.Equal(reserve, world.State.SideHit);
        char laneNow = "LMR"[Array.IndexOf(LaneXs, LaneXs.MinBy(x => MathF.Abs(x - world.CarNode.Position.X)))];
        Assert.Contains(laneNow, lanesAfter);
    }
}
