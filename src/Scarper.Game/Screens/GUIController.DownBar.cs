namespace Scarper.Game.Screens;

// The bar of tab buttons at the foot of the garage, missions and shop screens.
public sealed partial class GUIController
{
    private const string SelectedLookName = "Active";

    public Node? buyCarBtt;
    public Node? buySkinBtt;
    public Node? buyUpgradeBtt;
    public Node? buyMissionGpBtt;
    public Node? buyMissionDailyBtt;
    public Node? buyMissionCollectBtt;
    public Node? buyConsumBtt;
    public Node? buyBoxBtt;

    /// <summary>The button that opens a tab; null for panels that are no tab.</summary>
    public Node? TabButton(ScreenPanel tab) => tab switch
    {
        ScreenPanel.Car => buyCarBtt,
        ScreenPanel.Skin => buySkinBtt,
        ScreenPanel.Upgrades => buyUpgradeBtt,
        ScreenPanel.MissionGP => buyMissionGpBtt,
        ScreenPanel.MissionDaily => buyMissionDailyBtt,
        ScreenPanel.MissionCollect => buyMissionCollectBtt,
        ScreenPanel.BuyConsum => buyConsumBtt,
        ScreenPanel.BuyBox => buyBoxBtt,
        _ => null,
    };

    /// <summary>The button shows its selected look: its own sprite gives way to its child "Active".</summary>
    public void setDownBarButtonSelected(Node? button) => SetDownBarButtonLook(button, selected: true);

    public void setDownBarButtonUnselected(Node? button) => SetDownBarButtonLook(button, selected: false);

    /// <summary>Selects the tab's own button and unselects the other tabs of its screen.</summary>
    private void SelectTabButton(ScreenPanel tab)
    {
        var group = PanelTable.Of(tab).Group;
        foreach (var sibling in PanelTable.Entries.Where(entry => entry.Group == group && entry.Panel != tab))
            setDownBarButtonUnselected(TabButton(sibling.Panel));
        setDownBarButtonSelected(TabButton(tab));
    }

    private static void SetDownBarButtonLook(Node? button, bool selected)
    {
        if (button is null)
            return;

        if (button.Get<Sprite>() is { } sprite)
            sprite.Enabled = !selected;
        button.FindChild(SelectedLookName)?.SetActive(selected);
    }
}
