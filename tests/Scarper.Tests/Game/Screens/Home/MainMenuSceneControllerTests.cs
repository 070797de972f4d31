/*
 * Checks the home scene's controller through HomeScene: which vehicle is parked, how the camera
 * breathes, how the lamps blink, and what the intro stops and a return home restores. Tests step
 * the world by whole frames and then read public state, so their frame counts are worked out from
 * 60 frames a second. Checks made with no frame in between also require the call to take effect at
 * once.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Home;

public class MainMenuSceneControllerTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// A clip counts as playing once its time is past zero, so at least one frame must have run.
    /// Two such clips make SingleOrDefault throw, which also catches clips that overlap. Ask only
    /// for clips the player has, since a missing state is dereferenced.
    /// </summary>
    private static string Playing(ClipPlayer clips, params string[] names) =>
        names.SingleOrDefault(name => clips.State(name)!.Time > 0f) ?? "none";

    [Fact]
    public void The_selected_vehicle_stands_parked_before_the_bank_with_its_light_bar_on_and_nothing_else_exists()
    {
        using var scene = new HomeScene(selected: 1);
        scene.World.Frames(5);

        Assert.Equal(new Vector3(0f, 0f, HomeScene.ParkedZ), scene.Vehicle.Position);
        Assert.Equal(Quaternion.Identity, scene.Vehicle.LocalRotation);
        Assert.False(scene.Controller.Enabled);
        Assert.True(scene.Controller.policeLights!.Node.ActiveSelf);
        // Templates exist for car0 to car2, so a single node whose name starts with "car" shows
        // that only the selected one was built.
        Assert.Single(Scene.AllNodes(), node => node.Name.StartsWith("car", StringComparison.Ordinal));
        Assert.Equal("Idle", Playing(scene.Clips, "Drive", "Idle", "Race"));
        Assert.False(scene.Wheel.rotate);
    }

    [Fact]
    public void Selecting_another_vehicle_destroys_the_one_shown_and_parks_the_new_one()
    {
        using var scene = new HomeScene(selected: 1);
        // Kept in a local because scene.Vehicle gives the new car after the purchase.
        var before = scene.Vehicle;

        // No separate selection follows: buying car 2 is expected to select it as well.
        scene.World.Shop.BuyCar(2);
        scene.World.Frames(2);

        Assert.True(before.IsDestroyed);
        Assert.Equal("car2", scene.Vehicle.Name);
        Assert.Equal(new Vector3(0f, 0f, HomeScene.ParkedZ), scene.Vehicle.Position);
        Assert.True(scene.Controller.policeLights!.Node.ActiveSelf);

        // Without the idle tag the vehicle stands still, and pulls away on its default clip.
        Assert.Equal("none", Playing(scene.Clips, "Drive"));
        scene.Home.AnimationRace(2);
        scene.World.Frames(2);
        Assert.Equal("Drive", Playing(scene.Clips, "Drive"));
        Assert.True(scene.Wheel.rotate);
    }

    [Fact]
    public void On_a_dense_screen_the_camera_breathes_slower_and_rests_two_seconds_at_each_end()
    {
        using var scene = new HomeScene();
        var home = scene.Home;
        float start = home.cameraCurrentDistanceToVehicle;

        scene.World.Frames(1);
        // On the scene's device of pixel size 2 the step is 0.00025 a frame. Six decimals are
        // needed to see it next to a distance of about 5.
        Assert.Equal(start + 0.00025f, home.cameraCurrentDistanceToVehicle, 6);

        // 0.01 takes 40 frames, then it rests 2 s before turning back.
        scene.World.Frames(39 + 110);
        // The 150 frames so far are 40 of travel and 110 of rest. That is about 1.83 s into the 2
        // s rest, so the camera is at the far end and has not turned.
        float far = home.cameraCurrentDistanceToVehicle;
        Assert.True(far >= HomeScene.MaxDistance);
        Assert.False(home.cameraIsGettingCloser);
        // Twenty more frames make 130 of rest, about 2.17 s, so the direction has flipped; the
        // next two frames show the distance shrinking.
        scene.World.Frames(20);
        Assert.True(home.cameraIsGettingCloser);
        scene.World.Frames(2);
        Assert.True(home.cameraCurrentDistanceToVehicle < far);
        Assert.Equal(scene.Home.CameraPosition(scene.Camera.Forward), scene.Camera.Position);
    }

    [Fact]
    public void The_head_lights_stay_on_for_their_on_time_then_go_off_for_one_frame()
    {
        using var scene = new HomeScene();
        var lamp = scene.Controller.headLights[0];
        var seen = new List<bool>();

        // 150 frames are 2.5 s, enough for the first switch-on, a full second lit, the dark frame
        // and the frame after it.
        for (int i = 0; i < 150; i++)
        {
            scene.World.Frames(1);
            seen.Add(lamp.ActiveSelf);
        }

        // Off at first, on after the off-time of 0, off for one frame after each second on.
        int firstOn = seen.IndexOf(true);
        // The search starts at firstOn to skip any dark frame before the lamp first lights.
        int firstOff = seen.IndexOf(false, firstOn);
        Assert.InRange(firstOn, 0, 1);
        // The range leaves a few frames of slack around one second: 59 frames give 0.983 s and
        // pass, 58 give 0.967 s and fail.
        Assert.InRange((firstOff - firstOn) * Frame, 0.98f, 1.05f);
        Assert.True(seen[firstOff + 1]);
    }

    [Fact]
    public void Starting_the_intro_stops_breathing_and_blinking_bursts_the_doors_and_keeps_the_ambient_effects_off()
    {
        using var scene = new HomeScene();
        scene.World.Frames(2);

        scene.Home.StartAnimation();
        // Read after the intro starts, so an unchanged value five frames later shows that
        // breathing has stopped.
        float distance = scene.Home.cameraCurrentDistanceToVehicle;
        scene.World.Frames(5);

        Assert.True(scene.Home.IsAnimation());
        Assert.False(scene.Controller.policeLights!.Node.ActiveSelf);
        Assert.Equal(distance, scene.Home.cameraCurrentDistanceToVehicle);
        Assert.True(scene.Door.IsPlaying);
        Assert.True(scene.Camera.Get<ClipPlayer>()!.IsPlaying);

        scene.Home.EndAnimation();
        Assert.False(scene.Home.IsAnimation());
        Assert.False(scene.Camera.Get<ClipPlayer>()!.IsPlaying);
    }

    [Fact]
    public void Coming_home_puts_the_doors_back_on_their_first_frame_and_breathing_back_on()
    {
        using var scene = new HomeScene();
        scene.Home.StartAnimation();
        // Twenty frames carry the burst clip well past zero; without them the check for a time of
        // 0 would prove nothing.
        scene.World.Frames(20);

        scene.Home.InitMainMenuScene();

        Assert.False(scene.Door.IsPlaying);
        Assert.Equal(0f, scene.Door.State("Burst")!.Time);
        Assert.True(scene.Home.cameraSpring);
        Assert.True(scene.Home.lightsMainMenu);
        Assert.Equal(HomeScene.MinDistance, scene.Home.cameraCurrentDistanceToVehicle);
    }
}
