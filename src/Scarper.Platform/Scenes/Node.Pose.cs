namespace Scarper.Platform;

// Position, rotation and scale. The world pose is worked out on demand and cached until the node or an ancestor moves.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private bool worldPoseIsStale = true;
    private Matrix4x4 worldAxes;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    // Doubles, so that a wheel keeps its place on the car to a hair when the road is 50,000 units long.
    private double worldX;
    private double worldY;
    private double worldZ;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(ref localRotation, value.LengthSquared() > 0f ? Quaternion.Normalize(value) : Quaternion.Identity);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(ref localScale, value);
    }

    /// <summary>Pitch, yaw and roll in degrees; read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            RefreshWorldPose();
            return new Vector3((float)worldX, (float)worldY, (float)worldZ);
        }
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorldPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale of this node and its ancestors, multiplied axis by axis.</summary>
    public Vector3 Scale
    {
        get
        {
            RefreshWorldPose();
            return worldScale;
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Changes whenever the world pose does, so that what is derived from it can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshWorldPose();
            return poseVersion;
        }
    }

    /// <summary>Local to world, with the world's origin moved to <paramref name="origin"/>.</summary>
    public Matrix4x4 MatrixRelativeTo(Vector3 origin)
    {
        RefreshWorldPose();
        var matrix = worldAxes;
        matrix.Translation = new Vector3((float)(worldX - origin.X), (float)(worldY - origin.Y), (float)(worldZ - origin.Z));
        return matrix;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, MatrixRelativeTo(Vector3.Zero));

    /// <summary>World to local. A node scaled to nothing has no inside, and answers its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        RefreshWorldPose();
        var offset = new Vector3((float)(world.X - worldX), (float)(world.Y - worldY), (float)(world.Z - worldZ));
        return Matrix4x4.Invert(worldAxes, out var inverse) ? Vector3.TransformNormal(offset, inverse) : Vector3.Zero;
    }

    /// <summary>Moves along the node's own axes, in world units.</summary>
    public void MoveLocal(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns about the node's own axes by Euler degrees.</summary>
    public void TurnLocal(Vector3 degrees) => LocalRotation = localRotation * Rotations.Euler(degrees);

    /// <summary>Turns on the spot about an axis given in world space.</summary>
    public void TurnAround(Vector3 worldAxis, float degrees) => Rotation = Rotations.AroundAxis(worldAxis, degrees) * Rotation;

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.Scale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0f)
            LocalScale = scale / parentScale;
    }

    private void SetLocal<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (worldPoseIsStale)
            return;

        worldPoseIsStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void RefreshWorldPose()
    {
        if (worldPoseIsStale)
            ComputeWorldPose();
    }

    private void ComputeWorldPose()
    {
        worldPoseIsStale = false;
        poseVersion++;
        worldAxes = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        if (Parent is not { } parent)
        {
            (worldX, worldY, worldZ) = (localPosition.X, localPosition.Y, localPosition.Z);
            (worldRotation, worldScale) = (localRotation, localScale);
            return;
        }

        parent.RefreshWorldPose();
        var offset = Vector3.TransformNormal(localPosition, parent.worldAxes);
        (worldX, worldY, worldZ) = (parent.worldX + offset.X, parent.worldY + offset.Y, parent.worldZ + offset.Z);
        worldAxes *= parent.worldAxes;
        worldRotation = parent.worldRotation * localRotation;
        worldScale = parent.worldScale * localScale;
    }
}
