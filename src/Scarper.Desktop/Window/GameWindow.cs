using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Scarper.Desktop;

/// <summary>The desktop window: it feeds the engine its events, runs one frame at a time and shows what was drawn.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Scarper";

    /// <summary>The largest window that opens, in desktop points; the game's screen at half its pixels.</summary>
    private const int MaxWidth = Screen.Width / 2, MaxHeight = Screen.Height / 2;

    /// <summary>Share of the display's usable height that a new window may take.</summary>
    private const float DisplayShare = 0.92f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly EventPump events;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrameAt;
    private double nextFrameAt;
    private readonly Action draw;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, InputQueue input)
    {
        this.window = window;
        this.context = context;
        events = new EventPump(input);
        Renderer = new GlRenderer(name => (nint)SDL_GL_GetProcAddress(name));
        lastFrameAt = nextFrameAt = clock.Elapsed.TotalSeconds;
        draw = Draw;
    }

    public GlRenderer Renderer { get; }

    /// <summary>The player closed the window.</summary>
    public bool CloseRequested => events.CloseRequested;

    /// <summary>Lets a frame run as fast as it can, for the benchmark.</summary>
    public bool Uncapped { get; set; }

    /// <summary>Game seconds that every frame runs, whatever the wall clock did; for the benchmark, which must play the
    /// same game however fast the machine draws it.</summary>
    public float? FixedFrameSeconds { get; set; }

    /// <summary>
    /// Connects to the display. A display server that is busy can turn a connection away for a moment, so a refusal is
    /// tried again twice, a fifth of a second apart, before the game gives up.
    /// </summary>
    private static bool InitVideo()
    {
        for (int attempt = 0; ; attempt++)
        {
            if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
                return true;
            if (attempt == 2)
                return false;
            Thread.Sleep(200);
        }
    }

    /// <summary>Opens the window with an OpenGL 3.3 context, or says in one line why it cannot.</summary>
    /// <param name="size">Desktop points to open at; by default as large as fits the display.</param>
    public static GameWindow Open(InputQueue input, bool hidden = false, (int Width, int Height)? size = null)
    {
        if (!InitVideo())
            throw new StartupException($"No display to open a window on ({SDL_GetError()}).");

        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var (width, height) = size ?? FittingSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, width, height, flags);
        if (window is null)
            throw Fail($"The window could not be opened ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, Screen.Width / 8, Screen.Height / 8);
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_DestroyWindow(window);
            throw Fail($"This display has no OpenGL 3.3 ({SDL_GetError()}).");
        }

        SDL_GL_MakeCurrent(window, context);
        SDL_GL_SetSwapInterval(0);
        return new GameWindow(window, context, input);
    }

    /// <summary>Handles the events that came, runs a frame of the game, shows it, and waits out the rest of the frame.</summary>
    public void RunFrame()
    {
        events.Letterbox = LetterboxInPoints();
        events.Pump();
        if (events.TakeFocusChange())
            Engine.SetInBackground(!events.HasFocus || events.Minimised);

        double now = clock.Elapsed.TotalSeconds;
        float seconds = FixedFrameSeconds ?? (float)(now - lastFrameAt);
        lastFrameAt = now;

        Engine.RunFrame(seconds, draw);
        SDL_GL_SwapWindow(window);
        WaitForNextFrame();
    }

    /// <summary>
    /// Handles the events, runs one frame of exactly <paramref name="seconds"/> of game time and shows it, without waiting:
    /// for tools that step the game at their own pace and look at it now and then.
    /// </summary>
    public void RunFrame(float seconds)
    {
        events.Letterbox = LetterboxInPoints();
        events.Pump();
        Engine.RunFrame(seconds, draw);
        SDL_GL_SwapWindow(window);
        lastFrameAt = clock.Elapsed.TotalSeconds;
    }

    /// <summary>Where the game's screen sits in the window, in desktop points from the top left.</summary>
    public Letterbox Letterbox => LetterboxInPoints();

    /// <summary>Asks for the window to close, as its close button does; the request comes with the next events.</summary>
    public void RequestClose()
    {
        var close = new SDL_Event();
        close.window.type = SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
        close.window.windowID = SDL_GetWindowID(window);
        SDL_PushEvent(&close);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS);
    }

    private static StartupException Fail(string message)
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS);
        return new StartupException(message);
    }

    private static (int Width, int Height) FittingSize()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.h <= 0)
            return (MaxWidth, MaxHeight);

        var fit = Letterbox.Fit(Math.Min(usable.w, MaxWidth), Math.Min(usable.h * DisplayShare, MaxHeight));
        return ((int)fit.Width, (int)fit.Height);
    }

    private void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Renderer.Draw(width, height);
    }

    private Letterbox LetterboxInPoints()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return Letterbox.Fit(width, height);
    }

    /// <summary>Frames are capped on any display, because many rules move a fixed amount per frame.</summary>
    private void WaitForNextFrame()
    {
        double step = 1.0 / Engine.TargetFrameRate;
        nextFrameAt += step;
        double now = clock.Elapsed.TotalSeconds;
        if (Uncapped || now > nextFrameAt + step)
        {
            nextFrameAt = now;
            return;
        }

        if (nextFrameAt > now)
            SDL_DelayPrecise((ulong)((nextFrameAt - now) * 1e9));
    }
}
