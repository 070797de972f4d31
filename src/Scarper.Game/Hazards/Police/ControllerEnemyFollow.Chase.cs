using Scarper.Game.Run;
using static Scarper.Game.Hazards.PoliceHooks;

namespace Scarper.Game.Hazards;

// A chase: the car enters behind the player, closes in, then replays the player's recorded lane changes one per step,
// and brakes away when told to stop.
public sealed partial class ControllerEnemyFollow
{
    /// <summary>Frame times to wait before a chase that is not the run's first.</summary>
    private const float StartDelayFrames = 3f;

    /// <summary>How fast, per second, the closing speed falls away once the follow distance is reached.</summary>
    private const float SlowDownRate = 15f;

    /// <summary>Braking ends once the car is this far behind the camera.</summary>
    private const float BehindCamera = 1f;

    /// <summary>Starts a chase; a chase already on carries on.</summary>
    public IEnumerable<Wait> Run()
    {
        if (running)
            yield break;

        running = true;
        if (!firstRun)
            yield return Wait.Seconds(StartDelayFrames * Time.Delta);

        var player = Player;
        positionStand = player?.positionStand ?? Position.Middle;
        DisablePhysics();
        RampReset();
        if (!firstRun && player is not null)
        {
            float ground = player.groundHeight == nullFloat ? 0f : player.groundHeight;
            float behind = CameraFollow.Instance?.TargetDistance ?? 0f;
            Node.Position = new Vector3(LaneX(positionStand), ground + GetBoxHalfSize().Y - GetBoxCenter().Y,
                player.Node.Position.Z + behind);
        }

        Node.Rotation = Quaternion.Identity;
        UpdateAnimationSpeed(1f);
        TurnPoliceLightsOn();
        slowingDown = false;
        deltaTime = 0f;
        obstacleHit = null;
        speedMove = (RunState?.Speed ?? speedMove) + speedInc;
        angleSkid = 0f;
        firstRun = false;
        enemyHit = "";
        reachingPlayer = true;
    }

    protected override void Step()
    {
        if (running && Game?.PlayerIsRunning() == true)
            UpdateGroundInfo();
        if (updateAction)
            UpdateAction();
    }

    public override void UpdateAction()
    {
        if ((RunState?.Life ?? 1f) <= 0f)
        {
            StopRoutines(DeathRoutine);
            StartRoutine(FollowerDeath(), DeathRoutine);
            updateAction = false;
            return;
        }

        if (!running || Game?.PlayerIsOnGameplay() != true)
            return;

        UpdateHeadLights();
        ReplayInput();
        CheckLane();
        UpdateRamp();
        UpdateObstacleFall();
        MoveForward();
    }

    public override void UpdateSpeed()
    {
        float s = RunState?.Speed ?? speedMove;
        float playerZ = Player?.Node.Position.Z ?? Node.Position.Z;
        if (reachingPlayer)
        {
            if (slowingDown || Node.Position.Z >= playerZ - (Game?.GetEnemyFollowDistance() ?? 0f))
            {
                slowingDown = true;
                deltaTime += Time.Delta;
                speedMove = s + speedInc - SlowDownRate * deltaTime;
                if (speedMove <= s + speedInc / 2f)
                {
                    speedMove = s;
                    reachingPlayer = false;
                }
            }
            else
                speedMove = s + speedInc;
        }
        else if (stoping)
        {
            speedMove -= speedAdd;
            float cameraZ = RunCamera()?.Position.Z ?? float.NegativeInfinity;
            if (speedMove <= 0f || Node.Position.Z < cameraZ - BehindCamera)
                EndStop();
        }
        else
            speedMove = s;
    }
}
