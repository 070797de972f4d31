using Scarper.Game.Hazards;

namespace Scarper.Game.Progress;

/// <summary>
/// The permanent missions: an ordered list of goals from the texts table, played in groups. Finishing every mission
/// of the current group raises the base score multiplier by one and opens the next group. Only the done flags and the
/// cumulative counters are stored; the current group and the multiplier are rebuilt at every start from those flags.
/// </summary>
public sealed partial class Missions : Component
{
    public delegate void MissionCompletedEventHandler(int index);

    public delegate void MissionGroupCompletedEventHandler();

    /// <summary>The goal of one mission: the counter or check it watches, and the value to reach.</summary>
    public sealed record MissionData(string key, int amount);

    public static Missions? Instance { get; internal set; }

    /// <summary>Counters kept across runs, and stored.</summary>
    public readonly Dictionary<string, float> missionsProgress = [];

    /// <summary>Counters of the run in progress; every run starts them at 0.</summary>
    public readonly Dictionary<string, float> oneRaceMissionsProgress = [];

    /// <summary>Checks made of the garage at a single moment rather than counted.</summary>
    public readonly List<string> oneActionMissions = [];

    /// <summary>Every mission in table order; a mission's index is its place here.</summary>
    public readonly List<MissionData> missions = [];

    /// <summary>The group played now; its missions follow one another from <see cref="GetFirstMissionInGroup"/>.</summary>
    public int missionGroup;

    /// <summary>The group at the start of the current run, to tell at its end whether one was finished.</summary>
    public int missionGroupRace;

    public int nMissionsInGroup = 3;

    /// <summary>Full groups in the list; missions after the last full group are never played.</summary>
    public int maxMissionGroup;

    /// <summary>1 plus the groups finished since the game started.</summary>
    public int scoreMultiply = 1;

    private LocalisationTable? source;

    public event MissionCompletedEventHandler? OnMissionCompleted;

    public event MissionGroupCompletedEventHandler? OnMissionGroupCompleted;

    protected override void OnCreated()
    {
        Instance = this;
        GameData.MissionCounter = key => missionsProgress.GetValueOrDefault(key);
        PickupHooks.AddBills = bucks => AddBills(bucks);
        LoadCumulativeCounters();
        ResetMissionAttributes();
        oneActionMissions.Clear();
        oneActionMissions.AddRange(OneActionKeys);
    }

    protected override void OnStarted()
    {
        source = GetLanguageSource();
        ImportMissions();
        LoadCumulativeCounters();
        ResetMissionAttributes();
    }

    protected override void OnDestroyed()
    {
        if (Instance != this)
            return;
        Instance = null;
        GameData.MissionCounter = null;
        PickupHooks.AddBills = static _ => { };
    }

    /// <summary>The texts table the missions come from, taken on first use and kept.</summary>
    public LocalisationTable GetLanguageSource() => source ??= TranslationsManager.Instance.localizationSource;

    public void SetMissionGroupRace(int group) => missionGroupRace = group;

    public int GetMissionGroupRace() => missionGroupRace;

    /// <summary>Every mission open again, from the first group. Nothing in the game calls it; it is for trying things out.</summary>
    public void ResetMissions()
    {
        missionGroup = 0;
        for (int i = 0; i < missions.Count; i++)
            GameData.SaveMissionDone(i, 0);
    }

    private void LoadCumulativeCounters()
    {
        missionsProgress[totalDistKey] = GameData.LoadTotalDistance();
        missionsProgress[totalPoliceHitsKey] = GameData.LoadTotalPoliceHits();
        missionsProgress[totalFullMultiplysKey] = GameData.LoadTotalFullMultiplys();
        missionsProgress[totalMagicBoxKey] = GameData.LoadTotalMagicBoxes();
        missionsProgress[totalImpulsesKey] = GameData.LoadTotalImpulses();
        missionsProgress[totalShieldsKey] = GameData.LoadTotalShields();
    }
}
