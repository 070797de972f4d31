namespace Scarper.Game.Run;

// The hints of the tutorial: each update step the first step neither done nor already satisfied by the player's lane
// shows its hint, with the backdrop and its line; the others hide theirs.
public sealed partial class GameController
{
    /// <summary>Race seconds after a step before the next step's hint appears.</summary>
    private const float HintDelay = 0.5f;

    /// <summary>Horizontal range, in UI units, of the sliding hints.</summary>
    public int tutorialGUIoffset = 350;

    /// <summary>Where the nitro hint is in its blink, from 0 to 1.</summary>
    public float tutorialBlinkCont;

    /// <summary>The blinking hint is in its visible phase.</summary>
    public bool tutorialBlink = true;

    /// <summary>Hides every hint, the backdrop and the line: when the run's screen starts and when the revive offer opens.</summary>
    public void TutorialHide()
    {
        foreach (var step in tutorialSteps)
            step.ShowHint(false);
        HideTutorialBackAndText();
    }

    public void TutorialUpdateGUI()
    {
        if (tutorialStep >= tutorialSteps.Length)
        {
            HideTutorialBackAndText();
            return;
        }

        KeepTutorialPoliceComing();
        bool inLane = IsInCorrectTutorialLane();
        bool shown = false;
        foreach (var step in tutorialSteps)
        {
            if (step.IsDone() || inLane || shown)
            {
                step.ShowHint(false);
                continue;
            }

            if (step.gui is null)
                HideTutorialBackAndText();
            TutorialGUIStep(step);
            shown = true;
        }

        if (!shown)
            HideTutorialBackAndText();
    }

    public void TutorialGUIStep(TutorialStep step)
    {
        switch (step.GetId())
        {
            case TutorialStep.Enemy:
                EnemyHint(step);
                return;
            case TutorialStep.Shield:
                return;
        }

        if (RaceTime - tutorialStepDoneTime <= HintDelay || step.gui is not { } hint)
        {
            HideTutorialBackAndText();
            return;
        }

        float w = step.HintWidth, o = tutorialGUIoffset;
        bool wasHidden = !step.HintShown;
        switch (step.GetId())
        {
            case TutorialStep.Left:
                if (wasHidden)
                    TutorialHintMotion.PlaceRight(hint, w, o);
                ShowTutorialHint(step);
                TutorialHintMotion.SlideLeft(hint, w, o);
                break;
            case TutorialStep.Right:
                if (wasHidden)
                    TutorialHintMotion.PlaceLeft(hint, w, o);
                ShowTutorialHint(step);
                TutorialHintMotion.SlideRight(hint, w, o);
                break;
            case TutorialStep.Jump:
                ShowTutorialHint(step);
                TutorialHintMotion.SlideUp(hint, w, o);
                break;
            case TutorialStep.Nitro:
                ShowTutorialHint(step);
                TutorialHintMotion.Blink(hint, ref tutorialBlinkCont, ref tutorialBlink);
                break;
            default:
                ShowTutorialHint(step);
                break;
        }
    }

    // The player's hands are free only while the police car is beside them, and the hint points to it. A lesson
    // without a hint still frees the hands, or the player could never ram the car.
    private void EnemyHint(TutorialStep step)
    {
        // A road without a police pool can never send the car; the lesson is passed over rather than waited for.
        if (MaxRandomEnemies <= 0)
        {
            TutorialStepDone(TutorialStep.Enemy, "NoPolice");
            return;
        }

        if (!EnemyRandInitialized || TutorialPoliceCar() is not { reachingPlayer: false } car || Player is not { } player)
        {
            // A car held in front of an obstacle with its hands held too would stand there for good, and no police
            // car finds a free spot ahead of a car that stands on a road of barriers: held, the player may steer.
            if (Player?.IsTutorialObstacleNear() == true)
                Player.EnableInput();
            else
                Player?.BlockInput();
            step.ShowHint(false);
            HideTutorialBackAndText();
            return;
        }

        player.EnableInput();
        if (step.gui is not { } hint)
            return;

        float w = step.HintWidth, o = tutorialGUIoffset;
        bool right = car.Node.Position.X > player.Node.Position.X;
        TutorialHintMotion.Face(hint, right);
        if (!step.HintShown)
        {
            if (right)
                TutorialHintMotion.PlaceLeft(hint, w, o);
            else
                TutorialHintMotion.PlaceRight(hint, w, o);
        }

        ShowTutorialHint(step);
        if (right)
            TutorialHintMotion.SlideRight(hint, w, o);
        else
            TutorialHintMotion.SlideLeft(hint, w, o);
    }

    private void ShowTutorialHint(TutorialStep step)
    {
        step.ShowHint(true);
        TutorialScreen?.EnableTutorialBack();
        TutorialScreen?.EnableTutorialText(step.text);
    }

    private void HideTutorialBackAndText()
    {
        TutorialScreen?.DisableTutorialBack();
        TutorialScreen?.DisableTutorialText();
    }
}
