namespace Scarper.Game.Run;

/// <summary>
/// What a vehicle asks of the world's shading and the hazards, which are built apart from it. Bound once at boot;
/// unbound, it is always day.
/// </summary>
public static class ControllerHooks
{
    public static Func<bool> IsNight { get; set; } = static () => false;

    /// <summary>A wreck stopped being thrown: the hazard it last entered, if any, makes its ramp ground solid again.</summary>
    public static Action<Node?> EnableRampGround { get; set; } = static _ => { };

    internal static void Reset()
    {
        IsNight = static () => false;
        EnableRampGround = static _ => { };
    }
}
