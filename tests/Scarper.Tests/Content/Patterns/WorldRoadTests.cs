/*
 * Drives the real road generator from its start floors into a second theme. The constructor boots
 * the engine, spawns a player and the generator, runs frames until loading is complete, then hands
 * the player to the spawn check and resets the road. The test then calls Recycle again and again,
 * each call setting the race time, moving the player and returning the last floor in the list.
 * Failures logged from the constructor onwards are gathered in one list, and Dispose asserts that
 * it is empty, so a logged failure fails a test whose own assertions passed.
 */
using Scarper.Content.Items;
using Scarper.Content.Scenery;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;
using Scarper.Tests.Game.Road;

namespace Scarper.Tests.Content.Patterns;

/// <summary>The real road generator on the world's templates and tables, driven floor by floor.</summary>
public sealed class WorldRoadTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly GameController run;
    private readonly PatternSystem road;
    private readonly List<LogEntry> failures = [];

    public WorldRoadTests()
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 5 });
        Log.Written += entry =>
        {
            if (entry.IsFailure)
                failures.Add(entry);
        };
        run = RoadRig.PlayingRun(new Node("Player").Spawn());
        var node = new Node("PatternSystemManager");
        road = node.Add(new PatternSystem());
        new SceneryCatalogue().Configure(road, ItemCatalogue.RoadItems);
        node.Spawn();
        // Waits at most 200 frames for loading, which takes place while frames run; the road is
        // reset only afterwards.
        for (int i = 0; i < 200 && !road.loadingComplete; i++)
            Engine.RunFrame(Frame);
        road.SpawnCheck!.SetPlayer(run.PlayerNode);
        road.Reseted();
    }

    [Fact]
    public void The_road_leaves_downtown_through_a_tunnel_and_every_floor_has_the_buildings_of_its_theme()
    {
        // Must be checked before the first Recycle, while the start floors are still the ones
        // laid.
        Assert.All(road.Floors, floor => Assert.All(floor.getBuilding, b => Assert.StartsWith("Downtown.", Template(b))));

        // Past the longest wait between themes, floor after floor, a second apart.
        var kinds = new List<Item.TypeItem>();
        var themesSeen = new HashSet<string> { "Downtown." };
        // Race time runs 80, 81, 82 and so on, to 139 at most, and the loop ends as soon as a
        // second theme has shown buildings.
        for (int n = 0; n < MaxFloors && themesSeen.Count < 2; n++)
        {
            var floor = Recycle(raceTime: 80f + n);
            kinds.AddRange(floor.getItem.Select(item => item.itemType));
            // The theme is read after the recycle, so it is the one in force once the returned
            // floor has been laid.
            string theme = BuildingTemplates.Word(Themes.Of(road.CurrentThemeId).Name) + ".";
            Assert.All(floor.getBuilding, b => Assert.StartsWith(theme, Template(b)));
            // A floor without buildings passes the check above trivially, so its theme is not
            // counted as seen.
            if (floor.getBuilding.Count > 0)
                themesSeen.Add(theme);
        }

        Assert.Contains(kinds, kind => TunnelType.Of(kind)?.TypeOfBuilding == TunnelType.BuildingType.Entrance);
        Assert.Contains(kinds, IsExit);
        Assert.True(themesSeen.Count == 2, $"the road stayed in {string.Join(", ", themesSeen)}: {string.Join(" ", kinds)}");
        Assert.All(road.Floors.SelectMany(f => f.getBuilding), b => Assert.True(b.Get<Building>()!.buildingActive));
    }

    /// <summary>Enough floors for a random tunnel, the wait after it and a theme change with its own tunnel.</summary>
    private const int MaxFloors = 60;

    /// <summary>
    /// For an item that is no tunnel piece TunnelType.Of gives null, and the comparison is then
    /// false.
    /// </summary>
    private static bool IsExit(Item.TypeItem kind) => TunnelType.Of(kind)?.TypeOfBuilding == TunnelType.BuildingType.Exit;

    /// <summary>Pooled copies are named "Building[template][copy]".</summary>
    private string Template(Node building) =>
        road.building_Pref[int.Parse(building.Name.Split('[', ']')[1], System.Globalization.CultureInfo.InvariantCulture)].Name;

    private PatternSystem.QueueFloor Recycle(float raceTime)
    {
        run.RaceTime = raceTime;
        // Puts the player level with the spawn check along the road, and the frames below let the
        // generator respond before the last floor is read.
        run.PlayerNode!.Position = new Vector3(0f, 0f, road.SpawnCheck!.Node.Position.Z);
        for (int i = 0; i < 4; i++)
            Engine.RunFrame(Frame);
        return road.Floors[^1];
    }

    public void Dispose()
    {
        Assert.Empty(failures);
        StaticState.Reset();
    }
}
