/*
 * Gives the remote config client bad server replies and damaged cache files, and checks which copy
 * of the data it ends up serving. A bad answer falls back to the cached copy, and an unreadable
 * cache falls back to the shipped one. With no copy at all, the client retries and then reports an
 * error. A test puts its files in place through the rig first, then calls Ask and runs frames
 * until Served or Errors changes. Other checks keep frames short and the access phrase out of the
 * log.
 */
using Scarper.Game.Services.Veltrix;

namespace Scarper.Tests.Game.Services;

/// <summary>Replies and caches that are refused, empty, oversized, malformed or hostile: the game goes on.</summary>
public sealed class HostileReplyTests : IDisposable
{
    /// <summary>
    /// The longest a single frame may take; handling a reply of several megabytes within a frame
    /// could exceed it.
    /// </summary>
    private static readonly TimeSpan Stall = TimeSpan.FromMilliseconds(250);

    private readonly RemoteConfigRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// "refused" has no entry in BadReply, because those tests point the client at an address where
    /// nothing listens.
    /// </summary>
    public static TheoryData<string> BadReplies => ["refused", "server error", "empty", "not json", "no version",
        "build not a number", "date not a date", "oversized"];

    /// <summary>
    /// The three rows that use Replace start from a valid document and damage one thing each, so
    /// they depend on those exact texts being in RemoteConfigRig.Document. The oversized row puts 5
    /// &lt;&lt; 20, or 5,242,880, letters in place of a name.
    /// </summary>
    private static Reply BadReply(string kind) => kind switch
    {
        "server error" => new Reply("", 500),
        "empty" => new Reply(""),
        "not json" => new Reply("<html>busy</html>"),
        "no version" => new Reply("""{"sheets":{},"build":1,"buildDate":"2026-01-01T00:00:00Z"}"""),
        "build not a number" => new Reply(RemoteConfigRig.Document("1").Replace("\"build\":7", "\"build\":\"7\"")),
        "date not a date" => new Reply(RemoteConfigRig.Document("1").Replace("2026-03-01T10:00:00Z", "soon")),
        "oversized" => new Reply(RemoteConfigRig.Document("1").Replace("Vanette", new string('v', 5 << 20))),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void With_no_copy_a_bad_reply_is_tried_three_times_five_seconds_apart_then_reported(string kind)
    {
        using var server = new LoopbackServer(_ => BadReply(kind));
        var client = rig.Client(kind == "refused" ? LoopbackServer.Refusing : server.Address);
        // A failed try is logged either as a connection error or as a complaint about the data, so
        // both openings are counted.
        int Failures() => rig.Lines.Count(line => line.StartsWith("[GoogleSpreadsheets][data] Connection error", StringComparison.Ordinal) ||
            line.StartsWith("[GoogleSpreadsheets][data] the data", StringComparison.Ordinal));
        // A refused connection never reaches the server, so there the logged failures stand for
        // the attempts.
        int Attempts() => kind == "refused" ? Failures() : server.Requests.Count;

        rig.Ask(client);
        rig.World.RunUntil(() => Failures() == 1);
        // At 4.9 s there must still be one attempt; the next 0.2 s passes the five-second pause
        // and lets the second begin.
        rig.World.Advance(4.9f);
        Assert.Equal(1, Attempts());
        rig.World.Advance(0.2f);
        rig.World.RunUntil(() => Failures() == 2);
        // Passes the second pause; the third failure is the one that raises the error.
        rig.World.Advance(5.1f);
        rig.World.RunUntil(() => rig.Errors == 1);

        Assert.Equal(3, Attempts());
        Assert.Empty(rig.Served);
        Assert.False(client.obtainingData);
        Assert.Contains("[GoogleSpreadsheets][data] unable to update invalid data", rig.Lines);
        // A refused reply must not be stored, or the next start would read it as a cached copy.
        Assert.False(rig.World.Cache.Exists(RemoteConfigRig.CachePath));
        // The upper limit shows that an oversized reply is not copied whole into the log.
        Assert.All(rig.Lines, line => Assert.InRange(line.Length, 1, 1000));
        Assert.True(rig.World.LongestFrame < Stall, $"a frame took {rig.World.LongestFrame}");
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_answer_to_the_check_serves_the_cached_copy(string kind)
    {
        rig.CacheHolds(NrbfText.Encode(RemoteConfigRig.Document("cached")));
        using var server = new LoopbackServer(_ => BadReply(kind));
        var client = rig.Client(kind == "refused" ? LoopbackServer.Refusing : server.Address);

        rig.Ask(client);
        rig.World.RunUntil(() => rig.Served.Count > 0);

        Assert.Equal(["cached"], rig.Served);
        // With a copy at hand the failed check is not an error for the listener.
        Assert.Equal(0, rig.Errors);
        Assert.True(rig.World.LongestFrame < Stall, $"a frame took {rig.World.LongestFrame}");
    }

    // The rows name the damage and the bytes are made when the test runs: a test runner copies every row it lists, and
    // a row of several megabytes costs it gigabytes.
    private static byte[] Damaged(string damage) => damage switch
    {
        "garbage" => "not a cache at all"u8.ToArray(),
        "empty" => [],
        "cut short" => NrbfText.Encode(RemoteConfigRig.Document("cached"))[..40],
        "length past the end" => [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0x7F, 65, 11],
        "a number, not a text" => [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 8, 8, 42, 0, 0, 0, 11],
        "a text that is no document" => NrbfText.Encode("""{"sheets":[]}"""),
        "too long" => [.. NrbfText.Encode(RemoteConfigRig.Document("cached")), .. new byte[5 << 20]],
        _ => throw new ArgumentOutOfRangeException(nameof(damage), damage, "no such damage"),
    };

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("length past the end")]
    [InlineData("a number, not a text")]
    [InlineData("a text that is no document")]
    [InlineData("too long")]
    public void A_damaged_cache_is_logged_and_the_shipped_copy_is_served(string damage)
    {
        // The "too long" row is a complete cache followed by zero bytes, so only its length is
        // wrong, and "cut short" keeps just the first 40 bytes.
        rig.CacheHolds(Damaged(damage));
        rig.Ships("shipped");
        // Tells the client that no update is needed, so it turns to its own copies and the damaged
        // cache gets read.
        using var server = new LoopbackServer(_ => new Reply("""{"mustUpdate":false}"""));
        var client = rig.Client(server.Address);

        rig.Ask(client);
        rig.World.RunUntil(() => rig.Served.Count > 0);

        Assert.Equal(["shipped"], rig.Served);
        // Bytes that cannot be decoded give the first message; a text that decodes but is no
        // document gives the second.
        Assert.Contains(rig.World.Lines, line => line.Type == LogType.Error &&
            (line.Text.Contains("failed to deserialize") || line.Text.Contains("bad json format")));
    }

    [Fact]
    public void A_shorter_text_written_over_a_longer_cache_is_read_back_alone()
    {
        // The long name makes the old cache larger than the new text that is written over it.
        rig.CacheHolds(NrbfText.Encode(RemoteConfigRig.Document("old").Replace("Vanette", new string('o', 300))));
        using var server = new LoopbackServer(_ => new Reply("""{"mustUpdate":false}"""));
        var client = rig.Client(server.Address);

        client.SaveData(RemoteConfigRig.Document("new"));
        rig.Ask(client);
        rig.World.RunUntil(() => rig.Served.Count > 0);

        Assert.Equal(["new"], rig.Served);
        // The file is still longer than the new text needs, so the end of the old one remains
        // behind it and reading has to stop where the new text ends.
        Assert.True(rig.CacheBytes().Length > NrbfText.Encode(RemoteConfigRig.Document("new")).Length);
    }

    [Fact]
    public void The_access_phrase_never_reaches_the_log()
    {
        // Repeats the phrase in the raw query, in plain form and encoded again. GetData gets
        // status 200, so the text reaches the document check; other actions get 500, so it arrives
        // with a server error.
        using var server = new LoopbackServer(request => new Reply(
            "you asked for " + request.RawQuery + " with " + request["pass"] + " or " +
            System.Net.WebUtility.UrlEncode(request["pass"]), request["action"] == "GetData" ? 200 : 500));
        var client = rig.Client(server.Address);

        rig.Ask(client);
        rig.World.RunUntil(() => rig.Errors == 1, frameSeconds: 1f / 60f);

        // Proves that the repeated text was received and reported on; without this, the next check
        // could pass on an empty log.
        Assert.Contains(rig.Lines, line => line.Contains("the data json format is not correct"));
        Assert.DoesNotContain(rig.Lines, line => line.Contains("sesame"));
    }

    [Fact]
    public void Without_debug_lines_only_the_device_id_is_logged()
    {
        using var server = new LoopbackServer(_ => new Reply("", 500));
        var client = rig.Client(LoopbackServer.Refusing, tune => tune.printDebug = false);

        rig.Ask(client);
        // The error still reaches the listener with the debug lines turned off.
        rig.World.RunUntil(() => rig.Errors == 1, frameSeconds: 1f / 60f);

        // Compares the whole log, so a connection error printed in spite of the setting would fail
        // here.
        Assert.Equal(["[GoogleSpreadsheets][data] Device id  : AndroidTestDevice"], rig.Lines);
    }
}
