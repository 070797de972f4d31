namespace Scarper.Game.Screens.Garage;

/// <summary>Holds its node, a 3D model, over the centre of a 2D widget, as the screens' own model placement does.</summary>
public sealed class AnchorModelToWidget : Component
{
    /// <summary>How far beyond the 3D camera's near plane the model stands.</summary>
    private const float DepthPastNear = 2f;

    public Widget? anchoredWidget;
    public Camera? cameraGUI;
    public Camera? cameraGUI3D;

    protected override void OnEnabled() => cameraGUI = Scene.FindWithTag(Tags.GuiCamera)?.Get<Camera>() ?? cameraGUI;

    protected override void Step()
    {
        if (anchoredWidget is { } widget && cameraGUI is { } ui && cameraGUI3D is { } models)
            Node.Position = WidgetProjection.Over(widget, ui, models, models.Near + DepthPastNear);
    }
}
