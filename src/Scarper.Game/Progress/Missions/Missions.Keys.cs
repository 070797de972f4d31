namespace Scarper.Game.Progress;

// The keys a mission can watch. A mission text in the table names one of them before its amount: "DISTANCE,5000".
public sealed partial class Missions
{
    // Counted within one run
    public const string distKey = "DISTANCE";
    public const string coinsKey = "COIN";
    public const string billsKey = "BILL";
    public const string policeHitsKey = "POLICE_HIT";
    public const string saveMeKey = "SAVE_ME";
    public const string rampKey = "RAMP";

    // Checked at one moment: an upgrade level of some vehicle, or the vehicle driven
    public const string nitroKey = "NITRO";
    public const string shieldKey = "SHIELD";
    public const string multScoreKey = "MULT_SCORE";
    public const string useCarKey = "USE_CAR";

    // Counted across runs and stored
    public const string totalDistKey = "TOTAL_DISTANCE";
    public const string totalPoliceHitsKey = "TOTAL_POLICE_HIT";
    public const string totalFullMultiplysKey = "USE_FULLMULTIPLY";
    public const string totalMagicBoxKey = "USE_MAGIC_BOX";
    public const string totalImpulsesKey = "USE_IMPULSE";
    public const string totalShieldsKey = "USE_SHIELD";

    private static readonly string[] OneRaceKeys = [distKey, coinsKey, billsKey, policeHitsKey, saveMeKey, rampKey];

    private static readonly string[] OneActionKeys = [nitroKey, shieldKey, multScoreKey, useCarKey];

    /// <summary>The upgrade checks, which are made outside a run only.</summary>
    private static readonly string[] UpgradeKeys = [nitroKey, shieldKey, multScoreKey];
}
