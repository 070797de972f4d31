/*
 * Gives a PatternSystem a plain road to lay: Configure hands it templates for the floor, the spawn
 * trigger and one block, a floor material selector, and two pattern texts made in code. The
 * templates hold builder functions, so nodes are made from them later rather than here. The meshes
 * are shared by all instances, while the two materials belong to one instance and are the same
 * ones that Materials lists.
 */
using Scarper.Content.Art;
using Scarper.Game.Road.Shading;

namespace Scarper.Content.Scenes;

/// <summary>
/// A bare road for the play scene until the themed world arrives: a plain asphalt floor, the starting road, the spawn
/// trigger, a single kind of roadside block and empty patterns. It is what <see cref="IRoadWorld"/> asks, and no more.
/// </summary>
internal sealed class StandInWorld : IRoadWorld
{
    private const float FloorLength = 32f, RoadSpan = 11f, StartLength = 64f;

    // The road's own rules lay pattern 11 when nothing fits and pattern 152 on empty floors, so both must exist.
    private const int PatternCount = 153;

    private static readonly Mesh FloorMesh = Slab(FloorLength, 0f);
    private static readonly Mesh StartMesh = Slab(StartLength, -StartLength / 2f);
    /// <summary>
    /// Raised by 3, half its height of 6, so that the block stands on the ground at y = 0 instead
    /// of sinking into it.
    /// </summary>
    private static readonly Mesh BlockMesh = new(() => new Model().Add(Kit.Box(3.5f, 6f, 3.6f).Moved(0f, 3f, 0f).Coloured(Palette.Plaster)).Build());

    private readonly Material road = new("StandIn.Road") { Color = Palette.Asphalt };
    private readonly Material block = new("StandIn.Block");

    public IReadOnlyList<Material> Materials => [road, block];

    public Template StartRoad => new("StartRoad", () =>
    {
        var start = new Node("StartRoad") { Layer = Layers.Ground };
        // Matches the start mesh: 64 long and centred at z = -32, it runs from z = -64 to 0, with
        // its top at y = 0.
        start.Add(new BoxCollider(new Vector3(0f, -0.5f, -StartLength / 2f), new Vector3(RoadSpan, 1f, StartLength)));
        start.Add(new MeshRenderer(StartMesh, road));
        return start;
    });

    public IReadOnlyDictionary<string, Template> Weather { get; } = new Dictionary<string, Template>
    {
        ["Clouds"] = Empty("Clouds"),
        ["Rain"] = Empty("Rain"),
        ["Snow"] = Empty("Snow"),
        ["Lightning"] = Empty("Lightning"),
    };

    public SkySelectorByTheme.SkySettings[] Skies { get; } = [new() { skyColor = Palette.SkyHorizon }];

    public void Configure(PatternSystem system, IEnumerable<Template> moreItems)
    {
        system.floor_Pref = new Template("Floor", Floor);
        system.spawnObj_Pref = new Template("SpawnTrigger", () => Holding("SpawnTrigger", new ColliderSpawnCheck()));
        system.building_Pref = [new Template("Block", () => Holding("Block", new MeshRenderer(BlockMesh, block)))];
        system.item_Pref = [.. moreItems];
        // The same asphalt fills every slot, so tunnels, transitions and crossings look like open
        // road.
        system.floorMaterialSelector = new FloorMaterialSelector
        {
            tunnelFloorMaterial = road,
            defaultFloor = new() { defaultMaterial = road, transitionWithTunnelMaterial = road, crossCenterMaterial = road, crossSideMaterial = road },
        };
        // The buildings' legend ties b to the name Block, which is also the name of the template
        // set above, so the two have to change together.
        system.ReadPatterns(("stand-in.items", ItemPatterns()), ("stand-in.buildings", "legend\n b Block\nend\npattern 0 street theme 0\nb b\n. .\n"));
    }

    /// <summary>
    /// An empty legend, then one line per index from 0 to 152, such as "pattern 152 open difficulty
    /// 0"; Range starts at 0, hence a count of 153.
    /// </summary>
    private static string ItemPatterns() =>
        "legend\nend\n" + string.Concat(Enumerable.Range(0, PatternCount).Select(i => $"pattern {i} open difficulty 0\n"));

    private Node Floor()
    {
        var floor = new Node("Floor") { Layer = Layers.Ground };
        floor.Add(new BoxCollider(new Vector3(0f, -0.5f, 0f), new Vector3(RoadSpan, 1f, FloorLength)));
        foreach (string part in (string[])["Near end", "Middle", "Far end"])
        {
            var piece = floor.AddChild(part);
            (piece.Tag, piece.Layer) = (Tags.Floor, Layers.Ground);
            // The mesh already spans the floor's whole length of 32, so the two ends stay empty
            // nodes with only a tag and a layer.
            if (part == "Middle")
                piece.Add(new MeshRenderer(FloorMesh, road));
        }

        return floor;
    }

    /// <summary>
    /// The box is 0.2 thick and lowered by 0.1, which puts its top at y = 0, level with the
    /// colliders.
    /// </summary>
    private static Mesh Slab(float length, float centreZ) =>
        new(() => new Model { ShadeHeight = 0f, SliceStep = 4f }.Add(Kit.Box(RoadSpan, 0.2f, length).Moved(0f, -0.1f, centreZ).Coloured(Palette.Asphalt)).Build());

    private static Node Holding(string name, Component component)
    {
        var node = new Node(name);
        node.Add(component);
        return node;
    }

    private static Template Empty(string name) => new(name, () => new Node(name));
}
