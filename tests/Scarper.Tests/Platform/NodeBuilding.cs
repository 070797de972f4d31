namespace Scarper.Tests.Platform;

/// <summary>Builds small trees in one expression.</summary>
internal static class NodeBuilding
{
    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>A new node in the scene at that place, with those components.</summary>
    public static Node Place(string name, Vector3 position, params Component[] components)
    {
        var node = new Node(name) { LocalPosition = position };
        foreach (var component in components)
            node.Add(component);
        return node.Spawn();
    }

    public static Node WithChild(this Node node, Node child)
    {
        node.AddChild(child);
        return node;
    }
}
