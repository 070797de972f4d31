namespace Scarper.Game.Run;

/// <summary>
/// A scripted vehicle that keeps pace with the run and slides from lane to lane, leaning into the turn. Subclasses may
/// change how fast it slides and how it leans.
/// </summary>
public partial class MovementController : Component
{
    /// <summary>Sideways velocity of the lane change under way.</summary>
    protected Vector3 SideMovement { get; set; }
    /// <summary>The mover turns back to straight ahead.</summary>
    protected bool CenterRotation { get; set; } = true;

    public float SpeedMultiplier { get; set; } = 1f;

    /// <summary>Rate of the lean into a lane change and of its return.</summary>
    public float SpeedRotLane { get; set; } = 12f;

    public bool IsRunning { get; set; }

    /// <summary>The lane the mover is in, or heading for.</summary>
    public LanePosition CurrentLane { get; protected set; } = LanePosition.Middle;

    public bool IsChangingLane { get; protected set; }

    /// <summary>One lane per call, and only when no change is under way.</summary>
    public void MoveTo(MovementDirection? direction)
    {
        var target = CurrentLane.LaneOn(direction);
        if (target != CurrentLane && !IsChangingLane && Node.IsActive)
            StartRoutine(ChangeLane(target));
    }

    /// <summary>A lane two away is reached one lane per call.</summary>
    public void MoveTo(LanePosition lane) => MoveTo(MovementDirection.From(CurrentLane).To(lane));

    /// <summary>The same, for a lane as the vehicle controller names it.</summary>
    public void MoveTo(Controller.Position lane) => MoveTo(MovementDirection.From(CurrentLane).To(lane));

    public void CenterOnLane()
    {
        CenterRotation = true;
        var position = Node.Position;
        Node.Position = position with { X = CurrentLane.CentralLanePosition };
    }

    protected Vector3 ForwardMovement() => Vector3.UnitZ * ((GameAttribute.Instance?.Speed ?? 0f) * SpeedMultiplier);

    /// <summary>Moves in world space by a velocity for one step.</summary>
    protected void UpdateMovement(Vector3 velocity) => Node.Position += velocity * Time.Delta;

    protected override void OnEnabled()
    {
        IsRunning = false;
        SideMovement = Vector3.Zero;
        CurrentLane = LanePosition.Middle;
        IsChangingLane = false;
        CenterRotation = true;
    }

    protected override void OnDisabled() => StopAllRoutines();

    protected override void Step()
    {
        if (IsRunning && GameController.Instance?.PlayerIsOnGameplay() == true)
            Move();
    }

    private void Move()
    {
        UpdateMovement(SideMovement + ForwardMovement());
        if (CenterRotation)
            Lean(0f);
    }

    /// <summary>
    /// One frame's turn toward a lean of <paramref name="degrees"/>, positive into a change to the right; a car leans by
    /// turning its nose.
    /// </summary>
    protected virtual void Lean(float degrees)
    {
        var euler = Node.LocalEuler;
        Node.LocalRotation = Rotations.Slerp(Node.LocalRotation, Rotations.Euler(euler.X, degrees, euler.Z), SpeedRotLane * Time.Delta);
    }

    protected bool IsNearPlayer() =>
        GameController.Instance?.PlayerNode is { } player && SoundManager.Instance is { } sound
        && Vector3.Distance(player.Position, Node.Position) < sound.MaxAudibleEnemyDistance;
}
