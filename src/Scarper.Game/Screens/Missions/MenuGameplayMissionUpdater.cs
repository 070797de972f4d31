using System.Globalization;
using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

/// <summary>
/// Adds what is left to do to the texts of the current group's missions: "Collect 500 coins: 120 to go". Missions of a
/// single moment, and those of one run where <see cref="showOneRaceMissions"/> is off, keep their plain text.
/// </summary>
public sealed class MenuGameplayMissionUpdater : Component
{
    private const string ProgressTerm = "TEXTOS/MISSION_PROGRESS";
    private const char TextEnd = ':';

    /// <summary>The rows' mission labels, first row first.</summary>
    public List<Label> missionLabels = [];

    public bool showOneRaceMissions;

    /// <summary>The progress text with its place for the amount left, such as "{0} to go".</summary>
    public string? progressText;

    protected override void OnStarted() => progressText ??= TranslationsManager.Instance.GetTranslationWithFullId(ProgressTerm);

    protected override void OnEnabled()
    {
        progressText ??= TranslationsManager.Instance.GetTranslationWithFullId(ProgressTerm);
        Refresh();
    }

    protected override void Frame() => Refresh();

    private void Refresh()
    {
        if (Missions.Instance is not { } missions || missions.missionGroup >= missions.maxMissionGroup)
            return;

        int n = missions.GetNumMissionsInGroup();
        for (int row = 0; row < n && row < missionLabels.Count; row++)
        {
            var label = missionLabels[row];
            int mission = row + missions.missionGroup * n;
            string text = label.Text;
            int end = text.IndexOf(TextEnd, StringComparison.Ordinal);
            if (end >= 0)
                text = text[..end];

            bool plain = (missions.IsOneRaceMission(mission) && !showOneRaceMissions) || missions.IsOneActionMission(mission);
            int objective = missions.GetMissionObjective(mission);
            if (!plain && objective > 1 && !missions.IsMissionDone(mission) && progressText is not null)
                text += ": " + KeptTogether(Invariant.Format(progressText, LeftText(objective - missions.GetMissionProgress(mission))));
            // Setting a text lays it out again, so an unchanged one is left alone.
            if (label.Text != text)
                label.Text = text;
        }
    }

    /// <summary>
    /// The progress with its spaces made unbreakable, so that a long mission wraps before it rather than leaving its
    /// amount at the end of one line and "to go" on the next.
    /// </summary>
    private static string KeptTogether(string progress) => progress.Replace(' ', '\u00A0');

    /// <summary>Thousands set apart with dots, as "1.234".</summary>
    public static string LeftText(float left) => left.ToString("#,#", CultureInfo.InvariantCulture).Replace(',', '.');
}
