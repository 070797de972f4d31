/*
 * Presses the sound and leaderboard buttons through real buttons bound by CallbacksRig, and reads
 * the outcome from the stored game data. The rig's Loaded flag answers the handlers' question
 * whether the road is ready.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Callbacks;

public sealed class HomeButtonTests
{
    [Fact]
    public void The_sound_button_flips_the_stored_switch_only_once_the_road_has_loaded()
    {
        using var rig = new CallbacksRig(loaded: false);
        var sound = rig.ButtonFor(nameof(GUICallbacks.OnClickSound));

        CallbacksRig.Press(sound);
        // The switch is stored as on from the start, so finding it still on means the early press
        // was ignored.
        Assert.True(GameData.LoadSound());

        rig.Loaded = true;
        CallbacksRig.Press(sound);
        Assert.False(GameData.LoadSound());
        CallbacksRig.Press(sound);
        Assert.True(GameData.LoadSound());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Signed_out_the_leaderboard_button_asks_to_sign_in_and_only_yes_keeps_the_leaderboard_due(bool answer, bool due)
    {
        using var rig = new CallbacksRig();

        rig.Press(nameof(GUICallbacks.OnClickOMLeaderboard));
        Assert.True(rig.Gui.IsPanelDialog());
        Assert.Equal("TEXTOS/TEXTO_44", rig.Gui.dialogTitle!.Text);

        if (answer)
            Dialog.OnDialogDone();
        else
            Dialog.OnDialogCancel();
        // The stored flag outlives the dialog: yes leaves it set, no leaves it cleared.
        Assert.Equal(due, GameData.LoadShowingLeaderboard());
    }
}
