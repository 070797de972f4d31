/*
 * Boots the engine and builds a small garage scene by hand, so that tests can drive it frame by
 * frame and read its components directly. The constructor sets up static state, resources and
 * stored progress, lets the shop run for a frame, locks the vehicles asked for and then builds the
 * garage through BuildGarage. Tests act through Frames, Drag and Centre and look at the results
 * through the properties. The engine, the resources and the stored progress are static, so one rig
 * must be disposed before another is made.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens.Garage;
using Scarper.Game.Screens.Garage.UI;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Game.Screens.Garage;

/// <summary>
/// A booted game with the shop and the garage's vehicle tab: a carousel of 5 slots 2 apart over a catalogue of
/// <c>vehicles</c> cars (car i priced 1000 x (i + 1) coins, its shop model turned 30 degrees and scaled 2), the tab's
/// widgets, the rotation mode with its zoom, and the upgrades tab beside the source. Nothing moves unless a test drags.
/// </summary>
internal sealed class GarageRig : IDisposable
{
    /// <summary>
    /// A fixed step lets tests count time in frames: 30 frames are half a second, 15 a quarter.
    /// </summary>
    public const float Frame = 1f / 60f;
    /// <summary>
    /// Spacing and DragAmount belong together: Centre divides one by the other to find the pointer
    /// travel that moves the carousel by one slot.
    /// </summary>
    public const float Spacing = 2f, NotSelectedScale = 0.5f, DragAmount = 0.1f, RecenterSpeed = 3f, Glide = 0.25f;
    public const float ModelYaw = 30f, ModelScale = 2f;
    public static readonly Vector3 ZoomedAt = new(0f, 1f, 3f);
    public static readonly Vector3 CameraAt = new(0f, 2f, -8f);

    /// <summary>
    /// The indices in locked must be below vehicles, since they index the catalogue directly; null
    /// locks nothing. The saved callback runs once the engine is up and before the shop or the
    /// garage exists, which is the place to store levels they should find.
    /// </summary>
    public GarageRig(int vehicles = 8, int coins = 0, Action? saved = null, int[]? locked = null, bool newBadge = false,
        bool onScreen = false)
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 5 });
        Catalogue = new PurchasesManager
        {
            vehicles = [.. Enumerable.Range(0, vehicles).Select(i => Vehicle(i, newBadge))],
            characters = [new CharacterData { id = "skin0", skinResourcesPath = "Skins/Skin0" }],
        };
        // The factory returns this same instance on each call, so tests can change a vehicle
        // through Catalogue after the rig is built.
        Resources.Register(PurchasesManager.ResourceName, () => Catalogue);
        for (int i = 0; i < vehicles; i++)
        {
            // Declared inside the loop so that each factory captures its own name; capturing i
            // would leave them all with its final value.
            string name = "model" + i.Text();
            Resources.Register(ModelPath(i), () => new Template(name, () => new Node(name)
            {
                LocalScale = new Vector3(ModelScale),
                LocalEuler = new Vector3(0f, ModelYaw, 0f),
            }));
        }

        // The wallet is stored first, so a saved callback that writes coins itself overrides the
        // coins argument.
        GameData.SaveCoin(coins);
        saved?.Invoke();
        var shopNode = new Node("Shop");
        // Each track has its own price scale, so a test can tell which was charged: nitro level 3
        // costs 300 coins, shield level 3 costs 3 bucks, and the multiplier has a single price of
        // 250 coins.
        Shop = shopNode.Add(new ShopCharacter
        {
            NitroMaxLevel = 10,
            ShieldMaxLevel = 10,
            MultiplierMaxLevel = 10,
            nitroLevels = [.. Enumerable.Range(1, 10).Select(i => new ShopCharacter.ItemData(100 * i, CurrencyType.Coin))],
            shieldLevels = [.. Enumerable.Range(1, 10).Select(i => new ShopCharacter.ItemData(i, CurrencyType.Buck))],
            multScoreLevels = [new(250, CurrencyType.Coin)],
        });
        shopNode.Spawn();
        Frames(1);
        // Locking waits until the shop has had its frame and comes before the garage is built, so
        // the garage's first frame already meets the locked vehicles.
        foreach (int index in locked ?? [])
            Catalogue.vehicles[index].Lock();

        BuildGarage(onScreen);
    }

    public PurchasesManager Catalogue { get; }

    public ShopCharacter Shop { get; }

    /// <summary>
    /// This and the other properties marked null! are filled by BuildGarage, which the constructor
    /// calls last, so they are set by the time a test holds the rig.
    /// </summary>
    public Node Garage { get; private set; } = null!;

    public CircularScroll Scroll { get; private set; } = null!;

    public VehicleSelectorOnCircularScroll Source { get; private set; } = null!;

    public UpgradesController Upgrades { get; private set; } = null!;

    public RotateModelWithDrag Rotator { get; private set; } = null!;

    public DragRotationController Rotation { get; private set; } = null!;

    public Node Camera { get; private set; } = null!;

    public Label Name { get; private set; } = null!;

    public Node Badge { get; private set; } = null!;

    public Node SelectButton { get; private set; } = null!;

    public Node SelectedMark { get; private set; } = null!;

    public BuyButtonGuiReferences BuyButton => Source.buyButtonReferences;

    /// <summary>
    /// Vehicles in the order the source announced them, repeats included. The subscription is made
    /// before the garage spawns, so announcements during its opening frame are recorded too.
    /// </summary>
    public List<VehicleData> Centred { get; } = [];

    /// <summary>Slot x positions in list order, rounded to a thousandth.</summary>
    public float[] SlotXs => [.. Scroll.dragElements.Select(slot => MathF.Round(slot.Node.LocalPosition.X, 3))];

    public int[] SlotIndices => [.. Scroll.dragElements.Select(slot => slot.Index)];

    /// <summary>
    /// Registration and the vehicle's shop info both build the path here, so they cannot drift
    /// apart; index 1 gives "Garage/Car1".
    /// </summary>
    public static string ModelPath(int index) => "Garage/Car" + index.Text();

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Frame);
    }

    /// <summary>A whole drag: start, one move per delta (a frame each), release.</summary>
    public void Drag(IPointerHandler target, params float[] deltas)
    {
        target.OnDragStart();
        foreach (float delta in deltas)
        {
            target.OnDrag(new Vector2(delta, 0f));
            Frames(1);
        }
        // No frame runs after the release, so any glide or recentring is still ahead when this
        // returns.
        target.OnDragEnd();
    }

    /// <summary>Drags the carousel left by whole spacings, without a glide, and lets it settle.</summary>
    public void Centre(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            Scroll.OnDragStart();
            // One spacing of 2 at 0.1 per pointer unit takes 20 units, negative for left.
            Scroll.OnDrag(new Vector2(-Spacing / DragAmount, 0f));
            Frames(1);
            // A last move of zero before the release leaves no speed to glide on, so the carousel
            // stops at the slot it was dragged to.
            Scroll.OnDrag(Vector2.Zero);
            Scroll.OnDragEnd();
            Frames(2);
        }
    }

    /// <summary>
    /// The slot template gives each slot one child called Pedestal, so the first child with another
    /// name is taken for the model; null means the slot holds none.
    /// </summary>
    public Node? ModelOf(CircularScrollElement slot) => slot.Node.Children.FirstOrDefault(child => child.Name != "Pedestal");

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }

    /// <summary>
    /// For i = 2 this gives "car2" at 3000 coins with the model path "Garage/Car2".
    /// </summary>
    private static VehicleData Vehicle(int i, bool newBadge) => new()
    {
        id = "car" + i.Text(),
        price = 1000 * (i + 1),
        currency = CurrencyType.Coin,
        shopInfo = new ShopInfo { modelResourcesPath = ModelPath(i), IndexInShop = i, IsNew = newBadge },
    };

    // On screen, the carousel lies in the 2D interface, where the pointer reaches its collider.
    private void BuildGarage(bool onScreen)
    {
        var root = UIRoot.Create("UI", Layers.Ui);
        // Widgets hang under the interface root and not under Garage, so switching Garage off
        // leaves their own active flags alone.
        Widget Add(string name) => root.Node.AddChild(new Node(name)).Add(new Widget());

        Garage = new Node("Garage") { Layer = onScreen ? Layers.Ui : Layers.Default };
        var center = Garage.AddChild("Center");
        var slot = new Template("Slot", static () =>
        {
            var node = new Node("Slot");
            node.Add(new CircularScrollElement { AllowAutoRotate = true, AnglesRotationPerSecond = 90f });
            node.AddChild("Pedestal");
            return node;
        });
        // Made ahead of both users: the carousel and the rotation controller must share this one
        // button.
        var zoomButton = Add("Zoom").Node.Add(new Button());
        var leaveButton = Add("Leave").Node.Add(new Button());

        var sourceNode = Garage.AddChild("Source");
        Name = root.Node.AddChild(new Node("Name")).Add(new Label());
        Badge = Add("New").Node;
        SelectButton = Add("Select").Node.Also(static n => n.Add(new Button()));
        SelectedMark = Add("Selected").Node;
        Source = sourceNode.Add(new VehicleSelectorOnCircularScroll
        {
            itemName = Name,
            newItemSprite = Badge,
            selectItemButton = SelectButton,
            itemSelectedWidget = SelectedMark,
            buyButtonReferences = new BuyButtonGuiReferences
            {
                Button = Add("Buy").Node.Add(new Button()),
                GameCurrencyPriceLabel = root.Node.AddChild(new Node("Price")).Add(new Label()),
                MessageLabel = root.Node.AddChild(new Node("Message")).Add(new Label()),
                CoinIcon = Add("Coin").Node,
                BuckIcon = Add("Buck").Node,
            },
        });
        Source.OnVehicleSelected += Centred.Add;
        Upgrades = sourceNode.Add(UpgradesTab(root, Add));

        // Five slots 2 apart make the 10 units of width used off screen. Tests fetch this collider
        // from the carousel's node to see whether the carousel accepts drags.
        Garage.Add(new BoxCollider(Vector3.Zero, onScreen ? new Vector3(1080f, 1200f, 10f) : new Vector3(10f, 2f, 1f)));
        Scroll = Garage.Add(new CircularScroll
        {
            dragPrefab = slot,
            dragElementsCount = 5,
            centerTransform = center,
            distanceBetweenElements = Spacing,
            dragAmount = DragAmount,
            recenterSpeed = RecenterSpeed,
            scaleFactorWhenNotSelected = NotSelectedScale,
            secondsOfInertMovement = Glide,
            scrollSelectorController = Source,
            zoomItemButton = zoomButton,
        });

        // The spinner has a node and collider of its own, so it can take drags while the
        // carousel's collider is off.
        var spinner = Garage.AddChild("Spinner");
        spinner.Add(new BoxCollider(Vector3.Zero, Vector3.One));
        Rotator = spinner.Add(new RotateModelWithDrag
        {
            circularScroll = Scroll,
            rotationAmountOnDrag = 2f,
            secondsOfInertMovement = 0.5f,
            timeUntillRecenter = 0.5f,
        });
        // Camera and zoom target stand outside Garage, so they stay active when a test closes it.
        Camera = new Node("GarageCamera") { Position = CameraAt };
        var zoomed = new Node("Zoomed") { Position = ZoomedAt };
        Rotation = Garage.AddChild("Rotation").Add(new DragRotationController
        {
            dragRotator = Rotator,
            enableButton = zoomButton,
            disableButton = leaveButton,
            targetCamera = Camera,
            cameraZoomedTrasnform = zoomed,
            zoomDuration = 0.5f,
        });
        Garage.Add(new DestroyShopModelsOnDisable());

        root.Node.Spawn();
        Camera.Spawn();
        zoomed.Spawn();
        // The root has already spawned, so on screen the garage joins the scene by being attached
        // to it and needs no Spawn of its own.
        if (onScreen)
            root.Node.AddChild(Garage);
        else
            Garage.Spawn();
        // Tests receive the garage one frame into its life, so timed motion that starts on opening
        // is already under way.
        Frames(1);
    }

    private static UpgradesController UpgradesTab(UIRoot root, Func<string, Widget> add)
    {
        // The track name prefixes the node names, as in "NitroBuy", to keep the three sets of
        // widgets apart.
        BuyButtonGuiReferences Button(string track) => new()
        {
            Button = add(track + "Buy").Node.Add(new Button()),
            GameCurrencyPriceLabel = root.Node.AddChild(new Node(track + "Price")).Add(new Label()),
            MessageLabel = root.Node.AddChild(new Node(track + "Message")).Add(new Label()),
            CoinIcon = add(track + "Coin").Node,
            BuckIcon = add(track + "Buck").Node,
        };
        Widget Row(string track)
        {
            var row = add(track + "Row");
            // Ten marks 3 units wide with eleven gaps of 1 make 41 units, so at 410 pixels a unit
            // is a round 10.
            row.Width = 410f;
            row.Height = 40f;
            return row;
        }

        // This node stands beside the rows, not above them; it carries the tween whose direction
        // tells tests whether the rows are shown or hidden.
        var rows = add("Rows");
        return new UpgradesController
        {
            unlockedLevelColor = Color.Green,
            lockedLevelColor = Color.Grey,
            unreachebleLevelColor = Color.Black,
            spriteLevelPrefab = new Template("Mark", static () => new Node("Mark").Also(n => n.Add(new Sprite()))),
            spriteSize = 3f,
            maxLevelPriceText = "FULL",
            nitroLevelsContainer = Row("Nitro"),
            shieldLevelsContainer = Row("Shield"),
            multiplierLevelsContainer = Row("Multiplier"),
            buyNitroUpgradeReferences = Button("Nitro"),
            buyShieldUpgradeReferences = Button("Shield"),
            buyMultiplierUpgradeReferences = Button("Multiplier"),
            upgradesTweener = rows.Node.Add(new AlphaTween { From = 0f, To = 1f, Duration = 0.1f, Enabled = false }),
        };
    }
}
