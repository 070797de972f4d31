using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// When the player crashes, the follower gives up its chase, skids a few degrees toward the road and is thrown.
public sealed partial class ControllerEnemyFollow
{
    public const string DeathRoutine = "FollowerDeath";

    private const int SkidAngleMin = 5;
    private const int SkidAngleMax = 10;
    private const float SkidTurnRate = 40f;

    /// <summary>The skid is done once the yaw is within this many degrees of its goal.</summary>
    private const float SkidDoneAngle = 1f;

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
        PoliceSkid.Turn(Node, positionStand, ref angleSkid, SkidAngleMin, SkidAngleMax, SkidTurnRate);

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
