namespace Scarper.Game.Services;

/// <summary>
/// Keeps the first exception logged in a run in a file in the data folder, and uploads it to a paste service the
/// next time it is armed. Nothing arms it yet, so it writes and sends nothing; with no service address set it
/// keeps the report and sends nothing even when armed.
/// </summary>
public sealed partial class CrashReporter : Component
{
    /// <summary>The pending report, in the data folder.</summary>
    public const string ReportFile = "crash_report.log";

    public const string UploadPath = "/api/api_post.php";

    /// <summary>Scheme and host of the paste service; empty sends nothing.</summary>
    public string pasteServiceAddress = "";

    /// <summary>The paste service's developer key; never logged.</summary>
    public string devKey = "";

    /// <summary>The paste service account's user key; never logged.</summary>
    public string userKey = "";

    public string gameName = "Scarper";

    /// <summary>The version the report names; the build's own when left empty.</summary>
    public string appVersion = "";

    /// <summary>An exception has already been written in this run.</summary>
    public bool messageSent;

    private readonly Lock fileLock = new();
    private bool armed;

    private static IFolder DataFolder => Engine.Host.Device.Data;

    /// <summary>Listens to the log from now on, and sends the report an earlier run left, if there is one.</summary>
    public void initExceptionHandling()
    {
        if (!armed)
        {
            Log.Written += OnLogWritten;
            armed = true;
        }
        if (ReadPending() is { } report && pasteServiceAddress.Length > 0)
            StartRoutine(Upload(report), "upload");
    }

    protected override void OnDestroyed()
    {
        if (armed)
            Log.Written -= OnLogWritten;
        armed = false;
    }

    private void OnLogWritten(LogEntry entry)
    {
        if (entry.Type != LogType.Exception || messageSent)
            return;
        try
        {
            lock (fileLock)
                DataFolder.WriteText(ReportFile, Format(entry));
            messageSent = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A report that cannot be kept is given up; the next exception tries again.
        }
    }

    public static string Format(LogEntry entry) => nameof(LogType.Exception) + ": " + entry.Text + "\n" + entry.StackTrace;

    private string? ReadPending()
    {
        try
        {
            lock (fileLock)
                return DataFolder.Exists(ReportFile) ? DataFolder.ReadText(ReportFile) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
