using Scarper.Game.Hazards;

namespace Scarper.Game.Run;

// What the vehicle and the police ask of the lesson, and what keeps the police lesson from running dry.
public sealed partial class GameController
{
    /// <summary>Race seconds after a step before the police lesson sends its car.</summary>
    private const float EnemyStepDelay = 1f;

    /// <summary>Index of the first step with this id, -1 if there is none.</summary>
    public int GetTutorialStepInd(string id) => Array.FindIndex(tutorialSteps, step => step.GetId() == id);

    /// <summary>The id of the step due now, or empty when no tutorial step is due.</summary>
    public string CurrentTutorialStepId() =>
        Tutorial && tutorialStep < tutorialSteps.Length ? tutorialSteps[tutorialStep].GetId() : "";

    /// <summary>The step due is one of the two lane steps and the player already sits in the lane it asks for.</summary>
    public bool IsInCorrectTutorialLane() => (tutorialStep, Player?.positionStand) switch
    {
        (0, Controller.Position.Left) => true,
        (1, Controller.Position.Middle or Controller.Position.Right) => true,
        _ => false,
    };

    /// <summary>The nitro lesson is due, so the double tap or Q fires nitro without a charge.</summary>
    public bool TutorialNitroReady() => CurrentTutorialStepId() == TutorialStep.Nitro && inStep2;

    /// <summary>The police lesson is due (or there is none) and a moment has passed since the last step.</summary>
    public bool TutorialEnemyStepReady()
    {
        int enemy = GetTutorialStepInd(TutorialStep.Enemy);
        return (enemy < 0 || tutorialStep >= enemy) && RaceTime - tutorialStepDoneTime > EnemyStepDelay;
    }

    /// <summary>The tutorial has moved past its police lesson.</summary>
    public bool TutorialPastEnemyStep() => GetTutorialStepInd(TutorialStep.Enemy) is >= 0 and var enemy && tutorialStep > enemy;

    /// <summary>The police car now running beside or towards the player, if any.</summary>
    private ControllerEnemyRandom? TutorialPoliceCar() =>
        enemyRandom.FirstOrDefault(static car => car.running) ?? (EnemyRandomXL is { running: true } xl ? xl : null);

    // The schedule sends one car for the police lesson. Should that car be stopped or crash before the player rams it,
    // or a ram have been counted before the lesson, the lesson would wait for ever; so while it is due and no police car
    // is out, the next car may come.
    private void KeepTutorialPoliceComing()
    {
        if (CurrentTutorialStepId() != TutorialStep.Enemy || TutorialPoliceCar() is not null)
            return;

        TutorialPoliceInitialized = false;
        PoliceHitsBeforeTutorialStart = PoliceHits();
    }
}
