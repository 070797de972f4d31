namespace Scarper.Platform;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public bool Overlaps(in Bounds other) =>
        Min.Z <= other.Max.Z && other.Min.Z <= Max.Z &&
        Min.X <= other.Max.X && other.Min.X <= Max.X &&
        Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The smallest bounds that hold this box after it was moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Size * 0.5f;
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Center, m), reach);
    }
}
