using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// What the hazards ask of families built elsewhere: the boss schedule's level, the police cars of the run, the road's
/// bend for the horn lights and the names of the traffic clips. Bound once at boot; unbound, the level is 0, there are
/// no police cars and the bend is flat.
/// </summary>
public static class HazardHooks
{
    /// <summary>The boss schedule's level, which names the category of a death report.</summary>
    public static Func<int> GameLevel { get; set; } = static () => 0;

    /// <summary>Running police cars that a crossroad waits for, in the order it looks: follower, random cars, the XL car.</summary>
    public static Func<IEnumerable<Controller>> RunningPolice { get; set; } = static () => [];

    /// <summary>The random police cars of the run, then the XL car: the vehicles that a horn hears besides the player.</summary>
    public static Func<IEnumerable<Controller>> RandomPolice { get; set; } = static () => [];

    /// <summary>A police car came near a crossroad; it takes that crossroad as the one it drives through.</summary>
    public static Action<Controller, ICrossroad> PoliceNearCrossroad { get; set; } = static (_, _) => { };

    /// <summary>The world bend's distance and offset, which flashing lights copy so that they bend as the road does.</summary>
    public static Func<float> BendDistance { get; set; } = static () => 0f;

    public static Func<Vector4> BendOffset { get; set; } = static () => Vector4.Zero;

    /// <summary>Names of the traffic clips whose speed a hazard sets: the backward one first, else the forward one.</summary>
    public static string ItemBwClip { get; set; } = "ItemBw";

    public static string ItemFwClip { get; set; } = "ItemFw";

    internal static void Reset()
    {
        GameLevel = static () => 0;
        RunningPolice = RandomPolice = static () => [];
        PoliceNearCrossroad = static (_, _) => { };
        BendDistance = static () => 0f;
        BendOffset = static () => Vector4.Zero;
        (ItemBwClip, ItemFwClip) = ("ItemBw", "ItemFw");
    }
}
