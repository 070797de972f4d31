using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>
/// Where the garage's models stand, far below the road where no other camera looks: the centres of the two carousels,
/// the garage camera that draws them over the stage of the screen, and the place it zooms in to.
/// </summary>
public sealed record GarageWorld(Node Root, Node Camera, Node VehicleCentre, Node RobberCentre, Node Zoomed)
{
    public static readonly Vector3 Place = new(0f, -400f, 0f);

    /// <summary>The stage of the screen, as a share of its width and height from the bottom left.</summary>
    public static readonly Rect Viewport = new(30f / 1080f, 910f / 1920f, 1020f / 1080f, 700f / 1920f);

    private const float Depth = 10.5f, FieldOfView = 30f;

    // Zoomed in, the longest vehicle still turns full circle inside the stage.
    private static readonly Vector3 CameraAt = new(0f, 2.45f, -7.9f), ZoomedAt = new(0f, 2.15f, -7.3f);

    /// <summary>Degrees of downward tilt, so the camera looks at the middle of a model on its turntable.</summary>
    private const float CameraPitch = 11.5f;

    public static GarageWorld Build()
    {
        var root = new Node("Garage") { Position = Place, Layer = Layers.GarageModel };
        var camera = root.AddChild("cameraShop", CameraAt);
        camera.LocalEuler = new Vector3(CameraPitch, 0f, 0f);
        camera.Add(new Platform.Camera
        {
            FieldOfView = FieldOfView,
            Depth = Depth,
            Layers = LayerMask.Of(Layers.GarageModel),
            Backdrop = Backdrop.Keep,
            Near = 0.3f,
            Far = 40f,
            Viewport = Viewport,
        });
        var vehicles = root.AddChild("Vehicles");
        var robbers = root.AddChild("Robbers");
        var zoomed = root.AddChild("Zoomed", ZoomedAt);
        // Where the camera stands zoomed in: a bare point, marked for whoever lays out the garage.
        zoomed.Add(new PointSelection { color = Palette.Gold });
        return new GarageWorld(root, camera, vehicles, robbers, zoomed);
    }
}
