namespace Scarper.Tests.Platform;

/// <summary>Builds small trees in one expression.</summary>
internal static class NodeBuilding
{
    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    public static Node WithChild(this Node node, Node child)
    {
        node.AddChild(child);
        return node;
    }
}
