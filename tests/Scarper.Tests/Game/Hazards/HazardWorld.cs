using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;
using Scarper.Tests.Game.Run;

namespace Scarper.Tests.Game.Hazards;

/// <summary>
/// A headless run on a long flat floor with the real vehicle controller driving a plain box car up the middle lane.
/// Hazards are plain boxes with the real components and colliders, placed as the road would place them.
/// </summary>
internal sealed class HazardWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>The car's body: 1.2 wide, 1 high and 2.4 long, standing on its position.</summary>
    public static readonly Vector3 CarSize = new(1.2f, 1f, 2.4f);

    /// <param name="car">The vehicle to drive in place of the box car, such as a real vehicle's template.</param>
    public HazardWorld(Func<Node>? car = null)
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 7, Input = Input });
        GameData.SaveTutorial(false);
        HazardBindings.Bind();
        Physics.LetMeet(Layers.Player, Layers.Player, Layers.Item, Layers.Ramp);
        Bridge.Reported += OnReported;

        var singleton = new Node(GameAttribute.NodeName);
        State = singleton.Add(new GameAttribute());
        Game = singleton.Add(new GameController { SelectedVehicle = () => CarNode });
        singleton.Add(new TimerManager());

        var soundNode = new Node("Sound");
        Sound = soundNode.Add(new SoundManager(RunWorld.SilentTable()));

        var floor = new Node("Floor") { Layer = Layers.Ground, Position = new Vector3(0f, 0f, 150f) };
        floor.Add(new BoxCollider(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 400f)));

        if (car is null)
        {
            CarNode = new Node("Car") { Tag = Tags.Player, Layer = Layers.Player, Position = new Vector3(0f, 0.1f, 0f) };
            CarNode.Add(new BoxCollider(new Vector3(0f, CarSize.Y * 0.5f, 0f), CarSize) { IsTrigger = true });
            CarNode.Add(new RigidBody { IsKinematic = true });
            Car = CarNode.Add(new Controller());
        }
        else
        {
            CarNode = car();
            CarNode.Position = new Vector3(0f, 0.1f, 0f);
            Car = CarNode.Require<Controller>();
        }

        foreach (var node in (Node[])[singleton, soundNode, floor, CarNode])
            node.Spawn();
        Frames(1);
    }

    public InputQueue Input { get; } = new();

    public GameAttribute State { get; }

    public GameController Game { get; }

    public SoundManager Sound { get; }

    public Node CarNode { get; }

    public Controller Car { get; }

    /// <summary>Analytics events as category, action and label.</summary>
    public List<(string Category, string Action, string Label)> Reports { get; } = [];

    public bool Dead => State.Life <= 0f;

    /// <summary>Starts the run with the car driving.</summary>
    public HazardWorld Started()
    {
        Game.StartPlaying();
        Frames(2);
        return this;
    }

    /// <summary>A hazard box of <paramref name="size"/> standing on the floor at <paramref name="position"/>, placed.</summary>
    public T Place<T>(T hazard, Vector3 position, Vector3 size, int layer = Layers.Item, Action<Node>? build = null)
        where T : ObstacleType
    {
        var node = new Node(typeof(T).Name) { Tag = Tags.Item, Layer = layer, Position = position };
        node.Add(new BoxCollider(new Vector3(0f, size.Y * 0.5f, 0f), size) { IsTrigger = true });
        build?.Invoke(node);
        node.Add(hazard);
        node.Spawn();
        hazard.Enable();
        return hazard;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Frame);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    public void Until(Func<bool> condition, float seconds)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < seconds / Frame, $"Still waiting after {seconds} s.");
            Engine.RunFrame(Frame);
        }
    }

    /// <summary>One key press, seen by the next step.</summary>
    public void Press(Key key)
    {
        Input.KeyDown(key);
        Frames(1);
        Input.KeyUp(key);
    }

    public int Played(string sound) => Sound.Library[sound].Source.PlayCount;

    private void OnReported(string category, string action, string label) => Reports.Add((category, action, label));

    public void Dispose()
    {
        Bridge.Reported -= OnReported;
        Engine.Shutdown();
        StaticState.Reset();
    }
}
