namespace Scarper.Platform;

/// <summary>What a camera does to its viewport before drawing. Depth is always cleared.</summary>
public enum Backdrop { Keep, Color, Sky }

/// <summary>Draws the layers of its mask into its viewport, looking along its node's +z. Lower depths draw first.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Live = [];

    /// <summary>The live cameras, in no particular order.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The live camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Live.Find(static camera => camera.Node.Tag == MainTag);

    public float Depth { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    public Backdrop Backdrop { get; set; }

    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>With bend, fog and night. Other cameras show their models straight and under studio light.</summary>
    public bool ShowsWorld { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool Orthographic { get; set; }

    /// <summary>World units from the middle of an orthographic view to its top.</summary>
    public float HalfHeight { get; set; } = 1f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 120f;

    /// <summary>In fractions of the screen, from its bottom left. What lies outside the screen is cut off.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Rect PixelRect => Rect.FromEdges(
        Maths.Clamp01(Viewport.X) * Screen.Width, Maths.Clamp01(Viewport.Y) * Screen.Height,
        Maths.Clamp01(Viewport.XMax) * Screen.Width, Maths.Clamp01(Viewport.YMax) * Screen.Height);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    protected override bool Ticks => false;

    /// <summary>Screen pixels in x and y; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Quaternion.Conjugate(Node.Rotation).Rotate(world - Node.Position);
        var pixels = PixelRect.Center + new Vector2(local.X, local.Y) / HalfSizeAt(local.Z) * PixelRect.Size / 2f;
        return new Vector3(pixels, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var offset = (new Vector2(screen.X, screen.Y) - PixelRect.Center) / (PixelRect.Size / 2f) * HalfSizeAt(screen.Z);
        return Node.Position + Node.Rotation.Rotate(new Vector3(offset, screen.Z));
    }

    /// <summary>Half the width and height of what is seen at that distance, in world units.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1f) * (Orthographic ? HalfHeight : distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2f));

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}

/// <summary>While enabled, blurs all that is on the screen once the camera on the same node has drawn.</summary>
public sealed class CameraBlur : Component
{
    protected override bool Ticks => false;
}
