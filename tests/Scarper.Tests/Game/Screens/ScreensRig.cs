/*
 * Boots the engine with a fixed seed and builds the least scene a GUIController needs, for tests
 * of screen switching, dialogs and balance labels. The constructor writes the save first, then
 * makes the cameras, panels, dialog and labels, and only then spawns the nodes and runs a frame,
 * so the controller starts with its references filled. Panels and tab buttons are assigned by
 * reflection from the names in ScreenPanel. Engine, bridge and game state are static, so the rig
 * has to be disposed before another is made.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Tests.Game.Screens;

/// <summary>
/// A booted game with only the screens: a UI root holding one bare widget per panel (the tabs inside their screens),
/// the question box with its buttons, the balance and high-score labels, the garage camera and a 3D interface camera.
/// </summary>
internal sealed class ScreensRig : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>The yes button's edge offsets as laid out in the scene: right of the centre, beside the no button.</summary>
    public const int YesLeft = 20, YesRight = 260;

    public ScreensRig(bool tutorialPending = false, int coins = 0, int bills = 0, int highScore = 0, bool start = true)
    {
        // Clears static state before booting, and Dispose does so again after shutdown, so that
        // nothing carries over between tests.
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 3 });
        // Subscribed before anything spawns, so screens reported during the start are recorded
        // too.
        Bridge.ScreenReported += Screens.Add;
        // The save is written before the screens exist, so what they read on starting is already
        // the test's own.
        GameData.SaveTutorial(tutorialPending);
        GameData.SaveCoin(coins);
        GameData.SaveBill(bills);
        GameData.SaveHighScore(highScore);

        Root = UIRoot.Create("UI", Layers.Ui);
        var uiCamera = Root.Node.FindChild("Camera")!;
        uiCamera.Add(new CameraBlur());
        Camera3D = new Node("Camera3D") { Position = new Vector3(0f, 50f, -30f) };
        Camera3D.Add(new Camera { FieldOfView = 30f, Depth = 11f });
        Camera3D.Add(new CameraBlur());
        GarageCamera = new Node("GarageCamera") { Position = new Vector3(4f, 1f, -6f) };
        GarageCamera.Add(new Camera());

        var node = new Node("Screens");
        Gui = new GUIController { cameraGUI = uiCamera, cameraGUI3D = Camera3D, cameraShop = GarageCamera, PressPlay = () => PlayPresses++ };
        // A tab's parent is fetched back from Gui, so the enum must list a group's panel before
        // the tabs inside it; otherwise the parent is still null and AddChild throws.
        foreach (var panel in Enum.GetValues<ScreenPanel>())
        {
            var parent = PanelTable.Of(panel).Group is { } group ? Gui.Panel(group)! : Root.Node;
            SetPanel(panel, parent.AddChild(new Node(panel.ToString())).Also(n => n.Add(new Widget())));
        }

        // Has to follow the loop, which assigns the panelDialog that the dialog's parts hang from.
        BuildDialog();
        Gui.totalCoins = [AddLabel("Coins A"), AddLabel("Coins B")];
        Gui.totalBills = [AddLabel("Bills")];
        Gui.consTotalCoins = AddLabel("PowerUpCoins");
        Gui.highscore3D = AddLabel("HighScore");
        Gui.highscore3D_back = AddLabel("HighScoreBack");

        node.Add(Gui);
        Root.Node.Spawn();
        Camera3D.Spawn();
        GarageCamera.Spawn();
        // With start false the controller's node stays unspawned, and a test can arrange more and
        // then spawn it through Node.
        if (start)
            node.Spawn();
        Node = node;
        Frames(1);
    }

    public UIRoot Root { get; }

    public Node Node { get; }

    public GUIController Gui { get; }

    public Node Camera3D { get; }

    public Node GarageCamera { get; }

    public List<string> Screens { get; } = [];

    public int PlayPresses { get; private set; }

    public Node NoHolder { get; private set; } = null!;

    /// <summary>
    /// A lazy query: each enumeration asks the controller again, so a kept reference shows the
    /// panels open at that moment.
    /// </summary>
    public IEnumerable<ScreenPanel> OpenPanels => Enum.GetValues<ScreenPanel>().Where(Gui.IsOpen);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Frame);
    }

    public void Dispose()
    {
        Bridge.ScreenReported -= Screens.Add;
        Engine.Shutdown();
        StaticState.Reset();
    }

    private void SetPanel(ScreenPanel panel, Node node)
    {
        // The property name is "panel" plus the enum name, as in panelDialog for Dialog. The
        // compiler does not check this, so renaming either side shows up only as a null reference
        // when the rig is built.
        typeof(GUIController).GetProperty("panel" + panel)!.SetValue(Gui, node);
        if (PanelTable.Of(panel).Group is not null)
        {
            // Only a panel that belongs to a group is a tab, and gets a button with a sprite and
            // an "Active" child.
            var button = Root.Node.AddChild(new Node(panel + "Button"));
            button.Add(new Sprite());
            button.AddChild(new Node("Active"));
            typeof(GUIController).GetField(ButtonField(panel))!.SetValue(Gui, button);
        }
    }

    /// <summary>
    /// Panels are looked up as properties but buttons as fields, by the exact names here. A tab
    /// without its own case falls through to buyBoxBtt, so a new one needs a line or it would
    /// replace the box tab's button.
    /// </summary>
    private static string ButtonField(ScreenPanel tab) => tab switch
    {
        ScreenPanel.Car => "buyCarBtt",
        ScreenPanel.Skin => "buySkinBtt",
        ScreenPanel.Upgrades => "buyUpgradeBtt",
        ScreenPanel.MissionGP => "buyMissionGpBtt",
        ScreenPanel.MissionDaily => "buyMissionDailyBtt",
        ScreenPanel.MissionCollect => "buyMissionCollectBtt",
        ScreenPanel.BuyConsum => "buyConsumBtt",
        _ => "buyBoxBtt",
    };

    private void BuildDialog()
    {
        var panel = Gui.panelDialog!;
        Gui.dialogTitle = AddLabel("Title", panel);
        Gui.dialogMessage = AddLabel("Message", panel);
        var yes = panel.AddChild(new Node("Yes"));
        Gui.dialogYesSprite = yes.Add(new Sprite());
        // Both edges are measured from the panel's centre, 0.5 of its width, so the button spans
        // 20 to 260 and is 240 wide.
        Gui.dialogYesSprite.LeftAnchor.Set(panel, 0.5f, YesLeft);
        Gui.dialogYesSprite.RightAnchor.Set(panel, 0.5f, YesRight);
        Gui.dialogYes = AddLabel("YesText", yes);
        NoHolder = panel.AddChild(new Node("NoHolder"));
        // The no button sits one level below its holder, so switching the holder off takes button
        // and text away together.
        Gui.dialogNoHolder = NoHolder;
        Gui.dialogNo = AddLabel("NoText", NoHolder.AddChild(new Node("No")));
    }

    private Label AddLabel(string name, Node? parent = null) => (parent ?? Root.Node).AddChild(new Node(name)).Add(new Label());
}

internal static class NodeExtensions
{
    /// <summary>
    /// Hands the node back after the action, so a node can be given its parts in the middle of an
    /// expression.
    /// </summary>
    public static Node Also(this Node node, Action<Node> action)
    {
        action(node);
        return node;
    }
}
