using Scarper.Content.Art;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

/// <summary>The home screen, the options, the news and the question box.</summary>
public static class HomeScreens
{
    public static void Build(ScreenBuild build)
    {
        var home = build.Panel(ScreenPanel.Ini);
        Button(home, "Play", ButtonColor.Play, "TEXTOS/PLAY", ButtonSize.Main, new Vector2(0f, -560f), () => build.Callbacks.OnClickPlay());
        build.Panel(ScreenPanel.Options);
        build.Panel(ScreenPanel.News);
        build.Panel(ScreenPanel.Dialog);
    }
}
