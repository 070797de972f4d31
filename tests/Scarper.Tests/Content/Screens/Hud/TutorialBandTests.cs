using static Scarper.Tests.Content.Screens.Hud.HudPlay;

namespace Scarper.Tests.Content.Screens.Hud;

public sealed class TutorialBandTests
{
    // The HUD opens while the camera still sweeps in from the bank; the lesson line's dark band must not show there
    // empty, neither before the guided run's first lesson nor in an ordinary run.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lesson_band_stays_hidden_while_the_camera_sweeps_into_the_first_run(bool tutorialDone)
    {
        using var game = TestGame.Boot(tutorialDone: tutorialDone);
        if (tutorialDone)
            game.PressPlay();

        int introFrames = 0;
        for (int frame = 0; !game.Run.IsPlaying(); frame++)
        {
            Assert.True(frame < 30 * 60, "The run never started.");
            if (Gui.IsPanelPlay())
            {
                introFrames++;
                Assert.False(Gui.tutorialBack!.Node.IsActive, $"The band shows on frame {frame} of the intro.");
                Assert.False(Gui.tutorialText!.Node.IsActive, $"The line shows on frame {frame} of the intro.");
            }

            game.Frames(1);
        }

        Assert.True(introFrames > 0, "The HUD was never open during the intro.");
    }
}
