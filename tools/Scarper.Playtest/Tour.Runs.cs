using Scarper.Game.Progress;

using Scarper.Game.Run;

namespace Scarper.Playtest;

// The guided first run, step by step, and the end of a run: the revive offer, the record and the score.
public static partial class Tour
{
    /// <summary>Longest the guided first run may take.</summary>
    private const float TutorialSeconds = 120f;

    /// <summary>Time after a crash at which the wreck is in the middle of its tumble.</summary>
    private const float WreckSeconds = 0.35f;

    /// <summary>Time from a lesson's hint coming in to its picture: a blinking hint is still in its visible phase.</summary>
    private const float HintSettle = 0.1f;

    private sealed partial class Session
    {
        public void GuidedFirstRun()
        {
            if (!WaitFor("tutorial", () => GameController.Instance?.IsPlaying() == true, 60f))
                return;

            // A picture of each lesson a moment after its hint has come in (a second on, for a lesson without one), while
            // what the last lesson's action floated up still shows, until the guided run has ended.
            int shown = GameController.TutorialOff, step = 0;
            var pilot = new TutorialPilot(Engine.Host.Input);
            for (float time = 0f; time < TutorialSeconds && GameData.LoadTutorial(); time += LookEvery)
            {
                Pass(LookEvery, everyFrame: pilot.Drive);
                int lesson = GameController.Instance?.tutorialStep ?? GameController.TutorialOff;
                if (lesson == shown || lesson == GameController.TutorialOff)
                    continue;
                shown = lesson;
                Pass(1f, until: () => HintShown(lesson));
                Pass(HintSettle);
                Picture($"tutorial-{++step:00}", settle: 3);
            }

            if (step == 0)
                missed.Add("tutorial steps");
            if (GameData.LoadTutorial())
                missed.Add("tutorial end");
        }

        private static bool HintShown(int lesson) =>
            GameController.Instance?.tutorialSteps is { } steps && lesson < steps.Length && steps[lesson].HintShown;

        public void EndOfRun()
        {
            if (GameAttribute.Instance is not { } run || Gui is not { } gui)
            {
                missed.Add("end of run");
                return;
            }

            // Straight on into whatever comes: the wreck a moment after the crash, then the revive offer.
            run.Ageless = false;
            bool crashed = false;
            GameController.Instance?.Player?.OnPlayerDead += () => crashed = true;
            if (WaitFor("wreck", () => crashed, 180f))
            {
                Pass(WreckSeconds);
                Picture("wreck", settle: 2);
            }

            if (WaitFor("revive", () => gui.IsPanelSaveMe(), 30f))
                Picture("revive", settle: 20);
            if (WaitFor("end of run", () => gui.IsPanelScore() || gui.IsPanelInfoRecord() || gui.IsPanelReward() || gui.IsPanelInfoMission(), 60f))
            {
                if (gui.IsPanelInfoRecord())
                {
                    Picture("new-record");
                    // The record waits for a touch anywhere.
                    TapTheMiddle();
                }

                // A box picked up in the run waits for a tap to open and another to close; the other rewards close by
                // themselves, or sooner at a tap.
                for (int taps = 0; taps < EndOfRunTaps && !gui.IsPanelScore(); taps++)
                {
                    Pass(2f, until: () => gui.IsPanelScore());
                    if (gui.IsPanelReward())
                        TapTheMiddle();
                }

                WaitFor("score", () => gui.IsPanelScore(), 30f);

                Picture("score", settle: 240);
            }
        }

        /// <summary>Enough taps for the rewards the end of a run can bring, each a few taps long.</summary>
        private const int EndOfRunTaps = 12;

        private void TapTheMiddle()
        {
            var middle = new Vector2(Platform.Screen.Width / 2f, Platform.Screen.Height / 2f);
            Engine.Host.Input.TouchDown(middle);
            Pass(2 * Frame);
            Engine.Host.Input.TouchUp(middle);
        }
    }
}
