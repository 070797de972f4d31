/*
 * Sets up a home screen that tests can step frame by frame. The constructor hands ShopWorld two
 * callbacks: one stores the selected vehicle index, the other, Build, makes the scene and fills
 * Home, Door and Camera. Build registers vehicle templates rather than vehicles, so the car on
 * show comes from the shop and is reached through Vehicle. Disposing the scene disposes the world
 * beneath it.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using Scarper.Tests.Game.Progress.Shop;
using Scarper.Tests.Game.Screens;

namespace Scarper.Tests.Game.Screens.Home;

/// <summary>
/// The shop's test game with the home scene: the bank's door, the run camera with its intro clip, a device table of
/// pixel size 2, and vehicles that carry a controller with lights, wheels and a clip player. Vehicle 1's clip player
/// is tagged for the idle and race clips; the others only have a default clip.
/// </summary>
internal sealed class HomeScene : IDisposable
{
    /// <summary>
    /// The distances lie only 0.01 apart so that a full camera move is short: at 0.00025 a frame it
    /// takes 40 frames.
    /// </summary>
    public const float ParkedZ = 4f, MinDistance = 5f, MaxDistance = 5.01f;

    public HomeScene(int selected = 0)
    {
        // World stays null until the ShopWorld constructor returns, so Build must not use it or
        // the properties that go through it.
        World = new ShopWorld(saved: store => store.SetInt(Scarper.Game.Progress.StoredKeys.SelectPlayer, selected), scene: Build);
    }

    public ShopWorld World { get; }

    public MainMenuSceneController Home { get; private set; } = null!;

    public ClipPlayer Door { get; private set; } = null!;

    public Node Camera { get; private set; } = null!;

    /// <summary>
    /// Looked up in the shop on every read, so it follows a change of car. Keep the result in a
    /// local to go on watching the old one.
    /// </summary>
    public Node Vehicle => World.Shop.GetPlayer()!;

    public Controller Controller => Vehicle.Get<Controller>()!;

    /// <summary>
    /// A vehicle holds two clip players, on Body and on Bar. Tests ask this one for Drive, so Body
    /// has to stay ahead of Bar in BuildVehicle.
    /// </summary>
    public ClipPlayer Clips => Vehicle.GetInChildren<ClipPlayer>()!;

    public WheelRotation Wheel => Vehicle.GetInChildren<WheelRotation>()!;

    public void Dispose() => World.Dispose();

    private Node Build()
    {
        for (int i = 0; i < 3; i++)
        {
            // Declared inside the loop so that the template's delayed callback captures its own
            // name and tag; capturing i would give all three the final value, 3.
            string name = "car" + i.Text();
            bool tagged = i == 1;
            Resources.Register(ShopWorld.VehiclePath(i), () => new Template(name, () => BuildVehicle(name, tagged)));
        }

        new Node("Devices").Also(n => n.Add(new GUIResolution { deviceList = [new() { name = "dense", width = 1080, height = 1920, pixelSize = 2f }] })).Spawn();
        Camera = new Node("Camera");
        Camera.Add(new ClipPlayer(new AnimationClip(CameraFollow.IntroClip, 1f)));
        Camera.Add(new CameraFollow());
        Camera.Spawn();

        var node = new Node("Home");
        var doorNode = node.AddChild(new Node("Door"));
        Door = doorNode.Add(new ClipPlayer(new AnimationClip("Burst", 1f)));
        // The initial distance equals the minimum, so the first camera move can only lead away
        // from the vehicle.
        Home = node.Add(new MainMenuSceneController
        {
            vehicleInitialPositionZ = ParkedZ,
            cameraHeight = 2f,
            cameraInitialDistanceToVehicles = MinDistance,
            cameraMinDistanceToVehicles = MinDistance,
            cameraMaxDistanceToVehicles = MaxDistance,
            bankDoors = [Door],
            vehicleMainMenuAnimation = new AnimationClip("Idle", 1f) { Loops = true },
            vehicleRaceAnimation = new AnimationClip("Race", 1f) { Loops = true },
        });
        return node;
    }

    private static Node BuildVehicle(string name, bool tagged)
    {
        var vehicle = new Node(name);
        // Only a tagged body gets Idle and Race clips; an untagged one has just Drive to fall back
        // on.
        var body = vehicle.AddChild(new Node("Body") { Tag = tagged ? Tags.IdleAnimIni : "" });
        body.Add(tagged
            ? new ClipPlayer(new AnimationClip("Drive", 1f) { Loops = true }, new AnimationClip("Idle", 1f) { Loops = true }, new AnimationClip("Race", 1f) { Loops = true })
            : new ClipPlayer(new AnimationClip("Drive", 1f) { Loops = true }));
        vehicle.AddChild(new Node("Wheel")).Add(new WheelRotation());
        var bar = vehicle.AddChild(new Node("Bar"));
        var controller = new Controller { policeLights = bar.Add(new ClipPlayer(new AnimationClip("Flash", 1f) { Loops = true })) };
        controller.headLights = [vehicle.AddChild(new Node("Lamp"))];
        vehicle.Add(controller);
        return vehicle;
    }
}
