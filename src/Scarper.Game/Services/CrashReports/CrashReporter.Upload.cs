namespace Scarper.Game.Services;

// Sending the pending report, which is deleted only once the service has taken it.
public sealed partial class CrashReporter
{
    // The paste service answers a refused request with this, and a success status all the same.
    private const string RefusalPrefix = "Bad API request";

    private const string PasteExpiry = "1M";

    /// <summary>The form's fields in the service's order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Form(string report) =>
    [
        new("api_option", "paste"),
        new("api_dev_key", devKey),
        new("api_paste_private", "1"),
        new("api_paste_name", "Crash Report - " + gameName + " v" + Version + " platform = Android"),
        new("api_paste_expire_date", PasteExpiry),
        new("api_paste_code", report),
        new("api_user_key", userKey),
    ];

    private string Version => appVersion.Length > 0 ? appVersion : Engine.Host.Device.Build.AppVersion;

    private IEnumerable<Wait> Upload(string report)
    {
        var request = WebRequest.PostForm(pasteServiceAddress.TrimEnd('/') + UploadPath, Form(report));
        while (!request.IsDone)
            yield return Wait.Frame;

        Log.Info(Redacted(request.Error ?? request.Body ?? ""));
        if (request.Body is { } body && !body.StartsWith(RefusalPrefix, StringComparison.Ordinal))
            DeleteIfStill(report);
    }

    // An exception logged during the upload may have put a newer report in the file; that one stays.
    private void DeleteIfStill(string report)
    {
        try
        {
            lock (fileLock)
            {
                if (DataFolder.Exists(ReportFile) && DataFolder.ReadText(ReportFile) == report)
                    DataFolder.Delete(ReportFile);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Left in place, it is sent again next time, which loses nothing.
        }
    }

    private string Redacted(string text)
    {
        foreach (string secret in new[] { devKey, userKey })
        {
            if (secret.Length > 0)
                text = text.Replace(secret, "(key)", StringComparison.Ordinal);
        }
        return text;
    }
}
