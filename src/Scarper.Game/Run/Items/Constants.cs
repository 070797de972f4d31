namespace Scarper.Game;

/// <summary>Vectors that the road items hand out often enough to be worth naming once.</summary>
public static class Constants
{
    public static readonly Vector3 VectorZero = Vector3.Zero;
    public static readonly Vector3 VectorOne = Vector3.One;
    public static readonly Quaternion RotationZero = Rotations.Euler(Vector3.Zero);
}
