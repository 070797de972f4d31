/*
 * Lets shape operations such as mirroring and tapering take their axis as a value.
 */
namespace Scarper.Content.Art;

public enum Axis
{
    X = 0,
    Y = 1,
    Z = 2,
}

internal static class AxisExtensions
{
    /// <summary>
    /// Any value besides X and Y reads Z; nothing throws.
    /// </summary>
    public static float Of(this Axis axis, Vector3 v) => axis switch { Axis.X => v.X, Axis.Y => v.Y, _ => v.Z };

    public static Vector3 Unit(this Axis axis) => axis switch { Axis.X => Vector3.UnitX, Axis.Y => Vector3.UnitY, _ => Vector3.UnitZ };
}
