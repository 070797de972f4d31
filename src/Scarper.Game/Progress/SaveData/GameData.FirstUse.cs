namespace Scarper.Game.Progress;

// The first-use phase: it begins with the first question after install and ends once the tutorial is done.
// Analytics labels carry a mark while it lasts, so a new player's first steps can be told apart.
public static partial class GameData
{
    private const int PhaseUnset = -1;
    private const int PhaseOver = 0;
    private const int PhaseRunning = 1;

    /// <summary>The phase as stored; a value that is none of the three reads as unset.</summary>
    private static int FirstUsePhase(int unset)
    {
        int phase = ReadInt(StoredKeys.IsFirstTimeUse, unset);
        return phase is PhaseOver or PhaseRunning ? phase : unset;
    }

    /// <summary>True during the phase. The first question ever starts it, and flushes.</summary>
    public static bool IsFirstTimeUse()
    {
        int phase = FirstUsePhase(PhaseUnset);
        if (phase == PhaseUnset)
        {
            WriteInt(StoredKeys.IsFirstTimeUse, PhaseRunning);
            SaveToDisk();
        }
        return phase is PhaseUnset or PhaseRunning;
    }

    /// <summary>Before the phase has begun: whether the tutorial is pending. Writes nothing.</summary>
    public static bool IsFirstLoad() => FirstUsePhase(PhaseUnset) == PhaseUnset && LoadTutorial();

    /// <summary>Like <see cref="IsFirstLoad"/>, but it begins the phase when it has not begun, and flushes.</summary>
    public static bool IsFirstLaunch()
    {
        if (FirstUsePhase(PhaseUnset) != PhaseUnset)
            return false;
        WriteInt(StoredKeys.IsFirstTimeUse, PhaseRunning);
        SaveToDisk();
        return LoadTutorial();
    }

    /// <summary>Ends the phase once the tutorial is done, and flushes; otherwise does nothing.</summary>
    public static void DisableFirstTimeUseBehaviourIfNecessary()
    {
        if (FirstUsePhase(PhaseOver) != PhaseRunning || LoadTutorial())
            return;
        WriteInt(StoredKeys.IsFirstTimeUse, PhaseOver);
        SaveToDisk();
    }
}
