using Scarper.Content.Sounds;

namespace Scarper.Content;

/// <summary>Starts the game on whatever hosts it: the window, a test or a playtest.</summary>
public static class ScarperGame
{
    /// <summary>Clears everything that ran before, registers the content and loads the first scene.</summary>
    public static void Boot(Host host)
    {
        Engine.Boot(host);
        StaticState.Reset();

        // Every clip is ordered now, so that the workshop renders them all while the first scene loads.
        _ = SoundLibrary.All;
    }
}
