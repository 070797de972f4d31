/*
 * Checks what GUIController does when its node is spawned and in the frames that follow: the home
 * screen, the stored balances, the automatic Play press for the tutorial and the news panel. Tests
 * that replace RoadLoaded or subscribe to an event before start-up pass start: false and spawn the
 * node themselves. The file also covers Set3D, which places a model over a UI frame.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens;

public class GUIControllerStartUpTests
{
    [Fact]
    public void Start_up_opens_the_home_screen_with_the_stored_balances_and_high_score()
    {
        using var rig = new ScreensRig(coins: 1250, bills: 7, highScore: 123456789);

        Assert.Equal([ScreenPanel.Ini], rig.OpenPanels);
        Assert.Equal(["Main Menu"], rig.Screens);
        Assert.All(rig.Gui.totalCoins.Append(rig.Gui.consTotalCoins!), label => Assert.Equal("1250", label.Text));
        // Single also requires exactly one bucks label, while there may be several coin labels.
        Assert.Equal("7", rig.Gui.totalBills.Single().Text);
        Assert.Equal("HIGH SCORE\n123456789", rig.Gui.highscore3D!.Text);
        Assert.Equal("HIGH SCORE\n123456789", rig.Gui.highscore3D_back!.Text);
        Assert.False(rig.GarageCamera.ActiveSelf);
        Assert.True(rig.Camera3D.ActiveSelf);
        Assert.False(rig.Gui.IsBlurEnabled());
        Assert.Equal(0, rig.PlayPresses);
    }

    [Fact]
    public void With_the_tutorial_pending_no_panel_shows_and_Play_is_pressed_one_physics_step_later()
    {
        using var rig = new ScreensRig(tutorialPending: true, start: false);
        rig.Gui.RoadLoaded = static () => true;
        rig.Node.Spawn();
        // Half a frame passes without a press and the next full frame brings it. The ten frames
        // after that show that the press is not repeated.
        Engine.RunFrame(ScreensRig.Frame / 2f);
        Assert.Equal(0, rig.PlayPresses);

        rig.Frames(1);

        Assert.Empty(rig.OpenPanels);
        Assert.Equal(1, rig.PlayPresses);
        rig.Frames(10);
        Assert.Equal(1, rig.PlayPresses);
    }

    [Fact]
    public void With_the_tutorial_pending_Play_is_pressed_once_the_road_has_loaded()
    {
        using var rig = new ScreensRig(tutorialPending: true, start: false);
        bool loaded = false;
        rig.Gui.RoadLoaded = () => loaded;
        rig.Node.Spawn();
        // Ten frames are more than the press needs once the road is loaded, so it is the road that
        // holds it back.
        rig.Frames(10);
        Assert.Equal(0, rig.PlayPresses);

        loaded = true;
        rig.Frames(2);

        Assert.Equal(1, rig.PlayPresses);
    }

    [Fact]
    public void Start_up_keeps_where_the_garage_camera_stood_and_raises_its_event_once()
    {
        using var rig = new ScreensRig(start: false);
        int raised = 0;
        // Subscribed before the spawn, since the event is raised once during start-up and a later
        // handler would miss it.
        rig.Gui.OnLoadScreenDisappeared += () => raised++;

        rig.Node.Spawn();
        rig.Frames(3);

        Assert.Equal(1, raised);
        Assert.Equal(new Vector3(4f, 1f, -6f), rig.Gui.cameraShopIniPos);
        Assert.Same(rig.Gui, GUIController.Instance);
    }

    [Fact]
    public void Laying_a_model_over_a_frame_shows_it_on_the_frame_s_centre_just_past_the_near_plane()
    {
        using var rig = new ScreensRig();
        // The frame stands away from the middle of the screen, so a model that was simply centred
        // could not pass.
        var frame = rig.Root.Node.AddChild(new Node("Frame") { LocalPosition = new Vector3(-250f, 420f, 0f) }).Add(new Widget());
        var model = new Node("Model").Spawn();
        var uiCamera = rig.Gui.cameraGUI!.Require<Camera>();
        var modelCamera = rig.Camera3D.Require<Camera>();

        rig.Gui.Set3D(frame.WorldCenter, model);

        // The two cameras differ, so the points are compared in screen coordinates: X and Y must
        // agree, and the depth must be 2 past the model camera's near plane.
        var shown = modelCamera.WorldToScreen(model.Position);
        var wanted = uiCamera.WorldToScreen(frame.WorldCenter);
        Assert.Equal(wanted.X, shown.X, 0.01f);
        Assert.Equal(wanted.Y, shown.Y, 0.01f);
        Assert.Equal(modelCamera.Near + 2f, shown.Z, 0.001f);
        Assert.NotEqual(Screen.Width / 2f, shown.X, 1f);
    }

    [Fact]
    public void The_news_is_asked_for_on_the_home_screen_from_three_seconds_after_the_road_loaded_and_shows_once()
    {
        using var rig = new ScreensRig();
        bool loaded = false;
        int asked = 0;
        rig.Gui.RoadLoaded = () => loaded;
        // Counts the questions and answers yes to the first alone, so the news can appear once
        // however often it is asked.
        rig.Gui.TakeNewVersion = () => ++asked == 1;
        rig.Frames(300);
        Assert.Equal(0, asked);

        loaded = true;
        // At 60 frames a second the three seconds are 180 frames: 170 are too few and 190 are
        // enough. One question per frame from then on gives the 10 to 20 expected below.
        rig.Frames(170);
        Assert.Equal(0, asked);
        rig.Frames(20);

        Assert.True(rig.Gui.IsPanelNews());
        Assert.True(rig.Gui.IsPanelIni());
        Assert.True(rig.Gui.IsBlurEnabled());
        Assert.Equal("News", rig.Gui.GetActivePanelName());
        Assert.Equal(["Main Menu", "News"], rig.Screens);
        Assert.InRange(asked, 10, 20);

        // Leaving the home screen stops the questions, so the count must stand still.
        rig.Gui.OpenPanelShop();
        int before = asked;
        rig.Frames(10);
        Assert.Equal(before, asked);
    }
}
