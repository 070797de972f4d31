using System.Globalization;

namespace Scarper.Game.Services.Veltrix;

/// <summary>
/// Keeps one remote-configuration document at hand: serves the best local copy at once (the cached download, else
/// the copy shipped with the game), asks the web service whether that copy is still current, downloads a newer one
/// when told to, caches it, and checks again now and then. With no address set it only ever serves the local copy.
/// Network work runs off the frame's thread; the frame only polls it.
/// </summary>
public sealed partial class GoogleSpreadsheet : Component
{
    /// <summary>The value of <see cref="recheckDataEachSeconds"/> that switches the re-check loop off.</summary>
    public const int NeverRecheck = int.MaxValue;

    /// <summary>Address of the web service; empty sends nothing anywhere.</summary>
    public string webServiceUrl = "";

    /// <summary>The service's access phrase. It is sent, escaped, and never written to the log.</summary>
    public string password = "";

    /// <summary>Names the cache file, the shipped copy and the stored keys, and starts every log line.</summary>
    public string dataName = "data";

    public bool checkDataOnStart = true;

    /// <summary>Longest wait, in unscaled seconds, for a version check before the local copy is served.</summary>
    public float updatingDataTimeout = 4f;

    /// <summary>Further download attempts when there is no usable copy or the service forces an update.</summary>
    public int invalidDataRetries = 2;

    /// <summary>Real seconds before each further attempt.</summary>
    public float delayBetweenRetries = 5f;

    /// <summary>Fewest seconds between two checks of the re-check loop.</summary>
    public int recheckDataEachSeconds = 14400;

    /// <summary>Real seconds between two looks of the re-check loop.</summary>
    public float recheckTickTime = 60f;

    public bool refreshTemporalDataOnApplicationUpdate = true;

    public bool printDebug;

    public bool overrideResourcesInEditorPlay = true;

    public bool alwaysUseOnlineData;

    public delegate void DataCallBack(Data data);
    public delegate void DataErrorCallBack();
    public delegate void CheckVersionCallBack(bool mustUpdate, bool forceUpdate);
    public delegate void CheckVersionErrorCallBack();
    public delegate void WaitCallBack();

    /// <summary>A newer document arrived that no waiting caller took.</summary>
    public event Action<Data>? onNewVersionEvent;

    public bool obtainingData { get; private set; }

    private DataCallBack? currentCallBack;
    private DataErrorCallBack? currentErrorCallBack;

    private static KeyValueStore Store => Engine.Host.Store;

    private bool HasAddress => webServiceUrl.Length > 0;

    protected override void OnCreated()
    {
        Log.Info(LinePrefix + "Device id  : " + DeviceId());
        Node.OutlivesScene = true;
        if (checkDataOnStart)
            GetData(null, null);
        if (recheckDataEachSeconds != NeverRecheck)
            StartRoutine(RecheckLoop(), "recheck");
    }

    /// <summary>Serves the best document to <paramref name="callBack"/>; the newest caller wins while one is on its way.</summary>
    public void GetData(DataCallBack? callBack, DataErrorCallBack? errorCallBack)
    {
        if (obtainingData)
        {
            if (callBack is not null)
                (currentCallBack, currentErrorCallBack) = (callBack, errorCallBack);
            return;
        }

        obtainingData = true;
        (currentCallBack, currentErrorCallBack) = (callBack, errorCallBack);
        RefreshOnApplicationUpdate();

        var offline = ReadCache() ?? ReadShipped();
        if (!HasAddress)
        {
            // No service to ask: the local copy is all there is, and nothing is sent anywhere.
            if (offline is not null)
                Serve(offline, "no service address set, serving the local copy", isNew: false);
            else
                Fail("no service address set and no local copy");
            return;
        }

        if (offline is null)
        {
            Debug(LogType.Warning, "There is no valid data version to check, downloading in force mode");
            StartRoutine(Download(invalidDataRetries, null, forced: true));
            return;
        }

        Debug(LogType.Info, "checking if version " + offline.version + " is updated");
        StartRoutine(LocalTimeout(offline));
        Store.SetString(LAST_CHECK_PREF_KEY + dataName, Time.UtcNow.ToBinary().ToString(CultureInfo.InvariantCulture));
        StartRoutine(CheckVersion(offline));
    }

    /// <summary>One download straight to the given callbacks, without retries and beside any request in progress.</summary>
    public void GetOnlineData(DataCallBack? callBack, DataErrorCallBack? errorCallBack)
    {
        if (HasAddress)
            StartRoutine(DownloadOnce(callBack, errorCallBack));
        else
            errorCallBack?.Invoke();
    }

    private IEnumerable<Wait> RecheckLoop()
    {
        while (true)
        {
            if (SecondsSinceLastCheck() >= recheckDataEachSeconds)
                GetData(null, null);
            yield return Wait.RealSeconds(recheckTickTime);
        }
    }

    private double SecondsSinceLastCheck()
    {
        string stored = Store.GetString(LAST_CHECK_PREF_KEY + dataName, "");
        if (!long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out long binary))
            return double.PositiveInfinity;
        try
        {
            return (Time.UtcNow - DateTime.FromBinary(binary).ToUniversalTime()).TotalSeconds;
        }
        catch (ArgumentException)
        {
            return double.PositiveInfinity;
        }
    }
}
