namespace Scarper.Platform;

// Finding components and nodes. Searches go depth first, this node before its children. Without includeInactive they skip
// branches below this node that are switched off, whether or not the tree is in the scene.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the node's template is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller reuses.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>The first direct child with that name.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>The first direct child with that tag.</summary>
    public Node? FindChildWithTag(string tag)
    {
        foreach (var child in children)
        {
            if (child.Tag == tag)
                return child;
        }

        return null;
    }

    /// <summary>This node and all below it, inactive ones included.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var nodes = new List<Node>();
        AddSelfAndDescendants(nodes);
        return nodes;
    }

    /// <summary>Appends this node and all below it, inactive ones included, to a list that the caller reuses.</summary>
    public void AddSelfAndDescendants(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.AddSelfAndDescendants(nodes);
    }
}
