using System.Runtime.CompilerServices;
using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game.Road;

/// <summary>A booted engine with a road generator on the town fixtures, its own templates and a run the test steers.</summary>
internal sealed class RoadRig : IDisposable
{
    public const float Frame = 1f / 60f;

    public static readonly string[] ItemNames = ["Coin", "Barrier", "Ramp", "Entrance", "Corridor", "Exit"];
    public static readonly string[] BuildingNames = ["House", "Shop", "Crossing"];

    private static readonly Item.TypeItem[] Kinds =
    [
        Item.TypeItem.Coin, Item.TypeItem.Obstacle, Item.TypeItem.Obstacle,
        Item.TypeItem.TunnelEntrance, Item.TypeItem.TunnelCorridor, Item.TypeItem.TunnelExit,
    ];

    private readonly List<LogEntry> failures = [];

    private RoadRig(PatternSystem road, GameController game)
    {
        (Road, Game) = (road, game);
        Log.Written += entry =>
        {
            if (entry.IsFailure)
                failures.Add(entry);
        };
    }

    public PatternSystem Road { get; }

    /// <summary>The run, set up as playing with the player alive; its race time moves only when a test sets it.</summary>
    public GameController Game { get; }

    public GameAttribute State => GameAttribute.Instance!;

    public Node Player => Game.PlayerNode!;

    public static string Fixture(string name, [CallerFilePath] string here = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(here)!, "Fixtures", name));

    /// <summary>Boots a fresh game with the generator in the scene, not yet loaded unless asked.</summary>
    public static RoadRig Boot(bool load = true, Action<PatternSystem>? setUp = null, int seed = 7)
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = seed });
        var game = PlayingRun(new Node("Player").Spawn());

        var node = new Node("PatternSystemManager");
        var road = node.Add(new PatternSystem
        {
            item_Pref = [.. ItemNames.Select((name, i) => name == "Ramp" ? RampTemplate() : ItemTemplate(name, Kinds[i]))],
            building_Pref = [.. BuildingNames.Select(BuildingTemplate)],
            floor_Pref = new Template("Floor", FloorTree),
            spawnObj_Pref = new Template("SpawnTrigger", () => new Node("SpawnTrigger").With(new ColliderSpawnCheck())),
        });
        road.ReadPatterns(("town.items", Fixture("town.items")), ("town.buildings", Fixture("town.buildings")));
        setUp?.Invoke(road);
        var rig = new RoadRig(road, game);
        node.Spawn();
        if (load)
            rig.RunUntil(() => road.loadingComplete);
        road.SpawnCheck?.SetPlayer(game.PlayerNode);
        return rig;
    }

    /// <summary>A checked book of the rig's templates; buildings default to one plain pattern.</summary>
    public static PatternBook Book(string items, string buildings = "legend\n h House\nend\npattern 0 theme 0\nh h\n") =>
        PatternBook.Read(("test.items", items), ("test.buildings", buildings),
            [.. ItemNames.Select((name, i) => new ItemTemplateFacts(name, Kinds[i], name == "Ramp"))],
            [.. BuildingNames.Select(name => new BuildingTemplateFacts(name, name == "Crossing"))]);

    /// <summary>
    /// The run state and flow of a player who has done the tutorial, playing and alive, with its car placed, but with
    /// the flow's own clock stopped.
    /// </summary>
    public static GameController PlayingRun(Node player)
    {
        GameData.SaveTutorial(false);
        var singleton = new Node(GameAttribute.NodeName);
        var state = singleton.Add(new GameAttribute());
        var game = singleton.Add(new GameController());
        singleton.Spawn();
        (state.IsPlaying, state.Life, game.PlayerNode) = (true, 1f, player);
        return game;
    }

    // The crossing is a real crossroad building; the others are plain scenery nodes.
    private static Template BuildingTemplate(string name) => name == "Crossing"
        ? new(name, () => new Node(name).With(new Building { typeBuilding = Building.TypeBuilding.Cross }))
        : new(name, () => new Node(name));

    /// <summary>A ramp: an obstacle with a slope on the ramp layer.</summary>
    public static Template RampTemplate() => new("Ramp", () =>
    {
        var ramp = new Node("Ramp").With(new Obstacle());
        ramp.AddChild(new Node("Slope") { Layer = Layers.Ramp });
        return ramp;
    });

    public static Template ItemTemplate(string name, Item.TypeItem kind) =>
        new(name, () => new Node(name).With(new Item { itemType = kind }));

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
            Engine.RunFrame(Frame);
    }

    public void RunUntil(Func<bool> done, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames && !done(); i++)
            Engine.RunFrame(Frame);
        Assert.True(done(), "the condition did not come true in time");
    }

    /// <summary>Puts the player's car at a z, where the spawn trigger will see it in the next step.</summary>
    public void DriveTo(float z) => Player.Position = new Vector3(0, 0, z);

    public float[] FloorZs() => [.. Road.Floors.Select(floor => floor.floorObj.Position.Z)];

    public void Dispose()
    {
        Assert.Empty(failures);
        StaticState.Reset();
    }

    // Near end piece, a middle piece and the far end piece, all tagged as floor.
    private static Node FloorTree()
    {
        var floor = new Node("Floor");
        var mesh = new Mesh(() => new MeshData([], []));
        foreach (string part in new[] { "Near", "Middle", "Far" })
            floor.AddChild(new Node(part) { Tag = Tags.Floor }).Add(new MeshRenderer(mesh, new Material("Asphalt")));
        return floor;
    }
}
