namespace Scarper.Platform;

/// <summary>A shape that rays hit and that other colliders touch. It moves, turns and scales with its node.</summary>
public abstract class Collider : Component
{
    private readonly Roster<Collider>.Slot slot;
    private int measuredPose = -1;
    private Volume volume;
    private Bounds bounds;

    private protected Collider() => slot = new(this);

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the world, as the node stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    /// <summary>The rigid body on this node or the nearest ancestor that has one.</summary>
    public RigidBody? Body => Node.GetInParents<RigidBody>();

    internal static Roster<Collider> All { get; } = new();

    internal abstract Vector3 LocalCenter { get; }

    internal ref readonly Volume Volume
    {
        get
        {
            Measure();
            return ref volume;
        }
    }

    /// <summary>Counts how often the collider came alive, which tells a pooled object's next placement from its last.</summary>
    internal int Life { get; private set; }

    /// <summary>Where the last step saw it.</summary>
    internal Vector3? LastCenter { get; set; }

    protected override bool Ticks => false;

    /// <summary>Casts a ray at this collider alone. A ray that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        direction = direction.Normalized();
        if (IsLive && Volume.Raycast(origin, direction) is { } distance && distance <= maxDistance)
        {
            hit = new RayHit(this, origin + direction * distance, distance);
            return true;
        }

        hit = default;
        return false;
    }

    protected override void OnEnabled()
    {
        All.Add(slot);
        Life++;
        LastCenter = null;
    }

    protected override void OnDisabled() => All.Remove(slot);

    private protected abstract Volume Place();

    private protected Volume PlaceBox(Vector3 center, Vector3 size) =>
        new(Node.TransformPoint(center), Node.Rotation, Vector3.Abs(size * Node.Scale) / 2f, IsSphere: false);

    private void Measure()
    {
        if (measuredPose == Node.PoseVersion)
            return;

        measuredPose = Node.PoseVersion;
        volume = Place();
        bounds = volume.Bounds;
    }
}

/// <summary>A box, given in its node's own space.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size) : Collider
{
    public Vector3 Center => center;

    public Vector3 Size => size;

    internal override Vector3 LocalCenter => center;

    protected internal override Component Copy() => new BoxCollider(center, size) { IsTrigger = IsTrigger };

    private protected override Volume Place() => PlaceBox(center, size);
}

/// <summary>A sphere, given in its node's own space.</summary>
public sealed class SphereCollider(Vector3 center, float radius) : Collider
{
    internal override Vector3 LocalCenter => center;

    protected internal override Component Copy() => new SphereCollider(center, radius) { IsTrigger = IsTrigger };

    private protected override Volume Place()
    {
        var scale = Vector3.Abs(Node.Scale);
        float worldRadius = radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Volume(Node.TransformPoint(center), Node.Rotation, new Vector3(worldRadius), IsSphere: true);
    }
}

/// <summary>The box that just holds a mesh.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    internal override Vector3 LocalCenter => mesh.Bounds.Center;

    protected internal override Component Copy() => new MeshCollider(mesh) { IsTrigger = IsTrigger };

    private protected override Volume Place() => PlaceBox(mesh.Bounds.Center, mesh.Bounds.Size);
}
