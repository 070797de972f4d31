using Scarper.Content.Patterns;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Road.Shading;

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
        StartRoad = FloorTemplates.StartRoad(Materials.Floors, Materials.Solid);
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

    private Template? worldShading;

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

    /// <summary>Seconds over which the fog takes the colour of a new theme's sky, while the car is in the tunnel.</summary>
    private const float FogFadeSeconds = 2f;

    /// <summary>
    /// The world's shading, which bends, darkens and lights every scenery material, and the sky that follows the theme.
    /// The sky starts as the first theme's and becomes the scene's skybox.
    /// </summary>
    public Template WorldShading => worldShading ??= new("WorldShading", () =>
    {
        WorldLight.Apply(Themes.Downtown);
        var node = new Node("WorldShading");
        node.Add(new SettingMaterial { materials = [.. Materials.World] });
        node.Add(new SkySelectorByTheme
        {
            skyboxMaterial = Atmosphere.Skybox,
            defaultSkySettings = SkyOf(Themes.DowntownLook),
            skySettingsByTheme = [.. Themes.All.Select(SkyOf)],
            fogColorChangeTimeInSeconds = FogFadeSeconds,
        });
        return node;
    });

    /// <summary>A crossroad is a building whose kind says so; the road's hooks answer the same.</summary>
    public static bool IsCrossroad(Node building) => building.Get<Building>() is { typeBuilding: Building.TypeBuilding.Cross };

    /// <summary>
    /// Gives the road generator its templates and tables. Items that other families make (coins, hazards, pickups) come
    /// in <paramref name="moreItems"/>; the pattern file refers to every item by its template name.
    /// </summary>
    public void Configure(PatternSystem road, IEnumerable<Template>? moreItems = null)
    {
        road.building_Pref = [.. Buildings];
        // An item made elsewhere takes the place of the world's own of the same name, such as the tunnel wall that
        // carries the hazard's rule; the pattern tables find templates by name.
        var others = (moreItems ?? []).ToList();
        var replaced = others.Select(template => template.Name).ToHashSet();
        road.item_Pref = [.. Items.Where(template => !replaced.Contains(template.Name)), .. others];
        road.floor_Pref = Floor;
        road.spawnObj_Pref = SpawnTrigger;
        road.floorMaterialSelector = Materials.Floors.Selector;
        road.ReadPatterns(RoadPatterns.Items, RoadPatterns.Buildings);
    }

    private static SkySelectorByTheme.SkySettings SkyOf(ThemeLook theme) =>
        new() { skyColor = theme.Fog, skyboxTexture = ThemeSkies.Day[theme.Id] };

    private static Template Effect(string name, ParticleStyle style) => new(name, () =>
    {
        var node = new Node(name);
        node.Add(new ParticleEmitter(style));
        return node;
    });
}
