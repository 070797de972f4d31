/*
 * Follows a theme change as the road lays its floors, from the tunnel's entrance to the first
 * floor of the new theme. Recycle sets the race time and drives over the spawn trigger, so each
 * call lays one more floor whose materials, buildings and pattern index can be read. Calls must
 * therefore come in the order of the race, as each floor depends on the state that the one before
 * left. Other tests check a revive in mid-tunnel and the cases where no change may come.
 */
namespace Scarper.Tests.Game.Road;

public sealed class ThemeTunnelTests
{
    [Fact]
    public void A_theme_change_goes_through_a_tunnel_floor_by_floor()
    {
        int changes = 0;
        using var rig = RoadRig.Boot(setUp: road =>
        {
            // The selector and the counter are attached during set-up, before Reseted lays the
            // floors that are checked first.
            road.floorMaterialSelector = NamedFloorMaterials.Selector();
            road.OnThemeChanged += () => changes++;
        });
        rig.Road.Reseted();
        Assert.All(rig.Road.Floors, floor => Assert.Equal(["theme 0", "theme 0", "theme 0"], Materials(floor)));

        // Past the longest wait between themes: the next floor carries the change.
        var entrance = Recycle(rig, raceTime: 80);
        Assert.Equal(1, changes);
        // The theme number changes as soon as the entrance is laid, although the entrance's first
        // piece still blends from theme 0. Theme 1 is first seen on the last piece of the exit.
        Assert.Equal(1, rig.Road.CurrentThemeId);
        Assert.Empty(entrance.getBuilding);
        Assert.Equal(3, rig.Road.CurrentItemPatternIndex);
        Assert.Equal(["tunnel to theme 0", "tunnel", "tunnel"], Materials(entrance));

        // Only half a second after the entrance the tunnel goes on with a corridor. The pattern
        // index goes 3, 4, 5 for entrance, corridor and exit.
        var corridor = Recycle(rig, raceTime: 80.5f);
        Assert.Equal(4, rig.Road.CurrentItemPatternIndex);
        Assert.Empty(corridor.getBuilding);
        Assert.Equal(["tunnel", "tunnel", "tunnel"], Materials(corridor));

        // More than 10 s inside, the exit comes for sure.
        var exit = Recycle(rig, raceTime: 91);
        Assert.Equal(5, rig.Road.CurrentItemPatternIndex);
        Assert.Equal(["tunnel", "tunnel", "tunnel to theme 1"], Materials(exit));

        // The floor after the exit is back to normal, with theme 1 throughout and buildings again.
        var after = Recycle(rig, raceTime: 91.5f);
        Assert.Equal(["theme 1", "theme 1", "theme 1"], Materials(after));
        Assert.NotEmpty(after.getBuilding);
        Assert.False(rig.Road.IsMakingTunnel);
    }

    [Fact]
    public void A_revive_inside_a_theme_tunnel_goes_on_in_the_old_theme_on_empty_floors()
    {
        using var rig = RoadRig.Boot();
        rig.Road.Reseted();
        Recycle(rig, raceTime: 80);
        Assert.True(rig.Road.IsMakingTunnel);

        // A paid revive, through the run flow: the road's revive counters first, then the road starts over.
        rig.Game.SaveMeUsed = true;
        // The car goes back to the start of the road before the revive, which lays the floors
        // anew.
        rig.DriveTo(0);
        rig.Game.SaveMe();
        Assert.Equal(1, rig.State.SaveMeCount);

        // Laying the entrance had already moved the theme on, so the revive has to take it back to
        // 0 as well as end the tunnel.
        Assert.Equal(0, rig.Road.CurrentThemeId);
        Assert.False(rig.Road.IsMakingTunnel);
        Assert.All(rig.Road.Floors, floor => Assert.Empty(floor.getItem));
        Assert.All(rig.Road.Floors, floor => Assert.NotEmpty(floor.getBuilding));
    }

    /// <summary>
    /// At 40 s the wait is still too short. At 500 s it is long over, but with each building
    /// pattern in theme 0 there is no other theme to go to.
    /// </summary>
    [Theory]
    [InlineData(40f, false)]
    [InlineData(500f, true)]
    public void No_theme_changes_before_the_shortest_wait_nor_ever_with_one_theme(float raceTime, bool singleTheme)
    {
        using var rig = RoadRig.Boot(setUp: road =>
        {
            if (singleTheme)
                road.buildingPatternTheme = [0, 0, 0];
        });
        rig.Game.RaceTime = raceTime;

        // The pick is repeated 200 times so that a rare wrong result has a chance to show; -1 is
        // the answer that must not come.
        for (int i = 0; i < 200; i++)
            Assert.NotEqual(-1, rig.Road.selectNextBuildingPattern(isInitialFloor: false));
        Assert.Equal(0, rig.Road.CurrentThemeId);
    }

    /// <summary>Drives over the trigger at that race time and returns the floor that was laid at the far end.</summary>
    internal static PatternSystem.QueueFloor Recycle(RoadRig rig, float raceTime)
    {
        // The race time is set first because the road reads it while laying the floor. The few
        // frames after the drive let the trigger act, and the new floor is then the last in the
        // list.
        rig.Game.RaceTime = raceTime;
        rig.DriveTo(rig.Road.SpawnCheck!.Node.Position.Z);
        rig.RunFrames(4);
        return rig.Road.Floors[^1];
    }

    /// <summary>
    /// The names come in the order of the floor's child renderers, so the tests can tell a blend on
    /// the first piece from one on the last.
    /// </summary>
    private static string[] Materials(PatternSystem.QueueFloor floor) =>
        [.. floor.floorObj.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Material.Name)];
}
