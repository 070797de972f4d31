using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>The pause, the revive offer, the new record and the score.</summary>
public static class EndOfRunScreens
{
    public static void Build(ScreenBuild build)
    {
        build.Panel(ScreenPanel.Pause);
        build.Panel(ScreenPanel.SaveMe);
        build.Panel(ScreenPanel.InfoRecord);
        build.Panel(ScreenPanel.Score);
    }
}
