using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>The boss's lane mover: it flies, so it banks into a lane change rather than turning, and slides slower.</summary>
public sealed class HelicopterMovementController : MovementController
{
    private const float SideSpeed = 4.5f;
    private const float SideBlendRate = 200f;
    private const float BankDegrees = 30f;

    /// <summary>Straight to any lane, two away included, when no change is under way.</summary>
    public void MoveToLane(LanePosition target)
    {
        if (target != CurrentLane && !IsChangingLane && Node.IsActive)
            StartRoutine(ChangeLane(target));
    }

    protected override void Move()
    {
        UpdateMovement(SideMovement + ForwardMovement());
        if (CenterRotation)
            TurnToRoll(0f, SpeedRotLane * Time.Delta);
    }

    protected override IEnumerable<Wait> ChangeLane(LanePosition target)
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
            SideMovement = Maths.Lerp(SideMovement, Vector3.UnitX * side * SideSpeed, MathF.Min(1f, Time.Delta * SideBlendRate));
            float bank = !HasToRotate() ? 0f : x > target.CentralLanePosition * 0.5f ? BankDegrees : -BankDegrees;
            TurnToRoll(bank, SpeedRotLane * Time.Delta);
            yield return Wait.Frame;
        }

        SideMovement = Vector3.Zero;
        CenterOnLane();
        IsChangingLane = false;
    }

    private void TurnToRoll(float roll, float factor)
    {
        var euler = Node.LocalEuler;
        Node.LocalRotation = Rotations.Slerp(Node.LocalRotation, Rotations.Euler(euler.X, euler.Y, roll), factor);
    }
}
