using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Traffic;

/// <summary>A crossroad reduced to its stop state: its stop sets are used in turn, and its ends lie 2 either side of it.</summary>
internal sealed class TestCrossroad(params int[][] stopSets) : Component, ICrossroad
{
    private const float HalfWidth = 2f;

    private int next;
    private int[] stop = [];
    private bool rightDone, leftDone, crashed;
    private Item? rightItem, leftItem;

    public List<Item> Items { get; } = [];

    protected override bool Ticks => false;

    protected override void OnCreated() => ChooseStop();

    public int[] GetStop() => stop;

    public void ChooseStop()
    {
        stop = stopSets[next++ % stopSets.Length];
        (rightDone, leftDone, rightItem, leftItem) = (false, false, null, null);
    }

    public bool GetStopRightDone() => rightDone;

    public void SetStopRightDone(bool done) => rightDone = done;

    public bool GetStopLeftDone() => leftDone;

    public void SetStopLeftDone(bool done) => leftDone = done;

    public bool GetCrashed() => crashed;

    public void SetCrashed(bool value) => crashed = value;

    public Item? GetRightItemToStop() => rightItem;

    public Item? GetLeftItemToStop() => leftItem;

    public void SetRightItemToStop(Item item) => rightItem ??= item;

    public void SetLeftItemToStop(Item item) => leftItem ??= item;

    public IReadOnlyList<Item> GetItems() => Items;

    public Vector3 GetCrossMin() => Node.Position - new Vector3(0f, 0f, HalfWidth);

    public Vector3 GetCrossMax() => Node.Position + new Vector3(0f, 0f, HalfWidth);

    /// <summary>A crossroad at <paramref name="z"/> with its crossing cars, each at a local x and heading right or left.</summary>
    public static TestCrossroad Spawn(float z, int[][] stopSets, params (float X, bool Right, float Speed)[] cars)
    {
        var root = new Node("Crossroad") { Position = new Vector3(0f, 0f, z) };
        var crossroad = root.Add(new TestCrossroad(stopSets));
        foreach (var (x, right, speed) in cars)
        {
            var car = root.AddChild("CrossCar", new Vector3(x, 0f, right ? -1f : 1f));
            (car.Tag, car.Layer) = (Tags.Item, Layers.Player);
            car.LocalEuler = new Vector3(0f, right ? 90f : 270f, 0f);
            car.Add(new BoxCollider(new Vector3(0f, 0.5f, 0f), HazardWorld.CarSize) { IsTrigger = true });
            crossroad.Items.Add(car.Add(new CrossMovingObstacle { speedMove = speed, decreaseLife = 1 }));
        }

        root.Spawn();
        foreach (var item in crossroad.Items)
            item.Enable();
        return crossroad;
    }
}
