using Scarper.Game.Progress;

namespace Scarper.Game.Services.Veltrix;

// The names the client shares with the web service, the store and the cache folder.
public sealed partial class GoogleSpreadsheet
{
    public const string USER_KEY = StoredKeys.SpreadsheetsUserId;
    public const string CACHE_FOLDER = "GoogleSpreadSheets";
    public const string ANDROID_DEFAULT_DEVICE_ID = "AndroidTestDevice";
    public const string EDITOR_DEVICE_ID = "EditorTestDevice";
    public const string IOS_DEFAULT_DEVICE_ID = "IOsTestDevice";
    public const string MUST_UPDATE_KEY = "mustUpdate";
    public const string FORCE_UPDATE_KEY = "forceUpdate";
    public const string MUST_UPDATE_PREF_KEY = StoredKeys.MustUpdate;
    public const string FORCE_UPDATE_PREF_KEY = StoredKeys.ForceUpdate;
    public const string LAST_CHECK_PREF_KEY = StoredKeys.LastCheck;
    public const string LAST_APPLICATIONVERSION_PREF_KEY = StoredKeys.LastApplicationVersion;
    public const string SHEETS_KEY = "sheets";
    public const string VERSION_KEY = "version";
    public const string BUILD_KEY = "build";
    public const string BUILDDATE_KEY = "buildDate";
    public const string RESOURCES_FILE_EXTENSION = ".bytes";
    public const string CACHE_FILE_EXTENSION = ".dat";
}
