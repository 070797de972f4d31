namespace Scarper.Game.Screens;

// The blur over the screens and models behind a modal panel, on both interface cameras.
public sealed partial class GUIController
{
    private CameraBlur? blur2D;
    private CameraBlur? blur3D;

    public void EnableBlur()
    {
        if (blur2D is not null)
            blur2D.Enabled = true;
        if (blur3D is not null)
            blur3D.Enabled = true;
    }

    public void DisableBlur()
    {
        if (blur2D is not null)
            blur2D.Enabled = false;
        if (blur3D is not null)
            blur3D.Enabled = false;
    }

    public bool IsBlurEnabled() => blur2D is { Enabled: true };

    private void TakeBlurs()
    {
        blur2D = cameraGUI?.Get<CameraBlur>();
        blur3D = cameraGUI3D?.Get<CameraBlur>();
    }
}
