/*
 * Builds the in-run HUD in code so that tests can change the car or the run state and read the
 * widgets. The constructor stores the save data, registers the catalogue, spawns the shop, then
 * assembles the play and power-up panels on one UI root and spawns them before the screen
 * controller. Tests call Started to begin a run, then Frames or Seconds to let the HUD catch up.
 * The road owns the underlying world, and Dispose passes straight to it.
 */
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using static Scarper.Game.Progress.PurchasesData;
using TestRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Game.Screens.Hud;

/// <summary>
/// A run with a real player car under the in-run HUD: the play panel with its counters, badge, floating text and pause
/// button, the charge counters and the two booster bars in their slots, and the power-up panel over a shop of one
/// vehicle. The floating text's edges start 40 and 100 pixels above the screen's middle.
/// </summary>
internal sealed class HudWorld : IDisposable
{
    public const int TextBottom = 40, TextTop = 100;

    /// <summary>Where the scene lays out the nitro bar (upper slot) and the booster bar (lower slot).</summary>
    public const float UpperBar = -100f, LowerBar = -160f;

    /// <summary>
    /// Charges default to none and the nitro level to 3 of 10; a test passes only the values it is
    /// about. They are saved before the HUD is built and spawned.
    /// </summary>
    public HudWorld(int impulses = 0, int shields = 0, int multiplies = 0, int nitroLevel = 3, int maxLevel = 10)
    {
        Road = new TestRoad();
        // Turns the tutorial off for ordinary runs. A test that wants it stores true after
        // construction and before Started.
        GameData.SaveTutorial(false);
        GameData.SaveNitroLevel(nitroLevel, 0);
        GameData.SaveImpulses(impulses);
        GameData.SaveShields(shields);
        GameData.SaveFullMultiplys(multiplies);
        // The catalogue holds a single vehicle whose three power-ups have a minimum level of 1.
        Resources.Register(PurchasesManager.ResourceName, () => new PurchasesManager
        {
            vehicles = [new VehicleData { id = "car0", nitroMinLevel = 1, shieldMinLevel = 1, scoreMultiplierMinLevel = 1 }],
        });
        var shopNode = new Node("Shop");
        Shop = shopNode.Add(new ShopCharacter
        {
            impulse = new(300, CurrencyType.Coin),
            shield = new(5, CurrencyType.Buck),
            fullMultiply = new(400, CurrencyType.Coin),
            NitroMaxLevel = maxLevel,
            ShieldMaxLevel = maxLevel,
            MultiplierMaxLevel = maxLevel,
        });
        shopNode.Spawn();

        // Made before the panels because their nodes hang under it and their anchors are measured
        // from it.
        Root = UIRoot.Create("UI", Layers.Ui);
        Gui = new GUIController();
        BuildPlayPanel();
        BuildPowerUpPanel();
        // The panels are complete and wired to Gui before anything is spawned, and Gui's own node
        // is spawned last, so it starts with its references in place.
        Root.Node.Spawn();
        new Node("Screens").Also(n => n.Add(Gui)).Spawn();
        // One frame lets the freshly spawned components settle before a test reads them.
        Frames(1);
    }

    public TestRoad Road { get; }

    public Controller Car => Road.Car;

    public GameController Game => Road.World.Game;

    public GameAttribute State => Road.World.State;

    public ShopCharacter Shop { get; }

    public UIRoot Root { get; }

    public GUIController Gui { get; }

    /// <summary>
    /// This and the next three properties are filled by the two Build methods, which the
    /// constructor calls, so they are set by the time a test sees the world.
    /// </summary>
    public PowerUpDisplayController Display { get; private set; } = null!;

    public BoosterTimerViewController Bars { get; private set; } = null!;

    public UsePowerUpViewController Panel { get; private set; } = null!;

    public UpgradesPowerUpController Tracks { get; private set; } = null!;

    /// <summary>The run starts with a clean HUD, as the run flow starts it.</summary>
    public HudWorld Started()
    {
        // The road starts first so that the HUD begins playing over a run that is already going.
        // The instance is returned to let a test build and start it in one expression.
        Road.Started();
        Gui.StartPlaying();
        return this;
    }

    public void Frames(int count) => Road.Frames(count);

    public void Seconds(float seconds) => Road.Seconds(seconds);

    public void Dispose() => Road.World.Dispose();

    /// <summary>
    /// Makes the nodes under the play panel and stores them in Gui, Display and Bars. Parents come
    /// before children, as later lines read nodes back from fields set above them.
    /// </summary>
    private void BuildPlayPanel()
    {
        var play = Gui.panelPlay = Child(Root.Node, "Play").Also(n => n.Add(new Widget()));
        Gui.score = Child(play, "Score").Add(new Label());
        Gui.coins = Child(play, "Coins").Add(new Label());
        Gui.bills = Child(play, "Bills").Add(new Label());
        Gui.collects = Child(play, "Collects").Add(new Label());
        Gui.x2score = Child(play, "Badge").Add(new Label());
        Gui.coinIcon = Pulsing(Child(play, "CoinIcon"));
        Gui.textAdd = Child(play, "TextAdd").Add(new Label());
        // Both edges hang from the middle of the root, 40 and 100 pixels up, which gives a label
        // 60 pixels high. Tests compare against the same constants once the text is gone.
        Gui.textAdd.BottomAnchor.Set(Root.Node, 0.5f, TextBottom);
        Gui.textAdd.TopAnchor.Set(Root.Node, 0.5f, TextTop);
        Gui.scoreAddColor = Color.White;
        Gui.coinsAddColor = Color.Yellow;

        Gui.missionRewardHub = Child(play, "MissionReward").Add(new Sprite());
        Gui.missionRewardDM = Child(Gui.missionRewardHub.Node, "Daily");
        Gui.missionRewardM = Child(Gui.missionRewardHub.Node, "Group");
        Gui.missionRewardCL = Child(Gui.missionRewardHub.Node, "Collect");
        Gui.dailyMissionHub = Child(play, "DailySymbols").Add(new Sprite());
        // The end point lies 200 below the start, which is the local zero position the symbols
        // must return to.
        Gui.dailyMissionHub.Node.Add(new PositionTween { To = new Vector3(0f, -200f, 0f) });
        Gui.dailyMissionHubText1 = Child(Gui.dailyMissionHub.Node, "Symbol1").Add(new Label());
        Gui.dailyMissionHubText4 = Child(Gui.dailyMissionHub.Node, "Symbol4").Add(new Label());
        Gui.dailyMissionHubDone1 = Child(Gui.dailyMissionHub.Node, "Done1");
        Gui.dailyMissionHubDone4 = Child(Gui.dailyMissionHub.Node, "Done4");
        Gui.tutorial = Child(play, "Tutorial");
        Gui.goAnim = Child(play, "Go");

        var pause = Child(play, "Pause");
        pause.Add(new Sprite());
        // A second sprite below the button, so that a test can tell whether greying reaches the
        // children too.
        Child(pause, "Icon").Add(new Sprite());
        // The two colours differ so that the enabled and disabled states can be told apart on the
        // sprites.
        Gui.pauseBtt = pause.Add(new Button { DefaultColor = Color.White, DisabledColor = Color.Grey });

        Gui.showConsumibles = Child(play, "PowerUpButton");
        Gui.showConsumibles.Add(new Sprite());
        Gui.showConsumiblesBtt = Gui.showConsumibles.Add(new Button());
        Gui.showConsumiblesLabel = Child(Gui.showConsumibles, "Caption").Add(new Label());

        var hud = Child(play, "PowerUps");
        // The same two bars are shared: Display gets their widgets to move them between slots, and
        // Bars gets the ProgressBars to fill them. Nitro begins in the upper slot, the booster in
        // the lower.
        var nitroTimer = Bar(hud, "NitroBar", UpperBar);
        var boosterTimer = Bar(hud, "BoosterBar", LowerBar);
        Display = hud.Add(new PowerUpDisplayController
        {
            powerUpImpulse = Slot(hud, "Nitro", -20f),
            powerUpShield = Slot(hud, "Shield", -60f),
            nitroTimer = nitroTimer.Node.Get<Widget>(),
            boosterTimer = boosterTimer.Node.Get<Widget>(),
        });
        // Added after Display is made, because the amount labels sit under the slot nodes that its
        // initializer creates.
        Display.powerUpImpulseAmount = Child(Display.powerUpImpulse!.Node, "Amount").Add(new Label());
        Display.powerUpShieldAmount = Child(Display.powerUpShield!.Node, "Amount").Add(new Label());

        Bars = hud.Add(new BoosterTimerViewController
        {
            boosterTimerElements =
            [
                new() { typeItem = Item.TypeItem.ItemSprint, iconName = "nitro", multiplierIconName = "nitroX" },
                new() { typeItem = Item.TypeItem.ItemMagnet, iconName = "magnet", multiplierIconName = "magnetX" },
            ],
            sprintBar = nitroTimer,
            sprintIcon = Pulsing(Child(nitroTimer.Node, "Icon")),
            sprintIconMultiplier = Child(nitroTimer.Node, "IconX").Add(new Sprite()),
            boosterBar = boosterTimer,
            boosterIcon = Pulsing(Child(boosterTimer.Node, "Icon")),
            boosterIconMultiplier = Child(boosterTimer.Node, "IconX").Add(new Sprite()),
        });
    }

    /// <summary>
    /// Builds the panel with a level track and a use-or-buy row for each of the three power-ups.
    /// </summary>
    private void BuildPowerUpPanel()
    {
        var panel = Gui.panelConsumibles = Child(Root.Node, "Consumibles").Also(n => n.Add(new Widget()));
        var rows = Child(panel, "Rows");
        Tracks = rows.Add(new UpgradesPowerUpController
        {
            spriteLevelPrefab = new Template("Mark", () => new Node("Mark").Also(n => n.Add(new Sprite()))),
            nitroLevelsContainer = Child(rows, "NitroTrack").Add(new Widget { Width = 400f, Height = 30f }),
            shieldLevelsContainer = Child(rows, "ShieldTrack").Add(new Widget { Width = 400f, Height = 30f }),
            multiplierLevelsContainer = Child(rows, "MultiplierTrack").Add(new Widget { Width = 400f, Height = 30f }),
        });
        Panel = rows.Add(new UsePowerUpViewController
        {
            nitro = Row(rows, "NitroRow"),
            shield = Row(rows, "ShieldRow"),
            multiplier = Row(rows, "MultiplierRow"),
            backgroundUsedColor = Color.Green,
        });
        // Starts closed; a test has to open the panel before its content is active.
        panel.SetActive(false);
    }

    /// <summary>
    /// Use and Buy are separate child nodes, so either can be shown without the other. Each gets a
    /// sprite ahead of its button.
    /// </summary>
    private static UsePowerUpViewController.PowerUp Row(Node parent, string name)
    {
        var row = Child(parent, name);
        var use = Child(row, "Use");
        var buy = Child(row, "Buy");
        use.Add(new Sprite());
        buy.Add(new Sprite());
        return new UsePowerUpViewController.PowerUp
        {
            useButton = use.Add(new Button()),
            buyButton = buy.Add(new Button()),
            useButtonText = Child(use, "Text").Add(new Label()),
            buyButtonText = Child(buy, "Text").Add(new Label()),
            buyButtonIcon = Child(buy, "Coin").Add(new Sprite()),
            price = Child(buy, "Price").Add(new Label()),
            amount = Child(row, "Amount").Add(new Label()),
            background = row.Add(new Sprite()),
        };
    }

    /// <summary>
    /// Makes a bar 40 pixels high, hung from the root's top edge. With tops at -100 and -160 the
    /// upper slot ends at -140, which leaves a gap of 20 before the lower one.
    /// </summary>
    private ProgressBar Bar(Node parent, string name, float top)
    {
        var node = Child(parent, name);
        var widget = node.Add(new Sprite());
        widget.TopAnchor.Set(Root.Node, 1f, top);
        widget.BottomAnchor.Set(Root.Node, 1f, top - 40f);
        Child(node, "Back").Add(new Sprite());
        // The node's own sprite serves as the filling part, and Back is a child, so moving the
        // node's anchors concerns the same widget that shows the fill.
        return node.Add(new ProgressBar { Bar = widget });
    }

    /// <summary>
    /// Makes a charge counter 30 pixels high: -20 to -50 for nitro and -60 to -90 for the shield,
    /// which ends just above the upper bar at -100.
    /// </summary>
    private Widget Slot(Node parent, string name, float top)
    {
        var widget = Child(parent, name).Add(new Sprite());
        widget.TopAnchor.Set(Root.Node, 1f, top);
        widget.BottomAnchor.Set(Root.Node, 1f, top - 30f);
        widget.Node.Add(new ScaleTween { To = new Vector3(1.2f) });
        return widget;
    }

    /// <summary>
    /// Adds a ping-pong scale tween beside the sprite, so the icon can swell to 1.3 and shrink
    /// back; the slots use a tween without that style.
    /// </summary>
    private static Sprite Pulsing(Node node)
    {
        node.Add(new ScaleTween { To = new Vector3(1.3f), Style = TweenStyle.PingPong });
        return node.Add(new Sprite());
    }

    private static Node Child(Node parent, string name) => parent.AddChild(new Node(name));
}
