using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>The in-run HUD with the tutorial's hints over it, and the in-run power-up panel.</summary>
public static class HudScreens
{
    public static void Build(ScreenBuild build)
    {
        var play = build.Panel(ScreenPanel.Play);
        PlayPanel.Build(build, play);
        TutorialLayer.Build(build, play);
        PowerUpPanel.Build(build, build.Panel(ScreenPanel.Consumibles));
    }
}
