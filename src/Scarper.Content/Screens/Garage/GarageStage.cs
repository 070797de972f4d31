namespace Scarper.Content.Screens;

/// <summary>
/// Keeps the vehicle carousel on show while the vehicles tab or the upgrades tab is open: the upgrades are those of
/// the vehicle centred there, and the player may turn to another one without leaving the tab.
/// </summary>
public sealed class GarageStage : Component
{
    public Node? vehicles;
    public Node[] showingTabs = [];

    protected override void Frame()
    {
        bool shown = Array.Exists(showingTabs, static tab => tab.ActiveSelf);
        if (vehicles is { } stage && stage.ActiveSelf != shown)
            stage.SetActive(shown);
    }
}
