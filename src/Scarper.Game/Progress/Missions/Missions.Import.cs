using System.Globalization;

namespace Scarper.Game.Progress;

// Reading the mission list out of the texts table.
public sealed partial class Missions
{
    private const char PartSeparator = ',';

    /// <summary>
    /// Every term whose description is a key and an amount, "DISTANCE,5000", is a mission; its own id is the text that
    /// names it on screen. A description with another number of parts is an ordinary text and is passed over.
    /// </summary>
    private void ImportMissions()
    {
        missions.Clear();
        foreach (var term in GetLanguageSource().Terms)
        {
            string[] parts = term.Description.Split(PartSeparator);
            if (parts.Length != 2)
                continue;
            if (int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount))
                missions.Add(new MissionData(parts[0], amount));
            else
                Log.Warning($"The texts table's term \"{term.Id}\" is not a valid mission: \"{term.Description}\".");
        }

        maxMissionGroup = nMissionsInGroup > 0 ? missions.Count / nMissionsInGroup : 0;
    }

    /// <summary>The id of the table's n-th term; the mission terms lead the table, so mission n is named by term n.</summary>
    public string GetKey(int n)
    {
        var terms = GetLanguageSource().Terms;
        return n >= 0 && n < terms.Count ? terms[n].Id : "";
    }
}
