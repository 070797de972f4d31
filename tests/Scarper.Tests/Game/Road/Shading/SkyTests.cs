/*
 * Drives a car into tunnels and checks which sky picture and fog colour the selector shows for the
 * road's theme. A test sets the theme number on the road, which alone changes nothing; the sky
 * follows when the car enters a tunnel, or at a revive after a crash. The pictures switch at once,
 * while the fog fades over FadeSeconds and so needs the run's clock to move.
 */
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;
using Scarper.Tests.Game.Run;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game.Road.Shading;

public sealed class SkyTests
{
    private const float FadeSeconds = 1f;

    private static readonly Color TownSky = new(0.6f, 0.8f, 1f);
    private static readonly Color SeaSky = new(0.3f, 0.7f, 0.9f);
    /// <summary>
    /// The checks compare these pictures by reference, so they need only be two separate objects.
    /// </summary>
    private static readonly Texture TownPicture = new(1, 1, () => [0, 0, 0, 255]);
    private static readonly Texture SeaPicture = new(1, 1, () => [0, 0, 255, 255]);

    [Fact]
    public void Driving_into_a_tunnel_of_a_new_theme_switches_the_sky_and_fades_the_fog()
    {
        using var sky = new SkyRig();
        sky.World.Started();
        sky.Road.theme = 1;

        sky.EnterTunnel();
        Assert.All(ShaderNames.SkyFaces, face => Assert.Same(SeaPicture, sky.Skybox.GetTexture(face)));
        // Halfway from the town's red of 0.6 to the sea's 0.3 the fog should be near 0.45.
        sky.World.Seconds(FadeSeconds / 2f);
        Assert.InRange(Atmosphere.FogColor.R, 0.4f, 0.5f);
        // The extra 0.05 s carries the clock past the end of the fade, so that the exact end
        // colour can be compared.
        sky.World.Seconds(FadeSeconds / 2f + 0.05f);
        Assert.Equal(SeaSky, Atmosphere.FogColor);

        // A second entry, as the car still overlaps the tunnel's mouth, changes nothing more.
        Atmosphere.FogColor = Color.Black;
        // Black belongs to neither theme, so a fade started again by this entry would show within
        // the 0.2 s.
        sky.EnterTunnel();
        sky.World.Seconds(0.2f);
        Assert.Equal(Color.Black, Atmosphere.FogColor);

        // Ending the run brings back the first theme's sky at once, though the road's theme is
        // still 1.
        sky.World.Game.EndPlaying();
        Assert.Equal(TownSky, Atmosphere.FogColor);
        Assert.Same(TownPicture, sky.Skybox.GetTexture(ShaderNames.FrontSky));
    }

    [Fact]
    public void After_the_player_dies_tunnels_leave_the_sky_until_the_revive()
    {
        using var sky = new SkyRig();
        sky.World.Started();
        sky.Road.theme = 1;

        sky.Die();
        sky.EnterTunnel();
        Assert.Same(TownPicture, sky.Skybox.GetTexture(ShaderNames.FrontSky));

        // The revive catches up with the theme that the dead car's tunnel entry left out, with no
        // further entry and no frame run.
        sky.World.Game.SaveMe();
        Assert.Same(SeaPicture, sky.Skybox.GetTexture(ShaderNames.FrontSky));
    }

    [Fact]
    public void At_night_a_new_theme_s_fog_is_as_dark_as_the_night_has_made_the_old_one()
    {
        using var sky = new SkyRig();
        var shading = new SettingMaterial { dayDuration = 1f };
        new Node("World").With(shading).Spawn();
        sky.World.Started();
        sky.World.Until(() => shading.IsNight(), seconds: 20f);
        // The darkening is read once and serves both themes. With 0.51 the town's blue goes from 1
        // to 0.49 and the sea's from 0.9 to 0.39. Blue suits the check because it stays above
        // zero, whereas the sea's red of 0.3 would not.
        float dark = shading.FogDarkening;
        Assert.Equal(TownSky.B - dark, Atmosphere.FogColor.B, 3);

        sky.Road.theme = 1;
        sky.EnterTunnel();
        sky.World.Seconds(FadeSeconds + 0.1f);
        Assert.InRange(dark, 0.5f, 0.52f);
        Assert.Equal(SeaSky.B - dark, Atmosphere.FogColor.B, 3);
    }

    [Fact]
    public void A_theme_beyond_the_list_takes_the_default_sky()
    {
        using var sky = new SkyRig();
        sky.World.Started();
        sky.Road.theme = 7;
        sky.EnterTunnel();
        // The default settings have no picture, so null shows that the town's picture was replaced
        // and not just left in place.
        Assert.Null(sky.Skybox.GetTexture(ShaderNames.FrontSky));
    }

    /// <summary>A run with a sky selector, a road generator that is never loaded, and a player car that the test drives into tunnels and crashes.</summary>
    private sealed class SkyRig : IDisposable
    {
        /// <summary>
        /// The road is disabled and serves only to hold the theme number. One frame runs before
        /// ResetSky, which puts up the first theme's sky that the tests start from.
        /// </summary>
        public SkyRig()
        {
            World = new RunWorld();
            Car = World.Vehicle.Add(new Controller());
            Road = new Node("Road").With(new PatternSystem { Enabled = false }).Spawn().Require<PatternSystem>();
            var selector = new SkySelectorByTheme
            {
                skyboxMaterial = Skybox,
                fogColorChangeTimeInSeconds = FadeSeconds,
                defaultSkySettings = new() { skyColor = Color.Grey },
                skySettingsByTheme =
                [
                    new() { skyColor = TownSky, skyboxTexture = TownPicture },
                    new() { skyColor = SeaSky, skyboxTexture = SeaPicture },
                ],
            };
            new Node("Sky").With(selector).Spawn();
            World.Frames(1);
            selector.ResetSky();
        }

        public RunWorld World { get; }

        public PatternSystem Road { get; }

        public Material Skybox { get; } = new("Sky");

        public Controller Car { get; }

        public void EnterTunnel() => Car.EnterTunnel(Item.TypeItem.TunnelEntrance);

        /// <summary>
        /// The death runs as a routine under the controller's own name for it, started directly
        /// without a collision.
        /// </summary>
        public void Die() => Car.StartRoutine(Car.Dead(), Controller.DeadRoutine);

        public void Dispose() => World.Dispose();
    }
}
