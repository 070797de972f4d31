using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Scarper.Platform;

/// <summary>
/// Moves the rigid bodies that are not kinematic. The solver only ever holds those bodies and the solid colliders near them,
/// so a run without a wreck costs nothing. The scene stays the truth: poses are copied in before a step and out after it.
/// </summary>
internal sealed class Dynamics : IBroadPhaseFilter, IDisposable
{
    /// <summary>Solid colliders this near to a moving body are handed to the solver.</summary>
    private const float Neighbourhood = 2f;

    /// <summary>The solver's origin follows the action in hops of this length, to keep its floats precise on a long road.</summary>
    private const float OriginHop = 512f;

    private const float MaxSpin = 7f;
    private const float SmallestSize = 0.02f;

    private readonly List<Twin> twins = [];
    private World? world;
    private Vector3 origin;

    /// <summary>The solver's copy of a moving body, or of a fixed collider when <paramref name="Body"/> is missing.</summary>
    private sealed record Twin(Node Node, Collider? Collider, RigidBody? Body, SolverBody Solver, Vector3 Size)
    {
        public int SeenPose { get; set; } = -1;

        public bool IsNeeded { get; set; }
    }

    public void Step()
    {
        if (RigidBody.Moving.Count == 0 && twins.Count == 0)
            return;

        world ??= new World { Gravity = Physics.Gravity, BroadPhaseFilter = this, SubstepCount = 2, AllowDeactivation = false };
        foreach (var twin in twins)
            twin.IsNeeded = false;
        foreach (var body in RigidBody.Moving)
            Include(body);
        DropUnneeded();

        foreach (var twin in twins)
            CopyIn(twin);
        world.Step(Time.StepTime, multiThread: false);
        foreach (var twin in twins)
            CopyOut(twin);
    }

    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        SolidTwin(a) is { } first && SolidTwin(b) is { } second && Physics.LayersMeet(first.Node.Layer, second.Node.Layer);

    public void Dispose() => world?.Dispose();

    private static Twin? SolidTwin(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.Tag: Twin { Collider: { IsLive: true, IsTrigger: false } } twin } ? twin : null;

    private void Include(RigidBody body)
    {
        var own = body.Node.Get<Collider>();
        Keep(body.Node, own, body);
        if (own is not { IsLive: true, IsTrigger: false })
            return;

        var near = new Bounds(own.Bounds.Min - new Vector3(Neighbourhood), own.Bounds.Max + new Vector3(Neighbourhood));
        foreach (var other in Collider.All)
        {
            if (!other.IsTrigger && Physics.LayersMeet(body.Node.Layer, other.Node.Layer) && other.Bounds.Overlaps(near)
                && other.Body is not { IsMoving: true })
            {
                Keep(other.Node, other, body: null);
            }
        }
    }

    private void Keep(Node node, Collider? collider, RigidBody? body)
    {
        var size = Vector3.Max((collider?.Volume.HalfSize ?? new Vector3(0.5f)) * 2f, new Vector3(SmallestSize));
        foreach (var known in twins)
        {
            if (known.Node == node && known.Collider == collider && known.Body == body && known.Size == size)
            {
                known.IsNeeded = true;
                return;
            }
        }

        var solver = world!.CreateRigidBody();
        solver.AddShape(collider is SphereCollider ? new SphereShape(size.X / 2f) : new BoxShape(size));
        solver.Friction = body?.Friction ?? 0f;
        solver.Restitution = body?.Bounciness ?? 0f;
        if (body is null)
        {
            solver.MotionType = MotionType.Static;
        }
        else
        {
            solver.SetMassInertia(body.Mass);
            FollowWithOrigin(node.Position);
        }

        var twin = new Twin(node, collider, body, solver, size) { IsNeeded = true };
        solver.Tag = twin;
        twins.Add(twin);
    }

    private void FollowWithOrigin(Vector3 action)
    {
        if (Vector3.Distance(action, origin) < OriginHop)
            return;

        origin = Vector3.Round(action / OriginHop) * OriginHop;
        foreach (var twin in twins)
            twin.SeenPose = -1;
    }

    private void DropUnneeded()
    {
        for (int i = twins.Count - 1; i >= 0; i--)
        {
            if (twins[i].IsNeeded)
                continue;

            world!.Remove(twins[i].Solver);
            twins.RemoveAt(i);
        }
    }

    private void CopyIn(Twin twin)
    {
        var (node, collider, body, solver, _) = twin;
        if (twin.SeenPose != node.PoseVersion)
        {
            solver.Position = (collider?.Volume.Center ?? node.Position) - origin;
            solver.Orientation = node.Rotation;
        }

        if (body is null)
            return;

        // A body that has not yet been stepped has no world inertia, so the impulse is worked out in its own axes.
        JVector localSpin = Quaternion.Conjugate(node.Rotation).Rotate(body.PendingSpin);
        var spin = body.AngularVelocity + node.Rotation.Rotate(JVector.Transform(localSpin, solver.InverseInertia));
        solver.AngularVelocity = spin.Length() > MaxSpin ? spin.Normalized() * MaxSpin : spin;
        solver.Velocity = body.Velocity;
        solver.AffectedByGravity = body.UsesGravity;
        body.PendingSpin = Vector3.Zero;
    }

    private void CopyOut(Twin twin)
    {
        var (node, collider, body, solver, _) = twin;
        if (body is not null)
        {
            node.Rotation = solver.Orientation;
            var toCenter = collider is null ? Vector3.Zero : node.Rotation.Rotate(collider.LocalCenter * node.Scale);
            node.Position = origin + ((Vector3)solver.Position - toCenter);
            body.Velocity = solver.Velocity;
            body.AngularVelocity = solver.AngularVelocity;
        }

        twin.SeenPose = node.PoseVersion;
    }
}
