using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>
/// What each screen's builder is handed: the three interface roots (behind the blur, in front of it, and on top of
/// everything), the screens' controller and the buttons' handlers, and a list for the other scene roots a screen brings
/// with it (its managers, model cameras, the home backdrop).
/// </summary>
public sealed class ScreenBuild
{
    public required UIRoot Back { get; init; }

    /// <summary>The modal panels, drawn after the blur of what lies behind them.</summary>
    public required UIRoot Front { get; init; }

    /// <summary>The question box and messages, over everything else.</summary>
    public required UIRoot Top { get; init; }

    public required GUIController Gui { get; init; }

    public required GUICallbacks Callbacks { get; init; }

    /// <summary>Scene roots added after the interface, in the order they are created and started.</summary>
    public List<Node> Roots { get; } = [];

    /// <summary>
    /// Managers that the screens' controller already needs ready when it starts (the shop that the home screen asks
    /// for the selected vehicle): these roots come before the interface.
    /// </summary>
    public List<Node> Managers { get; } = [];

    /// <summary>
    /// Makes the node of <paramref name="panel"/>, filling the screen, and sets it up on the controller: a tab inside its
    /// screen (which must be made first), a modal panel on the front root, the question box on top, the rest behind.
    /// </summary>
    public Node Panel(ScreenPanel panel)
    {
        var entry = PanelTable.Of(panel);
        var parent = entry.Group is { } group
            ? Gui.Panel(group) ?? throw new InvalidOperationException($"the screen {group} must be made before its tab {panel}")
            : RootOf(panel).Node;
        var node = ScreenKit.Layer(parent, panel.ToString());
        Gui.SetPanel(panel, node);
        return node;
    }

    /// <summary>The root a panel of its own stands on.</summary>
    public UIRoot RootOf(ScreenPanel panel) => panel switch
    {
        ScreenPanel.Dialog => Top,
        ScreenPanel.Options or ScreenPanel.SaveMe or ScreenPanel.News or ScreenPanel.InfoMission or ScreenPanel.InfoRecord
            or ScreenPanel.Consumibles or ScreenPanel.Pause or ScreenPanel.BuyBoxInfo => Front,
        _ => Back,
    };
}
