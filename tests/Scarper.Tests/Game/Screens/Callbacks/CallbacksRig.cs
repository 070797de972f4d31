using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Callbacks;

/// <summary>The bare screens with the button handlers beside them, and real buttons bound to handlers by name.</summary>
internal sealed class CallbacksRig : IDisposable
{
    public CallbacksRig(bool loaded = true)
    {
        Screens = new ScreensRig();
        Loaded = loaded;
        var node = new Node("Callbacks");
        Callbacks = node.Add(new GUICallbacks { RoadLoaded = () => Loaded });
        node.Spawn();
        Screens.Frames(1);
    }

    public ScreensRig Screens { get; }

    public GUIController Gui => Screens.Gui;

    public GUICallbacks Callbacks { get; }

    public bool Loaded { get; set; }

    /// <summary>A button on the UI root, or under <paramref name="parent"/>, that calls the handler of that name.</summary>
    public Button ButtonFor(string handler, Node? parent = null) =>
        Bound((Action)Delegate.CreateDelegate(typeof(Action), Callbacks, handler), parent ?? Screens.Root.Node);

    /// <summary>A button that calls <paramref name="handler"/>, alone in the scene or under <paramref name="parent"/>.</summary>
    public static Button Bound(Action handler, Node? parent = null)
    {
        var node = new Node("Button");
        parent?.AddChild(node);
        node.Add(new Widget());
        var button = node.Add(new Button());
        button.Clicked += handler;
        if (parent is null)
            node.Spawn();
        return button;
    }

    /// <summary>The press and release of a finger over the button.</summary>
    public static void Press(Button button)
    {
        var pointer = (IPointerHandler)button;
        pointer.OnPress(true);
        pointer.OnPress(false);
        pointer.OnClick();
    }

    public void Press(string handler) => Press(ButtonFor(handler));

    public void Dispose() => Screens.Dispose();
}
