using Scarper.Game.Screens;
using Scarper.Tests.Game.Screens.Hud;

namespace Scarper.Tests.Game.Screens.Callbacks;

public sealed class PowerUpButtonTests
{
    private bool loaded;

    [Fact]
    public void The_power_up_panel_opens_takes_a_nitro_and_closes_by_its_buttons_once_the_road_has_loaded()
    {
        using var world = new HudWorld(impulses: 2).Started();
        var node = new Node("Callbacks");
        var callbacks = node.Add(new GUICallbacks { RoadLoaded = () => loaded });
        node.Spawn();
        var open = CallbacksRig.Bound(callbacks.OnClickGPOpenConsumibles);
        var use = CallbacksRig.Bound(callbacks.OnClickGPUseImpulse);
        var close = CallbacksRig.Bound(callbacks.OnClickGPCloseConsumibles);

        CallbacksRig.Press(open);
        Assert.False(world.Gui.IsPanelConsumibles());

        loaded = true;
        CallbacksRig.Press(open);
        Assert.True(world.Gui.IsPanelConsumibles());
        CallbacksRig.Press(use);
        Assert.Equal((1, 1), (world.Shop.impulsesOwned, world.Game.RaceTapTurbo));
        CallbacksRig.Press(close);
        Assert.False(world.Gui.IsPanelConsumibles());
        Assert.False(world.State.IsPaused);
    }
}
