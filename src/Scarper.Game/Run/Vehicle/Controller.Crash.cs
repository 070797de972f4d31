using Scarper.Game.Hazards;

namespace Scarper.Game.Run;

// The wreck: the body volume turns solid and the rigid body is thrown away from the hit, spinning. Driving is
// kinematic; physics only ever throws.
public partial class Controller
{
    private const float CrashLift = 1f;

    /// <summary>The push upward when the wreck first has to be lifted out of a hazard it sank into.</summary>
    private const float CrashLiftOutOfHazard = 3f;

    /// <summary>Share of a hazard's length either side of its position that is tested for lying inside the vehicle.</summary>
    private const float HazardProbeShare = 2.5f;

    /// <summary>Factor of the crash push, and its value when the crash physics is off.</summary>
    public float forceMag = 1f;

    public float forceMagDefault = 0.5f;

    /// <summary>Set by the hazard rules when the hit came from above.</summary>
    public float forceMagAir = 3f;

    public Vector3 torqueMag = new(5f, 0f, 2f);
    public Vector3 torqueMagDefault = new(2.5f, 0f, 1f);

    /// <summary>The spin of a police car that skids.</summary>
    public Vector3 torqueMagSkid = new(0f, 2f, 0f);

    public void SetForceMag(float f) => forceMag = f;

    public float GetForceMagAir() => forceMagAir;

    public void SetTorqueMag(Vector3 torque) => torqueMag = torque;

    public Vector3 GetTorqueMagSkid() => torqueMagSkid;

    public bool PhysicsEnabled() => Node.Get<RigidBody>() is { IsKinematic: false };

    public void EnablePhysics()
    {
        if (Node.Get<RigidBody>() is not { IsKinematic: true } body)
            return;

        GetBoxCollider()?.IsTrigger = false;
        body.UsesGravity = true;
        body.IsKinematic = false;

        float lift = CrashLift;
        if (ObstacleInsideBounds() is { } sunkInto)
        {
            float height = sunkInto.GetBoxMax().Y + GetBoxCenter().Y + GetBoxHalfSize().Y;
            Node.Position = Node.Position with { Y = height };
            lift = CrashLiftOutOfHazard;
        }

        body.AddImpulse(new Vector3(-hitDir.X, lift, -hitDir.Z) * forceMag);
        float sign = hitDir.X < 0f || Node.Euler.Y > 180f ? -1f : 1f;
        body.AddTorqueImpulse(torqueMag with { Z = sign * torqueMag.Z });
    }

    public void DisablePhysics()
    {
        if (Node.Get<RigidBody>() is { IsKinematic: false } body)
        {
            GetBoxCollider()?.IsTrigger = true;
            body.UsesGravity = false;
            body.IsKinematic = true;
            obstacleHit?.Get<ObstacleType>()?.EnableRampGround();
        }

        forceMag = forceMagDefault;
        torqueMag = torqueMagDefault;
    }

    /// <summary>For the player: the first hazard or police car whose middle or either end lies inside the vehicle's box.</summary>
    public Item? ObstacleInsideBounds()
    {
        if (!IsPlayer)
            return null;

        foreach (var node in ActiveHazards())
        {
            if (node.Get<Item>() is { } item && LiesInside(item))
                return item;
        }

        // The wreck may also have sunk into a police car, the XL car included.
        foreach (var node in RandomPoliceCars())
        {
            if (node.Get<Item>() is { } item && LiesInside(item))
                return item;
        }

        return EnemyManager.Instance?.SpecialEnemyObject?.Get<Item>() is { } xl && LiesInside(xl) ? xl : null;
    }

    private bool LiesInside(Item item)
    {
        var pos = item.Node.Position;
        float reach = item.GetBoxSize().Z / HazardProbeShare;
        float centre = item.GetBoxCenter().Z;
        return InsideBounds(pos) || InsideBounds(pos with { Z = pos.Z + centre + reach })
            || InsideBounds(pos with { Z = pos.Z + centre - reach });
    }
}
