namespace Scarper.Game.Services;

/// <summary>
/// Who the build says it is: its version, the game's name and the id of its one leaderboard. Content registers the
/// record under <see cref="ResourceName"/>; a build without one gets the defaults. The other fields are the build
/// tools' and are not read while the game runs.
/// </summary>
public sealed class AppEventHandlerData
{
    public const string ResourceName = "AppEventHandlerData";

    private static AppEventHandlerData? instance;

    public string bundleVersionAndroid = "1.0.0";
    public string bundleVersionFree = "1.0.0";
    public string bundleVersionFull = "1.0.0";
    public int bundleVersionCodeAndroid;
    public string bundleVersionCodeIOS = "0";

    public string gameNameAndroid = "";
    public string gameNameFree = "";
    public string gameNameFull = "";

    public string leaderboardIdAndroid = "";
    public string leaderboardIdFree = "";
    public string leaderboardIdFull = "";

    public string bundleIdAndroid = "";
    public string bundleIdFree = "";
    public string bundleIdFull = "";
    public string companyNameAndroid = "";
    public string companyNameiOS = "";
    public string codeGame = "";

    public string BundleVersion => bundleVersionAndroid;

    public string BundleId => bundleIdAndroid;

    public string GameName => gameNameAndroid;

    public string CompanyName => companyNameAndroid;

    public string LeaderboardId => leaderboardIdAndroid;

    /// <summary>The registered record, loaded on first use; the defaults when there is none. Always the same record.</summary>
    public static AppEventHandlerData Instance => instance ??= Resources.Find<AppEventHandlerData>(ResourceName) ?? new AppEventHandlerData();

    internal static void Reset() => instance = null;
}
