/*
 * Checks the question box that opens over the other screens, with one or two answers.
 * OpenPanelDialog fills the labels and lays out the yes button according to whether there is a
 * second answer, so the tests reopen the box to see that one layout does not leak into the next.
 * ScreensRig supplies the scene's own button edges for comparison.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens;

public class GUIControllerDialogTests
{
    [Fact]
    public void A_question_with_two_answers_keeps_the_scene_layout_of_its_yes_button()
    {
        using var rig = new ScreensRig();

        rig.Gui.OpenPanelDialog("Quit", "Leave the game?", "Yes", "No");

        Assert.True(rig.Gui.IsPanelDialog());
        Assert.Equal(["Quit", "Leave the game?", "Yes", "No"],
            new[] { rig.Gui.dialogTitle!, rig.Gui.dialogMessage!, rig.Gui.dialogYes!, rig.Gui.dialogNo! }.Select(label => label.Text));
        Assert.Equal(ScreensRig.YesLeft, rig.Gui.dialogYesSprite!.LeftAnchor.Absolute);
        Assert.Equal(ScreensRig.YesRight, rig.Gui.dialogYesSprite.RightAnchor.Absolute);
        Assert.True(rig.NoHolder.ActiveSelf);
        Assert.True(rig.Gui.IsBlurEnabled());
        Assert.Equal("BuyDialog", rig.Gui.GetActivePanelName());
    }

    [Fact]
    public void A_message_without_a_no_shows_one_centred_button_and_the_next_question_brings_the_no_back()
    {
        using var rig = new ScreensRig();

        rig.Gui.OpenPanelDialog("Thanks", "Enjoy the coins.", "OK", "");
        // The anchors are applied to the node during a frame, so its position is read only after
        // one has run.
        rig.Frames(1);

        var yes = rig.Gui.dialogYesSprite!;
        // The left edge mirrors the right one, less one unit. The middle is therefore (-YesRight -
        // 1 + YesRight) / 2 = -0.5, within the tolerance of 1 used below.
        Assert.Equal(-ScreensRig.YesRight - 1, yes.LeftAnchor.Absolute);
        Assert.Equal(ScreensRig.YesRight, yes.RightAnchor.Absolute);
        Assert.False(rig.NoHolder.ActiveSelf);
        Assert.Equal(0f, yes.Node.LocalPosition.X, 1f);

        rig.Gui.OpenPanelDialog("Quit", "Leave the game?", "Yes", "No");

        Assert.Equal(ScreensRig.YesLeft, yes.LeftAnchor.Absolute);
        Assert.True(rig.NoHolder.ActiveSelf);
    }

    [Fact]
    public void Closing_the_question_box_hides_it_and_lifts_the_blur()
    {
        using var rig = new ScreensRig();
        // The home screen is opened first to show that closing the box leaves the screen beneath
        // it open.
        rig.Gui.OpenPanelIni();
        rig.Gui.OpenPanelDialog("Quit", "Leave the game?", "Yes", "No");

        rig.Gui.ClosePanelDialog();

        Assert.False(rig.Gui.IsPanelDialog());
        Assert.True(rig.Gui.IsPanelIni());
        Assert.False(rig.Gui.IsBlurEnabled());
    }
}
