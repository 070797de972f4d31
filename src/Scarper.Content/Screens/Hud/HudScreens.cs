using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>The in-run HUD and the in-run power-up panel.</summary>
public static class HudScreens
{
    public static void Build(ScreenBuild build)
    {
        build.Panel(ScreenPanel.Play);
        build.Panel(ScreenPanel.Consumibles);
    }
}
