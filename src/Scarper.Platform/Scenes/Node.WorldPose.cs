namespace Scarper.Platform;

// The world pose is worked out on demand and cached until the node or an ancestor moves.
public sealed partial class Node
{
    private bool worldPoseIsStale = true;
    private Matrix4x4 worldAxes;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    // Doubles, so that a wheel keeps its place on the car to a hair when the road is 50,000 units long.
    private double worldX;
    private double worldY;
    private double worldZ;
    private int poseVersion;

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
