using System.Text.Json;

namespace Scarper.Game.Services.Veltrix;

// Asking the service: the version check, the downloads and their retries.
public sealed partial class GoogleSpreadsheet
{
    private const string CheckVersionAction = "CheckVersion";
    private const string GetDataAction = "GetData";

    private string CheckAddress(string version) => QueryAddress.Build(webServiceUrl,
        ("pass", password), ("device", DeviceId()), ("version", version), ("action", CheckVersionAction));

    private string DownloadAddress() => QueryAddress.Build(webServiceUrl,
        ("pass", password), ("device", DeviceId()), ("action", GetDataAction));

    private IEnumerable<Wait> CheckVersion(Data offline)
    {
        string version = offline.version;
        bool must = Store.GetInt(MUST_UPDATE_PREF_KEY + dataName + version) == 1;
        bool force = Store.GetInt(FORCE_UPDATE_PREF_KEY + dataName + version) == 1;

        var request = WebRequest.Get(CheckAddress(version));
        while (!request.IsDone)
            yield return Wait.Frame;

        if (request.Body is not { } body)
        {
            Debug(LogType.Error, "check online version connection error " + Node.Name + " " + request.Error);
            Debug(LogType.Info, $"checked offline version mustUpdate:{must} forceUpdate:{force}");
        }
        else if (body.Length == 0)
        {
            Debug(LogType.Error, "the check version response is empty");
            Serve(offline, "unable to check data version. Trusting current data state.", isNew: false);
            yield break;
        }
        else if (ReadFlags(body) is not { } flags)
        {
            Debug(LogType.Error, "the check version json format is not correct : " + Quoted(body));
            Serve(offline, "unable to check data version. Trusting current data state.", isNew: false);
            yield break;
        }
        else
        {
            (must, force) = flags;
            Store.SetInt(MUST_UPDATE_PREF_KEY + dataName + version, must ? 1 : 0);
            Store.SetInt(FORCE_UPDATE_PREF_KEY + dataName + version, force ? 1 : 0);
            Debug(LogType.Info, $"checked online version mustUpdate:{must} forceUpdate:{force}");
        }

        if (!must)
        {
            Serve(offline, "data ok", isNew: false);
            yield break;
        }
        Debug(LogType.Warning, "trying to update data (" + (force ? "forced" : "not forced") + ")");
        foreach (var wait in Download(invalidDataRetries, offline, force))
            yield return wait;
    }

    /// <summary>The reply's two flags, an absent one or one that is not a boolean counting as false; none when it is no JSON.</summary>
    private static (bool Must, bool Force)? ReadFlags(string body)
    {
        try
        {
            using var json = JsonDocument.Parse(body);
            var root = json.RootElement;
            return (IsTrue(root, MUST_UPDATE_KEY), IsTrue(root, FORCE_UPDATE_KEY));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsTrue(JsonElement root, string key) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(key, out var value) &&
        value.ValueKind == JsonValueKind.True;

    private IEnumerable<Wait> Download(int retries, Data? offline, bool forced)
    {
        while (true)
        {
            var request = WebRequest.Get(DownloadAddress());
            while (!request.IsDone)
                yield return Wait.Frame;

            if (TakeDocument(request) is { } document)
            {
                Serve(document, null, isNew: offline is null || offline.version != document.version);
                yield break;
            }

            if (!forced)
            {
                if (offline is not null)
                    Serve(offline, null, isNew: false);
                else
                    Fail(null);
                yield break;
            }
            if (retries < 1)
            {
                Fail("unable to update invalid data");
                yield break;
            }
            retries--;
            yield return Wait.RealSeconds(delayBetweenRetries);
        }
    }

    private IEnumerable<Wait> DownloadOnce(DataCallBack? callBack, DataErrorCallBack? errorCallBack)
    {
        var request = WebRequest.Get(DownloadAddress());
        while (!request.IsDone)
            yield return Wait.Frame;

        if (TakeDocument(request) is { } document)
            callBack?.Invoke(document);
        else
            errorCallBack?.Invoke();
    }

    /// <summary>The downloaded document, cached and with its stale flags dropped; none, logged, when the reply is unusable.</summary>
    private Data? TakeDocument(WebRequest request)
    {
        if (request.Body is not { } body)
        {
            Debug(LogType.Error, "Connection error : " + request.Error);
            return null;
        }
        if (body.Length == 0)
        {
            Debug(LogType.Error, "the data response is empty");
            return null;
        }
        if (Data.Parse(body) is not { } document)
        {
            Debug(LogType.Error, "the data json format is not correct : " + Quoted(body));
            return null;
        }

        Store.Delete(MUST_UPDATE_PREF_KEY + dataName + document.version);
        Store.Delete(FORCE_UPDATE_PREF_KEY + dataName + document.version);
        SaveData(body);
        return document;
    }
}
