namespace Scarper.Tests.Game.Road;

public sealed class FloorRecyclingTests
{
    // The trigger sees the car in one step and the generator starts in the next; the recycle then spans three frames.
    private const int RecycleFrames = 4;

    [Fact]
    public void A_reset_lays_four_floors_ahead_with_the_trigger_on_the_second()
    {
        using var rig = RoadRig.Boot();

        rig.Road.Reseted();

        Assert.Equal([32f, 64f, 96f, 128f], rig.FloorZs());
        Assert.Equal(new Vector3(0, 0, 160), rig.Road.PosFloorLast);
        Assert.Equal(64f, rig.Road.SpawnCheck!.Node.Position.Z);
    }

    [Fact]
    public void Reaching_the_trigger_moves_the_oldest_floor_to_the_far_end()
    {
        using var rig = RoadRig.Boot();
        rig.Road.Reseted();
        var oldest = rig.Road.Floors[0];

        rig.DriveTo(64);
        rig.RunFrames(RecycleFrames);

        Assert.Equal([64f, 96f, 128f, 160f], rig.FloorZs());
        Assert.Same(oldest, rig.Road.Floors[^1]);
        Assert.Equal(192f, rig.Road.PosFloorLast.Z);
        Assert.Equal(96f, rig.Road.SpawnCheck!.Node.Position.Z);
    }

    [Fact]
    public void A_long_drive_keeps_four_floors_end_to_end_ahead_of_the_player()
    {
        using var rig = RoadRig.Boot();
        rig.Road.Reseted();

        // At 27 units a second a floor passes in 71 frames, long after its recycle of three has ended.
        for (float z = 0; z < 32 * 20; z += 27f / 60f)
        {
            rig.DriveTo(z);
            rig.RunFrames(1);
            float end = rig.FloorZs().Max() + 16;
            Assert.True(end > z + 64, $"at {z} the road ends at {end}");
        }

        rig.RunFrames(RecycleFrames);
        var final = rig.FloorZs();
        Assert.Equal([0f, 32f, 64f, 96f], final.Select(z => z - final[0]));
        Assert.Equal(final[1], rig.Road.SpawnCheck!.Node.Position.Z);
    }

    [Fact]
    public void Two_triggers_within_one_recycle_start_only_one()
    {
        using var rig = RoadRig.Boot();
        rig.Road.Reseted();

        rig.DriveTo(64);
        rig.RunFrames(2);
        rig.DriveTo(96);
        rig.RunFrames(1);

        Assert.Equal(3, rig.Road.Floors.Count);
        rig.RunFrames(1);
        Assert.Equal([64f, 96f, 128f, 160f], rig.FloorZs());

        // The second pass waited for the first recycle to end, and starts in the next step.
        rig.RunFrames(3);
        Assert.Equal([96f, 128f, 160f, 192f], rig.FloorZs());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_reset_in_the_middle_of_a_recycle_lays_all_four_floors_again(int framesIntoRecycle)
    {
        using var rig = RoadRig.Boot();
        rig.Road.Reseted();
        var floors = rig.Road.Floors.ToHashSet();
        rig.DriveTo(64);
        rig.RunFrames(framesIntoRecycle);

        rig.DriveTo(0);
        rig.Road.Reseted();
        rig.RunFrames(RecycleFrames);

        Assert.Equal([32f, 64f, 96f, 128f], rig.FloorZs());
        Assert.True(floors.SetEquals(rig.Road.Floors));
    }

    [Fact]
    public void The_same_seed_lays_the_same_road()
    {
        Assert.Equal(Drive(seed: 11), Drive(seed: 11));
        Assert.NotEqual(Drive(seed: 11), Drive(seed: 12));
    }

    /// <summary>The item pattern of each floor laid while driving 40 floors, two minutes into a run.</summary>
    private static List<int> Drive(int seed)
    {
        using var rig = RoadRig.Boot(seed: seed);
        rig.Road.ResetCounters();
        rig.Road.Reseted();
        var laid = new List<int>();
        for (int i = 0; i < 40; i++)
        {
            ThemeTunnelTests.Recycle(rig, raceTime: 120 + i);
            laid.Add(rig.Road.CurrentItemPatternIndex);
        }

        return laid;
    }
}
