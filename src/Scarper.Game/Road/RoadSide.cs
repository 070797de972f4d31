namespace Scarper.Game;

/// <summary>One of the two rows of buildings beside a floor; only these two instances exist, compared by identity.</summary>
public sealed class RoadSide
{
    // The left row starts 4 units nearer than the right one, so the two rows are staggered.
    public static readonly RoadSide Left = new(new Vector3(-3, 0, 12), new Vector3(0, 180, 0));
    public static readonly RoadSide Right = new(new Vector3(3, 0, 16), Vector3.Zero);

    public static readonly RoadSide[] OrderedSides = [Left, Right];

    private readonly Vector3 sidePosition;
    private readonly Vector3 sideAngle;

    private RoadSide(Vector3 sidePosition, Vector3 sideAngle) => (this.sidePosition, this.sideAngle) = (sidePosition, sideAngle);

    /// <summary>Floor-local place of building slot 0; slot k lies 4k units nearer.</summary>
    public Vector3 Position => sidePosition;

    /// <summary>Euler degrees that face a building of this row toward the road.</summary>
    public Vector3 Angle => sideAngle;
}
