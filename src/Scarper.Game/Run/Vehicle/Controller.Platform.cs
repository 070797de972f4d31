namespace Scarper.Game.Run;

// A ramp with a platform after it (a bus roof): the car lands on the platform, drives along it, and drives off its
// end into a second flight.
public partial class Controller
{
    public bool WaitForJumpOffPlatform()
    {
        if (passedPlatform)
        {
            if (isGrounded)
                return true;
            jumpedPlatform = true;
            return false;
        }

        bool onPlatform = Physics.Raycast(Node.Position, -Node.Up, RampRayLength, groundMask, out var hit)
            && RampOf(hit.Collider.Node) is { groundPlatform: true };
        if (!onPlatform)
            passedPlatform = true;
        return true;
    }

    public void LandedOnPlatform()
    {
        Level();

        // Set down on the roof, so that the car neither hovers over it nor sinks into it while it drives along.
        SetHeightOnGround(0f);
        (currRot, newRot) = (Node.LocalRotation, ramp!.GetRampInvRot());
        (tParab, t, parabDir) = (0f, 0f, Vector3.Zero);
        (rampPlatformIn, rampPlatformOut) = (false, true);
        ShowShadow(true);
    }
}
