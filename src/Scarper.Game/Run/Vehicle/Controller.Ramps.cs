using Scarper.Game.Hazards;

namespace Scarper.Game.Run;

// Riding a ramp: the climb tilts the vehicle to the slope, and off its end the vehicle flies a parabola, either back to
// the road or onto a platform (a bus roof) from which it drives off again. A landing pays points.
public partial class Controller
{
    /// <summary>Highest ground that still counts as the road; anything higher is a platform.</summary>
    private const float RoadHeight = 0.1f;

    /// <summary>How far below the box's bottom the vehicle still clings to the slope.</summary>
    private const float RampCling = 0.1f;

    private const float RampRayLength = 10f;

    private const float PlainFlight = 1f;
    private const float PlatformFlight = 2f;

    /// <summary>The ramp being ridden; kept after the ride.</summary>
    public Ramp? ramp;

    public bool rampIn, rampOut, rampPlatformIn, rampPlatformOut;
    public bool jumpedOffRamp, passedPlatform, jumpedPlatform, rampCancel;

    /// <summary>Start and end of the current ramp or fall turn, and how far along it is, 0 to 1.</summary>
    public Quaternion currRot, newRot;

    public float t;

    public bool IsRamp() => rampIn || rampOut;

    public void RampCancel() => rampCancel = true;

    public void TriggerRampIn(Ramp r)
    {
        ramp = r;
        RampIn();
    }

    public void TriggerRampOut(Ramp r)
    {
        ramp = r;
        RampOut();
    }

    public void RampIn()
    {
        if (IsRamp())
        {
            Node.LocalRotation = ramp!.GetRampRot();
            parabDir = Vector3.Zero;
        }

        (rampIn, rampOut) = (true, false);
        (currRot, newRot, t) = (Node.LocalRotation, ramp!.GetRampRot(), 0f);
    }

    public void RampOut()
    {
        (rampIn, rampOut) = (false, true);
        (currRot, newRot) = (ramp!.GetRampRot(), ramp.GetRampInvRot());
        (parabDir, tParab, t) = (Vector3.Zero, 0f, 0f);
        rampPlatformIn = ramp.PlatformAfterRamp();
        rampPlatformOut = jumpedOffRamp = passedPlatform = jumpedPlatform = false;
    }

    public void UpdateRamp()
    {
        if (rampIn)
            UpdateRampIn();
        if (rampOut)
            UpdateRampOut();
    }

    public void UpdateRampIn()
    {
        // A lane change on the slope turns the climb into the flight at once.
        if (changeLane1Half || changeLaneDetected || PassedGroundRamp())
        {
            RampOut();
            return;
        }

        if (t <= 1f)
        {
            Node.LocalRotation = Rotations.Slerp(currRot, newRot, t);
            t += (Run?.Speed ?? speedMove) * (Time.Delta * 10f) * 0.125f;
        }
    }

    public bool PassedGroundRamp()
    {
        if (ramp is null)
            return true;

        Vector3 min = ramp.GetGroundRampMin(), max = ramp.GetGroundRampMax(), p = Node.Position;
        return p.Z > max.Z || p.X < min.X || p.X > max.X;
    }

    /// <summary>Sets the vehicle level, and on the ground without the usual offset.</summary>
    public void RampReset()
    {
        Level();
        if (groundHeight != nullFloat)
            SetHeightOnGround(0f);
        currRot = newRot = Node.LocalRotation;
        parabDir = Vector3.Zero;
        rampIn = rampOut = rampPlatformIn = rampPlatformOut = false;
        jumpedOffRamp = passedPlatform = jumpedPlatform = rampCancel = false;
        ShowShadow(true);
    }

    private void Level() => Node.LocalRotation = Quaternion.Identity;

    /// <summary>A landing off a ramp or a drop: points for the player, a burst of dust, and back to driving.</summary>
    private void Land(float points, string text)
    {
        if (IsPlayer)
            Run?.ScoreAdd(points, text);
        particles?.EnableFallRamp();
        particles?.EnableBillFall();
        enemyParticles?.EnableFallRamp();
        PlayAudible(SoundNames.FallRamp);
        RunAgain();
    }

    private void RunAgain()
    {
        animatorController?.CharacterRun();
        UpdateAnimationSpeed(1f);
    }
}
