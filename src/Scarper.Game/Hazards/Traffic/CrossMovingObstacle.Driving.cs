using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// One step of a crossing car: wrap round, wait at a line while a vehicle passes, go on or stop for good, brake
// toward the line, or cruise.
public sealed partial class CrossMovingObstacle
{
    /// <summary>Closer than this to its line, a car brakes even before its side is done.</summary>
    private const float BrakeDistance = 3f;

    /// <summary>The creep that braking blends toward, per unit of forward.</summary>
    private const float BrakeCreep = 0.002f;

    /// <summary>The last cruising step, where braking starts from.</summary>
    public Vector3 iniBrake;

    /// <summary>Distance to the line when braking began.</summary>
    public float iniBrakeDist;

    private bool braking;

    public void CrossMovingItem()
    {
        if (!IsItemActive())
        {
            if (crossMovingItem)
                ResetCrossMovingItem();
            return;
        }

        if (!crossMovingItem)
            return;

        if (Run is not { IsPlaying: true } run)
        {
            ResetCrossMovingItem();
            return;
        }

        if (run.IsPaused)
        {
            StopAnimation();
            return;
        }

        Wrap();
        bool waitsForVehicle = Game is { NearCrossStop: true } game
            && CharacterNearCross(game.NearCrossDistBefore, game.NearCrossDistAfter);
        bool atLine = IsPositionToStop(out float dist);
        if ((atLine && waitsForVehicle) || CrossItemNear())
        {
            StopAnimation();
            crossStopped = true;
            return;
        }

        if (crossStopped && !GoOn(out dist))
            return;

        Move(ShouldBrake(waitsForVehicle, dist) ? BrakeStep(dist) : Cruise());
    }

    // Once the player is past the crossroad, or something crashed there, a waiting car stays where it is.
    private bool GoOn(out float dist)
    {
        dist = 0f;
        bool passed = Controller.Player is { } player && crossRoad is { } cross
            && cross.Node.Position.Z < player.Node.Position.Z;
        if (crossRoad is { } crossroad && crossroad.GetCrashed() || passed)
        {
            ResetCrossMovingItem();
            return false;
        }

        RestartCrossMovingItem();
        IsPositionToStop(out dist);
        return true;
    }

    public void RestartCrossMovingItem()
    {
        crossRoad?.ChooseStop();
        StartAnimation();
        ClearBraking();
        crossStopped = false;
    }

    private bool ShouldBrake(bool vehicleNear, float dist)
    {
        if (Game is not { NearCrossStop: true } || !vehicleNear)
            return false;

        bool sideDone = LooksRight ? crossRoad?.GetStopRightDone() == true
            : LooksLeft && crossRoad?.GetStopLeftDone() == true;
        return dist < BrakeDistance || sideDone;
    }

    // A car that starts braking right on its line has nothing left to blend over, and takes the creep at once. The
    // blend never runs past either end: a line that has moved further off since braking began is no reason to speed up.
    private Vector3 BrakeStep(float dist)
    {
        if (!braking)
        {
            braking = true;
            iniBrakeDist = dist;
            MarkSideDone();
        }

        float factor = iniBrakeDist > 0f ? Maths.Clamp01((iniBrakeDist - dist) / iniBrakeDist) : 1f;
        return Maths.Lerp(iniBrake, Node.Forward * BrakeCreep, factor);
    }

    // A car whose reason to brake has gone drives on from where it is at its pace, and may pass its line meanwhile: the
    // next stop brakes afresh from there, to the next lane border ahead.
    private Vector3 Cruise()
    {
        if (braking)
        {
            ClearBraking();
            crossRoad?.ReleaseItemToStop(this);
        }

        iniBrake = CruiseStep();
        return iniBrake;
    }

    private void MarkSideDone()
    {
        if (crossRoad is not { } cross)
            return;

        if (LooksRight && !cross.GetStopRightDone())
        {
            cross.SetStopRightDone(true);
            cross.SetRightItemToStop(this);
        }
        else if (LooksLeft && !cross.GetStopLeftDone())
        {
            cross.SetStopLeftDone(true);
            cross.SetLeftItemToStop(this);
        }
    }

    private void ClearBraking()
    {
        iniBrake = Vector3.Zero;
        iniBrakeDist = 0f;
        braking = false;
    }
}
