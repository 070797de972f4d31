/*
 * Follows the day and night cycle through its brightness, and through the materials, sky, fog and
 * clouds that change with it. The tests shorten the day where its length doesn't matter, run the
 * clock up to a point of the cycle and compare the shading's own brightness with what the
 * materials hold. The two may differ: behind other screens the cycle goes on while the materials
 * keep their daylight.
 */
using Scarper.Game.Road.Shading;

namespace Scarper.Tests.Game.Road.Shading;

public sealed class DayNightTests
{
    [Fact]
    public void Night_falls_after_a_minute_of_day_and_a_dusk_of_about_thirteen_seconds_then_lasts_half_a_minute()
    {
        using var world = new ShadedWorld();

        world.Run.Seconds(60f);
        Assert.False(world.Shading.IsNight());
        Assert.Equal(Atmosphere.DayBrightness, world.Shading.brightness);

        // The wait starts when the minute of day is over, so this measures dusk alone and not day
        // plus dusk.
        float dusk = world.UntilNight();
        Assert.InRange(dusk, 12.7f, 13.1f);
        Assert.InRange(world.Shading.brightness, 1.49f, 1.5f);
        Assert.Equal(world.Shading.brightness, world.Road.GetFloat(ShaderNames.Brightness));

        // The sky, fog and clouds darkened a step with every tick of dusk.
        int ticks = (int)MathF.Round((Atmosphere.DayBrightness - world.Shading.brightness) / 0.01f);
        // Brightness falls 0.01 a tick, so its drop gives the tick count. With 128 ticks the
        // brightness is 1.28 lower, the sky blend is 0.512, the fog's red is 0.7 - 0.512 = 0.188
        // and the clouds' red is 1 - 0.896 = 0.104. The clouds' alpha keeps its 0.6.
        Assert.Equal(ticks * 0.004f, world.Skybox.GetFloat(ShaderNames.SkyBlend), 3);
        Assert.Equal(ShadedWorld.StartFog.R - ticks * 0.004f, Atmosphere.FogColor.R, 3);
        Assert.Equal(1f - ticks * 0.007f, world.Clouds.StartColor.R, 3);
        Assert.Equal(0.6f, world.Clouds.StartColor.A);

        float night = world.UntilDay();
        Assert.InRange(night, 30f, 30.3f);
    }

    [Fact]
    public void Every_material_is_shaded_at_start_and_every_dusk_step_reaches_them_all_including_loaded_ones()
    {
        var vehicle = new Material("Vehicle");
        using var world = new ShadedWorld(shading => shading.dayDuration = 1f);
        Resources.Register("Shop/Vehicle", () => vehicle);

        // Only the constructor's single frame has run, so these values come from the start of the
        // shading and not from a dusk step.
        Assert.Equal(100f, world.Road.GetFloat(ShaderNames.BendDistance));
        Assert.Equal(new Vector4(2f, 3f, 0f, 0f), world.Wall.GetVector(ShaderNames.TextureTiling));
        Assert.Equal(new Vector4(0.5f, 0f, 0f, 0f), world.Wall.GetVector(ShaderNames.TextureOffset));

        world.Shading.LoadTemporalMaterial("Shop/Vehicle");
        // Loading the same path again must not add a second entry, and the material is shaded at
        // once, without waiting for a tick.
        world.Shading.LoadTemporalMaterial("Shop/Vehicle");
        Assert.Single(world.Shading.TemporalMaterials);
        Assert.Equal(Atmosphere.DayBrightness, vehicle.GetFloat(ShaderNames.Brightness));

        // With a day of one second, two seconds reach into dusk, where brightness changes with the
        // ticks.
        world.Run.Seconds(2f);
        float now = world.Shading.brightness;
        Assert.True(now < Atmosphere.DayBrightness);
        Assert.All([world.Road, world.Wall, vehicle], material => Assert.Equal(now, material.GetFloat(ShaderNames.Brightness)));

        world.Shading.UnloadTemporalMaterial("Shop/Vehicle");
        world.Run.Seconds(1f);
        // An unloaded material keeps the last brightness it was given, while the road's moves on
        // with the dusk.
        Assert.Equal(now, vehicle.GetFloat(ShaderNames.Brightness));
        Assert.NotEqual(now, world.Road.GetFloat(ShaderNames.Brightness));
    }

    [Fact]
    public void Behind_other_screens_the_world_stays_in_daylight_while_the_cycle_goes_on()
    {
        var screens = new Panels();
        using var world = new ShadedWorld(shading => shading.dayDuration = 1f);
        ShadingHooks.Screens = screens;

        screens.Shown = "shop";
        // UntilNight asks the shading and not the materials, so it returns although the road still
        // shows daylight.
        world.UntilNight();
        Assert.Equal(Atmosphere.DayBrightness, world.Road.GetFloat(ShaderNames.Brightness));

        screens.Shown = "home";
        // A moment is enough for the night to reach the road and for the rain to sound; going back
        // to the shop silences it just as quickly.
        world.Run.Seconds(0.2f);
        Assert.Equal(world.Shading.brightness, world.Road.GetFloat(ShaderNames.Brightness));
        Assert.True(world.Sounding(SoundNames.Rain));

        screens.Shown = "shop";
        world.Run.Seconds(0.2f);
        Assert.False(world.Sounding(SoundNames.Rain));
    }

    [Fact]
    public void A_pause_holds_the_dusk()
    {
        using var world = new ShadedWorld(shading => shading.dayDuration = 1f);
        world.Run.Started();
        world.Run.Seconds(3f);

        world.Run.State.Pause();
        float held = world.Shading.brightness;
        world.Run.Seconds(3f);
        Assert.Equal(held, world.Shading.brightness);

        world.Run.State.Resume();
        world.Run.Seconds(1f);
        Assert.True(world.Shading.brightness < held);
    }

    /// <summary>
    /// Stands in for the game's screens: "play" and "home" each answer one query, and another name
    /// such as "shop" makes all three false.
    /// </summary>
    private sealed class Panels : IScreenPanels
    {
        public string Shown { get; set; } = "play";

        public bool IsPanelPlay() => Shown == "play";

        public bool IsPanelIni() => Shown == "home";

        public bool IsPanelReward() => false;
    }
}
