using System.Net;

namespace Scarper.Game.Services.Veltrix;

// The local copies: the cache in the cache folder and the copy shipped with the game.
public sealed partial class GoogleSpreadsheet
{
    private const string MetaSuffix = ".meta";

    private static IFolder Cache => Engine.Host.Device.Cache;

    private string CachePath => CACHE_FOLDER + "/" + dataName + CACHE_FILE_EXTENSION;

    /// <summary>Where Content registers the shipped copy, as the bytes of its cache-format file.</summary>
    public string ShippedResource => CACHE_FOLDER + "/" + dataName;

    /// <summary>Writes the text to the cache, keeping any older bytes past it; the reader stops at the end record.</summary>
    public void SaveData(string text)
    {
        try
        {
            Cache.MakeFolder(CACHE_FOLDER);
            using (var file = Cache.OpenWrite(CachePath))
                file.Write(NrbfText.Encode(text));
            Debug(LogType.Info, "saved data in Temporal folder");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug(LogType.Error, "failed to serialize. Reason: " + error.Message);
        }
    }

    public void DeleteData() => DeleteFile(CachePath);

    private void DeleteFile(string path)
    {
        try
        {
            Cache.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug(LogType.Error, "failed to delete file " + path + ". Reason: " + error.Message);
        }
    }

    private void RefreshOnApplicationUpdate()
    {
        string appVersion = Engine.Host.Device.Build.AppVersion;
        if (!refreshTemporalDataOnApplicationUpdate ||
            Store.GetString(LAST_APPLICATIONVERSION_PREF_KEY + dataName, "") == appVersion)
            return;

        Debug(LogType.Info,
            "using 'refresh temp data in application update' option. Application version change, removing temporal data.");
        DeleteData();
        DeleteFile(CachePath + MetaSuffix);
        Store.SetString(LAST_APPLICATIONVERSION_PREF_KEY + dataName, appVersion);
    }

    private Data? ReadCache()
    {
        try
        {
            if (!Cache.Exists(CachePath))
                return null;
            using var file = Cache.OpenRead(CachePath);
            return ReadCopy(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug(LogType.Error, "failed to deserialize. Reason: " + error.Message);
            return null;
        }
    }

    private Data? ReadShipped() =>
        Resources.Find<byte[]>(ShippedResource) is { } bytes ? ReadCopy(new MemoryStream(bytes, writable: false)) : null;

    private Data? ReadCopy(Stream stream)
    {
        string text;
        try
        {
            text = NrbfText.Decode(stream);
        }
        catch (InvalidDataException error)
        {
            Debug(LogType.Error, "failed to deserialize. Reason: " + error.Message);
            return null;
        }
        if (Data.Parse(text) is { } document)
            return document;
        Debug(LogType.Error, "bad json format : " + Quoted(text));
        return null;
    }

    /// <summary>The stored id, else the device's serial, else the default id, which is then stored.</summary>
    private string DeviceId()
    {
        if (Store.Has(USER_KEY))
            return Store.GetString(USER_KEY, "");
        string serial = Engine.Host.Device.Build.Serial;
        if (serial.Length > 0)
            return serial;
        Store.SetString(USER_KEY, ANDROID_DEFAULT_DEVICE_ID);
        return ANDROID_DEFAULT_DEVICE_ID;
    }

    private string LinePrefix => "[GoogleSpreadsheets][" + dataName + "] ";

    /// <summary>A line of the client's own, written only with <see cref="printDebug"/> on and never with the access phrase in it.</summary>
    private void Debug(LogType type, string message)
    {
        if (!printDebug)
            return;
        string line = LinePrefix + Redacted(message);
        switch (type)
        {
            case LogType.Warning: Log.Warning(line); break;
            case LogType.Error: Log.Error(line); break;
            default: Log.Info(line); break;
        }
    }

    // A reply or an error text could quote the address back, so the phrase is hidden in each of its spellings.
    private string Redacted(string message)
    {
        if (password.Length == 0)
            return message;
        foreach (string spelling in new[] { password, Uri.EscapeDataString(password), WebUtility.UrlEncode(password) })
            message = message.Replace(spelling, Hidden, StringComparison.Ordinal);
        return message;
    }

    private const string Hidden = "(access phrase)";

    /// <summary>Longest piece of a reply that a log line quotes; a hostile reply may be megabytes long.</summary>
    private const int QuotedLength = 512;

    // Hidden before it is cut, so that no piece of the phrase survives at the cut.
    private string Quoted(string text)
    {
        text = Redacted(text);
        return text.Length <= QuotedLength ? text : text[..QuotedLength] + "…";
    }
}
