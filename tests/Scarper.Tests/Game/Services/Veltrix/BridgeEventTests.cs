/*
 * Checks how answers from the device travel through Bridge to its static events. The constructor
 * subscribes handlers that write each event into one list, but an answer is forwarded only after
 * addEventListener was called with the matching id. SendEverything then makes the recording device
 * give one round of answers, and the list shows which came through and in what order.
 */
using Scarper.Game.Services.Veltrix;

namespace Scarper.Tests.Game.Services;

/// <summary>The device's answers reach the bridge's events once per listener asked for, and only then.</summary>
public sealed class BridgeEventTests : IDisposable
{
    private readonly RecordingDevice device = new();
    private readonly List<string> heard = [];

    public BridgeEventTests()
    {
        // The reset comes before the boot and the subscriptions, so handlers and listeners left by
        // an earlier test can't write into this one's list.
        StaticState.Reset();
        Engine.Boot(new Host { Device = device.AsDevice() });
        device.Installed.Add("com.twitter.android");
        Bridge.OnGameCenterAuth += success => heard.Add($"auth {success}");
        Bridge.OnScoreLoaded += (success, score) => heard.Add($"score {success} {score.Text()}");
        Bridge.OnPlayerDisconnected += () => heard.Add("disconnected");
        Bridge.OnPackageInstalled += (package, installed) => heard.Add($"{package} {installed}");
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }

    private void SendEverything()
    {
        device.FinishSignIn(true);
        device.LoadScore(new PlayerScore(true, "board", 77));
        device.Disconnect();
        // One package is on the device's installed list and the other isn't, so this id yields two
        // answers, True and then False.
        Bridge.CheckIsPackageInstalled("com.twitter.android");
        Bridge.CheckIsPackageInstalled("com.facebook.katana");
    }

    [Fact]
    public void Nothing_arrives_before_a_listener_is_asked_for()
    {
        SendEverything();

        Assert.Empty(heard);
    }

    [Fact]
    public void Each_of_the_four_fed_ids_forwards_its_answers()
    {
        foreach (string id in (string[])[Bridge.GameCenterPlayerAuthenticated, Bridge.GameCenterLeaderboardScoreLoaded,
            Bridge.PlayerDisconnected, Bridge.PackageInstalled])
            Bridge.addEventListener(id);

        SendEverything();

        Assert.Equal(["auth True", "score True 77", "disconnected", "com.twitter.android True", "com.facebook.katana False"],
            heard);
    }

    [Fact]
    public void Every_listener_asked_for_forwards_once_and_each_removal_takes_one_away()
    {
        // Registrations are counted, not merged: two make one query heard twice. After one removal
        // the next query adds a single entry, making three. Two more removals, one beyond what is
        // registered, leave the count at three without failing.
        Bridge.addEventListener(Bridge.PackageInstalled);
        Bridge.addEventListener(Bridge.PackageInstalled);
        Bridge.CheckIsPackageInstalled("com.twitter.android");
        Assert.Equal(2, heard.Count);

        Bridge.removeEventListener(Bridge.PackageInstalled);
        Bridge.CheckIsPackageInstalled("com.twitter.android");
        Assert.Equal(3, heard.Count);

        Bridge.removeEventListener(Bridge.PackageInstalled);
        Bridge.removeEventListener(Bridge.PackageInstalled);
        Bridge.CheckIsPackageInstalled("com.twitter.android");
        Assert.Equal(3, heard.Count);
    }

    [Theory]
    [InlineData(Bridge.LocalNotificationReceived)]
    [InlineData(Bridge.ApplicationDidBecomeActive)]
    [InlineData(Bridge.AchievementsLoaded)]
    [InlineData("SOMETHING_ELSE")]
    public void An_id_that_is_not_fed_changes_nothing(string id)
    {
        // Neither adding nor removing such an id may throw, whether it is a Bridge constant or an
        // unknown string.
        Bridge.addEventListener(id);
        Bridge.removeEventListener(id);

        SendEverything();

        Assert.Empty(heard);
    }

    /// <summary>
    /// The inputs are picked so that clamping and plain truncation differ. 4,294,967,301 is 2^32 +
    /// 5, which cut to 32 bits would become 5, and minus 2^40 would become 0; the event must carry
    /// the nearest int limit instead.
    /// </summary>
    [Theory]
    [InlineData(77L, "score True 77")]
    [InlineData(4_294_967_301L, "score True 2147483647")]
    [InlineData(-1_099_511_627_776L, "score True -2147483648")]
    public void A_loaded_score_beyond_the_events_range_is_clamped_to_it(long score, string expected)
    {
        Bridge.addEventListener(Bridge.GameCenterLeaderboardScoreLoaded);

        device.LoadScore(new PlayerScore(true, "board", score));

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void A_score_answer_without_a_leaderboard_or_without_a_score_raises_nothing()
    {
        Bridge.addEventListener(Bridge.GameCenterLeaderboardScoreLoaded);

        // Success is true in both answers, so it is the null board or the null score that keeps
        // the event from being raised.
        device.LoadScore(new PlayerScore(true, null, 5));
        device.LoadScore(new PlayerScore(true, "board", null));

        Assert.Empty(heard);
    }

    [Fact]
    public void A_fresh_boot_drops_the_listeners_of_the_last_one()
    {
        Bridge.addEventListener(Bridge.GameCenterPlayerAuthenticated);

        StaticState.Reset();
        // Subscribing again after the reset gives the answer a handler to reach, so an empty list
        // proves that the forwarding listener is gone and not merely the handler.
        Bridge.OnGameCenterAuth += success => heard.Add($"auth {success}");
        device.FinishSignIn(true);

        Assert.Empty(heard);
    }
}
