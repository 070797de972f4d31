using Silk.NET.OpenGL;
using Texture = Scarper.Platform.Texture;

namespace Scarper.Desktop;

/// <summary>What one frame cost the graphics card, and how many meshes and textures it had to copy there first.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles, int MeshUploads = 0, int TextureUploads = 0);

/// <summary>
/// Draws every live camera in depth order into an off-screen picture of the game's screen at the window's true pixel size,
/// then puts that picture in the middle of the window with bars around it.
/// </summary>
public sealed partial class GlRenderer : IDisposable
{
    /// <summary>Samples a pixel when the graphics card is real; software renderers pay too much for it.</summary>
    private const int Multisamples = 4;

    private readonly GL gl;
    private readonly GpuCache cache;
    private readonly ShaderProgram sky, fogFill, blur, copy;
    private readonly ShaderProgram[] quadKinds;
    private readonly uint screenVao;
    private readonly List<Camera> cameras = [];
    private RenderTarget? scene, resolved;

    /// <summary>The framebuffer that the last frame was drawn into, and its size: the window's own, or
    /// <see cref="scene"/>.</summary>
    private uint canvas;
    private int canvasWidth, canvasHeight;
    private bool drewStraight;
    private bool depthUncleared;
    private (int Width, int Height) lastWindow;
    private int drawCalls, triangles;

    public GlRenderer(Func<string, nint> getProcAddress)
    {
        gl = GL.GetApi(getProcAddress);
        Device = $"{gl.GetStringS(StringName.Renderer)} ({gl.GetStringS(StringName.Version)})";
        IsSoftware = Device.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || Device.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || Device.Contains("software", StringComparison.OrdinalIgnoreCase);
        cache = new GpuCache(gl);
        worldKinds = [.. WorldKinds.Select(defines => new ShaderProgram(gl, "world.vert", "world.frag", defines))];
        world = worldKinds[0];
        quadKinds = [.. QuadKinds.Select(defines => new ShaderProgram(gl, "quad.vert", "quad.frag", defines))];
        sky = new ShaderProgram(gl, "screen.vert", "sky.frag");
        fogFill = new ShaderProgram(gl, "screen.vert", "fill.frag");
        blur = new ShaderProgram(gl, "screen.vert", "blur.frag");
        copy = new ShaderProgram(gl, "screen.vert", "copy.frag");
        screenVao = gl.GenVertexArray();
        CreateMeshBuffers();
        CreateQuadBuffers();
        Resources.Releasing += cache.ReleaseUnused;
    }

    /// <summary>The graphics card and its OpenGL version, for the log.</summary>
    public string Device { get; }

    public bool IsSoftware { get; }

    private bool Multisampled => !IsSoftware;

    public FrameStats LastFrame { get; private set; }

    /// <summary>Where the game's screen sat in the window when last drawn, in window pixels from the bottom left.</summary>
    public (int X, int Y, int Width, int Height) ScreenArea { get; private set; }

    /// <summary>Draws a frame into a window of that many pixels.</summary>
    public void Draw(int windowWidth, int windowHeight) => Draw(windowWidth, windowHeight, mayDrawStraight: true);

    private void Draw(int windowWidth, int windowHeight, bool mayDrawStraight)
    {
        cache.BeginFrame();
        drawCalls = triangles = 0;
        lastWindow = (windowWidth, windowHeight);
        var box = Letterbox.Fit(windowWidth, windowHeight);
        int width = Math.Max(1, (int)MathF.Round(box.Width)), height = Math.Max(1, (int)MathF.Round(box.Height));
        ScreenArea = ((int)MathF.Round(box.X), (int)MathF.Round(box.Y), width, height);

        // A software renderer pays for every pass over the whole picture, so when the game's screen fills the window
        // and there is no multisampling to resolve, the frame is drawn straight into the window rather than copied there.
        drewStraight = mayDrawStraight && !Multisampled && width == windowWidth && height == windowHeight;
        if (drewStraight)
        {
            canvas = 0;
        }
        else
        {
            PrepareTargets(width, height);
            canvas = scene!.Framebuffer;
        }

        (canvasWidth, canvasHeight) = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in cameras)
            DrawCamera(camera, width, height);

        if (!drewStraight)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Disable(EnableCap.ScissorTest);
            gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
            gl.ClearColor(0f, 0f, 0f, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            Resolve().CopyTo(0, ScreenArea.X, ScreenArea.Y, width, height);
        }

        LastFrame = new FrameStats(drawCalls, triangles, cache.MeshUploads, cache.TextureUploads);
    }

    /// <summary>The game's screen as last drawn: four bytes a pixel, top row first.</summary>
    public unsafe (byte[] Pixels, int Width, int Height) Capture()
    {
        // The window's own picture cannot be read back once shown, so a frame drawn straight into it is drawn again
        // into the off-screen one; nothing has moved since.
        if (drewStraight)
            Draw(lastWindow.Width, lastWindow.Height, mayDrawStraight: false);
        var shown = Resolve();
        var pixels = new byte[shown.Width * shown.Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, shown.Framebuffer);
        fixed (byte* data = pixels)
            gl.ReadPixels(0, 0, (uint)shown.Width, (uint)shown.Height, PixelFormat.Rgba, PixelType.UnsignedByte, data);

        int row = shown.Width * 4;
        var flipped = new byte[pixels.Length];
        for (int y = 0; y < shown.Height; y++)
            Array.Copy(pixels, (shown.Height - 1 - y) * row, flipped, y * row, row);
        return (flipped, shown.Width, shown.Height);
    }

    public void Dispose()
    {
        Resources.Releasing -= cache.ReleaseUnused;
        cache.Dispose();
        scene?.Dispose();
        resolved?.Dispose();
        DisposeBlurTargets();
        foreach (var program in quadKinds.Concat(worldKinds).Concat([sky, fogFill, blur, copy]))
            program.Dispose();
    }

    private void PrepareTargets(int width, int height)
    {
        if (scene is { } current && current.Width == width && current.Height == height)
            return;

        scene?.Dispose();
        resolved?.Dispose();
        DisposeBlurTargets();
        int samples = Multisampled ? Multisamples : 1;
        scene = new RenderTarget(gl, width, height, samples, depth: true);
        resolved = samples > 1 ? new RenderTarget(gl, width, height, 1, depth: false) : null;
    }

    /// <summary>The picture so far, without multisampling.</summary>
    private RenderTarget Resolve()
    {
        if (resolved is null)
            return scene!;
        scene!.CopyTo(resolved);
        return resolved;
    }

    /// <summary>
    /// Clears the camera's depth before the first thing it draws. Most of the interface's cameras have nothing to draw
    /// most of the time, and a software renderer would still go over every pixel for each of them.
    /// </summary>
    private void ClearDepthOnce()
    {
        if (!depthUncleared)
            return;
        depthUncleared = false;
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void DrawCamera(Camera camera, int width, int height)
    {
        var viewport = camera.Viewport;
        int x = (int)MathF.Round(Maths.Clamp01(viewport.X) * width), y = (int)MathF.Round(Maths.Clamp01(viewport.Y) * height);
        int right = (int)MathF.Round(Maths.Clamp01(viewport.XMax) * width), top = (int)MathF.Round(Maths.Clamp01(viewport.YMax) * height);
        if (right <= x || top <= y)
            return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas);
        gl.Viewport(x, y, (uint)(right - x), (uint)(top - y));
        gl.Scissor(x, y, (uint)(right - x), (uint)(top - y));
        gl.Enable(EnableCap.ScissorTest);
        depthUncleared = true;

        var frame = new CameraFrame(camera);
        if (camera.Backdrop == Backdrop.Color)
        {
            var c = camera.BackdropColor;
            gl.ClearColor(c.R, c.G, c.B, 1f);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        // The sky comes after the solid meshes and only where they left the far depth, so that a software renderer
        // does not work out the sky behind every building.
        DrawMeshes(frame, withSky: camera.Backdrop == Backdrop.Sky);
        DrawQuads(frame);
        if (camera.Node.Get<CameraBlur>() is { IsLive: true })
            BlurViewport(x, y, right - x, top - y);
        gl.Disable(EnableCap.ScissorTest);
    }
}
