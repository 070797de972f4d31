using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Scarper.Platform;

// Which bodies and colliders the solver holds this step: every moving body and the solid colliders around it; the
// rest are dropped, and the solver's origin hops along behind the action.
internal sealed partial class Dynamics
{
    /// <summary>Solid colliders this near to a moving body are handed to the solver.</summary>
    private const float Neighbourhood = 2f;

    /// <summary>The solver's origin follows the action in hops of this length, to keep its floats precise on a long road.</summary>
    private const float OriginHop = 512f;

    /// <summary>Least side of a solver shape, in units, so that a flat collider still has some thickness.</summary>
    private const float SmallestSize = 0.02f;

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
}
