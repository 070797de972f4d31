namespace Scarper.Platform;

/// <summary>Places 3D models over 2D widgets: through the UI camera to the screen, and back out through a 3D camera.</summary>
public static class WidgetProjection
{
    /// <summary>Where a world point shows on the screen, in pixels from the bottom left.</summary>
    public static Vector2 ToScreen(Vector3 world, Camera uiCamera)
    {
        var screen = uiCamera.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The world point that <paramref name="camera"/> shows at that screen point, <paramref name="distance"/> ahead.</summary>
    public static Vector3 FromScreen(Vector2 screen, Camera camera, float distance) =>
        camera.ScreenToWorld(new Vector3(screen, distance));

    /// <summary>The point under which a model seen by <paramref name="camera"/> covers <paramref name="world"/> as seen by <paramref name="uiCamera"/>.</summary>
    public static Vector3 Over(Vector3 world, Camera uiCamera, Camera camera, float distance) =>
        FromScreen(ToScreen(world, uiCamera), camera, distance);

    /// <summary>The same for the centre of a widget's rectangle.</summary>
    public static Vector3 Over(Widget widget, Camera uiCamera, Camera camera, float distance) =>
        Over(widget.WorldCenter, uiCamera, camera, distance);
}
