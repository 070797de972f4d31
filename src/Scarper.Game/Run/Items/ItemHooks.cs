namespace Scarper.Game;

/// <summary>
/// What an item asks of the pickup family that sits around it: whether its parent is a booster container. Bound once at
/// boot; unbound, no item is in one.
/// </summary>
public static class ItemHooks
{
    /// <summary>Whether a node is a booster container, which is hidden as a whole.</summary>
    public static Func<Node, bool>? IsBoosterContainer { get; set; }

    internal static void Reset() => IsBoosterContainer = null;
}
