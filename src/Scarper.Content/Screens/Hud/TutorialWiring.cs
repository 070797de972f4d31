using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>
/// Hands the run flow its lessons, each with its hint on the HUD (the shield lesson has none of its own), the triggers
/// of the two lane lessons (the child of this node), and the HUD's tutorial layer to show them on; and tells the road
/// how far the lessons have got, so that it lays each lesson's floor until that lesson is done and then moves on.
/// </summary>
public sealed class TutorialWiring : Component
{
    /// <summary>The hint of each lesson, by the lesson's id.</summary>
    public Dictionary<string, Widget> hints = [];

    /// <summary>Width of every hint, which the lessons measure their slides by; the widgets take it from their anchors only later.</summary>
    public float hintWidth;

    public ITutorialScreen? screen;

    protected override bool Ticks => false;

    protected override void OnCreated()
    {
        if (GameController.Instance is not { } game)
            return;

        var lessons = TutorialStep.Lessons();
        foreach (var lesson in lessons)
        {
            if (hints.TryGetValue(lesson.GetId(), out var hint))
            {
                lesson.gui = hint;
                lesson.hintWidth = hintWidth;
            }
        }

        game.tutorialSteps = lessons;
        game.tutorialColliders = Node.Children.FirstOrDefault(static child => child.Get<TutorialTriggers>() is not null);
        game.TutorialScreen = screen;
        RoadHooks.TutorialStep = () => game.tutorialStep;
    }

    protected override void OnDestroyed() => RoadHooks.TutorialStep = static () => 0;
}

/// <summary>The HUD's tutorial layer as the run flow sees it: lines come as terms and show in the player's language.</summary>
public sealed class TutorialScreen(GUIController gui) : ITutorialScreen
{
    public void EnableTutorial() => gui.EnableTutorial();

    public void DisableTutorial() => gui.DisableTutorial();

    public void EnableTutorialBack() => gui.EnableTutorialBack();

    public void DisableTutorialBack() => gui.DisableTutorialBack();

    public void EnableTutorialText(string term) => gui.EnableTutorialText(TranslationsManager.Instance.GetTranslationWithFullId(term));

    public void DisableTutorialText() => gui.DisableTutorialText();

    public void OnTutorialFinished() => gui.OnTutorialFinished();
}
