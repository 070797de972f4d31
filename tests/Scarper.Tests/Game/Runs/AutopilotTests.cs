using Scarper.Game.Hazards;
using Scarper.Tests.Game.Hazards;

namespace Scarper.Tests.Game.Runs;

/// <summary>The autopilot at the wheel of the real vehicle controller, on a test road with one row of hazards ahead.</summary>
public sealed class AutopilotTests
{
    private static readonly float[] LaneXs = [-1.8f, 0f, 1.8f];

    private static readonly Vector3 CarBody = new(1.6f, 2.1f, 4.6f), LowBarrier = new(1.6f, 0.6f, 0.4f);

    /// <param name="row">The lanes left to right: "P" a parked car, "B" a low barrier, "." nothing.</param>
    /// <param name="lanesAfter">The lanes (left, middle, right) that the car may be in once past the row.</param>
    [Theory]
    [InlineData(".P.", "LR")]   // steers round a car in its lane
    [InlineData("PP.", "R")]    // takes the one open lane
    [InlineData(".PP", "L")]
    [InlineData("BBB", "LMR")]  // jumps what cannot be steered round
    [InlineData("PBP", "M")]    // and keeps its lane to jump rather than hit a car
    public void The_autopilot_drives_past_a_row_of_hazards_unhurt(string row, string lanesAfter)
    {
        using var world = new HazardWorld().Started();
        const float RowZ = 30f;
        for (int lane = 0; lane < 3; lane++)
        {
            if (row[lane] == '.')
                continue;
            var size = row[lane] == 'P' ? CarBody : LowBarrier;
            world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(LaneXs[lane], 0f, RowZ), size);
        }

        float reserve = world.State.SideHit;
        var pilot = new Autopilot(world.Input);
        for (int frame = 0; world.CarNode.Position.Z < RowZ + 8f; frame++)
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
