namespace Scarper.Game.Road.Shading;

/// <summary>The screens whose panels decide how dark the world looks.</summary>
public interface IScreenPanels
{
    /// <summary>The in-run screen is shown.</summary>
    bool IsPanelPlay();

    /// <summary>The home screen is shown.</summary>
    bool IsPanelIni();

    bool IsPanelReward();
}

/// <summary>
/// What the world's shading and sky ask of the player's vehicle and of the screens, which other families build. Bound
/// once at boot; unbound, the player is never in a tunnel and the world is shaded as if the run were on screen.
/// </summary>
public static class ShadingHooks
{
    public static Func<bool> PlayerIsInTunnel { get; set; } = static () => false;

    /// <summary>Null while there is no screens controller.</summary>
    public static IScreenPanels? Screens { get; set; }

    /// <summary>
    /// Adds handlers to the player's vehicle (node) for entering a tunnel and for dying, and returns what removes them
    /// again. Null leaves the sky to its resets.
    /// </summary>
    public static Func<Node, Action, Action, Action>? WatchPlayer { get; set; }

    internal static void Reset()
    {
        PlayerIsInTunnel = static () => false;
        Screens = null;
        WatchPlayer = null;
    }
}
