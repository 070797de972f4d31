using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// A car that drives across the road at a crossroad, wraps round from one side to the other, and waits at the stop
/// lines while a vehicle comes along the road. Once anything hits it, it stops for good, and its crossroad counts as
/// crashed. The driving lives here; the stop lines, braking and contacts in files of their own.
/// </summary>
public sealed partial class CrossMovingObstacle : ObstacleType
{
    /// <summary>The cruising step per unit of speed; the move is a fixed amount per step.</summary>
    private const float CruiseStepShare = 0.02f;

    /// <summary>How much of the run's speed ramp crossing cars share.</summary>
    private const float RampShare = 1f / 15f;

    /// <summary>A step shorter than this stands still, with wheels and clip stopped.</summary>
    private const float MovingStep = 0.001f;

    public bool crossMovingItem;
    public bool crossStopped;

    /// <summary>Local x beyond which a right-going car wraps round, and below which a left-going one does.</summary>
    public float crossRightLimit = 8f;

    public float crossLeftLimit = -15f;

    public Building? crossRoad;

    private bool LooksRight => LookRight(Node.Forward, Vector3.UnitX);

    private bool LooksLeft => LookLeft(Node.Forward, Vector3.UnitX);

    public override void SetItemType() => itemType = TypeItem.Cross_Moving_Obstacle;

    protected override void OnStarted()
    {
        base.OnStarted();
        crossRoad = Node.Parent?.Get<Building>();
    }

    public override void Enable()
    {
        base.Enable();
        RegisterActive();
        UseCrossMovingItem();
    }

    public override void Disable()
    {
        base.Disable();
        if (crossMovingItem)
            ResetCrossMovingItem();
        UnregisterActive();
    }

    /// <summary>A spent crossing car waits off the road under its crossroad, which puts it back when recycled.</summary>
    public override void HideObj()
    {
        if (!useAbsorb)
            Node.LocalPosition = ParkingPosition;
    }

    public void UseCrossMovingItem()
    {
        StartAnimation();
        SetItemActive(true);
        crossMovingItem = true;
        crossStopped = false;
    }

    public void ResetCrossMovingItem()
    {
        crossMovingItem = false;
        StopAnimation();
        ClearBraking();
    }

    /// <summary>Stops for good, and the whole crossroad with it.</summary>
    public void Crash()
    {
        ResetCrossMovingItem();
        crossRoad?.SetCrashed(true);
        crossRoad?.SetStopRightDone(true);
        crossRoad?.SetStopLeftDone(true);
    }

    protected override void Step()
    {
        CrossMovingItem();
        ThrowingClon();
    }

    private void Move(Vector3 step)
    {
        Node.Position += step;
        if (step.Length() >= MovingStep)
            StartAnimation();
        else
            StopAnimation();
    }

    private Vector3 CruiseStep() =>
        Node.Forward * (speedMove + (Game?.GetSpeedTotalInc() ?? 0f) * RampShare) * CruiseStepShare;
}
