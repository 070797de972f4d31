namespace Scarper.Platform;

/// <summary>
/// Marks the camera on its node as one whose widgets and colliders hear presses and drags. Where several overlap, the
/// camera that draws last is asked first.
/// </summary>
public sealed class UICamera : Component
{
    private static readonly List<UICamera> Live = [];

    // Far enough in front that widgets may stand a little forward or back of their root.
    private const float CameraDistance = 1000f;

    public static IReadOnlyList<UICamera> All => Live;

    public Camera Camera => Node.Require<Camera>();

    /// <summary>Layers whose colliders and widgets can be hit; the camera's own mask when not set.</summary>
    public LayerMask? EventLayers { get; set; }

    public LayerMask Layers => EventLayers ?? Camera.Layers;

    protected override bool Ticks => false;

    /// <summary>
    /// A dormant UI root on <paramref name="layer"/> with an orthographic camera of half height 1 that shows only that layer,
    /// at <paramref name="cameraDepth"/>. Spawn it, or put it under a node in the scene.
    /// </summary>
    public static UIRoot CreateRoot(string name, int layer, float cameraDepth = 10f)
    {
        var node = new Node(name) { Layer = layer };
        var root = node.Add(new UIRoot());
        var eye = node.AddChild("Camera", new Vector3(0f, 0f, -CameraDistance));
        eye.Add(new Camera
        {
            Orthographic = true,
            HalfHeight = 1f,
            Near = 0.01f,
            Far = 10f,
            Depth = cameraDepth,
            Layers = LayerMask.Of(layer),
            Backdrop = Backdrop.Keep,
        });
        eye.Add(new UICamera());
        return root;
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    internal static void Reset() => Live.Clear();
}
