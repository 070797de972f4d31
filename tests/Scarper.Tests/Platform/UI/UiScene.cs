namespace Scarper.Tests.Platform.UI;

/// <summary>A fresh engine with one UI root at the default 1920 pixel height, where root pixels are screen pixels.</summary>
internal sealed class UiScene : IDisposable
{
    public const int Layer = 5;

    public UiScene()
    {
        Engine.Boot(new Host());
        Log.Written += entry => Assert.False(entry.IsFailure, entry.ToString());
        Root = UIRoot.Create("UI", Layer);
        Root.Node.Spawn();
    }

    public UIRoot Root { get; }

    public Camera Camera => Root.Node.FindChild("Camera")!.Require<Camera>();

    public InputQueue Input => Engine.Host.Input;

    /// <summary>Where root pixels show on the screen.</summary>
    public static Vector2 ToScreen(float x, float y) => new(Screen.Width / 2f + x, Screen.Height / 2f + y);

    public T Add<T>(T widget, Vector2 at = default, Vector2? size = null, Node? under = null) where T : Widget
    {
        var node = (under ?? Root.Node).AddChild(typeof(T).Name, new Vector3(at, 0f));
        widget.Size = size ?? widget.Size;
        return node.Add(widget);
    }

    /// <summary>Clears the engine, and with it the listener that fails the test on a logged error.</summary>
    public void Dispose() => Engine.Shutdown();

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Time.StepTime);
    }

    /// <summary>The quads the widget emits for the UI camera, in root pixels.</summary>
    public List<Vector2[]> Quads(Widget widget)
    {
        var batch = new QuadBatch();
        var view = new CameraView(Camera);
        widget.Emit(batch, view);
        var quads = new List<Vector2[]>();
        var vertices = batch.Vertices;
        for (int i = 0; i < batch.QuadCount; i++)
        {
            var quad = new Vector2[4];
            for (int corner = 0; corner < 4; corner++)
            {
                var world = vertices[i * 4 + corner].Position + view.Origin;
                var local = Root.Node.InverseTransformPoint(world);
                quad[corner] = new Vector2(local.X, local.Y);
            }

            quads.Add(quad);
        }

        return quads;
    }

    /// <summary>The area a quad covers, its corners taken as a polygon.</summary>
    public static float Area(Vector2[] quad)
    {
        float twice = 0f;
        for (int i = 0; i < 4; i++)
        {
            var (a, b) = (quad[i], quad[(i + 1) % 4]);
            twice += a.X * b.Y - b.X * a.Y;
        }

        return MathF.Abs(twice) / 2f;
    }
}
