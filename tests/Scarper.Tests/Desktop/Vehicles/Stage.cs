/*
 * Sets up a window, sky, camera and strip of road for a picture, then lets tests add models, run
 * frames and capture. The constructor does all the setup, so callers only add their nodes, run
 * some frames for them to be drawn, and then capture. Atmosphere and the catalogue materials are
 * shared static state: each new stage overwrites them and disposing one does not restore them.
 * Disposal ends the window run the stage owns.
 */
using Scarper.Content.Art;
using Scarper.Content.Scenery;
using Scarper.Content.Vehicles;
using KitParts = Scarper.Content.Art.Kit;

namespace Scarper.Tests.Desktop.Vehicles;

/// <summary>A stretch of street by day or night, with a camera, on which the vehicle pictures stand their models.</summary>
internal sealed class Stage : IDisposable
{
    private readonly Material plain = new("Plain");
    /// <summary>
    /// Field initialisers run before the constructor body, so the run exists before any node is
    /// spawned.
    /// </summary>
    private readonly WindowRun run = new();

    public Stage(bool night, Vector3 eye, Vector3 lookAt, float fieldOfView = 40f)
    {
        Night = night;
        Light(night);
        var road = new Material("Road") { MainTexture = SurfaceTextures.Road[0] };
        // Every material on the street gets the same brightness; one left out would keep its
        // previous value and stand out from the rest.
        foreach (var material in VehicleCatalogue.Materials.Append(plain).Append(road))
            material.SetFloat(ShaderNames.Brightness, night ? Atmosphere.NightBrightness : Atmosphere.DayBrightness);

        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = eye };
        camera.Add(new Camera { Backdrop = Backdrop.Sky, ShowsWorld = true, FieldOfView = fieldOfView });
        camera.Spawn();
        camera.LookAt(lookAt);

        var asphalt = KitParts.Box(6f, 0.2f, 60f, 0f).Moved(0f, -0.1f, 10f).Mapped(new Vector2(SurfacePainting.Span, SurfacePainting.TileLength), new Vector2(0.5f, 0f));
        Place(new Model { SliceStep = 2f }.Add(asphalt).Build(), road);
        var pavement = KitParts.Box(14f, 0.3f, 60f, 0.05f).Moved(10f, -0.12f, 10f).AndMirror().Coloured(Palette.Pavement);
        Place(new Model().Add(pavement).Build(), plain);
    }

    public bool Night { get; }

    /// <summary>The plain sky, fog and night light of a picture's street, without the world's themes.</summary>
    public static SkyLook Light(bool night)
    {
        // The fog takes the sky's horizon colour, so distant ground fades into the sky without a
        // visible edge.
        var look = night ? Skies.Night : Skies.Day;
        Atmosphere.FogColor = look.Horizon;
        Atmosphere.Night = new Lighting(new Vector3(0.3f, 0.8f, -0.4f), new(0.12f, 0.14f, 0.3f), new(0.3f, 0.36f, 0.62f), new(0.16f, 0.16f, 0.3f));
        var sky = new Material("Sky");
        sky.SetTexture(ShaderNames.FrontSky, Skies.Texture(look));
        Atmosphere.Skybox = sky;
        return look;
    }

    public Node Add(Template template, Vector3 at, float yaw = 0f) => Add(template.Build(), at, yaw);

    public Node Add(Node node, Vector3 at, float yaw = 0f)
    {
        // Position and yaw are set before spawning, so whatever runs on spawn already finds the
        // node in its place. A node passed in with its own rotation loses it.
        node.Position = at;
        node.Euler = new Vector3(0f, yaw, 0f);
        return node.Spawn();
    }

    public void RunFrames(int count) => run.RunFrames(count);

    /// <summary>
    /// The suffix keeps the night picture from overwriting the day picture of the same name.
    /// </summary>
    public Picture Capture(string name) => run.Capture(name + (Night ? "-night" : ""));

    public void Dispose() => run.Dispose();

    private void Place(MeshData data, Material material)
    {
        var node = new Node("Street");
        // The factory hands back the same data at each call, so the mesh can be built again
        // without repeating the modelling.
        node.Add(new MeshRenderer(new Mesh(() => data), material));
        node.Spawn();
    }
}
