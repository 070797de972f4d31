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

        /// <summary>The same lanes, left to right, as the vehicle controller names them.</summary>
        private static readonly Controller.Position[] OldLanes = [Controller.Position.Left, Controller.Position.Middle, Controller.Position.Right];

        internal MovementDirectionHelper(LanePosition fromLane)
        {
            int index = Array.IndexOf(LeftToRight, fromLane);
            FromLaneIndex = index < 0 ? LeftToRight.Length : index;
        }

        public int FromLaneIndex { get; }

        public MovementDirection? To(LanePosition toLane) => Towards(Array.IndexOf(LeftToRight, toLane));

        /// <summary>A lane as the vehicle controller names it; its Null is no lane, which lies to the left of them all.</summary>
        public MovementDirection? To(Controller.Position toLane) => Towards(Array.IndexOf(OldLanes, toLane));

        private MovementDirection? Towards(int index) => index == FromLaneIndex ? null : index > FromLaneIndex ? Right : Left;
    }

    public override string ToString() => this == Right ? "Right" : "Left";
}
