namespace Scarper.Game.Run;

// The slide from one lane to the next: sideways at a steady speed, leaning into the turn, then straight on the centre.
public partial class MovementController
{
    private const float LeanDegrees = 30f;

    /// <summary>Sideways speed of a lane change, in units a second.</summary>
    protected virtual float SideSpeed => 9f;

    /// <summary>Per second; so fast that the side speed is in practice reached in the first frame.</summary>
    protected virtual float SideBlendRate => 500f;

    public bool HasToMove()
    {
        float x = MathF.Abs(Node.Position.X);
        return CurrentLane == LanePosition.Middle
            ? x > CurrentLane.MovementThreshold
            : x < MathF.Abs(CurrentLane.CentralLanePosition) + CurrentLane.MovementThreshold;
    }

    public bool HasToRotate()
    {
        float x = MathF.Abs(Node.Position.X);
        return CurrentLane == LanePosition.Middle
            ? x > CurrentLane.RotationThreshold
            : x < MathF.Abs(CurrentLane.CentralLanePosition) * 0.5f + CurrentLane.RotationThreshold;
    }

    /// <summary>Runs once a frame, also while the run stands still; only the step moves the mover.</summary>
    protected IEnumerable<Wait> ChangeLane(LanePosition target)
    {
        CenterRotation = false;
        CurrentLane = target;
        if (IsNearPlayer())
            SoundManager.Instance?.Play(SoundNames.Swap);
        IsChangingLane = true;

        while (HasToMove())
        {
            float x = Node.Position.X;
            float side = x > target.CentralLanePosition ? -1f : 1f;
            SideMovement = Maths.Lerp(SideMovement, Vector3.UnitX * side * SideSpeed, Time.Delta * SideBlendRate);
            Lean(!HasToRotate() ? 0f : x > target.CentralLanePosition * 0.5f ? -LeanDegrees : LeanDegrees);
            yield return Wait.Frame;
        }

        SideMovement = Vector3.Zero;
        CenterOnLane();
        IsChangingLane = false;
    }
}
