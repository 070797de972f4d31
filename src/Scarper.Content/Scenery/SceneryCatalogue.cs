using Scarper.Content.Patterns;

namespace Scarper.Content.Scenery;

/// <summary>
/// Every template of the road's world, made for one game: the floor and the starting road, the buildings and
/// crossroads of all four themes, the tunnel pieces, the spawn trigger and the weather. <see cref="Configure"/> hands
/// them, with the floor materials and the pattern tables, to the road generator.
/// </summary>
public sealed class SceneryCatalogue
{
    public SceneryCatalogue()
    {
        Floor = FloorTemplates.Floor(Materials.Floors, Materials.Solid);
        StartRoad = FloorTemplates.StartRoad(Materials.Floors);
        foreach (var theme in Themes.All)
        {
            var plans = ThemeBuildings.ByTheme[theme.Id];
            for (int kind = 0; kind < plans.Count; kind++)
                Buildings.Add(BuildingTemplates.Make(theme, plans[kind], kind, Materials));
            Buildings.Add(CrossroadTemplates.Make(theme, Materials));
        }

        Items.AddRange(TunnelTemplates.All(Materials));
        Items.Add(TunnelTemplates.Wall());
        Weather = new Dictionary<string, Template>
        {
            ["Clouds"] = Effect("Clouds", WeatherStyles.Clouds(Materials.Effects)),
            ["Rain"] = Effect("Rain", WeatherStyles.Rain(Materials.Effects)),
            ["Snow"] = Effect("Snow", WeatherStyles.Snow(Materials.Effects)),
            ["Lightning"] = Effect("Lightning", WeatherStyles.Lightning(Materials.Effects)),
        };
    }

    public SceneryMaterials Materials { get; } = new();

    public Template Floor { get; }

    public Template StartRoad { get; }

    public Template SpawnTrigger { get; } = new("SpawnTrigger", () =>
    {
        var trigger = new Node("SpawnTrigger");
        trigger.Add(new ColliderSpawnCheck());
        return trigger;
    });

    /// <summary>Buildings theme by theme: the kinds, then the theme's crossroad.</summary>
    public List<Template> Buildings { get; } = [];

    /// <summary>The road items this catalogue makes: the tunnel pieces and the tunnel wall.</summary>
    public List<Template> Items { get; } = [];

    /// <summary>Clouds, rain, snow and lightning, to be put where the run's camera carries them.</summary>
    public IReadOnlyDictionary<string, Template> Weather { get; }

    /// <summary>A crossroad is a building with markers for the edges of its crossing.</summary>
    public static bool IsCrossroad(Node building) =>
        building.FindChild(CrossroadTemplates.MinName) is not null && building.FindChild(CrossroadTemplates.MaxName) is not null;

    /// <summary>
    /// Gives the road generator its templates and tables. Items that other families make (coins, hazards, pickups) come
    /// in <paramref name="moreItems"/>; the pattern file refers to every item by its template name.
    /// </summary>
    public void Configure(PatternSystem road, IEnumerable<Template>? moreItems = null)
    {
        road.building_Pref = [.. Buildings];
        road.item_Pref = [.. Items, .. moreItems ?? []];
        road.floor_Pref = Floor;
        road.spawnObj_Pref = SpawnTrigger;
        road.floorMaterialSelector = Materials.Floors;
        road.ReadPatterns(RoadPatterns.Items, RoadPatterns.Buildings);
    }

    private static Template Effect(string name, ParticleStyle style) => new(name, () =>
    {
        var node = new Node(name);
        node.Add(new ParticleEmitter(style));
        return node;
    });
}
