/*
 * Runs the consent flow headlessly through AdsWorld, varying the stored answer, the device and the
 * child flag. The results are read in three places: the panel in the scene, the answers told to
 * the listener and the calls written down by the fake network. The AdsWorld constructor already
 * runs one frame, so a test begins after the manager has decided whether to ask. Disposing the
 * world checks the log, so a logged error fails the test as well.
 */
using Scarper.Game.Progress;
using Scarper.Game.Services.Ads;

namespace Scarper.Tests.Game.Services.Ads;

public sealed class ConsentTests
{
    /// <summary>
    /// These calls come before the player's own answer is passed on, so consent starts as refused.
    /// The comparison is by sequence, so a changed order fails too.
    /// </summary>
    private static readonly string[] SetUpWithoutConsent =
    [
        "consent False", "metadata do_not_sell=true",
        "initialise Banner with ''", "initialise Interstitial with ''", "load interstitial", "initialise RewardedVideo with ''",
    ];

    [Theory]
    [InlineData(true, "OK")]
    [InlineData(false, "KO")]
    public void A_first_start_asks_once_stores_the_answer_and_then_sets_up_the_ads(bool accept, string stored)
    {
        using var world = new AdsWorld();
        var panel = AdsWorld.Panel;
        Assert.NotNull(panel);
        Assert.Equal(AdsManagerVXM.CanvasName, panel.Node.Parent?.Name);
        Assert.Empty(world.Answers);
        // Nothing may reach the network before the player answers; the whole set-up follows the
        // button.
        Assert.Empty(world.Network.Calls);

        if (accept)
            panel.ConsentOK();
        else
            panel.ConsentKO();

        Assert.Equal(stored, world.Stored);
        Assert.Equal(1, ((MemoryStore)Engine.Host.Store).FlushCount);
        Assert.Equal([accept], world.Answers);
        Assert.Null(AdsWorld.Panel);
        // Consent is sent twice, first the refused default and then the real answer. The
        // do_not_sell value is the inverse of consent: accepting gives "false", declining gives
        // "true".
        Assert.Equal([.. SetUpWithoutConsent, $"consent {accept}", $"metadata do_not_sell={(accept ? "false" : "true")}"],
            world.TakeCalls());
    }

    /// <summary>
    /// A text that is neither answer, such as "maybe", counts as a refusal and is rewritten in the
    /// store as "KO".
    /// </summary>
    [Theory]
    [InlineData("OK", true, "OK")]
    [InlineData("KO", false, "KO")]
    [InlineData("maybe", false, "KO")]
    public void A_settled_answer_is_used_without_asking(string saved, bool told, string stored)
    {
        using var world = new AdsWorld(saved: store => store.SetString(StoredKeys.UserConsent, saved));

        Assert.Null(AdsWorld.Panel);
        Assert.Equal([told], world.Answers);
        Assert.Equal(stored, world.Stored);
        // The sequence ends with the consent and then its do_not_sell line, so the consent is
        // second from the end.
        Assert.Equal($"consent {told}", world.Network.Calls[^2]);
    }

    [Fact]
    public void A_stored_never_asked_shows_the_panel_under_the_scene_s_own_canvas()
    {
        // The scene callback runs before the manager is first used, so the canvas is already there
        // to be found and no second one may appear.
        Node? canvas = null;
        using var world = new AdsWorld(saved: store => store.SetString(StoredKeys.UserConsent, "NON"),
            scene: () => canvas = UIRoot.Create(AdsManagerVXM.CanvasName, Layers.Ui).Node.Spawn());

        Assert.Same(canvas, AdsWorld.Panel?.Node.Parent);
        Assert.Single(Scene.AllNodes(), static node => node.Name == AdsManagerVXM.CanvasName);
        Assert.Empty(world.Answers);
    }

    [Fact]
    public void A_child_directed_build_never_asks_and_marks_its_audience_before_any_format_starts()
    {
        using var world = new AdsWorld(childDirected: true);

        Assert.Null(AdsWorld.Panel);
        Assert.Equal([false], world.Answers);
        Assert.Equal("KO", world.Stored);
        var calls = world.Network.Calls;
        // Stops at the first format that starts, so audience metadata sent too late is not
        // counted. The do_not_sell line is left out of the count because it follows the consent,
        // not the audience.
        var beforeFormats = calls.TakeWhile(static call => !call.StartsWith("initialise", StringComparison.Ordinal));
        Assert.Equal(11, beforeFormats.Count(static call =>
            call.StartsWith("metadata", StringComparison.Ordinal) && !call.Contains("do_not_sell", StringComparison.Ordinal)));
        Assert.Contains("metadata is_child_directed=true", calls);
    }

    [Fact]
    public void Off_a_phone_nobody_is_asked_nothing_is_stored_and_the_game_goes_on()
    {
        using var world = new AdsWorld(onPhone: false);

        Assert.Null(AdsWorld.Panel);
        Assert.Null(world.Stored);
        // The listener is still told false, so a loader waiting for an answer can continue.
        Assert.Equal([false], world.Answers);
    }

    [Fact]
    public void The_set_up_is_announced_once_and_not_to_handlers_added_after_it()
    {
        using var world = new AdsWorld();
        int heard = 0;
        AdsManagerVXM.OnMediationInitialized += () => heard++;

        AdsWorld.Panel!.ConsentOK();
        AdsManagerVXM.OnMediationInitialized += () => heard += 10;
        // A second announcement would reach both handlers and give 1 + 1 + 10 = 12; calling the
        // late handler when it is added would give 11.
        AdsWorld.Manager.consentSetted(true);

        Assert.Equal(1, heard);
    }
}
