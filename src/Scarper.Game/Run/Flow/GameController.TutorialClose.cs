using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Run;

// The tutorial's close, once its last step is done: the run goes on as an ordinary one and the player is never asked
// for the tutorial again.
public sealed partial class GameController
{
    public const string EndTutorialRoutine = "EndTutorial";

    /// <summary>Seconds the closing waits after the last step before the run becomes an ordinary one.</summary>
    private const float TutorialCloseDelay = 5f;

    public IEnumerable<Wait> EndTutorial()
    {
        foreach (var step in tutorialSteps)
            step.ShowHint(false);
        yield return Wait.Frame;
        yield return Wait.Seconds(TutorialCloseDelay);
        while (GameAttribute.Instance?.IsPaused == true)
            yield return Wait.Frame;

        Tutorial = false;
        FirstPlay = false;
        // A revive during the close started the steps again; none of them is due, or shows, in the ordinary run.
        tutorialStep = TutorialOff;
        TutorialHide();
        GameData.SaveTutorial(false);
        GameData.SaveFirstPlay(false);
        GameData.SaveToDisk();
        GameData.DisableFirstTimeUseBehaviourIfNecessary();
        SetTutorialColliders(false);
        PatternSystem.Instance?.TutorialDone();
        TutorialScreen?.OnTutorialFinished();
        OnTutorialFinished();
        Bridge.logEventGoogleAnalytics("Game", "Level1", "Start_ftue");
    }
}
