/*
 * Checks that the nitro button counts for the tutorial even while the road reports that it is not
 * loaded, unlike the buttons that wait for it.
 */
using Scarper.Game.Run;
using Scarper.Game.Screens;
using Scarper.Tests.Game.Run.Tutorial;

namespace Scarper.Tests.Game.Screens.Callbacks;

public sealed class TutorialNitroButtonTests
{
    [Fact]
    public void The_nitro_button_completes_the_tutorial_s_nitro_lesson_even_before_the_road_has_loaded()
    {
        using var road = new TutorialRoad().Started();
        var game = road.Game;
        // Both opening steps and the four earlier lessons are marked done, so that nitro is the
        // lesson due when the button is pressed.
        game.inStep1 = game.inStep2 = true;
        foreach (string step in new[] { TutorialStep.Left, TutorialStep.Right, TutorialStep.Enemy, TutorialStep.Jump })
            game.TutorialStepDone(step, "Test");
        Assert.Equal(TutorialStep.Nitro, road.Due);
        var node = new Node("Callbacks");
        var callbacks = node.Add(new GUICallbacks { RoadLoaded = static () => false });
        node.Spawn();

        CallbacksRig.Press(CallbacksRig.Bound(callbacks.OnClickGPUseImpulse));

        Assert.Equal(TutorialStep.Shield, road.Due);
    }
}
