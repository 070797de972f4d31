/*
 * Checks how a dialog passes its answer on. Dialog.Create fills the one dialog panel and returns
 * an object whose OnComplete hears the answer; the static OnDialogDone and OnDialogCancel then
 * answer yes or no for the newest dialog. The handler runs first and the panel closes after it.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens;

public class DialogTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_answer_reaches_the_handler_and_then_the_box_closes(bool yes)
    {
        using var rig = new ScreensRig();
        var heard = new List<(bool Answer, bool BoxOpen)>();
        // Notes whether the box is open at the moment of the answer, which proves the order and
        // not just the final state.
        Dialog.Create("Sign in", "Sign in to see the ranking?", "Yes", "No").OnComplete +=
            answer => heard.Add((answer, rig.Gui.IsPanelDialog()));

        if (yes)
            Dialog.OnDialogDone();
        else
            Dialog.OnDialogCancel();

        Assert.Equal([(yes, true)], heard);
        Assert.False(rig.Gui.IsPanelDialog());
    }

    [Fact]
    public void Only_the_newest_question_hears_the_answer()
    {
        using var rig = new ScreensRig();
        var heard = new List<string>();
        Dialog.Create("First", "?", "Yes", "No").OnComplete += _ => heard.Add("first");
        Dialog.Create("Second", "?", "Yes", "No").OnComplete += _ => heard.Add("second");

        Dialog.OnDialogDone();

        Assert.Equal(["second"], heard);
        Assert.Equal("Second", rig.Gui.dialogTitle!.Text);
    }

    [Fact]
    public void A_message_has_one_OK_button_that_answers_yes()
    {
        using var rig = new ScreensRig();
        // Null tells an answer that never came from a no.
        bool? heard = null;
        Dialog.Create("Thanks", "Enjoy the coins.").OnComplete += answer => heard = answer;

        Assert.Equal("OK", rig.Gui.dialogYes!.Text);
        Assert.False(rig.NoHolder.ActiveSelf);
        Dialog.OnDialogDone();

        Assert.True(heard);
    }

    [Fact]
    public void A_question_asked_from_a_handler_is_closed_with_the_one_it_answers()
    {
        using var rig = new ScreensRig();
        Dialog.Create("First", "?", "Yes", "No").OnComplete += _ => Dialog.Create("Second", "?");

        Dialog.OnDialogDone();

        // The second question did fill the panel, but the close that follows the first one's
        // handler shuts it unanswered.
        Assert.Equal("Second", rig.Gui.dialogTitle!.Text);
        Assert.False(rig.Gui.IsPanelDialog());
    }
}
