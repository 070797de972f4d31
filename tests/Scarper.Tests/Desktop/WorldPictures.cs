using Scarper.Content.Scenery;
using Scarper.Tests.Content.Scenery;

namespace Scarper.Tests.Desktop;

/// <summary>
/// Lays a stretch of each theme, with its buildings, a crossroad and a tunnel, and photographs it from the run camera by
/// day and by night, and once more from near the tunnel, so that the world can be looked at.
/// </summary>
[Trait("Category", "Window")]
public sealed class WorldPictures
{
    /// <summary>The run camera's place behind a car at the start of the stretch.</summary>
    private static readonly Vector3 CameraAt = new(0f, 4.2f, -7f), CameraTurn = new(14f, 0f, 0f);

    /// <summary>Above the first floor's crossroad, looking down its side street.</summary>
    private static readonly Vector3 CrossroadView = new(-2f, 9f, 4f), CrossroadAt = new(6f, 0f, 18f);

    private static readonly (string, Vector3)[] DayWeather = [("Clouds", new(0f, 34f, 70f))];

    /// <summary>Rain in some themes and snow in others, with lightning far off over the houses.</summary>
    private static (string, Vector3)[] NightWeather(int theme) =>
        [(theme % 2 == 0 ? "Rain" : "Snow", new(0f, 9f, 14f)), ("Lightning", new(0f, 26f, 75f)), ("Clouds", new(0f, 34f, 70f))];

    /// <summary>Far enough on that the tunnel's mouth fills the view.</summary>
    private const float TunnelView = 62f;

    [Theory]
    [InlineData(Themes.Downtown, false)]
    [InlineData(Themes.Downtown, true)]
    [InlineData(Themes.OldTown, false)]
    [InlineData(Themes.OldTown, true)]
    [InlineData(Themes.Seaside, false)]
    [InlineData(Themes.Seaside, true)]
    [InlineData(Themes.Docks, false)]
    [InlineData(Themes.Docks, true)]
    public void A_stretch_of_the_theme_has_its_buildings_crossroad_and_tunnel(int theme, bool night)
    {
        using var run = new WindowRun();
        var catalogue = new SceneryCatalogue();
        WorldLight.Apply(theme, night);
        Stretch.Light(catalogue, night);
        var bend = new Vector4(night ? 40f : -30f, -20f, 0f, 0f);
        foreach (var material in catalogue.Materials.World)
        {
            material.SetVector(ShaderNames.Bend, bend);
            material.SetFloat(ShaderNames.BendDistance, 100f);
        }

        Stretch.Lay(catalogue, theme, night);
        foreach (var (effect, at) in night ? NightWeather(theme) : DayWeather)
            catalogue.Weather[effect].Spawn(at, Quaternion.Identity);
        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = CameraAt, Euler = CameraTurn };
        camera.Add(new Camera { Backdrop = Backdrop.Sky, ShowsWorld = true, FieldOfView = 60f, Far = 150f });
        camera.Spawn();
        string name = $"world-{BuildingTemplates.Word(Themes.Of(theme).Name).ToLowerInvariant()}-{(night ? "night" : "day")}";

        run.RunFrames(3);
        var street = run.Capture(name);
        camera.Position = CameraAt + new Vector3(0f, 0f, TunnelView);
        run.RunFrames(2);
        run.Capture(name + "-tunnel");
        camera.Position = CrossroadView;
        camera.LookAt(CrossroadAt);
        run.RunFrames(2);
        run.Capture(name + "-crossroad");

        var horizon = night ? Themes.Of(theme).NightFog : Themes.Of(theme).Fog;
        Assert.NotEqual(horizon.Pack(), street.At(0.1f, 0.5f).Pack());
        var road = street.At(0.5f, 0.85f);
        Assert.True(night ? road.B >= road.R : true, $"night is blue, not grey: {road}");
    }
}
