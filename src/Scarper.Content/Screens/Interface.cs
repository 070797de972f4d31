using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>
/// The game's whole interface: the roots and cameras of the screens, the screens' controller with the buttons'
/// handlers, and every panel, made by the builder of its group of screens. Its roots come back in scene order.
/// </summary>
public static class Interface
{
    public const string NodeName = "Screens";

    /// <summary>Depths of the interface cameras; the run camera draws first, at depth 0.</summary>
    private const float BackDepth = 10f, ModelDepth = 11f, FrontDepth = 12f, FrontModelDepth = 13f, TopDepth = 14f;

    /// <summary>Where the cameras that lay models over the screens stand, far from the road.</summary>
    private static readonly Vector3 ModelCameraPlace = new(0f, 500f, 0f);

    public static IEnumerable<Node> Build()
    {
        var back = UIRoot.Create("UI", Layers.Ui, BackDepth);
        var front = UIRoot.Create("UIFront", Layers.UiFront, FrontDepth);
        var top = UIRoot.Create("UITop", Layers.UiTop, TopDepth);
        // Fits the three roots to the screen the game runs on, once they are all there.
        back.Node.Add(new GUIRefresh());
        var backCamera = back.Node.FindChild("Camera")!;
        backCamera.Add(new CameraBlur());

        // The blur behind the modal panels follows whichever of them is open.
        backCamera.Add(new BlurController());

        var models = ModelCamera("Camera3D", Layers.UiModel, ModelDepth);
        models.Add(new CameraBlur());
        var frontModels = ModelCamera("CameraFront3D", Layers.UiFrontModel, FrontModelDepth);

        var node = new Node(NodeName);
        var gui = new GUIController { cameraGUI = backCamera, cameraGUI3D = models };
        var callbacks = new GUICallbacks();
        var build = new ScreenBuild { Back = back, Front = front, Top = top, Gui = gui, Callbacks = callbacks };

        // A tab is made inside its screen, so the screens with tabs come before the groups that fill them.
        HomeScreens.Build(build);
        HudScreens.Build(build);
        EndOfRunScreens.Build(build);
        GarageScreens.Build(build);
        ShopScreens.Build(build);
        MissionScreens.Build(build);

        node.Add(gui);
        node.Add(callbacks);
        return [.. DeviceTable.IfMissing(), .. build.Managers, back.Node, front.Node, top.Node, models, frontModels, node, .. build.Roots];
    }

    private static Node ModelCamera(string name, int layer, float depth)
    {
        var node = new Node(name) { Position = ModelCameraPlace };
        node.Add(new Camera { FieldOfView = 30f, Depth = depth, Layers = LayerMask.Of(layer), Backdrop = Backdrop.Keep, Near = 0.3f, Far = 60f });
        return node;
    }
}
