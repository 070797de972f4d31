namespace Scarper.Desktop;

/// <summary>One start of the game on a desktop: the data folder, the log, the window and the engine, until the window closes.</summary>
internal sealed class DesktopSession : IDisposable
{
    private readonly GameWindow window;
    private readonly LogFile log;

    private DesktopSession(GameWindow window, LogFile log)
    {
        this.window = window;
        this.log = log;
    }

    public static DesktopSession Start(GameOptions options)
    {
        DataFolder.Prepare(options.DataFolder);
        var input = new InputQueue();
        var window = GameWindow.Open(input);
        var host = new Host { Input = input };
        ScarperGame.Boot(host);
        var log = new LogFile(options.DataFolder);
        Log.Info($"Drawing with {window.Renderer.Device}");
        return new DesktopSession(window, log);
    }

    public void RunUntilClosed()
    {
        while (!window.CloseRequested && !Engine.QuitRequested)
            window.RunFrame();
    }

    public void Dispose()
    {
        Engine.Shutdown();
        log.Dispose();
        window.Dispose();
    }
}
