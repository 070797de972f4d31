/*
 * Presses the home screen's buttons by calling GUICallbacks and checks what leaves through the
 * device or lands in the stored progress. HomeButtonsTests boots a bare engine with a recording
 * Outbox, a four-entry text table and a road marked as loaded. FreeBoxButtonTests needs a working
 * shop and uses a ShopWorld instead.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using Scarper.Tests.Game.Progress.Shop;

namespace Scarper.Tests.Game.Screens.Home;

public sealed class HomeButtonsTests : IDisposable
{
    /// <summary>
    /// One object serves as both mail and share service, so a single list keeps the order of
    /// everything sent.
    /// </summary>
    private readonly Outbox outbox = new();
    private readonly GUICallbacks buttons;
    private readonly PatternSystem road;

    public HomeButtonsTests()
    {
        StaticState.Reset();
        Engine.Boot(new Host { Device = new Device { Mail = outbox, Share = outbox, Build = new BuildInfo("2.4.1") } });
        Resources.Register(TranslationsManager.TableResource, static () => new LocalisationTable(["en"],
        [
            Text("TEXTOS/TEXTO_39", "Help with {0}"), Text("TEXTOS/TEXTO_67", "Look!"),
            Text("TEXTOS/TEXTO_68", "I scored "), Text("TEXTOS/TEXTO_69", " at #{0}"),
        ]));
        var node = new Node("Buttons");
        // The road system is disabled and does no loading here; its flag is set by hand because
        // the buttons check it before acting.
        road = node.Add(new PatternSystem { Enabled = false, loadingComplete = true });
        buttons = node.Add(new GUICallbacks { supportMail = "help@example.org", gameName = "Big Heist" });
        // The fraction shows that the score is cut, not rounded: 1234.9 is shared as 1234.
        node.Add(new GameAttribute { Distance = 1234.9f });
        node.Spawn();
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }

    [Fact]
    public void Mail_and_share_go_out_through_the_device_with_the_game_s_name_version_and_score()
    {
        buttons.OnClickMail();
        buttons.OnClickGPShare();

        // The mail subject fills {0} with the game name as it stands, while the hashtag loses its
        // space: "Big Heist" becomes "BigHeist".
        Assert.Equal(
        [
            "mail help@example.org: Help with Big Heist (ANDROID - V2.4.1)",
            "share Look!: I scored 1234 at #BigHeist",
        ], outbox.Sent);
    }

    [Fact]
    public void Before_the_road_has_loaded_the_buttons_do_nothing()
    {
        road.loadingComplete = false;

        buttons.OnClickMail();
        buttons.OnClickGPShare();
        buttons.OnClickSound();

        Assert.Empty(outbox.Sent);
        // Sound is on in a fresh store, so a press that got through would have turned it off.
        Assert.True(GameData.LoadSound());
    }

    [Fact]
    public void The_sound_button_flips_and_stores_the_setting()
    {
        buttons.OnClickSound();
        Assert.False(GameData.LoadSound());
        // Reads the raw store as well, since the setting must be written as text and not merely
        // held in memory.
        Assert.Equal("False", Engine.Host.Store.GetString(StoredKeys.Sound));

        buttons.OnClickSound();
        Assert.True(GameData.LoadSound());
    }

    private static Term Text(string id, string text) => new(id, "", new Dictionary<string, string> { ["en"] = text });

    private sealed class Outbox : IMail, IShare
    {
        public List<string> Sent { get; } = [];

        /// <summary>
        /// The body is dropped, so tests see the address and subject alone.
        /// </summary>
        public void Compose(string address, string subject, string body = "") => Sent.Add($"mail {address}: {subject}");

        public void Share(string caption, string message) => Sent.Add($"share {caption}: {message}");
    }
}

public class FreeBoxButtonTests
{
    [Fact]
    public void The_free_box_button_opens_a_free_box_while_one_is_due_and_the_box_shop_after()
    {
        // The buttons are built inside the world's scene callback, so the test reaches them
        // through GUICallbacks.Instance.
        using var world = new ShopWorld(scene: static () =>
        {
            var node = new Node("Buttons");
            node.Add(new PatternSystem { Enabled = false, loadingComplete = true });
            node.Add(new GUICallbacks());
            return node;
        });
        GUICallbacks.Instance!.OnClickMMFreeBox();
        Assert.Equal(1, GameData.LoadFreeBoxCount());

        // The next box is not due yet, so a second press takes none.
        GUICallbacks.Instance.OnClickMMFreeBox();
        Assert.Equal(1, GameData.LoadFreeBoxCount());
    }
}
