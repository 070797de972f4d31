namespace Scarper.Platform;

/// <summary>Small number and vector helpers. Every interpolation clamps its factor to [0, 1].</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    public static float Lerp(float from, float to, float t) => t >= 1f ? to : from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => t >= 1f ? to : from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1f ? to : from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two bounds, 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases a 0 to 1 factor in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Wraps a value into [0, <paramref name="length"/>).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The same direction with length 1; the zero vector stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-6f ? vector / length : Vector3.Zero;
    }
}
