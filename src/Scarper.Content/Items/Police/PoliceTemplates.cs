using Scarper.Content.Sounds;
using Scarper.Content.Vehicles;
using Scarper.Content.Vehicles.Police;
using Scarper.Game.Hazards;

namespace Scarper.Content.Items.Police;

/// <summary>
/// The police cars as the run sends them: the catalogue's models with the police rules on them. A patrol car is a
/// hazard too: its body box, then a second, taller volume that meets a car coming down on its roof while that car is
/// still above the body; the coin over its roof flies to the player who rams it; its magnet pulls coins it passes.
/// Every police car carries its siren on the light bar, so that the wail starts and stops with the lights, and keeps
/// the glares of all lamps bent with the road while it sounds; the bar flashes by its own clip. The patrol cars and
/// the XL car hum as they drive; the follower, close behind the player, is heard by its siren.
/// </summary>
public static class PoliceTemplates
{
    public const string PatrolPrefix = "PolicePatrol", FollowerName = "PoliceFollower", XlName = "PoliceXL";

    /// <summary>How much taller than the body the roof volume reaches, in units.</summary>
    private const float RoofReach = 0.5f;

    /// <summary>The footprint of the magnet that pulls coins into a police car.</summary>
    private static readonly Vector3 MagnetSize = new(3f, 2f, 5f);

    public static IReadOnlyList<Template> Patrol { get; } =
    [
        .. VehicleCatalogue.PatrolCars.Select((car, i) =>
            Random(PatrolPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), car, xl: false)),
    ];

    public static Template Follower { get; } = new(FollowerName, () =>
    {
        var root = VehicleCatalogue.FollowerCar.Build();
        // The coin above a police car promises a reward for ramming it; the follower pays none, and without the coin
        // it stays below the player's car in the camera's view.
        root.Get<PoliceProps>()?.standardCoin?.Parent?.SetActive(false);
        root.Add(new ControllerEnemyFollow { policeLights = Siren(root) });
        return root;
    });

    public static Template Xl { get; } = Random(XlName, VehicleCatalogue.PoliceXlCar, xl: true);

    private static Template Random(string name, Template car, bool xl) => new(name, () =>
    {
        var root = car.Build();
        var body = root.Get<BoxCollider>()!;
        root.Add(new BoxCollider(body.Center + new Vector3(0f, RoofReach / 2f, 0f), body.Size + new Vector3(0f, RoofReach, 0f)) { IsTrigger = true });

        var props = root.Require<PoliceProps>();
        var coin = props.standardCoin?.Parent;
        root.Add(new PoliceCoin { standardCoin = props.standardCoin, multiplierCoin = props.multiplierCoin });
        root.Add(SoundLibrary.PoliceEngine());
        root.Add(new ControllerEnemyRandom
        {
            isEnemyRandomXL = xl,
            giveCoin = coin is null ? [] : [coin],
            magnet = Magnet(root),
            policeLights = Siren(root),
        });
        root.Add(new Enemy { decreaseLife = 1 });
        return root;
    });

    /// <summary>Puts the siren and its wail on the light bar; the bar is what the car's police lights switch.</summary>
    private static ClipPlayer? Siren(Node root)
    {
        var bar = root.Get<PoliceProps>()?.Flash;
        if (bar is not null)
        {
            bar.Node.Add(SoundLibrary.Siren());
            bar.Node.Add(new PlayerPoliceSiren());
        }

        return bar;
    }

    private static Node Magnet(Node root)
    {
        var magnet = root.AddChild(new Node("Magnet") { Layer = Layers.PickupSensor });
        magnet.Add(new BoxCollider(new Vector3(0f, MagnetSize.Y / 2f, 0f), MagnetSize) { IsTrigger = true });
        magnet.Add(new Magnet());
        return magnet;
    }
}
