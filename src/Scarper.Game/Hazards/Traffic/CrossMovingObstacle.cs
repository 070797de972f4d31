using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// A car that drives across the road at a crossroad, wraps round from one side to the other, and waits at the stop
/// lines while a vehicle comes along the road. Once anything hits it, it stops for good, and its crossroad counts as
/// crashed. The driving lives here; the stop lines, braking and contacts in files of their own.
/// </summary>
public sealed partial class CrossMovingObstacle : ObstacleType
{
    /// <summary>Gap left between the wrapped car and the last car of the queue it joins.</summary>
    private const float WrapGap = 6f;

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

    public ICrossroad? crossRoad;

    private bool LooksRight => LookRight(Node.Forward, Vector3.UnitX);

    private bool LooksLeft => LookLeft(Node.Forward, Vector3.UnitX);

    public override void SetItemType() => itemType = TypeItem.Cross_Moving_Obstacle;

    protected override void OnStarted()
    {
        base.OnStarted();
        crossRoad = Node.Parent?.Components.OfType<ICrossroad>().FirstOrDefault();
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

    /// <summary>From the car's position to its front, along its heading.</summary>
    public float GetCrossItemLong()
    {
        float length = GetBoxSize().Z;
        if (LooksRight)
            return length + (GetBoxMin().X - Node.Position.X);
        if (LooksLeft)
            return length + (Node.Position.X - GetBoxMax().X);
        return 0f;
    }

    public Vector3 GetCrossItemFront()
    {
        float sign = LooksRight ? 1f : LooksLeft ? -1f : 0f;
        return Node.Position + new Vector3(sign * GetCrossItemLong(), 0f, 0f);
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

    // Past its limit a car joins the back of the queue on the side it comes from.
    private void Wrap()
    {
        if (crossRoad is null)
            return;

        var right = crossRoad.Node.Right;
        var local = Node.LocalPosition;
        var others = crossRoad.GetItems().Select(static item => item.Node.LocalPosition.X).DefaultIfEmpty(local.X);
        if (LookRight(Node.Forward, right) && local.X > crossRightLimit)
            Node.LocalPosition = local with { X = others.Min() - GetCrossItemLong() - WrapGap };
        else if (LookLeft(Node.Forward, right) && local.X < crossLeftLimit)
            Node.LocalPosition = local with { X = others.Max() + GetCrossItemLong() + WrapGap };
    }
}
