/*
 * Matches digits against the mission's four slots and moves each slot between memory and the save.
 * MissionItem shows a digit only if a slot asks for it and one such slot is still open, then
 * reports the pickup to CompleteSymbol. Both sides read the shared symbols and symbolsDone arrays,
 * which OnStarted fills through the load helpers here.
 */
using Scarper.Game.Screens;

namespace Scarper.Game.Progress;

// Picking the symbols up, and which of them the road may still show.
public sealed partial class DailyMission
{
    public bool IsSymbolInMission(string symbol) => symbols.Contains(symbol);

    /// <summary>Every slot that asks for the symbol is done; a symbol no slot asks for is not completed.</summary>
    public bool IsSymbolCompleted(string symbol)
    {
        bool any = false;
        for (int slot = 0; slot < Slots; slot++)
        {
            if (symbols[slot] != symbol)
                continue;
            // One open slot settles it: with symbols 7, 2, 7, 4 and only the first slot done, 7 is
            // still wanted.
            if (!symbolsDone[slot])
                return false;
            any = true;
        }

        return any;
    }

    /// <summary>Marks the first open slot, from the first to the fourth, that asks for the symbol.</summary>
    public void CompleteSymbol(string symbol)
    {
        int slot = Array.FindIndex(symbols, (s) => s == symbol);
        while (slot >= 0 && symbolsDone[slot])
            slot = Array.FindIndex(symbols, slot + 1, (s) => s == symbol);
        // After a match in the last slot the search starts at index 4, the array's length, which
        // FindIndex accepts and answers with -1. A digit that is not asked for, or is already
        // complete, therefore changes nothing.
        if (slot < 0)
            return;

        // Must precede the check below, which reads the flag set here.
        SetSymbolDone(slot, true);
        if (IsDailyMissionDone())
            MissionHooks.ShowRewardHud(true, false, false);
        else
            GUIController.Instance?.ShowSymbolsHud();
    }

    private static string LoadSymbol(int slot) => slot switch
    {
        0 => GameData.LoadDailyMissionSymbol1(),
        1 => GameData.LoadDailyMissionSymbol2(),
        2 => GameData.LoadDailyMissionSymbol3(),
        _ => GameData.LoadDailyMissionSymbol4(),
    };

    private static bool LoadSymbolDone(int slot) => slot switch
    {
        0 => GameData.LoadDailyMissionSymbolDone1(),
        1 => GameData.LoadDailyMissionSymbolDone2(),
        2 => GameData.LoadDailyMissionSymbolDone3(),
        _ => GameData.LoadDailyMissionSymbolDone4(),
    };

    /// <summary>
    /// Does not write to disk itself; SetSymbols does that after saving the slots.
    /// </summary>
    private static void SaveSymbol(int slot, string symbol)
    {
        switch (slot)
        {
            case 0: GameData.SaveDailyMissionSymbol1(symbol); break;
            case 1: GameData.SaveDailyMissionSymbol2(symbol); break;
            case 2: GameData.SaveDailyMissionSymbol3(symbol); break;
            default: GameData.SaveDailyMissionSymbol4(symbol); break;
        }
    }

    private static void SaveSymbolDone(int slot, bool done)
    {
        switch (slot)
        {
            case 0: GameData.SaveDailyMissionSymbolDone1(done); break;
            case 1: GameData.SaveDailyMissionSymbolDone2(done); break;
            case 2: GameData.SaveDailyMissionSymbolDone3(done); break;
            // Slot 3 lands here, as would any number outside 0 to 2, so callers must keep to 0 to
            // 3.
            default: GameData.SaveDailyMissionSymbolDone4(done); break;
        }
    }
}
