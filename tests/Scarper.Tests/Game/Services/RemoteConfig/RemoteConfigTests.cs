/*
 * Drives the configuration client against a loopback server and checks whom it serves, what it
 * sends and what it keeps. With no cached or shipped copy it sends GetData; with one it sends
 * CheckVersion first, and downloads if the answer says mustUpdate. Requests complete across
 * frames, so each test asks, runs frames until a condition holds, then reads the rig's lists, the
 * server's requests and the store. Cache and store contents must be prepared before the request,
 * because they decide which path is taken.
 */
namespace Scarper.Tests.Game.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly RemoteConfigRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_first_start_downloads_the_document_and_caches_its_exact_text()
    {
        // Long enough that its length takes two bytes; the "ñ" counts two bytes of UTF-8 as well.
        string body = RemoteConfigRig.Document("12").Replace("Vanette", "Vanette ñ " + new string('x', 40));
        using var server = new LoopbackServer(_ => new Reply(body));
        var client = rig.Client(server.Address);

        rig.Ask(client);
        rig.World.RunUntil(() => rig.Served.Count > 0);

        Assert.Equal(["12"], rig.Served);
        var download = Assert.Single(server.Requests);
        Assert.Equal([("pass", RemoteConfigRig.Phrase), ("device", "AndroidTestDevice"), ("action", "GetData")], download.Query);
        Assert.Contains("pass=open%20sesame&", download.RawQuery);
        Assert.Equal("AndroidTestDevice", rig.World.Store.GetString("GoogleSpreadsheetsUserId"));
        // A plain download leaves no last-check time behind; the recheck loop depends on this,
        // since a missing time makes a check due.
        Assert.False(rig.World.Store.Has("LastCheckdata"));

        byte[] text = System.Text.Encoding.UTF8.GetBytes(body);
        // Guards the expected bytes below, which spell the length in exactly two groups of seven
        // bits; a shorter or longer text would need one or three.
        Assert.InRange(text.Length, 128, 16383);
        // The length is written low seven bits first, with the high bit set to say that another
        // byte follows. This body is 156 bytes long, so the two length bytes are 0x9C and 1.
        byte[] expected =
        [
            0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0,
            6, 1, 0, 0, 0, (byte)(text.Length | 0x80), (byte)(text.Length >> 7), .. text,
            11,
        ];
        Assert.Equal(expected, rig.CacheBytes());
    }

    [Fact]
    public void A_current_cache_is_checked_with_every_value_escaped_and_served_as_it_is()
    {
        // Space, ampersand, equals sign and hash each have a meaning in a URL, so an unescaped
        // version would be cut short or split into further parameters.
        string version = "3 & action=GetData#x";
        rig.CacheHolds(Scarper.Game.Services.Veltrix.NrbfText.Encode(RemoteConfigRig.Document(version)));
        rig.World.Store.SetString("GoogleSpreadsheetsUserId", "desk top/1");
        using var server = new LoopbackServer(_ => new Reply("""{"mustUpdate":false}"""));
        var client = rig.Client(server.Address);

        rig.Ask(client);
        rig.World.RunUntil(() => rig.Served.Count > 0);

        Assert.Equal([version], rig.Served);
        var check = Assert.Single(server.Requests);
        Assert.Equal(
            [("pass", RemoteConfigRig.Phrase), ("device", "desk top/1"), ("version", version), ("action", "CheckVersion")],
            check.Query);
        // The default of -1 separates a stored 0 from a missing key. The reply has no forceUpdate,
        // yet a 0 is stored for it too.
        Assert.Equal(0, rig.World.Store.GetInt("MustUpdatedata" + version, -1));
        Assert.Equal(0, rig.World.Store.GetInt("ForceUpdatedata" + version, -1));
        // Matches the number DateTime.ToBinary gives for a UTC time: the ticks, with the kind held
        // in the top two bits, where UTC sets bit 62.
        long expected = rig.World.Clock.GetUtcNow().UtcTicks | (1L << 62);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture),
            rig.World.Store.GetString("LastCheckdata"));
        Assert.Contains("[GoogleSpreadsheets][data] data ok", rig.Lines);
    }

    [Fact]
    public void A_version_the_server_sent_goes_escaped_into_the_next_check()
    {
        string hostile = "9&pass=stolen&action=GetData";
        using var server = new LoopbackServer(request => new Reply(
            request["action"] == "GetData" ? RemoteConfigRig.Document(hostile) : """{"mustUpdate":false}"""));
        var client = rig.Client(server.Address);

        // The first request finds no cache and downloads the hostile version; the second finds
        // that copy and sends its version in a check.
        rig.Ask(client);
        rig.World.RunUntil(() => rig.Served.Count == 1);
        rig.Ask(client);
        rig.World.RunUntil(() => rig.Served.Count == 2);

        var check = server.Requests.Last();
        Assert.Equal(hostile, check["version"]);
        Assert.Equal(RemoteConfigRig.Phrase, check["pass"]);
        // Unescaped, the version would add a second pass and a second action, making six
        // parameters instead of four.
        Assert.Equal(4, check.Query.Count);
    }

    [Theory]
    [InlineData(false, "cached")]
    [InlineData(true, "fresh")]
    public void A_must_update_answer_downloads_and_a_failed_download_serves_the_cache(bool downloadWorks, string served)
    {
        rig.CacheHolds(Scarper.Game.Services.Veltrix.NrbfText.Encode(RemoteConfigRig.Document("cached")));
        // The check demands an update in both cases, so a second request follows; a status of 500
        // then makes the client fall back to its cache. The caller is served once either way, and
        // the log line about saving appears only after a working download.
        using var server = new LoopbackServer(request => request["action"] == "CheckVersion"
            ? new Reply("""{"mustUpdate":true}""")
            : downloadWorks ? new Reply(RemoteConfigRig.Document("fresh")) : new Reply("", 500));
        var client = rig.Client(server.Address);

        rig.Ask(client);
        rig.World.RunUntil(() => rig.Served.Count > 0);

        Assert.Equal([served], rig.Served);
        Assert.Equal(2, server.Requests.Count);
        Assert.Equal(downloadWorks, rig.Lines.Contains("[GoogleSpreadsheets][data] saved data in Temporal folder"));
        Assert.False(client.obtainingData);
    }

    [Fact]
    public void A_slow_check_serves_the_cache_after_four_seconds_and_its_late_answer_serves_nobody()
    {
        rig.CacheHolds(Scarper.Game.Services.Veltrix.NrbfText.Encode(RemoteConfigRig.Document("cached")));
        // Holds back the check's answer until the test releases it, so the timeout is reached by
        // game time alone.
        var release = new TaskCompletionSource();
        using var server = new LoopbackServer(request => request["action"] == "CheckVersion"
            ? new Reply("""{"mustUpdate":true}""", HoldUntil: release.Task)
            : new Reply(RemoteConfigRig.Document("fresh")));
        var client = rig.Client(server.Address);

        rig.Ask(client);
        // Stops just short of the four-second limit, then the next step crosses it, reaching about
        // 4.1 seconds in total.
        rig.World.Advance(3.9f);
        Assert.Empty(rig.Served);
        rig.World.Advance(0.2f);
        Assert.Equal(["cached"], rig.Served);
        Assert.Contains("[GoogleSpreadsheets][data] connection timed out (local)", rig.Lines);

        // The late answer still says mustUpdate, so the download goes ahead. The caller was
        // already served from the cache, so the fresh version reaches the event instead of Served.
        release.SetResult();
        rig.World.RunUntil(() => rig.Announced.Count > 0);
        Assert.Equal(["cached"], rig.Served);
        Assert.Equal(["fresh"], rig.Announced);
    }

    [Fact]
    public void The_newest_caller_is_served_and_the_one_it_replaced_never_is()
    {
        using var server = new LoopbackServer(_ => new Reply(RemoteConfigRig.Document("5")));
        var client = rig.Client(server.Address);

        rig.Ask(client, "first:");
        rig.Ask(client, "second:");
        rig.World.RunUntil(() => rig.Served.Count > 0);
        // The extra half second gives a late answer to the first caller the chance to show up
        // before the lists are compared.
        rig.World.Advance(0.5f);

        Assert.Equal(["second:5"], rig.Served);
        Assert.Empty(rig.Announced);
    }

    [Theory]
    [InlineData("5", "5", false)]
    [InlineData("5", "6", true)]
    public void A_download_no_caller_waits_for_is_announced_only_when_its_version_is_new(string cached, string online,
        bool announced)
    {
        rig.CacheHolds(Scarper.Game.Services.Veltrix.NrbfText.Encode(RemoteConfigRig.Document(cached)));
        using var server = new LoopbackServer(request => new Reply(request["action"] == "CheckVersion"
            ? """{"mustUpdate":true,"forceUpdate":true}"""
            : RemoteConfigRig.Document(online)));
        var client = rig.Client(server.Address);

        // Null callbacks mean that no caller waits, which leaves the event as the way to hear of
        // the download. It stays silent for 5 over 5 and fires for 6 over 5.
        client.GetData(null, null);
        rig.World.RunUntil(() => server.Requests.Count == 2 && !client.obtainingData);
        rig.World.Advance(0.1f);

        Assert.Equal(announced ? [online] : [], rig.Announced);
    }

    [Fact]
    public void A_new_version_of_the_game_drops_the_cache_and_serves_the_shipped_copy()
    {
        rig.CacheHolds(Scarper.Game.Services.Veltrix.NrbfText.Encode(RemoteConfigRig.Document("cached")));
        // Must come after CacheHolds, which stores the running version 1.0.0 under this key. The
        // mismatch with 0.9.0 makes the client delete the cache, use the shipped copy and store
        // 1.0.0 again.
        rig.World.Store.SetString("LastApplicationVersiondata", "0.9.0");
        rig.Ships("shipped");
        using var server = new LoopbackServer(_ => new Reply("""{}"""));
        var client = rig.Client(server.Address);

        rig.Ask(client);
        rig.World.RunUntil(() => rig.Served.Count > 0);

        Assert.Equal(["shipped"], rig.Served);
        Assert.False(rig.World.Cache.Exists(RemoteConfigRig.CachePath));
        Assert.Equal("1.0.0", rig.World.Store.GetString("LastApplicationVersiondata"));
        Assert.Equal("shipped", Assert.Single(server.Requests)["version"]);
    }

    [Fact]
    public void With_no_address_the_shipped_copy_is_served_and_nothing_is_sent()
    {
        rig.Ships("shipped");
        using var server = new LoopbackServer(_ => new Reply(RemoteConfigRig.Document("online")));
        // A one-second tick and an interval of 0 give the recheck loop several chances in five
        // seconds, so the absence of requests is down to the missing address. An explicit online
        // request calls its failure callback, recorded as "none".
        var client = rig.Client("", tune => (tune.recheckTickTime, tune.recheckDataEachSeconds) = (1f, 0));

        rig.Ask(client);
        rig.World.Advance(5f);
        client.GetOnlineData(data => rig.Served.Add(data.version), () => rig.Served.Add("none"));
        rig.World.Advance(1f);

        Assert.Equal(["shipped", "none"], rig.Served);
        Assert.Empty(server.Requests);
        Assert.False(rig.World.Store.Has("LastCheckdata"));
    }

    [Fact]
    public void Without_a_last_check_the_loop_checks_again_within_a_tick()
    {
        using var server = new LoopbackServer(request => new Reply(request["action"] == "GetData"
            ? RemoteConfigRig.Document("1")
            : """{"mustUpdate":false}"""));
        // The start triggers the download, which stores no check time, so the loop's next tick
        // sends a check. That check does store a time, and with 14400 seconds between checks the
        // further 61 seconds bring no third request.
        var client = rig.Client(server.Address, tune => (tune.checkDataOnStart, tune.recheckDataEachSeconds) = (true, 14400));
        rig.World.RunUntil(() => server.Requests.Count == 1 && !client.obtainingData);

        rig.World.Advance(60.1f);
        rig.World.RunUntil(() => server.Requests.Count == 2 && !client.obtainingData);
        rig.World.Advance(61f);

        Assert.Equal(["GetData", "CheckVersion"], server.Requests.Select(request => request["action"]));
    }

    [Fact]
    public void The_test_component_asks_once_and_logs_the_answer()
    {
        rig.Ships("shipped");
        // Debug printing is off because the log is compared by position and by a total of three
        // lines, which the client's own messages would upset.
        var client = rig.Client("", tune => tune.printDebug = false);

        rig.World.Add(new Scarper.Game.Services.Veltrix.GoogleSpreadsheetTest { gss1 = client });
        rig.World.Advance(0.1f);

        Assert.Equal("Requesting data gss1...", rig.Lines.ElementAt(1));
        Assert.StartsWith("[call 1]Time ", rig.Lines.ElementAt(2));
        Assert.Equal(3, rig.Lines.Count());
    }
}
