namespace Scarper.Game.Run;

// The slide from one lane to the next: sideways at a steady speed, leaning into the turn, then straight on the centre.
public partial class MovementController
{
    private const float SideSpeed = 9f;

    // Blends so fast that the side speed is in practice reached in the first frame.
    private const float SideBlendRate = 500f;
    private const float LeanDegrees = 30f;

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
    protected virtual IEnumerable<Wait> ChangeLane(LanePosition target)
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
            float lean = !HasToRotate() ? 0f : x > target.CentralLanePosition * 0.5f ? -LeanDegrees : LeanDegrees;
            TurnToYaw(lean, SpeedRotLane * Time.Delta);
            yield return Wait.Frame;
        }

        SideMovement = Vector3.Zero;
        CenterOnLane();
        IsChangingLane = false;
    }
}
