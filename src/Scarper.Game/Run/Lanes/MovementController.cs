namespace Scarper.Game.Run;

/// <summary>
/// A scripted vehicle that keeps pace with the run and slides from lane to lane, leaning into the turn. Subclasses may
/// change how it moves each step and how it changes lane.
/// </summary>
public class MovementController : Component
{
    private const float SideSpeed = 9f;
    private const float SideBlendRate = 500f;
    private const float LeanDegrees = 30f;

    private Vector3 sideMovement;
    private bool centerRotation = true;

    public float SpeedMultiplier { get; set; } = 1f;

    /// <summary>Rate of the lean into a lane change and of its return.</summary>
    public float SpeedRotLane { get; set; } = 12f;

    public bool IsRunning { get; set; }

    /// <summary>The lane the mover is in, or heading for.</summary>
    public LanePosition CurrentLane { get; protected set; } = LanePosition.Middle;

    public bool IsChangingLane { get; private set; }

    /// <summary>One lane per call, and only when no change is under way.</summary>
    public void MoveTo(MovementDirection? direction)
    {
        var target = CurrentLane.LaneOn(direction);
        if (target != CurrentLane && !IsChangingLane && Node.IsActive)
            StartRoutine(ChangeLane(target));
    }

    /// <summary>A lane two away is reached one lane per call.</summary>
    public void MoveTo(LanePosition lane) => MoveTo(MovementDirection.From(CurrentLane).To(lane));

    public void CenterOnLane()
    {
        centerRotation = true;
        var position = Node.Position;
        Node.Position = position with { X = CurrentLane.CentralLanePosition };
    }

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

    protected Vector3 ForwardMovement() => Vector3.UnitZ * ((GameAttribute.Instance?.Speed ?? 0f) * SpeedMultiplier);

    /// <summary>Moves in world space by a velocity for one step.</summary>
    protected void UpdateMovement(Vector3 velocity) => Node.Position += velocity * Time.Delta;

    protected override void OnEnabled()
    {
        IsRunning = false;
        sideMovement = Vector3.Zero;
        CurrentLane = LanePosition.Middle;
        IsChangingLane = false;
        centerRotation = true;
    }

    protected override void OnDisabled() => StopAllRoutines();

    protected override void Step()
    {
        if (IsRunning && GameController.Instance?.PlayerIsOnGameplay() == true)
            Move();
    }

    protected virtual void Move()
    {
        UpdateMovement(sideMovement + ForwardMovement());
        if (centerRotation)
            TurnToYaw(0f, SpeedRotLane * Time.Delta);
    }

    /// <summary>Runs once a frame, also while the run stands still; only the step moves the mover.</summary>
    protected virtual IEnumerable<Wait> ChangeLane(LanePosition target)
    {
        centerRotation = false;
        CurrentLane = target;
        if (IsNearPlayer())
            SoundManager.Instance?.Play(SoundNames.Swap);
        IsChangingLane = true;

        while (HasToMove())
        {
            float x = Node.Position.X;
            float side = x > target.CentralLanePosition ? -1f : 1f;
            sideMovement = Maths.Lerp(sideMovement, Vector3.UnitX * side * SideSpeed, Time.Delta * SideBlendRate);
            float lean = !HasToRotate() ? 0f : x > target.CentralLanePosition * 0.5f ? -LeanDegrees : LeanDegrees;
            TurnToYaw(lean, SpeedRotLane * Time.Delta);
            yield return Wait.Frame;
        }

        sideMovement = Vector3.Zero;
        CenterOnLane();
        IsChangingLane = false;
    }

    private void TurnToYaw(float yaw, float factor)
    {
        var euler = Node.LocalEuler;
        Node.LocalRotation = Rotations.Slerp(Node.LocalRotation, Rotations.Euler(euler.X, yaw, euler.Z), factor);
    }

    private bool IsNearPlayer() =>
        GameController.Instance?.PlayerNode is { } player && SoundManager.Instance is { } sound
        && Vector3.Distance(player.Position, Node.Position) < sound.MaxAudibleEnemyDistance;
}
