namespace Scarper.Platform;

/// <summary>Everything that is in the game right now.</summary>
public static partial class Scene
{
    private static readonly Queue<Component> Unstarted = new();
    private static readonly List<(Node Node, double DueAt)> Doomed = [];

    public static Roster<Node> Roots { get; } = new();

    internal static Roster<Component> Ticking { get; } = new();

    /// <summary>The first active node with that name. Walks the whole scene, so it is not for every frame.</summary>
    public static Node? Find(string name) => AllNodes().FirstOrDefault(node => node.IsActive && node.Name == name);

    public static Node? FindWithTag(string tag) => AllNodes().FirstOrDefault(node => node.IsActive && node.Tag == tag);

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>Appends every such component to a list that the caller reuses.</summary>
    public static void FindAll<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            if (includeInactive || root.IsActive)
                root.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>Every node in the scene, inactive ones included.</summary>
    public static IEnumerable<Node> AllNodes()
    {
        var nodes = new List<Node>();
        foreach (var root in Roots)
            root.AddSelfAndDescendants(nodes);
        return nodes;
    }

    internal static void StartLater(Component component) => Unstarted.Enqueue(component);

    internal static void StartNewComponents()
    {
        while (Unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    internal static void CallAll(Callback callback)
    {
        StartNewComponents();
        foreach (var component in Ticking)
            component.Call(callback);
    }

    internal static void DestroyLater(Node node, float seconds) => Doomed.Add((node, Time.Exact + seconds));

    internal static void DestroyMarked()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            var (node, dueAt) = Doomed[i];
            if (dueAt > Time.Exact)
                continue;

            Doomed.RemoveAt(i--);
            node.DestroyNow();
        }
    }

    /// <summary>Destroys everything, newest root first so that managers outlive what they made, and forgets the scenes.</summary>
    internal static void Reset()
    {
        DestroyRoots(keepSurvivors: false);
        Roots.Clear();
        Ticking.Clear();
        Unstarted.Clear();
        Doomed.Clear();
        Definitions.Clear();
        pendingLoad = null;
        Name = "";
    }
}
