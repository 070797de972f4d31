namespace Scarper.Platform;

/// <summary>
/// Marks the camera on its node as one whose widgets and colliders hear presses and drags. Where several overlap, the
/// camera that draws last is asked first.
/// </summary>
public sealed class PointerCamera : Component
{
    private static readonly List<PointerCamera> Live = [];

    public static IReadOnlyList<PointerCamera> All => Live;

    public Camera Camera => Node.Require<Camera>();

    /// <summary>Layers whose colliders and widgets can be hit; the camera's own mask when not set.</summary>
    public LayerMask? EventLayers { get; set; }

    public LayerMask Layers => EventLayers ?? Camera.Layers;

    protected override bool Ticks => false;

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    internal static void Reset() => Live.Clear();
}
