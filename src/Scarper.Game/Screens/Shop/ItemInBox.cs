/*
 * Animates a prize model each time its node is switched on. OnCreated records the resting rotation
 * and full scale, OnEnabled rewinds to a tiny model at that rotation, and Step then runs turning
 * and growing side by side. The two end independently, growth by size and turning by time and
 * angle.
 */
namespace Scarper.Game.Screens;

/// <summary>A box prize model: grows in from almost nothing while it spins, then turns slowly until it faces front again.</summary>
public sealed class ItemInBox : Component
{
    private const float SpinWhileGrowing = 200f, SpinAfter = 60f, FacingTolerance = 10f, GrowthPerStep = 0.02f;

    private static readonly Vector3 MinimumScale = new(0.01f, 0.01f, 0.01f);

    /// <summary>Seconds after which it stops turning as soon as it faces front.</summary>
    public float rotDuration = 7f;

    public float rotTime;

    private Quaternion initialRotation;
    private Vector3 initialScale;
    private bool rotating, growing;

    public bool IsTurning => rotating;

    protected override void OnCreated()
    {
        initialRotation = Node.Rotation;
        initialScale = Node.LocalScale;
        Node.LocalScale = MinimumScale;
    }

    protected override void OnEnabled()
    {
        rotTime = Time.Now;
        Node.Rotation = initialRotation;
        rotating = true;
        Node.LocalScale = MinimumScale;
        growing = true;
    }

    protected override void Step()
    {
        if (rotating)
        {
            float degrees = Time.Delta * (growing ? SpinWhileGrowing : SpinAfter);
            Node.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
            // Time alone does not stop it: at 60 degrees a second a full turn takes 6 seconds, so
            // it may run on for nearly that long until it is within 10 degrees of the front.
            if (Time.Now - rotTime > rotDuration && AngleDegrees(Node.Rotation, initialRotation) < FacingTolerance)
                rotating = false;
        }

        if (!growing)
            return;
        // With a full scale of 1, 49 steps take it from 0.01 to 0.99, and the next sets exactly 1
        // instead of overshooting.
        if (initialScale.Y > Node.LocalScale.Y + GrowthPerStep)
        {
            Node.LocalScale += Vector3.One * GrowthPerStep;
            return;
        }

        Node.LocalScale = initialScale;
        growing = false;
    }

    private static float AngleDegrees(Quaternion a, Quaternion b)
    {
        // A quaternion and its negative are the same rotation, hence Abs; Min keeps rounding above
        // 1 from making Acos return NaN.
        float dot = Math.Min(1f, MathF.Abs(Quaternion.Dot(a, b)));
        return 2f * MathF.Acos(dot) * 180f / MathF.PI;
    }
}
