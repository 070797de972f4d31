namespace Scarper.Game;

/// <summary>
/// One of the five item positions across a floor: the three driving lanes and the two borders between them. There are
/// only these five instances, compared by identity; the position is floor-local, at item slot 0.
/// </summary>
public sealed class RoadLane
{
    public static readonly RoadLane Left = new(new Vector3(-1.8f, 0, 15));
    public static readonly RoadLane SubLeft = new(new Vector3(-0.9f, 0, 15));
    public static readonly RoadLane Middle = new(new Vector3(0, 0, 15));
    public static readonly RoadLane SubRight = new(new Vector3(0.9f, 0, 15));
    public static readonly RoadLane Right = new(new Vector3(1.8f, 0, 15));

    /// <summary>Left to right; every per-lane loop of the generator walks this order.</summary>
    public static readonly IReadOnlyList<RoadLane> OrderedPositions = [Left, SubLeft, Middle, SubRight, Right];

    /// <summary>The three lanes a car drives in.</summary>
    public static readonly IReadOnlyList<RoadLane> CirculablePositions = [Left, Middle, Right];

    private readonly Vector3 position;

    private RoadLane(Vector3 position) => this.position = position;

    /// <summary>Slot i of this lane lies <c>i</c> units nearer than this.</summary>
    public Vector3 Position => position;

    /// <summary>0 to 4, left to right.</summary>
    public int Index => OrderIndex(this);

    public bool IsDrivingLane => this == Left || this == Middle || this == Right;

    private static int OrderIndex(RoadLane lane)
    {
        for (int i = 0; i < OrderedPositions.Count; i++)
        {
            if (OrderedPositions[i] == lane)
                return i;
        }

        return -1;
    }
}
