namespace Scarper.Platform;

/// <summary>
/// Makes the colliders on and below its node look for contacts. While it is not kinematic it also moves the node under
/// physics, in the shape of the node's own collider; with a trigger for a collider it falls through everything.
/// </summary>
public sealed class RigidBody : Component
{
    private readonly Roster<RigidBody>.Slot slot;

    public RigidBody() => slot = new(this);

    /// <summary>Moved by code alone. Pushes are ignored, and turning it on ends all motion.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshMembership();
        }
    } = true;

    public bool UsesGravity { get; set; }

    public float Mass { get; init; } = 1f;

    public float Friction { get; init; } = 0.6f;

    /// <summary>0 lands dead; 1 bounces back to the height it fell from.</summary>
    public float Bounciness { get; init; } = 0.15f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal static Roster<RigidBody> Moving { get; } = new();

    /// <summary>Spin impulses that wait for the solver, which knows the body's inertia.</summary>
    internal Vector3 PendingSpin { get; set; }

    internal bool IsMoving => slot.Index >= 0;

    protected override bool Ticks => false;

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>A force that acts for one step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.StepTime);

    /// <summary>An angular impulse about the world's axes.</summary>
    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            PendingSpin += impulse;
    }

    protected internal override Component Copy() =>
        new RigidBody { IsKinematic = IsKinematic, UsesGravity = UsesGravity, Mass = Mass, Friction = Friction, Bounciness = Bounciness };

    protected override void OnEnabled() => RefreshMembership();

    protected override void OnDisabled()
    {
        RefreshMembership();
        Halt();
    }

    private void RefreshMembership()
    {
        if (IsLive && !IsKinematic)
            Moving.Add(slot);
        else
            Moving.Remove(slot);

        if (IsKinematic)
            Halt();
    }

    private void Halt() => Velocity = AngularVelocity = PendingSpin = Vector3.Zero;
}
