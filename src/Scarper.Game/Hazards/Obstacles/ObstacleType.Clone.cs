using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// A smashed hazard flies away as a copy of its model while the hazard itself leaves the road. A copy with a rigid body
// is thrown by physics; one without flies a short arc of its own.
public partial class ObstacleType
{
    private const float ThrowSideways = 0.1f;

    /// <summary>Speed and lifetime of the copy flung toward the camera by a smash or a shield.</summary>
    private const float SmashMagnitude = 50f;

    private const float SmashLifetime = 2f;

    /// <summary>A kinematic copy moves this share of the magnitude per frame.</summary>
    private const float KinematicStepShare = 1f / 80f;

    /// <summary>sin 10°: the rise of the kinematic arc.</summary>
    private const float ArcRise = 0.1736482f;

    /// <summary>Seconds after which a thrown physics copy turns solid and lands on the road.</summary>
    private const float LandAfter = 1f;

    /// <summary>Kept forever by the caller rather than destroyed after a time.</summary>
    public const float KeepForever = -1f;

    public Node? clon;
    public Vector3 throwDir;
    public float throwMag, throwTorque, tParab;

    protected void FlingTowardCamera()
    {
        var camera = CameraFollow.Instance?.Node.Position ?? Node.Position - Vector3.UnitZ;
        ThrowClon(this, camera - Node.Position, SmashMagnitude, 0f, SmashLifetime, false);
    }

    public void ThrowClon(Item it, Vector3 dir, float magnitude, float torque, float timeDestroy, bool clonPhysics)
    {
        dir = dir.Normalized();
        dir.X = Math.Clamp(dir.X, -ThrowSideways, ThrowSideways);

        var source = clonPhysics ? it.Node : LastThrowModel(it.Node) ?? it.Node;
        var copy = source.Copy();
        copy.SetLayerOfAll(Layers.Throw);
        copy.Spawn();
        clon = copy;

        throwTime = Time.Now;
        copy.Get<ObstacleType>()?.throwTime = throwTime;
        if (timeDestroy != KeepForever)
            copy.Destroy(timeDestroy);

        if (copy.Get<RigidBody>() is { } body)
        {
            body.IsKinematic = false;
            body.UsesGravity = true;
            body.AddImpulse(dir * magnitude);
            body.AddTorqueImpulse(Node.Right * torque);
        }
        else
            (throwDir, throwMag, throwTorque, tParab) = (dir, magnitude * KinematicStepShare, torque, 0f);

        copy.GetInChildren<ClipPlayer>()?.Enabled = false;
        it.HideObj();
    }

    public void ThrowingClon()
    {
        if (!clon.Exists())
        {
            clon = null;
            return;
        }

        if (clon.Get<RigidBody>() is null)
        {
            clon.Position += throwDir * throwMag;
            clon.TurnAround(Node.Right, throwTorque);
            clon.Position += Vector3.UnitY * (tParab * ArcRise - tParab * tParab * 0.5f);
            tParab += Time.Delta;
        }
        else if (Time.Now - throwTime > LandAfter && clon.Get<Collider>() is { } collider)
            collider.IsTrigger = false;
    }

    private static Node? LastThrowModel(Node root) =>
        root.SelfAndDescendants().Skip(1).LastOrDefault(static node => node.Tag == Tags.ThrowModel);
}
