namespace Scarper.Platform;

public enum UIScaling
{
    /// <summary>The root spans <see cref="UIRoot.ManualHeight"/> pixels, whatever the screen.</summary>
    FixedSize,

    /// <summary>The root spans the screen's height in pixels, kept within the minimum and maximum height.</summary>
    PixelPerfect,
}

/// <summary>
/// The top of a 2D interface. It is scaled so that its active height in pixels spans 2 world units, which is what an
/// orthographic camera with half height 1 shows; widgets below it are measured in those pixels.
/// </summary>
public sealed class UIRoot : Component
{
    // Far enough in front that widgets may stand a little forward or back of their root.
    private const float CameraDistance = 1000f;

    private static readonly List<UIRoot> Live = [];

    public static IReadOnlyList<UIRoot> All => Live;

    public UIScaling Scaling { get; set; } = UIScaling.FixedSize;

    public int ManualHeight { get; set; } = Screen.Height;

    public int MinimumHeight { get; set; } = 320;

    public int MaximumHeight { get; set; } = 4096;

    public int ActiveHeight => Scaling == UIScaling.FixedSize
        ? Math.Max(1, ManualHeight)
        : Math.Clamp(Screen.Height, MinimumHeight, Math.Max(MinimumHeight, MaximumHeight));

    /// <summary>The screen in the root's pixels, centred on the root.</summary>
    public Rect LocalRect
    {
        get
        {
            float height = ActiveHeight, width = height * Screen.Width / Screen.Height;
            return new Rect(-width / 2f, -height / 2f, width, height);
        }
    }

    protected override bool Ticks => false;

    /// <summary>
    /// A dormant UI root on <paramref name="layer"/> with an orthographic camera of half height 1 that shows only that layer,
    /// at <paramref name="cameraDepth"/>. Spawn it, or put it under a node in the scene.
    /// </summary>
    public static UIRoot Create(string name, int layer, float cameraDepth = 10f)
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
        eye.Add(new PointerCamera());
        return root;
    }

    /// <summary>Fixed-size scaling at <paramref name="height"/> pixels, as manual, minimum and maximum height.</summary>
    public void FitTo(int height)
    {
        Scaling = UIScaling.FixedSize;
        ManualHeight = MinimumHeight = MaximumHeight = height;
        Apply();
    }

    /// <summary>Scales the root to its active height; call after changing the scaling by hand.</summary>
    public void Apply() => Node.LocalScale = new Vector3(2f / ActiveHeight);

    protected override void OnEnabled()
    {
        Live.Add(this);
        Apply();

        // Touching the glyph atlas orders it painted in the background, well before the first label needs it.
        _ = GlyphAtlas.Texture;
    }

    protected override void OnDisabled() => Live.Remove(this);

    internal static void Reset() => Live.Clear();
}
