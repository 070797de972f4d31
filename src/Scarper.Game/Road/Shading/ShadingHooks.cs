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
/// What the world's shading asks of the screens, which are built apart from it. Bound once at boot; unbound, the world
/// is shaded as if the run were on screen.
/// </summary>
public static class ShadingHooks
{
    /// <summary>Null while there is no screens controller.</summary>
    public static IScreenPanels? Screens { get; set; }

    internal static void Reset() => Screens = null;
}
