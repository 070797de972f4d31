using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>The in-run HUD with the tutorial's hints over it, and the in-run power-up panel.</summary>
public static class HudScreens
{
    public static void Build(ScreenBuild build)
    {
        var play = build.Panel(ScreenPanel.Play);
        PlayPanel.Build(build, play);
        var hints = TutorialLayer.Build(build, play);
        KeepFloatingTextClear(build.Gui, play, hints);
        PowerUpPanel.Build(build, build.Panel(ScreenPanel.Consumibles));
    }

    // The floating text rises over the road, beside a tutorial's hint while one shows; it stops short of the tutorial's
    // line and of the counters' column.
    private static void KeepFloatingTextClear(GUIController gui, Node play, IReadOnlyCollection<Widget> hints)
    {
        if (gui.textAdd is not { } text)
            return;

        var counters = new[] { gui.score, gui.coins, gui.bills, gui.collects }
            .Select(static label => label?.Node.Parent?.Get<Widget>())
            .OfType<Widget>();
        text.Node.Add(new FloatingTextClearance
        {
            text = text,
            panel = play,
            keepClear = [.. counters, .. gui.tutorialBack is { } band ? [band] : Array.Empty<Widget>()],
            stepAside = [.. hints],
            gap = ScreenKit.Space.S,
        });
    }
}
