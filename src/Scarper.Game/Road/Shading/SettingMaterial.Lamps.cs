namespace Scarper.Game.Road.Shading;

// Lamps that are on at night and off by day, on cars, obstacles and buildings alike, look at the time of day once a
// second rather than every step.
public sealed partial class SettingMaterial
{
    /// <summary>Seconds of engine time between two looks of one lamp holder.</summary>
    public const float LampLookEvery = 1f;

    /// <summary>
    /// Null while no more than <see cref="LampLookEvery"/> seconds have passed since <paramref name="lastLook"/>;
    /// otherwise the look is taken now, its time kept in <paramref name="lastLook"/>, and the answer is whether it is night.
    /// </summary>
    public static bool? LampLook(ref float lastLook)
    {
        if (Time.Now - lastLook <= LampLookEvery)
            return null;

        lastLook = Time.Now;
        return IsNightNow();
    }
}
