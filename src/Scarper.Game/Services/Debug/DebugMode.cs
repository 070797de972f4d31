namespace Scarper.Game.Services.Debug;

/// <summary>Whether this is a developer's build: the program sets it from its debug option before the scene loads.</summary>
public static class DebugMode
{
    public static bool On { get; set; }

    internal static void Reset() => On = false;
}
