namespace Scarper.Platform;

/// <summary>
/// An object in the scene tree: a place, children and components. A new node is dormant, so a tree can be built whole before
/// any of its components hears a callback; it wakes when it is spawned or put under a node that is in the scene.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private readonly Roster<Node>.Slot rootSlot;

    public Node(string name)
    {
        Name = name;
        rootSlot = new(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Decides which cameras draw this node and which colliders and rays meet it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="IsActive"/> for the effect.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene and switched on, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root to keep it, and all below it, when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    private bool InScene => Parent?.InScene ?? rootSlot.Index >= 0;

    /// <summary>Puts a dormant tree into the scene as a root and wakes it.</summary>
    public Node Spawn()
    {
        JoinScene();
        RefreshActivity();
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Adds a new, empty child on this node's layer.</summary>
    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Adds a child that keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves this node under another, or makes it a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        bool wasInScene = InScene;
        var (position, rotation, scale) = (Position, Rotation, Scale);

        Parent?.children.Remove(this);
        Scene.Roots.Remove(rootSlot);
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasInScene)
            JoinScene();

        MarkMoved();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Adds a component and returns it. On an active node it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateIfDue();
        component.RefreshLiveness();
        return component;
    }

    /// <summary>Destroys this node and all below it when the frame ends, or that many seconds later.</summary>
    public void Destroy(float afterSeconds = 0f) => Scene.DestroyLater(this, afterSeconds);

    /// <summary>Sets the layer of this node and all below it.</summary>
    public void SetLayerOfAll(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfAll(layer);
    }

    /// <summary>
    /// A dormant copy of this tree at the same place in the world, with the components that can be copied: renderers,
    /// colliders, rigid bodies and whatever else overrides <see cref="Component.Copy"/>.
    /// </summary>
    public Node Copy()
    {
        var copy = CopyTree();
        copy.SetWorldPose(Position, Rotation, Scale);
        return copy;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void JoinScene()
    {
        if (Parent is null && !IsDestroyed)
            Scene.Roots.Add(rootSlot);
    }

    private Node CopyTree()
    {
        var copy = new Node(Name) { Tag = Tag, Layer = Layer, ActiveSelf = ActiveSelf };
        (copy.localPosition, copy.localRotation, copy.localScale) = (localPosition, localRotation, localScale);
        foreach (var component in components)
        {
            if (component.Copy() is { } twin)
                copy.Add(twin).Enabled = component.Enabled;
        }

        foreach (var child in children)
            copy.AddChild(child.CopyTree());
        return copy;
    }
}
