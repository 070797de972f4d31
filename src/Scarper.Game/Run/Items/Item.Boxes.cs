namespace Scarper.Game;

// The geometric questions that vehicles and hazard rules ask of an item. An item without a collider answers zero.
public partial class Item
{
    private const float FacingDot = 0.9f;

    /// <summary>An offset from the item's position, not a point: add it to the position to get the centre.</summary>
    public Vector3 GetBoxCenter() => ScaledBy(boxCol?.Center, meshCol?.Bounds.Center);

    public Vector3 GetBoxSize() => ScaledBy(boxCol?.Size, meshCol?.Bounds.Size);

    /// <summary>The world corner of the collider's bounds.</summary>
    public Vector3 GetBoxMax() => (boxCol ?? (Collider?)meshCol)?.Bounds.Max ?? Constants.VectorZero;

    public Vector3 GetBoxMin() => (boxCol ?? (Collider?)meshCol)?.Bounds.Min ?? Constants.VectorZero;

    /// <summary>Whether <paramref name="fw"/> points along <paramref name="right"/>; crossing cars use it.</summary>
    public bool LookRight(Vector3 fw, Vector3 right) => Vector3.Dot(fw, right) > FacingDot;

    public bool LookLeft(Vector3 fw, Vector3 right) => Vector3.Dot(fw, right) < -FacingDot;

    private Vector3 ScaledBy(Vector3? boxValue, Vector3? meshValue) =>
        (boxValue ?? meshValue) is { } value ? value * Node.LocalScale : Constants.VectorZero;
}
