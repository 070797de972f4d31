namespace Scarper.Game.Run;

// Driving off the edge of something that carries a fall marker (a container roof, a platform): the nose tips down
// along a short parabola, and a real drop pays points on landing.
public partial class Controller
{
    private const float FallFlight = 2f;

    public bool obstacleFall;

    public void ObstacleFall(Hazards.ObstacleFall obs)
    {
        obstacleFall = true;
        currRot = Quaternion.Identity;
        newRot = Rotations.Euler(obs.fallRot);
        (parabDir, tParab, t) = (Vector3.Zero, 0f, 0f);
    }

    public void UpdateObstacleFall()
    {
        if (!obstacleFall)
            return;

        if (!isGrounded)
        {
            ParabJump(FallFlight);
            animatorController?.CharacterFall();
            return;
        }

        // Ground again in the very next step is no drop at all.
        if (t > 0f)
        {
            Land(Game?.ScoreAddFall ?? 0f, "FALL\n+");
        }

        ObstacleFallReset();
    }

    public void ObstacleFallReset()
    {
        Level();
        if (groundHeight != nullFloat)
            SetHeightOnGround(0f);
        currRot = newRot = Node.LocalRotation;
        parabDir = Vector3.Zero;
        obstacleFall = false;
        ShowShadow(true);
    }
}
