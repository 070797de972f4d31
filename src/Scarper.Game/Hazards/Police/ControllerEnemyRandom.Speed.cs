using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// The forward speed: slow while waiting for the player, keeping pace once alongside, and a skid to a halt when the
// player crashes.
public sealed partial class ControllerEnemyRandom
{
    private const float SkidWaitMin = 0.1f;
    private const float SkidWaitMax = 0.5f;

    /// <summary>At or below this speed the skidding car stops.</summary>
    private const float SkidStopSpeed = 5f;

    /// <summary>Steps over which the skid would take the whole of its starting speed away.</summary>
    private const float SkidSteps = 50f;

    private const int SkidAngleMin = 30;
    private const int SkidAngleMax = 60;
    private const float SkidTurnRate = 10f;

    /// <summary>Share of <see cref="speedAdd"/> by which a car ahead in the run's first minute falls back each step.</summary>
    private const float DropBackShare = 0.1f;

    public override void UpdateSpeed()
    {
        if (RunState is not { } run)
            return;

        if (run.Life <= 0f)
            SkidSpeed();
        else if (reachingPlayer)
            ReachingSpeed(run);
        else
            AlongsideSpeed(run);
    }

    private void SkidSpeed()
    {
        if (skidTime < 0f)
        {
            skidTime = Time.Now;
            skidWait = Rng.Float(SkidWaitMin, SkidWaitMax);
        }

        if (Time.Now - skidTime < skidWait)
            return;

        Skid();
        if (speedMove <= SkidStopSpeed)
        {
            hitDir = Vector3.Zero;
            torqueMag = torqueMagSkid;
            Stop(Vector3.Zero);
            return;
        }

        if (speedEnd < 0f)
            speedEnd = speedMove;
        speedMove -= speedEnd / SkidSteps;
    }

    private void ReachingSpeed(GameAttribute run)
    {
        float playerZ = Player?.Node.Position.Z ?? zPlayer;
        zReach += playerZ - zPlayer;
        zPlayer = playerZ;
        if (Node.Position.Z <= zReach)
        {
            reachingPlayer = reachingPlayerBlocked = false;
            reachedPlayerTime = Game?.RaceTime ?? 0f;
            return;
        }

        // Blocked, or with a ramp or a crossroad ahead, the car speeds up to keep out of trouble.
        float s = run.GetSpeedWithoutEffects();
        if (reachingPlayerBlocked || CheckFrontRamp(Node.Position) is not null || IsRamp()
            || IsNearCrossRoad(Game?.NearCrossDistBefore ?? 0f, Game?.NearCrossDistAfter ?? 0f))
        {
            speedMove = MathF.Min(s, speedMove + 2f * speedAdd);
        }
        else
        {
            float target = Game is { Tutorial: true } ? s / 3f : s / 2f;
            speedMove = MathF.Max(target, speedMove - speedAdd);
        }
    }

    private void AlongsideSpeed(GameAttribute run)
    {
        var game = Game;
        float target = MathF.Min(run.Speed, run.GetSpeedWithoutEffects());
        bool earlyRace = game is { Tutorial: false } && game.RaceTime < game.EnemyStayTime;
        if (earlyRace && game!.RaceTime - reachedPlayerTime > game.EnemyStayDuration)
            speedMove -= DropBackShare * speedAdd;
        else if (target > speedMove + speedAdd)
            speedMove += 2f * speedAdd;
        else
            speedMove = target;
    }

    /// <summary>One step of the death skid: the car turns toward a yaw drawn away from the nearer kerb.</summary>
    public void Skid() => PoliceSkid.Turn(Node, positionStand, ref angleSkid, SkidAngleMin, SkidAngleMax, SkidTurnRate);
}
