using System.Globalization;

namespace Scarper.Game.Progress;

// Reading the mission list out of the texts table.
public sealed partial class Missions
{
    private const char PartSeparator = ',';

    /// <summary>The term id of each mission, by mission index.</summary>
    private readonly List<string> missionTerms = [];

    /// <summary>
    /// Every term whose description is a key and an amount, "DISTANCE,5000", is a mission; its own id is the text that
    /// names it on screen. A description with another number of parts is an ordinary text and is passed over.
    /// </summary>
    private void ImportMissions()
    {
        missions.Clear();
        missionTerms.Clear();
        foreach (var term in GetLanguageSource().Terms)
        {
            string[] parts = term.Description.Split(PartSeparator);
            if (parts.Length != 2)
                continue;
            if (int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount))
            {
                missions.Add(new MissionData(parts[0], amount));
                missionTerms.Add(term.Id);
            }
            else
                Log.Warning($"The texts table's term \"{term.Id}\" is not a valid mission: \"{term.Description}\".");
        }

        maxMissionGroup = nMissionsInGroup > 0 ? missions.Count / nMissionsInGroup : 0;
    }

    /// <summary>
    /// The id of the term that names mission n. The texts table holds the missions in their own section among the other
    /// screens' texts, so the n-th mission is not the table's n-th term: each mission keeps the id it was read from.
    /// </summary>
    public string GetKey(int n) => n >= 0 && n < missionTerms.Count ? missionTerms[n] : "";
}
