namespace Scarper.Platform;

/// <summary>A scene that is on its way.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    /// <summary>0 to 1; never falls.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal Node[]? Roots { get; set; }
}

// Changing from one scene to another.
public static partial class Scene
{
    private static readonly List<(string Name, Func<IEnumerable<Node>> Build)> Definitions = [];
    private static SceneLoad? pendingLoad;

    /// <summary>The scene loaded last.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>
    /// Adds a scene; the first one gets index 0. <paramref name="build"/> returns its dormant roots in the order in which
    /// their components are to be created, started and stepped.
    /// </summary>
    public static void Define(string name, Func<IEnumerable<Node>> build) => Definitions.Add((name, build));

    /// <summary>Builds the scene when this frame ends, waits for its assets, then swaps it for the present one.</summary>
    public static SceneLoad Load(string name)
    {
        if (!Definitions.Exists(scene => scene.Name == name))
            throw new KeyNotFoundException($"There is no scene \"{name}\".");
        return pendingLoad = new SceneLoad(name);
    }

    public static SceneLoad Load(int index) => Load(Definitions[index].Name);

    internal static void AdvanceLoad()
    {
        if (pendingLoad is not { } load)
            return;

        load.Roots ??= [.. Definitions.Find(scene => scene.Name == load.Name).Build()];
        load.Progress = MathF.Max(load.Progress, Workshop.Progress);
        if (!Workshop.IsIdle)
            return;

        pendingLoad = null;
        load.IsDone = true;
        Replace(load.Name, load.Roots);
    }

    private static void Replace(string name, Node[] roots)
    {
        DestroyRoots(keepSurvivors: true);
        Name = name;
        Time.MarkSceneLoad();
        foreach (var root in roots)
            root.JoinScene();
        Node.RefreshActivity(roots);
        StartNewComponents();
    }

    private static void DestroyRoots(bool keepSurvivors)
    {
        var leaving = new Stack<Node>();
        foreach (var root in Roots)
        {
            if (!keepSurvivors || !root.OutlivesScene)
                leaving.Push(root);
        }

        foreach (var root in leaving)
            root.DestroyNow();
    }
}
