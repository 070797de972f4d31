using Scarper.Game.Services.Debug;

namespace Scarper.Desktop;

/// <summary>One start of the game on a desktop: the data folder, the log, the window and the engine, until the window closes.</summary>
internal sealed class DesktopSession : IDisposable
{
    private readonly DesktopStorage storage;
    private readonly LogFile log;
    private readonly GameWindow window;
    private readonly AudioOutput? audio;

    private DesktopSession(DesktopStorage storage, LogFile log, GameWindow window, AudioOutput? audio)
    {
        this.storage = storage;
        this.log = log;
        this.window = window;
        this.audio = audio;
    }

    /// <exception cref="StartupException">The game cannot start; its message is one line for the player.</exception>
    public static DesktopSession Start(GameOptions options)
    {
        // The glyphs take longest of what the loading screen needs; they are painted while the window opens.
        GlyphAtlas.PaintAhead();
        var storage = DesktopStorage.Open(options.DataFolder);
        LogFile? log = null;
        try
        {
            var settings = Settings.Load(AppContext.BaseDirectory, storage.Folder);
            var input = new InputQueue();
            var window = GameWindow.Open(input);

            // With a window, models and sounds are made on worker threads ahead of their first use.
            Workshop.IsOpen = true;
            var host = new Host { Input = input, Store = storage.Store, Device = DesktopDevice.Create(storage, options.Phone, settings) };
            ScarperGame.Boot(host);

            // The debug pieces join the scenes as they are built, which is after the boot's reset.
            DebugMode.On = options.Debug;
            log = new LogFile(storage.Folder);
            Log.Info($"Drawing with {window.Renderer.Device}");
            Log.Info($"Settings: {settings}");
            foreach (string note in settings.Notes)
                Log.Info(note);
            var audio = AudioOutput.TryOpen();
            return new DesktopSession(storage, log, window, audio);
        }
        catch
        {
            log?.Dispose();
            storage.Dispose();
            throw;
        }
    }

    public GameWindow Window => window;

    public void RunUntilClosed()
    {
        while (RunFrame())
        {
        }
    }

    /// <summary>Runs one frame; false once the window has been closed or the game has asked to quit.</summary>
    public bool RunFrame()
    {
        if (window.CloseRequested || Engine.QuitRequested)
            return false;
        window.RunFrame();
        return true;
    }

    public void Dispose()
    {
        Engine.Shutdown();
        audio?.Dispose();
        log.Dispose();
        window.Dispose();
        storage.Dispose();
    }
}
