using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using Scarper.Tests.Content.Screens.App;
using Scarper.Tests.Game.Services;

namespace Scarper.Tests.Content.Screens;

/// <summary>
/// Every button the player can press on every screen does something they can see: a panel opens or closes, a text,
/// a mark or a button changes, the save changes, or the device is asked for something (a page, a mail, a share, a
/// sign-in). Each screen is reached again before each of its buttons, and the press goes through the input queue.
/// </summary>
public sealed class EveryButtonTests
{
    /// <summary>
    /// Buttons that by design change nothing where they stand: the rate-us row has no store page to open on a desktop.
    /// A screen's own tab button, pressed while that tab is open, is left out as well.
    /// </summary>
    private static readonly string[] Inert = ["UIFront/Options/Panel/RateUs"];

    /// <summary>The power-up panel of a player who holds charges, which it offers to use rather than to buy.</summary>
    private const string InStock = "power-ups in stock";

    public static TheoryData<string> Screens => new(Reach.Keys);

    private static readonly Dictionary<string, Action<AppGame>> Reach = new()
    {
        ["home"] = game => Open(game),
        ["options"] = game => Open(game, static c => c.OnClickOpenOptions()),
        ["garage vehicles"] = game => Open(game, static c => c.OnClickOpenPlayer()),
        ["garage robbers"] = game => Open(game, static c => c.OnClickOpenPlayer(), static c => c.OnClickOpenPlayerSkin()),
        ["garage turning a model"] = game =>
        {
            Open(game, static c => c.OnClickOpenPlayer());
            ((IPointerHandler)GUIController.Instance!.Panel(ScreenPanel.Car)!.SelfAndDescendants().First(static n => n.Name == "Rotate").Require<Button>()).OnClick();
            game.Seconds(1f);
        },
        ["garage upgrades"] = game => Open(game, static c => c.OnClickOpenPlayer(), static c => c.OnClickOpenPlayerUpgrades()),
        ["score missions"] = game => Open(game, static c => c.OnClickOpenMission()),
        ["daily mission"] = game => Open(game, static c => c.OnClickOpenMission(), static c => c.OnClickOpenMissionDaily()),
        ["weekly mission"] = game => Open(game, static c => c.OnClickOpenMission(), static c => c.OnClickOpenMissionCollect()),
        ["shop charges"] = game => Open(game, static c => c.OnClickOpenShop()),
        ["shop box"] = game => Open(game, static c => c.OnClickOpenShop(), static c => c.OnClickOpenShopBox()),
        ["box contents"] = game => Open(game, static c => c.OnClickOpenShop(), static c => c.OnClickOpenShopBox(), static c => c.OnClickMMOpenBoxInfo()),
        ["box reward"] = game => Open(game, static c => c.OnClickOpenShop(), static c => c.OnClickOpenShopBox(), static c => c.OnClickMMBuyBox()),
        ["question"] = game => Open(game, static c => c.OnClickOMLeaderboard()),
        ["news"] = game => game.Until(() => GUIController.Instance!.IsPanelNews(), seconds: 5f),
        ["run"] = Run,
        ["power-ups to buy"] = PowerUps,
        [InStock] = PowerUps,
        ["pause"] = game =>
        {
            Run(game);
            GUICallbacks.Instance!.OnClickGPPause();
            game.Frames(1);
        },
        ["revive"] = game =>
        {
            Run(game);
            GameAttribute.Instance!.Life = 0f;
            game.Until(() => GUIController.Instance!.IsPanelSaveMe(), seconds: 5f);
        },
        ["score"] = game =>
        {
            Run(game);
            GameAttribute.Instance!.Life = 0f;
            game.Until(() => GUIController.Instance!.IsPanelScore(), seconds: 10f);
        },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_button_on_the_screen_does_something_the_player_sees(string screen)
    {
        var device = new RecordingDevice();
        var store = Player();
        if (screen == "news")
            store.SetString(StoredKeys.BundleVersion, "0.0.1");
        if (screen == InStock)
        {
            foreach (string charge in (string[])[StoredKeys.Impulses, StoredKeys.Shields, StoredKeys.FullMultiplys])
                store.SetInt(charge, 5);
        }

        using var game = new AppGame(device.AsDevice(), store);
        game.UntilPlayScene();
        Reach[screen](game);
        var buttons = Pressable().Select(PathOf).ToList();
        Assert.NotEmpty(buttons);

        var idle = new List<string>();
        foreach (string path in buttons)
        {
            Reach[screen](game);
            var button = Pressable().FirstOrDefault(node => PathOf(node) == path);
            Assert.True(button is not null, $"{path} is not there to press on the {screen} screen the second time.");

            var before = Seen(device);
            game.Frames(3);
            var still = Seen(device);
            game.Tap(button!);
            var after = Seen(device);

            // What changes by itself (a countdown, a timer) does not count as the button's doing.
            var moving = Changed(before, still);
            if (!Changed(still, after).Except(moving).Any())
                idle.Add(path);
        }

        Assert.True(idle.Count == 0, $"On the {screen} screen nothing changed when pressing {string.Join(", ", idle)}.");
    }

    /// <summary>
    /// A player well into the game: the tutorial done, revived before, the first vehicle's upgrades at level 3, with
    /// coins and bucks to spend and no charges in stock, so that the power-up panel offers to buy them (one screen gives
    /// the player charges to use instead).
    /// </summary>
    private static MemoryStore Player()
    {
        var store = HeadlessGame.Store(tutorialDone: true);
        foreach (string track in (string[])[StoredKeys.NitroLevelPrefix, StoredKeys.ShieldLevelPrefix, StoredKeys.MultScoreLevelPrefix])
            store.SetInt(track + "0", 3);
        store.SetInt(StoredKeys.Coin, 100_000);
        store.SetInt(StoredKeys.Bill, 1_000);
        store.SetInt(StoredKeys.Highscore, 1_000_000);
        store.SetString(StoredKeys.UsedSaveMe, "True");
        return store;
    }

    // Leaves any run and any screen for the home screen the way the player would close each, from the top down.
    private static void Home(AppGame game)
    {
        var gui = GUIController.Instance!;
        var calls = GUICallbacks.Instance!;
        for (int tries = 0; gui.GetActivePanelName() != "HomeScreen" || GameController.Instance!.IsPlaying(); tries++)
        {
            Assert.True(tries < 10, $"The home screen did not open from {gui.GetActivePanelName()}.");
            if (gui.IsPanelDialog())
                Dialog.OnDialogCancel();
            else if (gui.IsPanelNews())
                calls.OnClickMMCloseNews();
            else if (gui.IsPanelReward())
                gui.ClosePanelRewardBox();
            else if (gui.IsPanelBuyBoxInfo())
                calls.OnClickMMCloseBoxInfo();
            else if (gui.IsPanelConsumibles())
                calls.OnClickGPCloseConsumibles();
            else if (gui.IsPanelSaveMe())
                game.Until(() => !gui.IsPanelSaveMe(), seconds: 5f);
            else if (gui.IsPanelScore())
                calls.OnClickGPBack();
            else if (GameController.Instance!.IsPlaying())
                calls.OnClickGPHome();
            else
                calls.OnClickOpenIni();

            // Longer than the options panel ignores a close after opening.
            game.Seconds(0.25f);
        }
    }

    // From home, each opener in turn, a frame apart as separate presses would be; then a look while the screen settles.
    private static void Open(AppGame game, params Action<GUICallbacks>[] openers)
    {
        Home(game);
        foreach (var open in openers)
        {
            open(GUICallbacks.Instance!);
            game.Frames(2);
        }

        game.Seconds(1f);
    }

    private static void Run(AppGame game)
    {
        Home(game);
        GUICallbacks.Instance!.OnClickPlay();
        game.UntilRunning();
        game.Frames(2);
    }

    private static void PowerUps(AppGame game)
    {
        Run(game);
        GUICallbacks.Instance!.OnClickGPOpenConsumibles();
        game.Seconds(1f);
    }

    // The buttons a finger can press now, on top where they show, less the tab buttons of the tabs that are open.
    private static IEnumerable<Node> Pressable()
    {
        var gui = GUIController.Instance!;
        Node?[] openTabs =
        [
            gui.IsPanelCar() ? gui.buyCarBtt : null, gui.IsPanelSkin() ? gui.buySkinBtt : null, gui.IsPanelUpgrades() ? gui.buyUpgradeBtt : null,
            gui.IsPanelMissionGP() ? gui.buyMissionGpBtt : null, gui.IsPanelMissionDaily() ? gui.buyMissionDailyBtt : null,
            gui.IsPanelMissionCollect() ? gui.buyMissionCollectBtt : null, gui.IsPanelBuyConsum() ? gui.buyConsumBtt : null,
            gui.IsPanelBuyBox() ? gui.buyBoxBtt : null,
        ];
        return Scene.FindAll<Button>()
            .Select(static button => button.Node)
            .Where(node => ScreenFinger.CanPress(node) && node.GetInParents<UIRoot>() is not null && !openTabs.Contains(node) && OnTop(node))
            .Where(node => !Inert.Contains(PathOf(node)));
    }

    // What the player can see or keep: every shown widget with its text and state, the save, and the device's calls.
    private static Dictionary<string, string> Seen(RecordingDevice device)
    {
        var seen = new Dictionary<string, string>();
        foreach (var root in Scene.FindAll<UIRoot>())
        {
            foreach (var node in root.Node.SelfAndDescendants().Where(static node => node.IsActive))
            {
                seen[PathOf(node)] = string.Join("|", node.Get<Label>()?.Text, node.Get<Button>()?.IsEnabled, node.Get<Sprite>()?.SpriteName,
                    node.Get<Widget>()?.Color);
            }
        }

        var store = Engine.Host.Store;
        foreach (string key in store.Keys)
            seen["save " + key] = store.GetString(key, store.GetInt(key).ToString(System.Globalization.CultureInfo.InvariantCulture));
        seen["device"] = device.Calls.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return seen;
    }

    private static bool OnTop(Node button)
    {
        for (var hit = Pointer.HitTest(ScreenFinger.PointOf(button)); hit is not null; hit = hit.Parent)
        {
            if (hit == button)
                return true;
        }

        return false;
    }

    private static HashSet<string> Changed(Dictionary<string, string> before, Dictionary<string, string> after) =>
        [.. before.Keys.Union(after.Keys).Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key))];

    private static string PathOf(Node node) => node.Parent is { } parent ? PathOf(parent) + "/" + node.Name : node.Name;
}
