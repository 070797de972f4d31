using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// A chase: the car enters behind the player, closes in, then replays the player's recorded lane changes one per step,
// and brakes away when told to stop. When the player crashes, the car skids a little and is thrown.
public sealed partial class ControllerEnemyFollow
{
    public const string DeathRoutine = "FollowerDeath";

    /// <summary>Frame times to wait before a chase that is not the run's first.</summary>
    private const float StartDelayFrames = 3f;

    /// <summary>How fast, per second, the closing speed falls away once the follow distance is reached.</summary>
    private const float SlowDownRate = 15f;

    /// <summary>Braking ends once the car is this far behind the camera.</summary>
    private const float BehindCamera = 1f;

    private const int SkidAngleMin = 5;
    private const int SkidAngleMax = 10;
    private const float SkidTurnRate = 40f;

    /// <summary>The skid is done once the yaw is within this many degrees of its goal.</summary>
    private const float SkidDoneAngle = 1f;

    /// <summary>Starts a chase; a chase already on carries on.</summary>
    public IEnumerable<Wait> Run()
    {
        if (running)
            yield break;

        running = true;
        if (!firstRun)
        {
            yield return Wait.Seconds(StartDelayFrames * Time.Delta);
        }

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

    // At most one recorded lane change a step, once the car reaches the z where the player made it.
    private void ReplayInput()
    {
        if (input.Count > 0 && Node.Position.Z >= inputPos[0])
        {
            directInput = input[0];
            input.RemoveAt(0);
            inputPos.RemoveAt(0);
        }
        else
            directInput = DirectionInput.Null;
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
            float cameraZ = Camera.Main?.Node.Position.Z ?? float.NegativeInfinity;
            if (speedMove <= 0f || Node.Position.Z < cameraZ - BehindCamera)
                EndStop();
        }
        else
            speedMove = s;
    }

    private IEnumerable<Wait> FollowerDeath()
    {
        EndStop();
        while (!SkidTurn())
            yield return Wait.Frame;

        hitDir = -Vector3.UnitZ;
        torqueMag = torqueMagSkid;
        EnablePhysics();
        animatorController?.CharacterDead();
    }

    /// <summary>One turn of the skid; true once the car's yaw has reached the drawn angle.</summary>
    public bool SkidTurn()
    {
        if (angleSkid == 0f)
        {
            int angle = Rng.Int(SkidAngleMin, SkidAngleMax);
            angleSkid = positionStand switch
            {
                Position.Left => angle,
                Position.Right => -angle,
                _ => Rng.Int(0, 2) == 0 ? angle : -angle,
            };
        }

        var euler = Node.LocalEuler;
        var goal = Rotations.Euler(euler.X, angleSkid, euler.Z);
        Node.LocalRotation = Rotations.Slerp(Node.LocalRotation, goal, Time.Delta * SkidTurnRate);

        // Yaw reads back from 0 to 360 while a skid to the left is negative, so the two are compared the shorter way round.
        return MathF.Abs(YawDifference(Node.Euler.Y, angleSkid)) <= SkidDoneAngle;
    }

    /// <summary>The signed difference from <paramref name="from"/> to <paramref name="to"/>, in degrees from -180 to 180.</summary>
    public static float YawDifference(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f)
            d -= 360f;
        else if (d < -180f)
            d += 360f;
        return d;
    }
}
