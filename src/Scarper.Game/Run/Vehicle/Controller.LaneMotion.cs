namespace Scarper.Game.Run;

// The sideways run of a lane change, in two halves split at the lane border, with a tilt toward the new lane and the
// snap onto its centre in the move right after arrival.
public partial class Controller
{
    /// <summary>Sideways speed of a lane change, units a second.</summary>
    private const float LaneChangeSpeed = 9f;

    /// <summary>So large that the sideways speed is reached within the step.</summary>
    private const float LaneChangeResponse = 500f;

    /// <summary>Within this of the middle lane's centre, a car coming back has arrived.</summary>
    private const float MiddleArrival = 0.25f;

    /// <summary>The lane borders, which end the first half of a change.</summary>
    private const float HalfWay = 0.9f;

    /// <summary>Closer than this to a side lane's centre is there.</summary>
    private const float ArrivalSlack = 0.001f;

    private const float TiltYaw = 30f;
    private const float TiltDeadZone = 0.15f;

    /// <summary>Rate of the tilt toward its target, per second.</summary>
    public float speedRotLane = 12f;

    /// <summary>Sideways velocity of the lane change, units a second.</summary>
    public Vector3 direction;

    /// <summary>The lane whose centre the next move snaps to; Null when no snap is pending.</summary>
    public Position centerOnLane = Position.Null;

    public bool changeLane1Half;
    public bool changeLane2Half;

    /// <summary>A lane change was accepted in this step.</summary>
    public bool changeLaneDetected;

    private void ToMiddle()
    {
        float x = Node.Position.X;
        if (x > MiddleArrival)
            Slide(-LaneChangeSpeed, x > HalfWay);
        else if (x < -MiddleArrival)
            Slide(LaneChangeSpeed, x < -HalfWay);
        else
            Arrive(Position.Middle);
        Tilt(MathF.Abs(x) > TiltDeadZone && MathF.Abs(x) > HalfWay ? -MathF.Sign(x) * TiltYaw : 0f);
    }

    /// <summary>Toward the left lane, or its mirror: <paramref name="side"/> is -1 for the left, +1 for the right.</summary>
    private void ToSide(Position lane, float side)
    {
        float x = Node.Position.X * side;
        float left = GameController.LaneWidth - x;
        if (left > ArrivalSlack)
        {
            // The last step of a change stops on the centre: passing it and snapping back would make the car shudder.
            Slide(side * MathF.Min(LaneChangeSpeed, left / Time.Delta), x < HalfWay);
        }
        else
            Arrive(lane);
        Tilt(x < HalfWay ? side * TiltYaw : 0f);
    }

    private void Slide(float speed, bool firstHalf)
    {
        var goal = new Vector3(speed, 0f, 0f);
        direction = Vector3.Lerp(direction, goal, MathF.Min(LaneChangeResponse * Time.Delta, 1f));
        changeLane1Half = firstHalf;
        changeLane2Half = !firstHalf;
    }

    private void Arrive(Position lane)
    {
        if (changeLane2Half && !checkSideCollision && animatorController is { } animator)
        {
            animator.CharacterRun();
            UpdateAnimationSpeed(1f);
        }

        SideCollisionLock(false);
        changeLane1Half = changeLane2Half = false;
        direction = Vector3.Zero;
        centerOnLane = lane;
    }

    private void Tilt(float yaw)
    {
        if (IsRamp())
            return;

        var euler = Node.LocalEuler;
        var goal = Rotations.Euler(euler.X, yaw, euler.Z);
        Node.LocalRotation = Rotations.Slerp(Node.LocalRotation, goal, speedRotLane * Time.Delta);
    }

    /// <summary>Moves by <paramref name="dir"/>, already scaled by the step, and makes a pending snap.</summary>
    public void Move(Vector3 dir)
    {
        if (centerOnLane == Position.Null)
        {
            if (IsRamp() || !isGrounded)
                Node.MoveLocal(dir);
            else
                Node.Position += dir;
            return;
        }

        var next = Node.Position + Node.Rotation.Rotate(dir);
        Node.Position = next with { X = LaneX(centerOnLane) };
        centerOnLane = Position.Null;
    }
}
