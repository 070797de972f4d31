namespace Scarper.Game;

/// <summary>The one place where the rules' single instances, static events and counters are cleared, before every boot.</summary>
public static class StaticState
{
    public static void Reset()
    {
        // Run

        // Road

        // Hazards

        // Progress

        // Screens

        // Services
        Singletons.Reset();
    }
}
