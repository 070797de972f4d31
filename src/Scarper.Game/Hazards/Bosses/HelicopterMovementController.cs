using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>The boss's lane mover: it flies, so it banks into a lane change rather than turning, and slides slower.</summary>
public sealed class HelicopterMovementController : MovementController
{
    protected override float SideSpeed => 4.5f;
    protected override float SideBlendRate => 200f;

    /// <summary>Straight to any lane, two away included, when no change is under way.</summary>
    public void MoveToLane(LanePosition target)
    {
        if (target != CurrentLane && !IsChangingLane && Node.IsActive)
            StartRoutine(ChangeLane(target));
    }

    // Banking into a change to the right is a negative roll.
    protected override void Lean(float degrees)
    {
        var euler = Node.LocalEuler;
        Node.LocalRotation = Rotations.Slerp(Node.LocalRotation, Rotations.Euler(euler.X, euler.Y, -degrees), SpeedRotLane * Time.Delta);
    }
}
