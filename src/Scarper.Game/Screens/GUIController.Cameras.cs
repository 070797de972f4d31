namespace Scarper.Game.Screens;

// The cameras of the screens, and 3D models laid over 2D frames.
public sealed partial class GUIController
{
    /// <summary>How far beyond the 3D camera's near plane a model laid over a widget stands.</summary>
    private const float ModelDepthPastNear = 2f;

    /// <summary>The cameras of the score panel's vehicle, the garage models and the mystery box.</summary>
    public Node? cameraScore;
    public Node? cameraShop;
    public Node? cameraItemBox;

    /// <summary>The camera of the 2D interface and the one of the 3D models laid over it.</summary>
    public Node? cameraGUI;
    public Node? cameraGUI3D;

    /// <summary>Where the garage camera stood at start-up; the garage tabs put it back there.</summary>
    public Vector3 cameraShopIniPos;

    /// <summary>The leaderboard caption, which only one kind of device shows.</summary>
    public Node? leaderboardText;

    public void EnableCameraGUI3D() => cameraGUI3D?.SetActive(true);

    public void EnableAndroidGUI() => leaderboardText?.SetActive(false);

    /// <summary>Places <paramref name="elem3D"/> so that the 3D camera shows it where the 2D camera shows <paramref name="elem2Dpos"/>.</summary>
    public void Set3D(Vector3 elem2Dpos, Node elem3D)
    {
        var uiCamera = cameraGUI!.Require<Camera>();
        var modelCamera = cameraGUI3D!.Require<Camera>();
        elem3D.Position = WidgetProjection.Over(elem2Dpos, uiCamera, modelCamera, modelCamera.Near + ModelDepthPastNear);
    }

    private void HideModelCameras()
    {
        cameraScore?.SetActive(false);
        cameraShop?.SetActive(false);
        cameraItemBox?.SetActive(false);
        if (cameraShop is not null)
            cameraShopIniPos = cameraShop.Position;
    }
}
