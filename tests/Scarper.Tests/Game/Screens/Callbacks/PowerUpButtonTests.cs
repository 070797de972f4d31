/*
 * Checks that spawning GUICallbacks connects it to the buttons the HUD already has, and that
 * destroying it disconnects them. The tests press the HUD's buttons without binding them; only the
 * panel's close button is bound here.
 */
using Scarper.Game.Screens;
using Scarper.Tests.Game.Screens.Hud;

namespace Scarper.Tests.Game.Screens.Callbacks;

public sealed class PowerUpButtonTests
{
    /// <summary>
    /// The handlers ask through a lambda that reads this field at each call, so a test can change
    /// it after they are built.
    /// </summary>
    private bool loaded;

    [Fact]
    public void The_HUD_s_own_buttons_open_the_power_up_panel_and_take_a_nitro_once_the_road_has_loaded()
    {
        using var world = new HudWorld(impulses: 2).Started();
        var callbacks = Callbacks();
        var close = CallbacksRig.Bound(callbacks.OnClickGPCloseConsumibles);

        CallbacksRig.Press(world.Gui.showConsumiblesBtt!);
        Assert.False(world.Gui.IsPanelConsumibles());

        loaded = true;
        CallbacksRig.Press(world.Gui.showConsumiblesBtt!);
        Assert.True(world.Gui.IsPanelConsumibles());
        CallbacksRig.Press(world.Panel.nitro.useButton!);
        // Of the two nitros owned at the start one is left, and one turbo is counted.
        Assert.Equal((1, 1), (world.Shop.impulsesOwned, world.Game.RaceTapTurbo));
        CallbacksRig.Press(close);
        Assert.False(world.Gui.IsPanelConsumibles());
        Assert.False(world.State.IsPaused);
    }

    [Fact]
    public void The_HUD_s_pause_button_pauses_the_run_until_the_handlers_are_gone()
    {
        using var world = new HudWorld().Started();
        loaded = true;
        var callbacks = Callbacks();
        world.Gui.EnablePauseBtt();

        CallbacksRig.Press(world.Gui.pauseBtt!);
        Assert.True(world.State.IsPaused);

        // Without this the run would still be paused from the first press, and the last check
        // could not tell whether the second one did anything.
        world.State.Resume();
        callbacks.Node.Destroy();
        world.Frames(1);
        CallbacksRig.Press(world.Gui.pauseBtt!);
        Assert.False(world.State.IsPaused);
    }

    private GUICallbacks Callbacks()
    {
        var node = new Node("Callbacks");
        var callbacks = node.Add(new GUICallbacks { RoadLoaded = () => loaded });
        node.Spawn();
        return callbacks;
    }
}
