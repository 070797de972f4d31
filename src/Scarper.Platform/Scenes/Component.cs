namespace Scarper.Platform;

/// <summary>
/// A piece of behaviour on a <see cref="Platform.Node"/>. An exception in one callback is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private readonly Roster<Component>.Slot tickSlot;
    private bool created;
    private bool started;

    protected Component() => tickSlot = new(this);

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its callbacks but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False for components that only hold data for the platform; they are left out of steps and frames.</summary>
    protected virtual bool Ticks => true;

    /// <summary>Once, when the node first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Whenever the component becomes live.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step or frame in which the component is live.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Every physics step.</summary>
    protected virtual void Step() { }

    /// <summary>Every frame, after its steps.</summary>
    protected virtual void Frame() { }

    /// <summary>Every frame, after all movement and animation.</summary>
    protected virtual void LateFrame() { }

    /// <summary>Whenever the component stops being live, also just before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>A collider on this very node began to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnContactEnter(Collider other) { }

    /// <summary>Every step of an overlap, its first included.</summary>
    protected virtual void OnContactStay(Collider other) { }

    /// <summary>The overlap ended by movement. Switching either collider off ends it silently.</summary>
    protected virtual void OnContactExit(Collider other) { }

    /// <summary>A solid collider on this node struck another solid one, and one of the two moves under physics.</summary>
    protected virtual void OnCollision(Collider other) { }

    /// <summary>The game went to the background, or came back.</summary>
    protected virtual void OnAppPaused(bool paused) { }

    /// <summary>Comes before <see cref="OnAppPaused"/> when leaving and after it when coming back.</summary>
    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>An unattached twin for <see cref="Node.Copy"/>; without one the copy goes without this component.</summary>
    protected internal virtual Component? Copy() => null;

    internal void AttachTo(Node node) => Node = node;

    internal void CreateIfDue()
    {
        if (created || !Node.IsActive)
            return;

        created = true;
        Call(Callback.Created);
    }

    internal void RefreshLiveness()
    {
        bool live = created && Enabled && Node.IsActive;
        if (live == IsLive)
            return;

        IsLive = live;
        if (!live)
            Scene.Ticking.Remove(tickSlot);
        else if (!started)
            Scene.StartLater(this);
        else if (Ticks)
            Scene.Ticking.Add(tickSlot);

        Call(live ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartIfDue()
    {
        if (started || !IsLive)
            return;

        started = true;
        if (Ticks)
            Scene.Ticking.Add(tickSlot);
        Call(Callback.Started);
    }

    internal void NotifyDestroyed()
    {
        if (created)
            Call(Callback.Destroyed);
    }

    internal void Call(Callback callback, Collider? other = null)
    {
        try
        {
            Dispatch(callback, other!);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Callback callback, Collider other)
    {
        switch (callback)
        {
            case Callback.Step: Step(); break;
            case Callback.Frame: Frame(); break;
            case Callback.LateFrame: LateFrame(); break;
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.Started: OnStarted(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.ContactEnter: OnContactEnter(other); break;
            case Callback.ContactStay: OnContactStay(other); break;
            case Callback.ContactExit: OnContactExit(other); break;
            case Callback.Collision: OnCollision(other); break;
            case Callback.Paused or Callback.Resumed: OnAppPaused(callback == Callback.Paused); break;
            case Callback.Focused or Callback.Unfocused: OnAppFocus(callback == Callback.Focused); break;
            case Callback.Quit: OnAppQuit(); break;
        }
    }
}

internal enum Callback
{
    Step, Frame, LateFrame,
    Created, Enabled, Started, Disabled, Destroyed,
    ContactEnter, ContactStay, ContactExit, Collision,
    Paused, Resumed, Focused, Unfocused, Quit,
}
