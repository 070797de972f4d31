namespace Scarper.Game.Run;

/// <summary>
/// What a vehicle asks of the tutorial, which is built apart from it. Bound once at boot; unbound, no tutorial step is
/// running.
/// </summary>
public static class ControllerHooks
{
    /// <summary>The id of the tutorial's current step ("jump", "nitro", "shield", "enemy"), or empty.</summary>
    public static Func<string> TutorialStep { get; set; } = static () => "";

    /// <summary>The tutorial's nitro step is ready for the double tap, which then costs no charge.</summary>
    public static Func<bool> TutorialNitroReady { get; set; } = static () => false;

    /// <summary>The vehicle did what a tutorial step asked: the step's id and the name of the gesture.</summary>
    public static Action<string, string> TutorialStepDone { get; set; } = static (_, _) => { };

    /// <summary>The player's car passed one of the tutorial's triggers, by the trigger's name ("1" or "2").</summary>
    public static Action<string> TutorialTrigger { get; set; } = static _ => { };

    internal static void Reset()
    {
        TutorialStep = static () => "";
        TutorialNitroReady = static () => false;
        TutorialStepDone = static (_, _) => { };
        TutorialTrigger = static _ => { };
    }
}
