namespace Scarper.Platform;

/// <summary>A display colour with straight alpha. Channels run from 0 to 1 and are clamped only when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.02f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>Mixed with white by <paramref name="amount"/>, with the same alpha.</summary>
    public Color Tint(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes in memory order red, green, blue, alpha.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
