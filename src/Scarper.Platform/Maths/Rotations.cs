namespace Scarper.Platform;

/// <summary>
/// Rotations in the game's left-handed space (+x right, +y up, +z forward). Euler angles are degrees, applied roll (z),
/// pitch (x), yaw (y); positive pitch is nose down and positive yaw turns right.
/// </summary>
public static class Rotations
{
    private const float GimbalLock = 0.99999f;

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float sinPitch = Math.Clamp(-m.M32, -1f, 1f);
        bool locked = MathF.Abs(sinPitch) > GimbalLock;
        float yaw = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = locked ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(MathF.Asin(sinPitch)), Wrap(yaw), Wrap(roll));

        // Rounding leaves a level object a hair below zero, which must not read back as 359.9999.
        static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.ToDegrees, 360f);
    }

    /// <summary>Faces <paramref name="forward"/> with its top as near to <paramref name="up"/> (world up) as can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized();

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Maths.ToDegrees;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
