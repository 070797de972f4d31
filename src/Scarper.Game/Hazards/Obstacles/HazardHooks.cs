namespace Scarper.Game.Hazards;

/// <summary>
/// What the hazards ask of families built elsewhere: the boss schedule's level and the names of the traffic clips. Bound
/// once at boot; unbound, the level is 0.
/// </summary>
public static class HazardHooks
{
    /// <summary>The boss schedule's level, which names the category of a death report.</summary>
    public static Func<int> GameLevel { get; set; } = static () => 0;

    /// <summary>Names of the traffic clips whose speed a hazard sets: the backward one first, else the forward one.</summary>
    public static string ItemBwClip { get; set; } = "ItemBw";

    public static string ItemFwClip { get; set; } = "ItemFw";

    internal static void Reset()
    {
        GameLevel = static () => 0;
        (ItemBwClip, ItemFwClip) = ("ItemBw", "ItemFw");
    }
}
