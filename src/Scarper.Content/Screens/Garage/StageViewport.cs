namespace Scarper.Content.Screens;

/// <summary>
/// Keeps the garage camera drawing inside the stage's frame wherever the interface lies on the screen: when the
/// interface moves up over an ad banner, the cameras are given the part of the screen above it, and the garage camera
/// would otherwise draw its models across the whole of that part, past the stage's edges.
/// </summary>
public sealed class StageViewport : Component
{
    /// <summary>The stage's frame on the interface.</summary>
    public Widget? stage;

    protected override void LateFrame() => Fit();

    protected override void OnEnabled() => Fit();

    private void Fit()
    {
        // The stage is seen by the camera of the interface it is on.
        if (Node.Get<Platform.Camera>() is not { } camera || stage?.Node.GetInParents<UIRoot>()?.Node.GetInChildren<Platform.Camera>() is not { } ui)
            return;
        var rect = stage.LocalRect;
        var min = ui.WorldToScreen(stage.Node.TransformPoint(new Vector3(rect.X, rect.Y, 0f)));
        var max = ui.WorldToScreen(stage.Node.TransformPoint(new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0f)));
        var viewport = Rect.FromEdges(min.X / Screen.Width, min.Y / Screen.Height, max.X / Screen.Width, max.Y / Screen.Height);
        if (camera.Viewport != viewport)
            camera.Viewport = viewport;
    }
}
