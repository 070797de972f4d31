using Scarper.Game.Run;
using static Scarper.Game.Hazards.PoliceHooks;

namespace Scarper.Game.Hazards;

// Every step of a police car: the ground, the lane decision, the lane move, ramps, falls and the forward move, and a
// car left behind the camera drops out.
public sealed partial class ControllerEnemyRandom
{
    protected override void Step()
    {
        if (running && Game?.PlayerIsRunning() == true)
            UpdateGroundInfo();

        if ((running || PhysicsEnabled()) && RunCamera() is { } view
            && Node.Position.Z < view.Position.Z - LeftBehindCamera)
        {
            Stop(Vector3.Zero);
            DisablePhysics();
        }

        if (PhysicsEnabled())
            UpdateDeadShadow();
        if (updateAction)
            UpdateAction();
    }

    public override void UpdateAction()
    {
        if (!running || Game?.PlayerIsOnGameplay() != true)
            return;

        UpdateHeadLights();
        if (reachingPlayer)
            CheckReaching();
        IAInput();
        CheckLane();
        UpdateRamp();
        UpdateObstacleFall();
        MoveForward();

        // While it waits for the player the car keeps to the road, whatever its ramps and falls did.
        if (reachingPlayer && Node.Position.Y < GroundY)
            Node.Position = Node.Position with { Y = GroundY };
    }

    private void CheckReaching()
    {
        if (Player is { } player && Node.Position.Z - player.Node.Position.Z < MagnetShowDistance)
            magnet?.SetActive(true);
        if (CheckBackCharacter(Node.Position, positionStand, distCheckBackCharacter))
            reachingPlayerBlocked = true;
    }

    public override void UpdateHeadLights() => FollowDayAndNight();

    /// <summary>Whether the car's box reaches within the given distances of its crossroad's extent along the road.</summary>
    public bool IsNearCrossRoad(float before, float after)
    {
        if (crossRoad is null || PoliceHooks.CrossExtent is not { } extent)
            return false;

        var (minZ, maxZ) = extent(crossRoad);
        return GetBoxMax().Z >= minZ - before && GetBoxMin().Z <= maxZ + after;
    }

    /// <summary>Road items touched while running: hazards apply their police rules, pickups their own.</summary>
    public override void GetItem(Item it)
    {
        if (running)
            it.ItemGet(this);
    }

    /// <summary>
    /// Another vehicle touched the car and stopped it; a sprinting one flings it without a crash. Cars that are not
    /// running take no notice: the waiting ones all share one parking spot, and a wreck is already stopped.
    /// </summary>
    public override void EnemyHit(Node other)
    {
        if (!running || other.Get<Controller>() is not { } vehicle)
            return;

        if (vehicle.IsSprintActive())
            deadPhysics = false;
        Stop(vehicle.GetBoxMax());
    }
}
