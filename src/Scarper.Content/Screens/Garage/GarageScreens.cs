using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>The garage with its vehicle, character and upgrades tabs.</summary>
public static class GarageScreens
{
    public static void Build(ScreenBuild build)
    {
        build.Panel(ScreenPanel.Player);
        build.Panel(ScreenPanel.Car);
        build.Panel(ScreenPanel.Skin);
        build.Panel(ScreenPanel.Upgrades);
    }
}
