/*
 * Checks the real road tables in three ways: by running a road generator on them, by reading the
 * pattern book they produce, and by feeding the reader a table with one bad cell. xUnit builds a
 * new instance for each test, so the constructor resets the static state and boots the engine on a
 * fixed seed each time, and Dispose resets it again afterwards. Only the generator test runs
 * frames; the other two work on the tables as data.
 */
using Scarper.Content.Items;
using Scarper.Content.Patterns;
using Scarper.Content.Scenery;
using Scarper.Game.Road.Scenery;
using Scarper.Tests.Content.Scenery;
using Scarper.Tests.Game.Road;

namespace Scarper.Tests.Content.Patterns;

public sealed class RoadPatternTests : IDisposable
{
    private readonly SceneryCatalogue catalogue = new();

    public RoadPatternTests()
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 3 });
    }

    [Fact]
    public void The_road_generator_loads_the_real_tables_and_templates_and_lays_its_start_floors()
    {
        var failures = new List<LogEntry>();
        // Subscribed before the generator is spawned, so that failures logged while it loads are
        // collected too.
        Log.Written += entry =>
        {
            if (entry.IsFailure)
                failures.Add(entry);
        };
        RoadRig.PlayingRun(new Node("Player").Spawn());
        var node = new Node("PatternSystemManager");
        var road = node.Add(new PatternSystem());
        catalogue.Configure(road, ItemCatalogue.RoadItems);
        node.Spawn();

        // Loading is spread over frames. The loop stops once it is complete or after 200 frames,
        // about 3.3 seconds of game time, and the assertion on loadingComplete below tells the two
        // apart.
        for (int i = 0; i < 200 && !road.loadingComplete; i++)
            Engine.RunFrame(1f / 60f);
        road.Reseted();

        Assert.True(road.loadingComplete);
        Assert.Empty(failures);
        Assert.Equal(Stretch.Floors, road.Floors.Count);
        Assert.All(road.Floors, floor => Assert.NotEmpty(floor.getBuilding));
    }

    [Fact]
    public void The_item_table_has_the_empty_and_fallback_patterns_and_tunnels_of_every_kind()
    {
        var book = Stretch.Book(catalogue);

        Assert.True(book.patternItem.Count > PatternSystem.emptyPatternIndex);
        var empty = book.patternItem[PatternSystem.emptyPatternIndex];
        Assert.All(RoadLane.OrderedPositions, lane => Assert.All(empty.GetPatternItemTypesOn(lane)!, slot => Assert.Equal(0f, slot.X)));
        Assert.Equal(0, book.itemPatternDifficulty[PatternSystem.FallbackPatternIndex]);

        var kinds = RoadItemTemplates.Facts(catalogue);
        // A slot's X is one more than the template's index, and 0 means empty: X = 1 reads
        // kinds[0]. OfType drops the templates that are no tunnel.
        var laid = book.patternItem.SelectMany(p => RoadLane.CirculablePositions.SelectMany(lane => p.GetPatternItemTypesOn(lane)!))
            .Where(slot => slot.X > 0).Select(slot => kinds[(int)slot.X - 1].Tunnel).OfType<TunnelType>().ToHashSet();
        Assert.Equal(TunnelType.AllTypes.ToHashSet(), laid);
        Assert.Empty(book.tunnelTheme);
        Assert.False(book.tunnelWithTheme, "with no tunnel themes, tunnels only at theme changes would follow each other");
    }

    [Fact]
    public void A_broken_table_is_refused_with_its_file_and_line()
    {
        // Swaps a known cell for an unknown Q. The searched text must occur in the buildings
        // table; otherwise nothing changes and no exception comes.
        string broken = RoadPatterns.Read(RoadPatterns.BuildingsFile).Replace("O T\nD A", "O T\nD Q");

        var error = Assert.Throws<PatternException>(() => PatternBook.Read(RoadPatterns.Items, ("road-buildings.txt", broken),
            RoadItemTemplates.Facts(catalogue), [.. catalogue.Buildings.Select(BuildingTemplateFacts.Of)]));

        Assert.Contains("road-buildings.txt", error.Message);
        Assert.Contains("\"Q\"", error.Message);
    }

    public void Dispose() => StaticState.Reset();
}
