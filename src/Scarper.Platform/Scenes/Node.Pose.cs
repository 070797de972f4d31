namespace Scarper.Platform;

// Position, rotation and scale, set and read in the node's own space or the world's, and moves relative to the node.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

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
}
