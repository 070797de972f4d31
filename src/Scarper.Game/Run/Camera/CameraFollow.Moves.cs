namespace Scarper.Game.Run;

// How the camera closes in after the intro, follows the vehicle, and shakes.
public sealed partial class CameraFollow
{
    // The glide gains this much per frame on the vehicle, whatever the frame time.
    private const float GlideGain = 0.051f;
    private const float GlideBlendGrowth = 0.017f;
    private const float ShakeLength = 0.2f;
    private const float ShakeWidth = 0.05f;

    private float tx;
    private float ty;
    private bool shake;
    private float countShake;

    public bool IsShaking => shake;

    /// <summary>A hit shakes the camera sideways for a moment; a hit during a shake adds nothing.</summary>
    public void ActiveShake()
    {
        if (shake)
            return;

        shake = true;
        countShake = 0f;
    }

    private Vector3 Goal => Target!.Position + new Vector3(0f, Height, TargetDistance);

    private void Glide()
    {
        var goal = Goal;
        float step = Target!.Position.Z - targetPosAnt.Z + GlideGain;
        if (goal.Z > posCamera.Z + step)
        {
            posCamera.X = Maths.Lerp(posCamera.X, goal.X, tx);
            posCamera.Y = Maths.Lerp(posCamera.Y, goal.Y, ty);
            tx += GlideBlendGrowth;
            ty += GlideBlendGrowth;
            posCamera.Z += step;
        }
        else if (IsLookingForward())
        {
            // The run starts only once the camera faces the road, even if it reached its place earlier.
            Start = false;
            posCamera = goal;
        }
    }

    private void Follow(float speed)
    {
        var goal = Goal;
        posCamera.X = Maths.Lerp(posCamera.X, goal.X, FollowRate * Time.Delta);
        if (shake)
        {
            if (countShake <= ShakeLength)
            {
                countShake += Time.SmoothDelta;
                posCamera.X += Rng.Float(-ShakeWidth, ShakeWidth);
            }
            else
            {
                shake = false;
            }
        }

        posCamera.Y = Maths.Lerp(posCamera.Y, goal.Y, FollowRate * Time.Delta);

        // At 1 unit a second or more the camera sits at its place along the road; slower, it lags, and at rest it stays.
        posCamera.Z = Maths.Lerp(posCamera.Z, goal.Z, speed);
    }
}
