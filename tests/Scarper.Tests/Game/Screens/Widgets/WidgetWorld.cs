namespace Scarper.Tests.Game.Screens.Widgets;

/// <summary>A booted game with nothing in it but a UI root, for the small screen widgets.</summary>
internal sealed class WidgetWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    public WidgetWorld()
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 5 });
        Root = UIRoot.Create("UI", Layers.Ui);
        Root.Node.Spawn();
        Camera = Root.Node.FindChild("Camera")!.Require<Camera>();
    }

    public UIRoot Root { get; }

    public Camera Camera { get; }

    /// <summary>A widget node under the root, at that place in the root's pixels.</summary>
    public Node Add(string name, float x = 0f, float y = 0f) => Root.Node.AddChild(new Node(name) { LocalPosition = new Vector3(x, y, 0f) });

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Frame);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }
}
