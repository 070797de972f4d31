namespace Scarper.Platform;

/// <summary>A named recipe for a tree of nodes. Each call of <paramref name="build"/> returns a new, dormant tree.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A copy that never wakes, for asking what the template holds.</summary>
    public Node Prototype => field ??= Build();

    /// <summary>A new copy that is still dormant, to be set up or put under a parent.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    /// <summary>A new copy in the scene, in the template's own pose.</summary>
    public Node Spawn() => Build().Spawn();

    public Node Spawn(Vector3 position, Quaternion rotation)
    {
        var node = Build();
        node.Position = position;
        node.Rotation = rotation;
        return node.Spawn();
    }

    public override string ToString() => name;
}
