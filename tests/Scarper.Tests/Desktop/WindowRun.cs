using Scarper.Content.Scenes;

namespace Scarper.Tests.Desktop;

/// <summary>A real window on the test's display, with a game booted behind it, for tests that need what a player sees.</summary>
internal sealed class WindowRun : IDisposable
{
    /// <param name="playScene">Opens the game's play scene; otherwise the scene stays empty for the test to fill.</param>
    /// <param name="fromLoading">Starts as the game does, from the loading scene, which then opens the play scene.</param>
    public WindowRun(Host? host = null, bool playScene = false, bool fromLoading = false)
    {
        Host = host ?? new Host { Seed = 1 };
        Window = GameWindow.Open(Host.Input);
        ScarperGame.Boot(Host, fromLoading ? ScarperGame.FirstScene : playScene ? GamePlayScene.Name : null);
    }

    public Host Host { get; }

    public GameWindow Window { get; }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Window.RunFrame();
    }

    /// <summary>Saves what the window shows as a PNG in the temporary folder, and returns its path and pixels.</summary>
    public Picture Capture(string name)
    {
        var (pixels, width, height) = Window.Renderer.Capture();
        var picture = new Picture(pixels, width, height);
        picture.Save(Path.Combine(Path.GetTempPath(), "scarper-pictures", name + ".png"));
        return picture;
    }

    public void Dispose()
    {
        Engine.Shutdown();
        Window.Dispose();
    }
}
