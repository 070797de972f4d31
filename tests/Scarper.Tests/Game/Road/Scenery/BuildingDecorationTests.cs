/*
 * Checks what a Building does with its decorations, lights and animations while it stands on the
 * road. House spawns a building with one decoration and leaves it disabled; a test then calls
 * Enable, which stands for one placing and makes the random draws afresh. After that the
 * ShadedWorld's run moves time, the player's vehicle, pauses and the change of day and night, and
 * the test reads the decoration's state.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Road.Scenery;
using Scarper.Tests.Game.Road.Shading;

namespace Scarper.Tests.Game.Road.Scenery;

public sealed class BuildingDecorationTests
{
    /// <summary>
    /// Tests that move the player rely on this distance: from z 0 the building is 30 ahead, from z
    /// 15 it is 15 ahead.
    /// </summary>
    private const float BuildingZ = 30f;

    [Theory]
    [InlineData(0f, 40, 0)]
    [InlineData(100f, 0, 40)]
    public void A_sure_chance_decides_every_placing(float hideProbability, int shown, int hidden)
    {
        using var world = new ShadedWorld();
        var (building, deco) = House(new Building.Atrezo { hideProbability = hideProbability });

        var counts = Placings(building, deco, 40);
        Assert.Equal((shown, hidden), counts);
    }

    [Fact]
    public void An_even_chance_hides_some_placings_and_shows_others_and_a_decoration_for_other_phones_never_shows()
    {
        using var world = new ShadedWorld();
        var (building, deco) = House(new Building.Atrezo { hideProbability = 50f });
        var (shown, hidden) = Placings(building, deco, 40);
        // Forty even draws average 20 with a deviation of about 3.2, so these limits lie almost
        // four deviations out on either side and a sound draw hardly ever misses them.
        Assert.InRange(shown, 8, 32);

        var (other, never) = House(new Building.Atrezo { iosOnly = true });
        Assert.Equal((0, 10), Placings(other, never, 10));
    }

    [Fact]
    public void A_decoration_without_poses_keeps_its_own_and_never_moves()
    {
        using var world = new ShadedWorld();
        world.Run.Started();
        var (building, deco) = House(new Building.Atrezo());
        // Set after the spawn and before Enable, so a placing that wrote a pose of its own would
        // show up here.
        deco.LocalPosition = new Vector3(1f, 2f, 3f);

        building.Enable();
        world.Run.Seconds(1f);
        Assert.Equal(new Vector3(1f, 2f, 3f), deco.LocalPosition);
    }

    [Fact]
    public void A_passing_car_drives_only_while_its_building_is_near_ahead_and_the_run_goes_on()
    {
        using var world = new ShadedWorld();
        world.Run.Started();
        // addPos is added once per frame, so the car rolls 0.1 toward the player each frame,
        // starting from pos.
        var pose = new Building.AtrezoAttrs { pos = new Vector3(-3f, 0f, 10f), addPos = new Vector3(0f, 0f, -0.1f) };
        WheelRotation? wheel = null;
        var (building, car) = House(new Building.Atrezo { attr = [pose], movingDistPlayer = 20f },
            dress: deco => wheel = deco.AddChild("Wheel").Add(new WheelRotation()));

        // 30 units ahead is beyond its reach.
        building.Enable();
        world.Run.Seconds(0.5f);
        Assert.Equal(new Vector3(-3f, 0f, 10f), car.LocalPosition);

        // The building is now 15 ahead, within the reach of 20. The car itself stands at z 40, 25
        // ahead, so the reach is measured from the building and not from the car.
        world.Run.Vehicle.Position = new Vector3(0f, 0f, 15f);
        world.Run.Frames(10);
        Assert.Equal(10f - 10 * 0.1f, car.LocalPosition.Z, 3);
        Assert.Equal((true, -1f), (wheel!.rotate, wheel.GetSpeed()));

        world.Run.State.Pause();
        world.Run.Frames(10);
        Assert.Equal(9f, car.LocalPosition.Z, 3);
        Assert.False(wheel.rotate);

        // Passed by the player, it waits.
        world.Run.State.Resume();
        // One unit past the building. The car, at z 39, is still ahead of the player, yet it
        // stops, again because the building's place decides.
        world.Run.Vehicle.Position = new Vector3(0f, 0f, 31f);
        world.Run.Frames(10);
        Assert.Equal(9f, car.LocalPosition.Z, 3);
    }

    [Fact]
    public void A_car_drawn_to_stand_still_is_hidden_by_day_but_drives_at_night()
    {
        using var world = new ShadedWorld(shading => shading.dayDuration = 1f);
        var pose = new Building.AtrezoAttrs { pos = new Vector3(-3f, 0f, 10f), addPos = new Vector3(0f, 0f, -0.1f) };
        // With so large a range the draw for moving practically never succeeds, so by day the car
        // is left standing and is hidden for it.
        var still = new Building.Atrezo { attr = [pose], movingOdsRangeMax = int.MaxValue, hideWhenNotMoving = true, moveAlwaysAtNight = true };
        var (building, car) = House(still);

        building.Enable();
        Assert.False(car.ActiveSelf);

        world.UntilNight();
        // Placed again after nightfall, so that the decision to move is made under the night rule.
        building.Disable();
        building.Enable();
        Assert.True(car.ActiveSelf);
    }

    [Fact]
    public void A_sign_blinks_and_a_balloon_pulses_between_its_sizes()
    {
        using var world = new ShadedWorld();
        var blink = new Building.Atrezo { addFlashEffect = new() { enable = true, flashSpeed = 0.5f } };
        var (building, sign) = House(blink);
        var lamp = sign.Add(new MeshRenderer(TestShapes.Cube, new Material("Neon")));
        building.Enable();

        var seen = new List<bool>();
        for (int i = 0; i < 8; i++)
        {
            // Read before time moves on, so the first sample is taken at the moment of Enable. A
            // flashSpeed of 0.5 switches the lamp every half second, which makes two samples of
            // each state.
            seen.Add(lamp.Enabled);
            world.Run.Seconds(0.25f);
        }

        Assert.Equal([true, true, false, false, true, true, false, false], seen);

        // From 1 to 1.5 in steps of 0.05 takes ten frames, and as many back, so forty frames hold
        // a full swing with room to spare.
        var pulse = new Building.Atrezo { scaleEffect = new() { enable = true, min = Vector3.One, max = new Vector3(1.5f), inc = 0.05f } };
        var (balloonHouse, balloon) = House(pulse);
        balloonHouse.Enable();
        var sizes = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            world.Run.Frames(1);
            sizes.Add(balloon.LocalScale.X);
        }

        Assert.Equal(1.5f, sizes.Max(), 3);
        // Only the sizes from the first peak on are searched, since the balloon starts small and
        // would otherwise pass without ever shrinking.
        Assert.Equal(1f, sizes.Skip(sizes.IndexOf(sizes.Max())).Min(), 3);
        Assert.All(sizes, size => Assert.InRange(size, 1f, 1.5f));
    }

    [Fact]
    public void Night_lights_come_on_within_a_second_of_nightfall_and_go_off_by_day()
    {
        using var world = new ShadedWorld(shading => (shading.dayDuration, shading.nightDuration) = (1f, 1f));
        var window = new Node("Window");
        var (building, _) = House(new Building.Atrezo());
        building.lights = [building.Node.AddChild(window)];
        building.Enable();
        // The test never switches the window off itself, so enabling the building by day must have
        // done it.
        Assert.False(window.ActiveSelf);

        world.UntilNight();
        world.Run.Seconds(1.05f);
        Assert.True(window.ActiveSelf);

        world.UntilDay();
        world.Run.Seconds(1.05f);
        Assert.False(window.ActiveSelf);
    }

    [Fact]
    public void A_pause_stops_the_building_s_animations_and_a_resume_plays_them_again()
    {
        using var world = new ShadedWorld();
        world.Run.Started();
        ClipPlayer? flag = null;
        var (building, _) = House(new Building.Atrezo(), deco => flag = deco.Add(new ClipPlayer(new AnimationClip("Wave", 1f) { Loops = true })));
        building.Enable();
        Assert.NotNull(flag);
        Assert.True(flag.IsPlaying);

        world.Run.State.Pause();
        // No frame runs between the call and this check, so the pause has to reach the clip within
        // the call itself.
        Assert.False(flag.IsPlaying);
        world.Run.State.Resume();
        Assert.True(flag.IsPlaying);
    }

    /// <summary>A building 30 units down the road with one decoration, placed off the road to begin with.</summary>
    private static (Building Building, Node Decoration) House(Building.Atrezo decoration, Action<Node>? dress = null)
    {
        var node = new Node("House") { Position = new Vector3(6f, 0f, BuildingZ) };
        decoration.obj = node.AddChild("Decoration");
        // Runs before the Building is added and spawned, so whatever it attaches is already there
        // when the building comes up.
        dress?.Invoke(decoration.obj);
        var building = node.Add(new Building { atrezo = [decoration] });
        node.Spawn();
        building.Disable();
        return (building, decoration.obj);
    }

    private static (int Shown, int Hidden) Placings(Building building, Node decoration, int count)
    {
        int shown = 0;
        for (int i = 0; i < count; i++)
        {
            building.Enable();
            shown += decoration.ActiveSelf ? 1 : 0;
            // Taking the building off again makes the next Enable a new placing with its own draw.
            building.Disable();
        }

        return (shown, count - shown);
    }
}
