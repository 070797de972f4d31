using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>The missions screen with its three tabs, and the mission group completed.</summary>
public static class MissionScreens
{
    public static void Build(ScreenBuild build)
    {
        build.Panel(ScreenPanel.Mission);
        build.Panel(ScreenPanel.MissionGP);
        build.Panel(ScreenPanel.MissionDaily);
        build.Panel(ScreenPanel.MissionCollect);
        build.Panel(ScreenPanel.InfoMission);
    }
}
