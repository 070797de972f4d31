namespace Scarper.Game.Run;

/// <summary>What the tutorial asks of the in-run screen: its layer, the dimmed backdrop behind a hint and the text line.</summary>
public interface ITutorialScreen
{
    /// <summary>Shows the tutorial layer, which holds the hints, the backdrop and the text line.</summary>
    void EnableTutorial();

    void DisableTutorial();

    void EnableTutorialBack();

    void DisableTutorialBack();

    /// <summary>Shows the text line with the line of this term.</summary>
    void EnableTutorialText(string term);

    void DisableTutorialText();

    /// <summary>The last lesson is over and the run has become an ordinary one.</summary>
    void OnTutorialFinished();
}
