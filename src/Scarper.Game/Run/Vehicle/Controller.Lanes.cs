namespace Scarper.Game.Run;

// The lane-change state machine: a target lane, a sideways run at a fixed speed in two halves, a tilt toward the
// new lane, and the snap onto its centre in the move right after arrival.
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

    public bool IsChangingLane() => changeLane1Half || changeLane2Half || changeLaneDetected;

    public bool IsCenteredOnLane => centerOnLane == Position.Null;

    public void SetPositionStand(Position pos) => positionStand = pos;

    public Position GetPositionStand() => positionStand;

    public bool IsTunnel() => isTunnel;

    public float GetCurrentLaneX() => LaneX(positionStand);

    public static float LaneX(Position lane) => lane switch
    {
        Position.Left => GameController.GetLeftLaneX(),
        Position.Right => GameController.GetRightLaneX(),
        _ => GameController.GetMiddleLaneX(),
    };

    /// <summary>One step of lane changing. The branch is the target lane as the step began.</summary>
    public void CheckLane()
    {
        changeLaneDetected = false;
        float x = Node.Position.X;
        switch (positionStand)
        {
            case Position.Middle:
                if (directInput == DirectionInput.Left && !InTunnelOf(Item.TypeItem.TunnelEntrance2R))
                    Accept(Position.Left);
                else if (directInput == DirectionInput.Right && !InTunnelOf(Item.TypeItem.TunnelEntrance2L))
                    Accept(Position.Right);

                x = Node.Position.X;
                if (x > MiddleArrival)
                    Slide(-LaneChangeSpeed, x > HalfWay);
                else if (x < -MiddleArrival)
                    Slide(LaneChangeSpeed, x < -HalfWay);
                else
                    Arrive(Position.Middle);
                Tilt(MathF.Abs(x) > TiltDeadZone && MathF.Abs(x) > HalfWay ? -MathF.Sign(x) * TiltYaw : 0f);
                break;

            case Position.Left:
                SideLane(Position.Left, -1f, Item.TypeItem.TunnelEntrance2R, DirectionInput.Right);
                break;

            case Position.Right:
                SideLane(Position.Right, 1f, Item.TypeItem.TunnelEntrance2L, DirectionInput.Left);
                break;
        }
    }

    /// <summary>
    /// The left lane, or its mirror (<paramref name="side"/> -1 left, +1 right). A two-lane tunnel closed on this side
    /// sends the vehicle back toward the middle without any input.
    /// </summary>
    private void SideLane(Position lane, float side, Item.TypeItem closedTunnel, DirectionInput backInput)
    {
        if (InTunnelOf(closedTunnel))
            directInput = backInput;
        if (directInput == backInput)
            Accept(Position.Middle);

        float x = Node.Position.X * side;
        if (x < GameController.LaneWidth)
            Slide(side * LaneChangeSpeed, x < HalfWay);
        else
            Arrive(lane);
        Tilt(x < HalfWay ? side * TiltYaw : 0f);
    }

    private bool InTunnelOf(Item.TypeItem kind) => isTunnel && tunnelType == kind;

    private void Accept(Position target)
    {
        SendInput();
        if (IsRamp())
            rampCancel = true;
        bool toLeft = LaneX(target) < LaneX(positionStand);
        positionStand = target;
        changeLaneDetected = true;
        PlayAudible(SoundNames.Swap);
        if (toLeft)
            animatorController?.CharacterSwapLeft();
        else
            animatorController?.CharacterSwapRight();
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
