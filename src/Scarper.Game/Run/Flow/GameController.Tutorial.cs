using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Run;

// The guided first run: its steps, what starts them over and how an action completes one. The close is in
// GameController.TutorialClose.cs, the hints in GameController.TutorialHints.cs, and what the vehicle and the police ask
// of the lesson in GameController.TutorialQueries.cs.
public sealed partial class GameController
{
    /// <summary>The step index while no tutorial runs.</summary>
    public const int TutorialOff = 9999999;

    /// <summary>The lessons in order; the first two are the lane steps that wait for the triggers "1" and "2".</summary>
    public TutorialStep[] tutorialSteps = [];

    /// <summary>Parent of the trigger volumes that the lane steps wait for.</summary>
    public Node? tutorialColliders;

    /// <summary>Index of the next step to do; <see cref="TutorialOff"/> while no tutorial runs.</summary>
    public int tutorialStep = TutorialOff;

    /// <summary>Race time at which the last step was done.</summary>
    public float tutorialStepDoneTime;

    /// <summary>The player's car has reached the left lane, or the lanes to the right, since the steps began.</summary>
    public bool inStep1, inStep2;

    /// <summary>The in-run screen's tutorial layer; none in a run without screens.</summary>
    public ITutorialScreen? TutorialScreen { get; set; }

    public bool IsDoingTutorial() => Tutorial;

    public bool IsSecondStepPassed() => inStep2;

    /// <summary>Reads the stored flags of a player who has not yet finished the tutorial.</summary>
    public void LoadTutorialFlags()
    {
        Tutorial = GameData.LoadTutorial();
        FirstPlay = GameData.LoadFirstPlay();
    }

    /// <summary>Asks for the tutorial again on the next run.</summary>
    public void TutorialReset()
    {
        Tutorial = true;
        GameData.SaveTutorial(true);
    }

    /// <summary>At every run start, after a revive in the tutorial, and when the player goes home from it.</summary>
    public void TutorialInit()
    {
        if (!Tutorial)
        {
            tutorialStep = TutorialOff;
            TutorialScreen?.DisableTutorial();
            SetTutorialColliders(false);
            Bridge.logEventGoogleAnalytics("Game", "Level1", "Start");
            return;
        }

        OnTutorialStart();
        // The police lesson waits for a ram counted from here, on the same count that the schedule reads.
        PoliceHitsBeforeTutorialStart = PoliceHits();
        TutorialScreen?.EnableTutorial();
        TutorialScreen?.DisableTutorialBack();
        TutorialScreen?.DisableTutorialText();
        tutorialStep = 0;
        tutorialStepDoneTime = 0f;
        TutorialPoliceInitialized = false;
        foreach (var step in tutorialSteps)
        {
            step.SetDone(false);
            step.ShowHint(false);
        }

        inStep1 = inStep2 = false;
        // Off and on again, so that a car already inside a trigger after a revive meets it afresh.
        SetTutorialColliders(false);
        SetTutorialColliders(true);
        // A revive may come while a lesson holds the player's hands; the first steps need them free.
        Player?.EnableInput();
    }

    /// <summary>Going home from the tutorial: the closing stops and the steps wait from the start.</summary>
    public void TutorialHome()
    {
        StopRoutines(EndTutorialRoutine);
        TutorialInit();
    }

    public void PassFirstStep()
    {
        inStep1 = true;
        TutorialStepDone(TutorialStep.Left, "SlideLeft");
    }

    public void PassSecondStep()
    {
        inStep2 = true;
        TutorialStepDone(TutorialStep.Right, "SlideRightx2");
    }

    /// <summary>The player did the action <paramref name="idStepDone"/>; it counts only for the next step due.</summary>
    public void TutorialStepDone(string idStepDone, string label)
    {
        Player?.EnableInput();
        if (tutorialStep >= tutorialSteps.Length)
            return;

        for (int i = 0; i < tutorialSteps.Length; i++)
        {
            var step = tutorialSteps[i];
            if (step.IsDone())
                continue;
            if (step.GetId() != idStepDone || (i == 0 && !inStep1) || (i == 1 && !inStep2))
                break;

            step.SetDone(true);
            tutorialStep = i + 1;
            tutorialStepDoneTime = RaceTime;
            Bridge.logEventGoogleAnalytics("Tutorial", "Step" + tutorialStep.Text(), label);
            break;
        }

        if (tutorialStep >= tutorialSteps.Length)
        {
            StopRoutines(EndTutorialRoutine);
            StartRoutine(EndTutorial(), EndTutorialRoutine);
        }
    }

    private void SetTutorialColliders(bool active)
    {
        foreach (var trigger in tutorialColliders?.Children ?? [])
            trigger.SetActive(active);
    }
}
