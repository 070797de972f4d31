using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Scarper.Platform;

/// <summary>
/// Moves the rigid bodies that are not kinematic. The solver only ever holds those bodies and the solid colliders near them,
/// so a run without a wreck costs nothing. The scene stays the truth: poses are copied in before a step and out after it.
/// </summary>
internal sealed partial class Dynamics : IBroadPhaseFilter, IDisposable
{
    /// <summary>Fastest spin handed to the solver, in radians a second.</summary>
    private const float MaxSpin = 7f;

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

        // The solver meets the pairs that touch in an order that its hashing draws afresh in every process, and in its
        // regular mode the contacts are solved in that order: a wreck that lands on two floors at once flew a hair
        // differently from one run of the program to the next, and from there the whole game parted. In the
        // deterministic mode the outcome no longer hangs on that order.
        world ??= new World
        {
            Gravity = Physics.Gravity,
            BroadPhaseFilter = this,
            SubstepCount = 2,
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
        };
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
