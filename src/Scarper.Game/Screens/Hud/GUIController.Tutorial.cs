using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// What the tutorial shows over the HUD, and the "go" banner that sends the player off when it ends.
public sealed partial class GUIController
{
    /// <summary>Seconds the "go" banner stays.</summary>
    private const float GoShown = 2f;

    public Node? tutorial;
    public Sprite? tutorialBack;
    public Label? tutorialText;

    public void EnableTutorial() => tutorial?.SetActive(true);

    public void DisableTutorial() => tutorial?.SetActive(false);

    public void EnableTutorialBack() => tutorialBack?.Node.SetActive(true);

    public void DisableTutorialBack() => tutorialBack?.Node.SetActive(false);

    public void EnableTutorialText(string text)
    {
        if (tutorialText is null)
            return;

        tutorialText.Node.SetActive(true);
        tutorialText.Text = text;
    }

    public void DisableTutorialText() => tutorialText?.Node.SetActive(false);

    /// <summary>The lessons are over: the overlay goes, the banner says go, and the pause button comes back.</summary>
    public void OnTutorialFinished()
    {
        DisableTutorial();
        EnableGo();
        pauseBtt?.Node.SetActive(true);
        EnablePauseBtt();
    }

    public void EnableGo()
    {
        SoundManager.Instance?.Play(SoundNames.Go);
        goAnim?.SetActive(true);
        StartRoutine(DisableGo());
    }

    private IEnumerable<Wait> DisableGo()
    {
        yield return Wait.Seconds(GoShown);
        goAnim?.SetActive(false);
    }
}
