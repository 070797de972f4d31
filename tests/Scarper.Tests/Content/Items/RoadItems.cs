namespace Scarper.Tests.Content.Items;

/// <summary>Lays real item templates on a test road.</summary>
internal static class RoadItems
{
    /// <summary>Builds the template at <paramref name="at"/>, spawns it and switches its item on, as the road does.</summary>
    public static T Place<T>(Template template, Vector3 at) where T : Item
    {
        var node = template.Build();
        node.Position = at;
        node.Spawn();
        var item = node.Require<T>();
        item.Enable();
        return item;
    }
}
