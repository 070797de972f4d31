/*
 * Checks when the night's rain or snow, its lightning and its sounds start and stop. Tests shorten
 * the day, wait for nightfall and read the weather from which nodes are active, then disturb it
 * with a dawn, a tunnel or a restart. The tunnel tests set the car's flag directly and give the
 * shading a moment of running time to notice it.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Road.Shading;

public sealed class WeatherTests
{
    [Fact]
    public void Each_night_draws_rain_or_snow_with_lightning_and_dawn_stops_it_before_full_daylight()
    {
        using var world = new ShadedWorld(shading => (shading.dayDuration, shading.nightDuration) = (2f, 2f));
        Assert.Equal("none", world.Weather);

        var seen = new List<string>();
        for (int night = 0; night < 8; night++)
        {
            world.UntilNight();
            // The name of the night mode in lower case is the very word that Weather gives for the
            // active node, so the draw can be compared with what shows.
            string expected = world.Shading.GetNightMode().ToString().ToLowerInvariant();
            Assert.Equal(expected, world.Weather);
            Assert.True(world.Lightning.ActiveSelf);
            // The rain sound plays on snowy nights as well, so it is checked whichever weather was
            // drawn.
            Assert.True(world.Sounding(SoundNames.Rain));
            seen.Add(expected);

            // Dawn: the weather goes once the brightness is within half a unit of the day's.
            world.Run.Until(() => world.Weather == "none", seconds: 20f);
            Assert.InRange(world.Shading.brightness, world.Shading.BrightnessIni - 0.5f, world.Shading.BrightnessIni - 0.48f);
            Assert.False(world.Lightning.ActiveSelf);
            Assert.False(world.Sounding(SoundNames.Rain));
            // Waiting for full brightness lets each round begin in daylight, so that the next
            // UntilNight waits for a new dusk and a new draw.
            world.Run.Until(() => world.Shading.brightness >= world.Shading.BrightnessIni, seconds: 20f);
        }

        Assert.Contains("rain", seen);
        Assert.Contains("snow", seen);
    }

    [Fact]
    public void At_night_a_tunnel_holds_the_weather_off_and_leaving_it_brings_the_rain_back()
    {
        using var world = new ShadedWorld(shading => shading.dayDuration = 1f);
        var car = world.Run.Vehicle.Add(new Controller());
        world.Run.Started();
        world.UntilNight();
        // The weather is drawn at random, so it is remembered here; leaving the tunnel must bring
        // back the same kind and not draw again.
        string weather = world.Weather;

        car.isTunnel = true;
        world.Run.Seconds(0.2f);
        Assert.Equal("none", world.Weather);
        Assert.False(world.Lightning.ActiveSelf);
        Assert.False(world.Sounding(SoundNames.Rain));

        car.isTunnel = false;
        world.Run.Seconds(0.2f);
        Assert.Equal(weather, world.Weather);
        Assert.True(world.Lightning.ActiveSelf);
        Assert.True(world.Sounding(SoundNames.Rain));
    }

    [Fact]
    public void Night_falling_inside_a_tunnel_brings_the_weather_only_at_its_end()
    {
        using var world = new ShadedWorld(shading => shading.dayDuration = 1f);
        var car = world.Run.Vehicle.Add(new Controller());
        world.Run.Started();
        // The flag is set before dusk ends, so night falls with the car already inside. The extra
        // second afterwards shows that the weather is held back and not merely late.
        car.isTunnel = true;
        world.UntilNight();
        world.Run.Seconds(1f);
        Assert.Equal("none", world.Weather);

        car.isTunnel = false;
        world.Run.Seconds(0.2f);
        Assert.NotEqual("none", world.Weather);
    }

    [Fact]
    public void Thunder_claps_one_and_eleven_seconds_into_the_lightning()
    {
        // The night of 60 s is far longer than the 15 s watched, so dawn can't cut the thunder
        // short.
        using var world = new ShadedWorld(shading => (shading.dayDuration, shading.nightDuration) = (1f, 60f));
        world.UntilNight();

        var claps = new List<float>();
        bool was = false;
        for (float t = 0f; t < 15f; t += 1f / 60f)
        {
            world.Run.Frames(1);
            bool now = world.Sounding(SoundNames.Thunder);
            // A clap sounds for many frames, so only the change from silent to sounding is
            // counted. The time is measured from nightfall, when the lightning starts.
            if (now && !was)
                claps.Add(t);
            was = now;
        }

        Assert.Equal(2, claps.Count);
        Assert.InRange(claps[0], 0.9f, 1.2f);
        Assert.InRange(claps[1], 10.9f, 11.2f);
    }

    [Fact]
    public void The_weather_restarts_a_moment_after_a_smooth_start()
    {
        using var world = new ShadedWorld(shading => shading.dayDuration = 1f);
        world.UntilNight();
        string weather = world.Weather;

        world.Shading.SmoothStartWeather();
        // The weather is hidden by the call itself, before a frame runs, and the same kind is back
        // within a quarter of a second.
        Assert.Equal("none", world.Weather);
        world.Run.Seconds(0.25f);
        Assert.Equal(weather, world.Weather);

        world.Shading.SnowMoving();
        // Only Z moves, by 5 from the 10 where the snow was placed.
        Assert.Equal(new Vector3(1f, 2f, 15f), world.Snow.LocalPosition);
    }
}
