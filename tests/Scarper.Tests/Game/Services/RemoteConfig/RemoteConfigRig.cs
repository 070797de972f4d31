/*
 * Sets up one GoogleSpreadsheet client inside a fresh ServiceWorld and records what comes out of
 * it. A test first fills the cache or registers a shipped copy, then calls Client to spawn the
 * component and Ask to request data. Callbacks add versions to Served or raise Errors, while
 * versions from the new-version event go to Announced. Nothing arrives until the test runs frames
 * through World.
 */
using Scarper.Game.Services.Veltrix;

namespace Scarper.Tests.Game.Services;

/// <summary>A configuration client in a fresh game, with what its callers were served written down.</summary>
internal sealed class RemoteConfigRig : IDisposable
{
    public const string Phrase = "open sesame";
    public const string CachePath = "GoogleSpreadSheets/data.dat";

    public RemoteConfigRig(string appVersion = "1.0.0") => World = new ServiceWorld(appVersion);

    public ServiceWorld World { get; }

    public List<string> Served { get; } = [];

    public List<string> Announced { get; } = [];

    public int Errors { get; private set; }

    public static string Document(string version) =>
        $$"""{"sheets":{"cars":[{"name":"Vanette","price":500}]},"version":"{{version}}","build":7,"buildDate":"2026-03-01T10:00:00Z"}""";

    /// <summary>A client that does nothing by itself until asked, talking to <paramref name="address"/>.</summary>
    public GoogleSpreadsheet Client(string address, Action<GoogleSpreadsheet>? tune = null)
    {
        var client = new GoogleSpreadsheet
        {
            webServiceUrl = address,
            password = Phrase,
            checkDataOnStart = false,
            recheckDataEachSeconds = GoogleSpreadsheet.NeverRecheck,
            printDebug = true,
        };
        // The tuning runs before World.Add spawns the component, so changed settings are in place
        // when it starts.
        tune?.Invoke(client);
        World.Add(client);
        client.onNewVersionEvent += data => Announced.Add(data.version);
        return client;
    }

    /// <summary>
    /// The caller prefix tells competing requests apart: "second:" with version 5 is recorded as
    /// "second:5".
    /// </summary>
    public void Ask(GoogleSpreadsheet client, string caller = "") =>
        client.GetData(data => Served.Add(caller + data.version), () => Errors++);

    /// <summary>A cache left by an earlier run of this very version of the game.</summary>
    public void CacheHolds(byte[] bytes)
    {
        World.Cache.MakeFolder("GoogleSpreadSheets");
        using (var file = World.Cache.OpenWrite(CachePath))
            file.Write(bytes);
        // Storing the running version marks the cache as belonging to this game; a test that wants
        // it dropped overwrites this key afterwards.
        World.Store.SetString("LastApplicationVersiondata", World.Host.Device.Build.AppVersion);
    }

    public void Ships(string version) =>
        Resources.Register("GoogleSpreadSheets/data", () => NrbfText.Encode(Document(version)));

    public byte[] CacheBytes()
    {
        using var file = World.Cache.OpenRead(CachePath);
        using var copy = new MemoryStream();
        file.CopyTo(copy);
        return copy.ToArray();
    }

    public IEnumerable<string> Lines => World.Lines.Select(line => line.Text);

    public void Dispose() => World.Dispose();
}
