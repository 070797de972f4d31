namespace Scarper.Game.Run;

/// <summary>Right or left; no direction at all is a null reference.</summary>
public sealed class MovementDirection
{
    public static readonly MovementDirection Right = new();
    public static readonly MovementDirection Left = new();

    private MovementDirection() { }

    public static MovementDirectionHelper From(LanePosition fromLane) => new(fromLane);

    /// <summary>Turns a lane to go to into the direction to take from a lane.</summary>
    public sealed class MovementDirectionHelper
    {
        private static readonly LanePosition[] LeftToRight = [LanePosition.Left, LanePosition.Middle, LanePosition.Right];

        internal MovementDirectionHelper(LanePosition fromLane)
        {
            int index = Array.IndexOf(LeftToRight, fromLane);
            FromLaneIndex = index < 0 ? LeftToRight.Length : index;
        }

        public int FromLaneIndex { get; }

        public MovementDirection? To(LanePosition toLane)
        {
            int index = Array.IndexOf(LeftToRight, toLane);
            return index == FromLaneIndex ? null : index > FromLaneIndex ? Right : Left;
        }
    }

    public override string ToString() => this == Right ? "Right" : "Left";
}
