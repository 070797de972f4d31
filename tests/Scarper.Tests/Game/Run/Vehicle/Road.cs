using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

/// <summary>
/// A run on a long flat floor with a real player car: a trigger body volume on a kinematic rigid body, a model with a
/// shadow, and the controller. Input goes through the engine's own queue.
/// </summary>
internal sealed class Road : IDisposable
{
    public static readonly Vector3 CarSize = new(1f, 0.8f, 2f);

    public Road(float speed = 5f, float floorLength = 4000f)
    {
        World = new RunWorld();
        Physics.LetMeet(Layers.Player, Layers.Player, Layers.Item, Layers.Ramp, Layers.TunnelEntry, Layers.TunnelExit,
            Layers.Tutorial);

        Floor = Solid("Floor", new Vector3(0f, -0.5f, floorLength / 2f - 50f), new Vector3(8f, 1f, floorLength));

        var car = World.Vehicle;
        car.Layer = Layers.Player;
        car.Tag = Tags.Player;
        var model = car.AddChild(new Node("Model") { Tag = Tags.PlayerModel });
        Shadow = model.AddChild(new Node("Shadow") { Tag = Tags.Shadow });
        car.Add(new BoxCollider(new Vector3(0f, CarSize.Y / 2f, 0f), CarSize) { IsTrigger = true });
        car.Add(new RigidBody());
        Car = car.Add(new Controller());
        World.State.StarterSpeed = speed;
    }

    public RunWorld World { get; }

    public Controller Car { get; }

    public Node Floor { get; }

    public Node Shadow { get; }

    public InputQueue Input => Engine.Host.Input;

    public Vector3 Position => Car.Node.Position;

    /// <summary>The run starts and the car drives from its first step.</summary>
    public Road Started()
    {
        World.Started();
        World.Frames(1);
        Assert.True(Car.updateAction);
        return this;
    }

    public void Frames(int count) => World.Frames(count);

    public void Seconds(float seconds) => World.Seconds(seconds);

    public int Until(Func<bool> condition, float seconds) => World.Until(condition, seconds);

    public void Tap(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
    }

    /// <summary>A finger that goes down and moves by <paramref name="move"/> in the next step.</summary>
    public void Swipe(Vector2 move, Vector2? from = null)
    {
        var start = from ?? new Vector2(540f, 600f);
        Input.TouchDown(start);
        Frames(1);
        Input.TouchMove(start + move);
        Frames(1);
        Input.TouchUp(start + move);
    }

    public static Node Solid(string name, Vector3 position, Vector3 size, int layer = Layers.Ground)
    {
        var node = new Node(name) { Layer = layer, Position = position };
        node.Add(new BoxCollider(Vector3.Zero, size));
        return node.Spawn();
    }

    public static Node Trigger(string name, Vector3 position, Vector3 size, int layer, string tag = "")
    {
        var node = new Node(name) { Layer = layer, Tag = tag, Position = position };
        node.Add(new BoxCollider(Vector3.Zero, size) { IsTrigger = true });
        return node.Spawn();
    }

    /// <summary>The road generator's list of hazards on the road, without its floors and pools.</summary>
    public static PatternSystem ActiveHazards()
    {
        if (PatternSystem.Instance is { } existing)
            return existing;

        // A road with no floors that only keeps the hazard lists; the run does not wait for it to load.
        var node = new Node("Road").Spawn();
        return node.Add(new PatternSystem { Enabled = false, loadingComplete = true });
    }

    public void Dispose() => World.Dispose();
}

/// <summary>A road item that counts the vehicles that touch it.</summary>
internal sealed class CountingItem : Item
{
    public int Touches { get; private set; }

    public override void ItemGet(Controller controller) => Touches++;
}
