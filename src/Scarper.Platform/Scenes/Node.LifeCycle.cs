namespace Scarper.Platform;

// Waking, sleeping and destroying. Callbacks may rearrange the tree, so each change first settles the flags of the whole
// branch and lists its components, and only then calls them.
public sealed partial class Node
{
    private static readonly Stack<List<Component>> SpareLists = new();

    /// <summary>Wakes several roots as one: every component is created before any is enabled.</summary>
    internal static void RefreshActivity(ReadOnlySpan<Node> roots)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.SettleActivity(affected);

        foreach (var component in affected)
            component.CreateIfDue();
        foreach (var component in affected)
            component.RefreshLiveness();

        affected.Clear();
        SpareLists.Push(affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        Parent?.children.Remove(this);
        Parent = null;
        Scene.Roots.Remove(rootSlot);
        foreach (var node in SelfAndDescendants().ToArray())
        {
            foreach (var component in node.components.ToArray())
                component.NotifyDestroyed();
            node.IsDestroyed = true;
        }
    }

    private void RefreshActivity() => RefreshActivity([this]);

    private void SettleActivity(List<Component> affected)
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? rootSlot.Index >= 0);
        if (active == IsActive)
            return;

        IsActive = active;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!active)
                component.StopAllRoutines();
        }

        foreach (var child in children)
            child.SettleActivity(affected);
    }
}
