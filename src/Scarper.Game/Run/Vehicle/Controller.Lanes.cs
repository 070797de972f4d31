namespace Scarper.Game.Run;

// The lane-change state machine: which input is accepted toward which lane, with the locks of two-lane tunnels.
public partial class Controller
{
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

    /// <summary>
    /// One step of lane changing. An accepted input moves the car toward its new lane in this very step, so a change
    /// answers in the step that sees the press.
    /// </summary>
    public void CheckLane()
    {
        changeLaneDetected = false;
        switch (positionStand)
        {
            case Position.Middle:
                if (directInput == DirectionInput.Left && !InTunnelOf(Item.TypeItem.TunnelEntrance2R))
                    Accept(Position.Left);
                else if (directInput == DirectionInput.Right && !InTunnelOf(Item.TypeItem.TunnelEntrance2L))
                    Accept(Position.Right);
                break;

            case Position.Left:
                AcceptBack(Item.TypeItem.TunnelEntrance2R, DirectionInput.Right);
                break;

            case Position.Right:
                AcceptBack(Item.TypeItem.TunnelEntrance2L, DirectionInput.Left);
                break;
        }

        switch (positionStand)
        {
            case Position.Middle: ToMiddle(); break;
            case Position.Left: ToSide(Position.Left, -1f); break;
            case Position.Right: ToSide(Position.Right, 1f); break;
        }
    }

    // A two-lane tunnel closed on this side sends the car back toward the middle without any input.
    private void AcceptBack(Item.TypeItem closedTunnel, DirectionInput backInput)
    {
        if (InTunnelOf(closedTunnel))
            directInput = backInput;
        if (directInput == backInput)
            Accept(Position.Middle);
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
}
