/*
 * Checks that Bridge and AndroidToast pass each operation on to the device as a single call with
 * the right arguments. A recording device turns calls into lines of text; Routes pairs an
 * operation's name with its expected line, and Operations maps the same name to the code to run.
 * Other tests cover the operations that do nothing, the connection state and the platform
 * predicates.
 */
using Scarper.Game.Services.Veltrix;

namespace Scarper.Tests.Game.Services;

public sealed class BridgeTests : IDisposable
{
    private readonly RecordingDevice device = new();

    public BridgeTests()
    {
        StaticState.Reset();
        // The build is marked as a phone's, which the platform predicates read; the device's other
        // parts stay as the recorder supplies them.
        Engine.Boot(new Host { Device = device.AsDevice() with { Build = new BuildInfo(OnPhone: true) } });
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }

    /// <summary>
    /// Rows hold plain strings and the action is looked up by name, so a new row needs an entry
    /// under the same key in Operations, or the lookup throws.
    /// </summary>
    public static TheoryData<string, string> Routes => new()
    {
        { "sign in", "sign in" },
        { "report", "submit 5000000000 to board" },
        { "load score", "load score of board" },
        { "leaderboard", "show leaderboard board" },
        { "leaderboards", "show leaderboards" },
        { "unlock", "unlock achievement_slow_robber" },
        { "achievements", "show achievements" },
        { "mail", "mail help@example.com about Scarper 1.0 saying ''" },
        { "share", "share Scarper: I scored 42" },
        { "url", "open https://example.com/page" },
        { "store", "open https://example.com/store" },
        { "message", "message Hello: Welcome [Ok]" },
        { "immersive", "immersive" },
        { "toast", "toast Copied" },
        { "long toast", "toast Copied long" },
    };

    private static readonly Dictionary<string, Action> Operations = new()
    {
        ["sign in"] = Bridge.initGameCenterManager,
        ["report"] = () => Bridge.reportScore(5_000_000_000, "board"),
        ["load score"] = () => Bridge.loadCurrentPlayerScore("board"),
        ["leaderboard"] = () => Bridge.showLeaderboard("board"),
        ["leaderboards"] = Bridge.showLeaderboards,
        ["unlock"] = () => Bridge.UnlockAchievement("achievement_slow_robber"),
        ["achievements"] = Bridge.ShowAchievements,
        ["mail"] = () => Bridge.sendMail("Scarper 1.0", "help@example.com"),
        ["share"] = () => Bridge.startShareIntent("Scarper", "I scored 42"),
        ["url"] = () => Bridge.openUrl("https://example.com/page"),
        ["store"] = () => Bridge.viewStoreProduct("https://example.com/store"),
        ["message"] = () => Bridge.showMessage("Hello", "Welcome"),
        ["immersive"] = Bridge.EnableImmersiveMode,
        ["toast"] = () => AndroidToast.ShowToastNotification("Copied"),
        ["long toast"] = () => AndroidToast.ShowToastNotification("Copied", 1),
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Each_operation_is_one_call_to_the_device(string operation, string call)
    {
        Operations[operation]();

        // Compares the whole list, so a second or stray call fails the test as much as a missing
        // one.
        Assert.Equal([call], device.Calls);
    }

    [Fact]
    public void The_empty_operations_touch_nothing()
    {
        // Some of these are called with differing numbers of arguments so that each form is shown
        // to leave the device alone.
        Bridge.LoadAchievements();
        Bridge.RegisterAchievement("a");
        Bridge.ResetAchievements();
        Bridge.showAppRating();
        Bridge.RegisterForRemoteNotifications();
        Bridge.suscribeToListeners();
        Bridge.startSessionGoogleAnalytics();
        Bridge.logEventGoogleAnalytics("Game", "Start", "Level1");
        Bridge.logEventGoogleAnalytics("Game", "Start");
        Bridge.logEventGoogleAnalytics("Game", "Start", "Level1", 3);
        Bridge.logScreenGoogleAnalytics("MainMenu");
        Bridge.sendPendingEvents();
        Bridge.StopSessionGoogleAnalytics();

        Assert.Empty(device.Calls);
        Assert.Equal("", Bridge.UserId);
    }

    [Theory]
    [InlineData(GameServicesState.Connected, true)]
    [InlineData(GameServicesState.Connecting, false)]
    [InlineData(GameServicesState.Disconnected, false)]
    public void The_player_is_connected_only_when_the_services_say_so(GameServicesState state, bool connected)
    {
        // Connecting counts as not connected, so callers can't take a sign-in under way for a
        // finished one.
        device.State = state;

        Assert.Equal(connected, Bridge.IsPlayerConnected);
    }

    [Fact]
    public void The_platform_predicates_follow_the_build()
    {
        // On a phone build the editor predicate is false, and the combined one is true through its
        // phone half.
        Assert.Equal((true, false, true), (Bridge.isiOSOrAndroid, Bridge.isEditor, Bridge.isiOSOrAndroidOrEditor));
    }
}
