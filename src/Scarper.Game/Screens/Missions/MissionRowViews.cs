namespace Scarper.Game.Screens;

/// <summary>
/// The rows of the current mission group as one screen shows them: the missions tab, the pause panel and the
/// mission-group panel each have one. Lists are indexed by the row within the group; a screen leaves out what it lacks.
/// </summary>
public sealed class MissionRowViews
{
    /// <summary>Each row's frame; the row's other parts sit inside it, so shrinking a frame shrinks its row.</summary>
    public List<Widget> backs = [];

    /// <summary>Each row's mission text; the mission's own term is set on it.</summary>
    public List<Label> labels = [];

    public List<Sprite> arrows = [];

    /// <summary>Each row's number, 1 to 3.</summary>
    public List<Label> numbers = [];

    /// <summary>Each row's done mark, and the open mark of screens that have one.</summary>
    public List<Node> completes = [];
    public List<Node> uncompletes = [];

    /// <summary>The skip button of each open row and its coin price; only the missions tab has them.</summary>
    public List<Node> skipButtons = [];
    public List<Label> prices = [];

    /// <summary>The share of the group done.</summary>
    public ProgressBar? progressBar;

    /// <summary>The multiplier the group gives: "X" and its value.</summary>
    public Label? reward;

    /// <summary>Scale tweens that grow in when the screen opens: titles, stars, the bar's parts and the row frames.</summary>
    public List<Tween> entrance = [];

    /// <summary>Colour of the text of an open and of a done mission.</summary>
    public Color openColor = Color.White;
    public Color doneColor = Color.White;
}
