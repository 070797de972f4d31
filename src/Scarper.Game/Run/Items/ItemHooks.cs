namespace Scarper.Game;

/// <summary>
/// What an item asks of the hazard and pickup families that sit around it: the fall marker of ramps and drops, and the
/// booster container. Each is bound once at boot; unbound, the item behaves as if neither were present.
/// </summary>
public static class ItemHooks
{
    /// <summary>Whether a node carries the marker that starts a fall when a vehicle leaves it.</summary>
    public static Func<Node, bool>? HasFallMarker { get; set; }

    /// <summary>Whether a node is a booster container, which is hidden as a whole.</summary>
    public static Func<Node, bool>? IsBoosterContainer { get; set; }

    internal static void Reset() => (HasFallMarker, IsBoosterContainer) = (null, null);
}
