namespace Scarper.Game.Run;

/// <summary>One of the road's three lanes, with how near its centre a mover must come to count as there.</summary>
public sealed class LanePosition
{
    public const float LaneSize = 1.8f;

    public static readonly LanePosition Left = new(-LaneSize, 0f, 0f);
    public static readonly LanePosition Middle = new(0f, 0.25f, 0.15f);
    public static readonly LanePosition Right = new(LaneSize, 0f, 0f);

    private LanePosition(float centralLanePosition, float movementThreshold, float rotationThreshold) =>
        (CentralLanePosition, MovementThreshold, RotationThreshold) = (centralLanePosition, movementThreshold, rotationThreshold);

    /// <summary>The x of the lane's centre.</summary>
    public float CentralLanePosition { get; }

    public float MovementThreshold { get; }

    public float RotationThreshold { get; }

    /// <summary>A new array each time, middle lane first.</summary>
    public static LanePosition[] Lanes => [Middle, Right, Left];

    /// <summary>The lane whose centre is nearest to <paramref name="x"/>.</summary>
    public static LanePosition Nearest(float x) =>
        x < -LaneSize / 2f ? Left : x > LaneSize / 2f ? Right : Middle;

    /// <summary>The neighbour in that direction; the outer lanes have none further out, and no direction stays put.</summary>
    public LanePosition LaneOn(MovementDirection? direction)
    {
        if (direction == MovementDirection.Right)
            return this == Left ? Middle : Right;
        if (direction == MovementDirection.Left)
            return this == Right ? Middle : Left;
        return this;
    }

    public override string ToString() => this == Left ? "Left" : this == Right ? "Right" : "Middle";
}
