namespace Scarper.Game.Screens;

/// <summary>Shows its target when its panel comes into view just after a record, and takes the record's news as read.</summary>
public sealed class ShowOnNewHighScore : Component
{
    public Node? target;

    protected override void OnEnabled()
    {
        if (GUIController.Instance is not { } screens)
            return;

        target?.SetActive(screens.ShowRecordLabel);
        screens.ShowRecordLabel = false;
    }
}
