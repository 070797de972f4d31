/*
 * Runs a short day and night cycle and checks that the car's lamp node follows it.
 */
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game.Run;

public sealed class HeadLightTests
{
    [Fact]
    public void The_head_lights_come_on_within_a_second_of_nightfall_and_go_off_by_day()
    {
        using var road = new Road();
        var shading = new SettingMaterial { dayDuration = 1f, nightDuration = 1f };
        new Node("World").With(shading).Spawn();
        var lamp = road.Car.Node.AddChild(new Node("Lamp"));
        road.Car.headLights = [lamp];
        road.Started();

        road.Until(() => shading.IsNight(), seconds: 200f);
        // The lamp may lag behind the change by up to a second, so the wait is slightly longer
        // than that.
        road.Seconds(1.05f);
        Assert.True(lamp.ActiveSelf);

        road.Until(() => !shading.IsNight(), seconds: 200f);
        road.Seconds(1.05f);
        Assert.False(lamp.ActiveSelf);
    }
}
