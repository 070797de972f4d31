/*
 * Checks that the blur on a camera node follows the open panel through the controller that sits
 * beside it. Each test builds its own screens, spawns the node, changes a panel and then steps
 * frames, so the controller has had its chance to react before the blur is read.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens;

public class BlurControllerTests
{
    [Theory]
    [InlineData(ScreenPanel.Options)]
    [InlineData(ScreenPanel.SaveMe)]
    [InlineData(ScreenPanel.News)]
    [InlineData(ScreenPanel.Dialog)]
    [InlineData(ScreenPanel.InfoMission)]
    [InlineData(ScreenPanel.InfoRecord)]
    [InlineData(ScreenPanel.Consumibles)]
    [InlineData(ScreenPanel.Pause)]
    public void The_blur_follows_a_modal_panel_within_one_step(ScreenPanel modal)
    {
        using var rig = new ScreensRig();
        var eye = new Node("ModelEye");
        eye.Add(new Camera());
        var blur = eye.Add(new CameraBlur());
        var controller = eye.Add(new BlurController());
        eye.Spawn();
        rig.Frames(1);
        Assert.False(controller.IsBlurEnabled());

        rig.Gui.Panel(modal)!.SetActive(true);
        rig.Frames(1);
        Assert.True(blur.Enabled);

        rig.Gui.Panel(modal)!.SetActive(false);
        rig.Frames(1);
        Assert.False(blur.Enabled);
    }

    [Fact]
    public void A_screen_of_its_own_leaves_the_blur_off()
    {
        using var rig = new ScreensRig();
        var eye = new Node("ModelEye");
        var blur = eye.Add(new CameraBlur());
        var controller = eye.Add(new BlurController());
        eye.Spawn();

        rig.Gui.OpenPanelBuyBox();
        // Five frames rather than one would also catch a blur that came on late.
        rig.Frames(5);

        Assert.False(blur.Enabled);
        // Switching by hand works with no modal panel open, so the blur was off above because of
        // the panel, not because the controller could not blur.
        controller.SetBlurEnabledIf(true);
        Assert.True(controller.IsBlurEnabled());
    }
}
