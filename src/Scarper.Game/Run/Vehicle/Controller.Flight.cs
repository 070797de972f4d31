using Scarper.Game.Progress;

namespace Scarper.Game.Run;

// Coming off a ramp: cling to the slope until its end, then fly, to the road or to a platform and off it again.
public partial class Controller
{
    /// <summary>Sine of 10 degrees: the upward share of a flight's start.</summary>
    private const float FlightLift = 0.1736482f;

    private const float FlightGravity = 9.8f;

    /// <summary>Rate of the turn toward the descending attitude in flight, per second and flight rate.</summary>
    private const float FlightTurnRate = 0.7f;

    /// <summary>Velocity of the parabolic flight, added to the forward move; zero when not flying.</summary>
    public Vector3 parabDir;

    public float tParab;

    public void UpdateRampOut()
    {
        if (!jumpedOffRamp && WaitForJumpOffRamp())
        {
            ClingToRamp();
            return;
        }

        if (ramp!.PlatformAfterRamp() && (!rampCancel || rampPlatformOut))
        {
            if (rampPlatformIn)
            {
                if (!isGrounded)
                {
                    ParabJump(PlatformFlight);
                    RunAgain();
                }
                else if (groundHeight > RoadHeight)
                {
                    LandedOnPlatform();
                    RunAgain();
                }
                else
                    LandOffRamp(Game?.ScoreAddRampBus ?? 0f, "RAMP BUS\n+");
                return;
            }

            if (!rampPlatformOut || (!jumpedPlatform && WaitForJumpOffPlatform()))
                return;

            if (!isGrounded)
            {
                ParabJump(PlatformFlight);
                animatorController?.CharacterFall();
            }
            else
                LandOffRamp(Game?.ScoreAddRampBus ?? 0f, "RAMP BUS\n+");
            return;
        }

        if (!isGrounded)
            ParabJump(PlainFlight);
        else
            LandOffRamp(Game?.ScoreAddRamp ?? 0f, "RAMP\n+");
    }

    public bool WaitForJumpOffRamp()
    {
        Node.LocalRotation = currRot;
        if (!PassedGroundRamp() || isGrounded)
            return true;

        jumpedOffRamp = true;
        t = 0f;
        return false;
    }

    // The vehicle keeps to the slope: put back onto the surface below it whenever that lies just under the box's
    // bottom or above it. The ray starts at the box's centre, which never sinks into the slope.
    private void ClingToRamp()
    {
        if (ramp?.GetRamp()?.Get<Collider>() is not { } slope)
            return;

        var up = Node.Up;
        var centre = Node.Position + up * GetBoxCenter().Y;
        if (!slope.Raycast(centre, -up, RampRayLength, out var hit))
            return;

        var bottom = centre - up * GetBoxHalfSize().Y;
        float rise = Vector3.Dot(hit.Point - bottom, up);
        if (rise >= -RampCling)
            Node.Position += up * rise;
    }

    public void ParabJump(float speedJump)
    {
        ShowShadow(false);
        ParabolicMove(speedJump);
        if (t <= 1f)
        {
            Node.LocalRotation = Rotations.Slerp(currRot, newRot, t);
            t += Time.Delta * FlightTurnRate * speedJump;
        }
    }

    public void ParabolicMove(float factor)
    {
        parabDir.Z = 0f;
        parabDir.Y = tParab * FlightLift - FlightGravity * 0.5f * tParab * tParab;
        tParab += Time.Delta * factor;
    }

    private void LandOffRamp(float points, string text)
    {
        Land(points, text);
        if (IsPlayer)
            Missions.Instance?.OnPlayerJumpsRamp();
        RampReset();
    }
}
