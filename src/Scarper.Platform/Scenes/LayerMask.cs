/*
 * Keeps one bit per layer in a uint, so tests and removals are bitwise operations.
 */
namespace Scarper.Platform;

/// <summary>A set of the 32 layers, for cameras and rays.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers run from 0 to 31; the shift count wraps, so 32 would set bit 0.
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;

    /// <summary>
    /// Removing layer 2 from 0b101 leaves 0b001.
    /// </summary>
    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
