/*
 * Builds whole scenes from the sample models, runs them in a real window for a few frames and
 * captures the result as a picture. Place turns mesh data into a spawned node, with a blob shadow
 * if asked, and Car builds on it by hanging a fitted shadow and four wheels under the body. A
 * WindowRun opens each test and is disposed at its end. Only the street scene asserts anything
 * about its picture; the close-up is there to be looked at.
 */
using Scarper.Content.Art;
using Scarper.Content.Scenery;
using Scarper.Tests.Desktop;
using Scarper.Tests.Desktop.Vehicles;
using KitParts = Scarper.Content.Art.Kit;

namespace Scarper.Tests.Content.Art.Kit;

/// <summary>Draws the sample models in a real window and saves the pictures, to be looked at.</summary>
[Trait("Category", "Window")]
public sealed class SampleModelPictures
{
    /// <summary>
    /// The default material for Place and for the wheels. The street test sets its brightness and
    /// bend, which then apply to every mesh drawn with it; xUnit makes a new instance of the class
    /// per test case, so day and night do not share it.
    /// </summary>
    private readonly Material Plain = new("Plain");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_samples_stand_on_a_street(bool night)
    {
        using var run = new WindowRun();
        var look = Stage.Light(night);
        Plain.SetFloat(ShaderNames.Brightness, night ? Atmosphere.NightBrightness : Atmosphere.DayBrightness);
        // Stands behind the near car, looking along +z and tilted down, so the street runs away
        // from the viewer.
        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0f, 4.2f, -7.5f), Euler = new Vector3(14f, 0f, 0f) };
        camera.Add(new Camera { Backdrop = Backdrop.Sky, ShowsWorld = true });
        camera.Spawn();

        var road = new Material("Road") { MainTexture = SurfaceTextures.Road[0] };
        road.SetFloat(ShaderNames.Brightness, night ? Atmosphere.NightBrightness : Atmosphere.DayBrightness);

        // The night picture also bends the world, to show that the long sliced meshes curve smoothly.
        foreach (var material in new[] { Plain, road })
            material.SetVector(ShaderNames.Bend, night ? new Vector4(60f, -25f, 0f, 0f) : Vector4.Zero);
        // The slab is 0.2 thick and centred at y = -0.1, which puts its top at y = 0, where the
        // cars and cones stand. It runs from z = -10 to z = 70.
        var asphalt = KitParts.Box(6f, 0.2f, 80f, 0f).Moved(0f, -0.1f, 30f).Mapped(new Vector2(SurfacePainting.Span, SurfacePainting.TileLength), new Vector2(0.5f, 0f));
        // The bend can only show where there are vertices to move, so the 80-long slab is cut into
        // steps of 2.
        Place(new Model { SliceStep = 2f }.Add(asphalt).Build(), Vector3.Zero, material: road);
        // Covers x from 3 to 7, with AndMirror supplying the other side. Its top is at -0.1 +
        // 0.175 = 0.075, a low kerb above the road.
        var pavement = KitParts.Box(4f, 0.35f, 80f, 0.05f).Moved(5f, -0.1f, 30f).AndMirror().Coloured(Palette.Pavement);
        Place(new Model { SliceStep = 2f }.Add(pavement).Build(), Vector3.Zero);
        Car(Palette.CarRed, new Vector3(0f, 0f, 0f));
        Car(Palette.CarBlue, new Vector3(-1.9f, 0f, 9f));
        Place(SampleModels.TrafficCone(), new Vector3(1.9f, 0f, 5f), shadow: 0.6f);
        Place(SampleModels.TrafficCone(), new Vector3(1.5f, 0f, 6.5f), shadow: 0.6f);
        for (int i = 0; i < 4; i++)
        {
            // Houses are 6 wide with trim of 6.3, so a spacing of 6.4 leaves them almost touching.
            // The model's front faces -x, which suits the right side; the left row needs a yaw of
            // 180 to face the road.
            Place(SampleModels.TownHouse(), new Vector3(6.5f, 0f, 6f + i * 6.4f));
            Place(SampleModels.TownHouse(), new Vector3(-6.5f, 0f, 6f + i * 6.4f), yaw: 180f);
        }

        run.RunFrames(3);
        var picture = run.Capture(night ? "kit-street-night" : "kit-street");
        // Checks a single point: if it still has the plain horizon colour, the scene was not drawn
        // there.
        Assert.NotEqual(look.Horizon.Pack(), picture.At(0.5f, 0.75f).Pack());
    }

    [Fact]
    public void The_coupe_shows_its_lamps_and_driver_close_up()
    {
        using var run = new WindowRun();
        // Placed ahead of the car and to its side, since the nose points to +z; this brings the
        // head lamps into view.
        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(6f, 3.4f, 8.5f) };
        camera.Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Palette.SkyHorizon, ShowsWorld = true, FieldOfView = 50f });
        camera.Spawn();
        camera.LookAt(new Vector3(0f, 0.7f, 0f));
        Place(new Model().Add(KitParts.Box(12f, 0.2f, 12f, 0f).Moved(0f, -0.1f, 0f).Coloured(Palette.Pavement)).Build(), Vector3.Zero);
        Car(Palette.CarYellow, Vector3.Zero);
        Place(SampleModels.TrafficCone(), new Vector3(-1.6f, 0f, 2.5f), shadow: 0.6f);

        run.RunFrames(3);
        run.Capture("kit-coupe");
    }

    private void Car(Color paint, Vector3 at)
    {
        // Place can only make a square shadow, so it is told to make none and an oblong one of 1.9
        // by 4.5 is added here.
        var car = Place(SampleModels.Coupe(paint), at, shadow: 0f);
        var shadow = new Node("Shadow");
        shadow.Add(new MeshRenderer(new Mesh(() => KitParts.BlobShadow(1.9f, 4.5f)), Shadows.Material));
        car.AddChild(shadow);
        // One mesh serves all four wheels; only the node positions differ.
        var wheel = new Mesh(SampleModels.CoupeWheel);
        foreach (var place in SampleModels.CoupeWheelPlaces)
        {
            var node = new Node("Wheel") { LocalPosition = place };
            node.Add(new MeshRenderer(wheel, Plain));
            car.AddChild(node);
        }
    }

    /// <summary>
    /// Spawns the node before returning it, so anything a caller adds, as Car does, joins a node
    /// that is already live. A shadow of 0 means none, and a null material means Plain.
    /// </summary>
    private Node Place(MeshData data, Vector3 at, float shadow = 0f, float yaw = 0f, Material? material = null)
    {
        var node = new Node("Sample") { Position = at, Euler = new Vector3(0f, yaw, 0f) };
        node.Add(new MeshRenderer(new Mesh(() => data), material ?? Plain));
        if (shadow > 0f)
        {
            var blob = new Node("Shadow");
            blob.Add(new MeshRenderer(new Mesh(() => KitParts.BlobShadow(shadow, shadow)), Shadows.Material));
            node.AddChild(blob);
        }

        node.Spawn();
        return node;
    }
}
