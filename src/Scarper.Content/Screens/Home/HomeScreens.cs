using Scarper.Content.Scenes;

namespace Scarper.Content.Screens;

/// <summary>The home screen with the bank behind it, the options, the news and the question box.</summary>
public static class HomeScreens
{
    public static void Build(ScreenBuild build)
    {
        HomePanel.Build(build);
        OptionsPanel.Build(build);
        NewsPanel.Build(build);
        DialogPanel.Build(build);
        build.Roots.Add(HomeBackdrop.Build(build.Gui));
    }
}
