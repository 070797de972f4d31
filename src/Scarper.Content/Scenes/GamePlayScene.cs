using Scarper.Content.Items;
using Scarper.Content.Scenery;
using Scarper.Content.Screens;
using Scarper.Content.Sounds;
using Scarper.Content.Vehicles;
using Scarper.Game.Hazards;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Content.Scenes;

/// <summary>
/// The play scene: the run's managers on their named nodes, the road generator, the world shading with its sky, the
/// run camera carrying the weather, the follower police car that chases the vehicle chosen in the garage, and the
/// screens, whose Play button starts each run. Its roots come back in the order in which they are created, started and
/// stepped.
/// </summary>
public static partial class GamePlayScene
{
    public const string Name = "GamePlay";
    public const string RoadNodeName = "PatternSystemManager";
    public const string ShadingNodeName = "WorldShading";
    public const string SoundNodeName = "SoundManager";
    public const string PoliceNodeName = "EnemyManager";

    /// <summary>
    /// Where the starting road ends. The road's reset lays its first floor centred 32 units ahead, and a floor is 32
    /// long, so the starting road reaches to that floor's near end.
    /// </summary>
    public const float StartRoadEnd = 16f;

    /// <summary>Where the car waits for the intro: parked on the starting road in front of the bank.</summary>
    public static readonly Vector3 VehicleStart = new(0f, 0f, HomeStage.VehicleZ);

    internal static IEnumerable<Node> Build() => Build(new ThemedWorld());

    internal static IEnumerable<Node> Build(IRoadWorld world)
    {
        var camera = RunCamera();
        var weather = Weather(camera, world);
        var singleton = Singleton(weather);

        var startRoad = world.StartRoad.Build();
        startRoad.Position = new Vector3(0f, 0f, StartRoadEnd);
        return WithServices([singleton, Police(), Bosses(), Sound(), Road(world), Shading(world), camera, startRoad, .. Interface.Build()]);
    }

    // The run drives the vehicle selected in the garage, as the shop hands it out.
    private static Node Singleton(WeatherNodes weather)
    {
        var node = new Node(GameAttribute.NodeName);
        node.Add(new GameAttribute());
        node.Add(new GameController
        {
            CloudParticles = weather.Clouds,
            RainParticles = weather.Rain,
            SnowParticles = weather.Snow,
            LightningParticles = weather.Lightning,
            crossStops = CrossroadTemplates.StopSets(),
        });
        node.Add(new TimerManager());
        return node;
    }

    // The police pool makes the follower, which the intro rolls up behind the car, and the cars sent ahead. Two of them
    // beside or just ahead of the car raise the warning call, at most every quarter of a minute.
    private static Node Police()
    {
        var node = new Node(PoliceNodeName);
        node.Add(ItemCatalogue.Configure(new EnemyManager()));
        node.Add(new PoliceStopSoundController
        {
            minimunTimeBetweenStopSounds = 15f,
            minimunNumberOfEnemiesForReproducingSound = 2,
            maximunDistanceToPlayer = 10f,
        });
        return node;
    }

    // The boss schedule with its two bomber bosses, and the cooldowns of the boosters on the road.
    private static Node Bosses()
    {
        var node = new Node("BossManager");
        node.Add(ItemCatalogue.Configure(new BossManager()));
        node.Add(new BoosterManager());
        return node;
    }

    private static Node Sound()
    {
        var node = new Node(SoundNodeName);
        node.Add(new SoundManager([.. SoundLibrary.All.Select(Row)]));
        node.Add(new CoinSoundManager());
        return node;
    }

    // The sounds are made in content with their own kinds; the manager knows the same three by its own names.
    private static Game.Run.SoundEntry Row(Sounds.SoundEntry entry) =>
        new(entry.Name, entry.Clip, (AudioType)(int)entry.Type, entry.MaxVolume, entry.Loops);

    private static Node Road(IRoadWorld world)
    {
        var node = new Node(RoadNodeName);
        var road = node.Add(new PatternSystem());
        world.Configure(road, ItemCatalogue.RoadItems);
        return node;
    }

    private static Node Shading(IRoadWorld world)
    {
        var node = new Node(ShadingNodeName);
        Material[] materials = [.. world.Materials.Concat(VehicleCatalogue.Materials).Concat(ItemCatalogue.Materials).Concat(HomeBackdrop.Materials).Distinct()];
        node.Add(new SettingMaterial { materials = materials });
        node.Add(new SkySelectorByTheme
        {
            skySettingsByTheme = world.Skies,
            defaultSkySettings = world.Skies[0],
            fogColorChangeTimeInSeconds = FogFadeSeconds,
        });
        return node;
    }
}
