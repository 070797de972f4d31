using Scarper.Game.Hazards;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using TestRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Game.Hazards.Pickups;

/// <summary>
/// The test road with the real player car, the booster cooldowns and the pickup hooks recorded. Pickups are placed as
/// the road generator places them: put in a lane ahead of the car, then enabled.
/// </summary>
internal sealed class PickupRoad : IDisposable
{
    public static readonly Vector3 PickupSize = new(1f, 1f, 1f);

    public PickupRoad(float speed = 10f)
    {
        Road = new TestRoad(speed);
        Physics.LetMeet(Layers.PickupSensor, Layers.Item);
        Boosters = new Node("Boosters").Spawn().Add(new BoosterManager());
        var hud = UIRoot.Create("UI", Layers.Ui).Node;
        Gui = new GUIController { textAdd = hud.AddChild(new Node("Text")).Add(new Label()) };
        Bars = new BoosterTimerViewController
        {
            boosterTimerElements = [.. Enum.GetValues<Item.TypeItem>().Select(kind => new BoosterTimerViewController.BoosterTimerElements { typeItem = kind })],
        };
        hud.Add(Gui);
        hud.Add(Bars);
        hud.Spawn();
        PickupHooks.AddBills = bucks => MissionBills += bucks;
        Frames(1);
    }

    public TestRoad Road { get; }

    public BoosterManager Boosters { get; }

    public GUIController Gui { get; }

    public BoosterTimerViewController Bars { get; }

    /// <summary>The booster bar's look, by the kind of pickup it was last given.</summary>
    public List<Item.TypeItem> Icons => Bars.currentBooster is { } row ? [row.typeItem] : [];

    /// <summary>The HUD's floating text on show, and the one waiting behind it.</summary>
    public List<string> Texts => [.. new[] { Gui.textAdd!.Node.ActiveSelf ? Gui.textAdd.Text : "", Gui.nextTextAdd }.Where(t => t.Length > 0)];

    public int MissionBills { get; private set; }

    public Controller Car => Road.Car;

    public GameController Game => Road.World.Game;

    public GameAttribute State => Road.World.State;

    public Vector3 Position => Road.Position;

    public PickupRoad Started()
    {
        Road.Started();
        return this;
    }

    /// <summary>A pickup's node, tagged and layered as the road's items are, with a drawn model under it.</summary>
    public static Node PickupNode(string name, Vector3 position)
    {
        var node = new Node(name) { Tag = Tags.Item, Layer = Layers.Item, Position = position };
        node.Add(new BoxCollider(Vector3.Zero, PickupSize) { IsTrigger = true });
        node.AddChild(new Node("Model")).Add(new MeshRenderer(TestShapes.Cube, new Material("Pickup")));
        return node;
    }

    /// <summary>Places a pickup <paramref name="ahead"/> units in front of the car, in a lane, and enables it.</summary>
    public T Place<T>(T pickup, float ahead, float laneX = 0f, float height = 0.5f) where T : Item
    {
        var node = PickupNode(typeof(T).Name, new Vector3(laneX, height, Position.Z + ahead));
        node.Add(pickup);
        node.Spawn();
        pickup.Enable();
        return pickup;
    }

    public bool Shown(Item item) => item.IsItemActive() && item.Node.IsActive && item.Node.Position != Item.ParkingPosition;

    public bool Taken(Item item) => item.Node.Position == Item.ParkingPosition;

    public void Frames(int count) => Road.Frames(count);

    public void Seconds(float seconds) => Road.Seconds(seconds);

    public int Until(Func<bool> condition, float seconds) => Road.Until(condition, seconds);

    /// <summary>Runs the race clock on, without the car, until it reads <paramref name="raceTime"/>.</summary>
    public void RaceUntil(float raceTime)
    {
        Car.updateAction = false;
        Until(() => Game.RaceTime >= raceTime, seconds: raceTime + 1f);
        Car.updateAction = true;
    }

    public void Dispose() => Road.Dispose();
}
