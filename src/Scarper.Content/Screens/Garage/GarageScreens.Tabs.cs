using Scarper.Content.Art;
using Scarper.Game.Screens;
using Scarper.Game.Screens.Garage;
using Scarper.Game.Screens.Garage.UI;

namespace Scarper.Content.Screens;

// The three tabs: the vehicle carousel, which the vehicles tab and the upgrades tab share, the robber carousel, and
// the upgrade tracks of the centred vehicle.
public static partial class GarageScreens
{
    private const int SlotCount = 5;

    /// <summary>Width of a track's row of level marks, in pixels.</summary>
    private const float MarksWidth = 560f;

    /// <summary>
    /// Carousel tuning: world units between slots, a slot's scale one slot away, drag and glide. The vehicles follow
    /// the finger about as fast as it moves, and the glide after release is short, so that a swipe brings the next
    /// vehicle to the middle and only a hard flick carries on to the one after.
    /// </summary>
    private const float VehicleSpacing = 3.6f, RobberSpacing = 2.4f, SideScale = 0.55f;
    private const float DragAmount = 0.0075f, RecenterSpeed = 6f, GlideSeconds = 0.1f;

    /// <summary>Degrees a second a vehicle's turntable turns while it is browsed.</summary>
    private const float VehicleTurn = 18f;

    /// <summary>
    /// The vehicle carousel over the stage, with its source and the upgrades that follow it on the same node, and the
    /// centred vehicle's name under the stage.
    /// </summary>
    private static ShopItemSelectorOnCircularScroll VehicleStage(Node player, GarageWorld world)
    {
        var node = ScreenKit.Layer(player, "VehicleStage");
        var source = node.Add(new VehicleSelectorOnCircularScroll { itemName = NameLabel(node), refusalTexts = Refusals() });
        node.Add(new UpgradesController());
        Carousel(node, source, world.VehicleCentre, GarageModels.Slot("VehicleSlot", VehicleTurn), VehicleSpacing);
        return source;
    }

    /// <summary>The vehicles tab: select or buy the centred vehicle, and turn it about in the rotation mode.</summary>
    private static void CarTab(Node car, ShopItemSelectorOnCircularScroll source, GarageWorld world)
    {
        Actions(car, source, "Car");
        var scroll = source.Node.Require<CircularScroll>();

        var corner = new Vector2(StageCentre.X + StageSize.X / 2f - 100f, StageCentre.Y + StageSize.Y / 2f - 100f);
        var enter = ScreenKit.Button(car, "Rotate", ButtonColor.Move, Term.Rotate, new Vector2(150f, 130f), corner);
        var leave = ScreenKit.Button(car, "RotateDone", ButtonColor.Go, null, new Vector2(150f, 130f), corner, icon: Icon.Check);
        scroll.zoomItemButton = enter;

        var spinnerNode = DragArea(car, "Spinner");
        var spinner = spinnerNode.Add(new RotateModelWithDrag
        {
            circularScroll = scroll,
            rotationAmountOnDrag = 0.45f,
            secondsOfInertMovement = 0.6f,
            timeUntillRecenter = 0.5f,
        });
        car.Add(new DragRotationController
        {
            dragRotator = spinner,
            enableButton = enter,
            disableButton = leave,
            targetCamera = world.Camera,
            cameraZoomedTrasnform = world.Zoomed,
            zoomDuration = 0.45f,
        });
    }

    private static void SkinTab(Node skin, GarageWorld world)
    {
        var stage = ScreenKit.Layer(skin, "RobberStage");
        var light = ScreenKit.Icon(stage, "SpotLight", Icon.Star, 10f, StageCentre with { Y = StageCentre.Y + 40f }, ScreenKit.InsetDepth + 1);
        light.SpriteName = Art.ScreenSheet.Glow;
        light.Size = new Vector2(520f, 680f);
        light.Color = Palette.Play.WithAlpha(0.35f);

        var source = stage.Add(new SkinSelectorOnCircularScroll
        {
            itemName = NameLabel(stage),
            characterSpotLight = light.Node,
            refusalTexts = Refusals(),
        });
        Actions(skin, source, "Skin");
        Carousel(stage, source, world.RobberCentre, GarageModels.Slot("RobberSlot", 0f), RobberSpacing);
    }

    /// <summary>The carousel on <paramref name="node"/>: it takes the drags over the stage and moves the slots round the centre.</summary>
    private static void Carousel(Node node, ScrollSelectorController source, Node centre, Template slot, float spacing)
    {
        node.Layer = Layers.Ui;
        node.Add(new BoxCollider(new Vector3(StageCentre, 0f), new Vector3(StageSize, 10f)));
        node.Add(new CircularScroll
        {
            dragPrefab = slot,
            dragElementsCount = SlotCount,
            centerTransform = centre,
            distanceBetweenElements = spacing,
            scaleFactorWhenNotSelected = SideScale,
            // The same finger travel per slot on both stages, whose slots stand at different spacings.
            dragAmount = DragAmount * spacing / VehicleSpacing,
            recenterSpeed = RecenterSpeed,
            secondsOfInertMovement = GlideSeconds,
            scrollSelectorController = source,
        });
    }

    /// <summary>A second drag area over the stage, off until the rotation mode switches it on.</summary>
    private static Node DragArea(Node parent, string name)
    {
        var node = parent.AddChild(name);
        node.Layer = Layers.Ui;
        node.Add(new BoxCollider(new Vector3(StageCentre, 0f), new Vector3(StageSize, 10f)) { Enabled = false });
        return node;
    }

    private static Label NameLabel(Node parent)
    {
        var name = ScreenKit.FilledCaption(parent, "Name", ScreenKit.Font.Heading * 0.8f);
        name.Size = new Vector2(StageSize.X - 2f * ScreenKit.Space.L, ScreenKit.Font.Heading);
        name.Node.LocalPosition = new Vector3(0f, NameY, 0f);
        name.OutlineColor = ScreenKit.HeadingOutline;
        return name;
    }

    /// <summary>
    /// The centred entry's one action, low on the screen: select it, buy it, or the mark that it is the one in use;
    /// and the "new" badge beside its name.
    /// </summary>
    private static void Actions(Node tab, ShopItemSelectorOnCircularScroll source, string kind)
    {
        var at = new Vector2(0f, ActionY);
        var select = ScreenKit.Button(tab, kind + "Select", ButtonColor.Go, Term.Select, ScreenKit.ButtonSize.Main, at);
        var buy = ScreenKit.PriceButton(tab, kind + "Buy", ButtonColor.Go, ScreenKit.ButtonSize.Main, at);
        ScreenKit.ShineThroughWindow(buy.Button!.Node.Require<Sprite>(), rest: 2.5f);

        var mark = ScreenKit.Inset(tab, kind + "Selected", ScreenKit.ButtonSize.Main with { Y = 150f }, at);
        var check = ScreenKit.Icon(mark.Node, "Check", Icon.Check, 96f, new Vector2(-ScreenKit.ButtonSize.Main.X / 2f + ScreenKit.Space.M + 48f, 0f));
        var caption = ScreenKit.Heading(mark.Node, "Caption", Term.Selected, ScreenKit.Font.Large);
        caption.SetAnchor(mark.Node, left: ScreenKit.Space.M + check.Size.X + ScreenKit.Space.S, right: -ScreenKit.Space.M);

        var badge = tab.AddChild(kind + "New", new Vector3(StageCentre.X - StageSize.X / 2f + 120f, StageCentre.Y + StageSize.Y / 2f - 70f, 0f));
        badge.Add(new Sprite { Atlas = ScreenKit.Atlas, SpriteName = Art.ScreenSheet.Badge, Kind = SpriteKind.Sliced, Depth = ScreenKit.ContentDepth, Size = new Vector2(200f, 90f) });
        ScreenKit.Caption(badge, "Caption", Term.New, ScreenKit.Font.Small).SetAnchor(badge, left: ScreenKit.Space.XS, right: -ScreenKit.Space.XS);
        badge.SetActive(false);

        source.selectItemButton = select.Node;
        source.itemSelectedWidget = mark.Node;
        source.buyButtonReferences = buy;
        source.newItemSprite = badge;
    }

    /// <summary>The upgrades tab: a row per track with its name, what it gives, its level marks and the next level's price.</summary>
    private static void UpgradesTab(Node upgrades, ShopItemSelectorOnCircularScroll source)
    {
        var tab = source.Node.Require<UpgradesController>();
        var rows = ScreenKit.Layer(upgrades, "Rows");
        rows.Get<Widget>()!.Alpha = 0f;
        var refusals = Refusals();

        (Widget Marks, BuyButtonGuiReferences Button) Row(int i, string kind, string name, string use, string about, Icon icon)
        {
            const float Height = 160f, Gap = ScreenKit.Space.M;
            var size = new Vector2(StageSize.X, Height);
            float y = NameY - 130f - i * (Height + Gap);
            var row = ScreenKit.Panel(rows, kind + "Row", size, new Vector2(0f, y)).Node;
            var picture = ScreenKit.Icon(row, "Icon", icon, 120f, new Vector2(-size.X / 2f + ScreenKit.Space.S + 60f, 0f));
            HelpBox(row, picture, about);

            float textLeft = -size.X / 2f + ScreenKit.Space.S + 120f + ScreenKit.Space.S;
            // The name on the left and what a level gives on the right, over the marks, which share their width.
            const float TitleWidth = 330f, UseWidth = MarksWidth - TitleWidth;
            var title = ScreenKit.Heading(row, "Title", name, ScreenKit.Font.Body);
            title.Alignment = TextAlignment.Left;
            title.MaxLines = 1;
            title.Size = new Vector2(TitleWidth, 60f);
            title.Node.LocalPosition = new Vector3(textLeft + TitleWidth / 2f, 40f, 0f);
            var what = ScreenKit.Text(row, "Use", use, ScreenKit.Font.Small, Palette.NavyRim.Tint(0.55f));
            what.Alignment = TextAlignment.Right;
            what.MaxLines = 1;
            what.Size = new Vector2(UseWidth, 50f);
            what.Node.LocalPosition = new Vector3(textLeft + TitleWidth + UseWidth / 2f, 38f, 0f);

            var marksNode = row.AddChild("Marks", new Vector3(textLeft + MarksWidth / 2f, -38f, 0f));
            var marks = marksNode.Add(new Sprite { Atlas = ScreenKit.Atlas, SpriteName = Art.ScreenSheet.Bar, Kind = SpriteKind.Sliced, Depth = ScreenKit.ContentDepth });
            marks.Size = new Vector2(MarksWidth, 56f);

            var buttonAt = new Vector2(size.X / 2f - ScreenKit.Space.S - 125f, -4f);
            var button = ScreenKit.PriceButton(row, "Buy", ButtonColor.Go, new Vector2(250f, 130f), buttonAt);
            ScreenKit.ShineThroughWindow(button.Button!.Node.Require<Sprite>(), rest: 2.5f + 0.7f * i);

            // A refusal is told in the row, in place of what a level gives, so that it never reaches the row above or
            // the vehicle's name over the first row.
            var refusal = button.RefusalLabel!;
            refusal.Size = what.Size;
            refusal.Alignment = TextAlignment.Right;
            refusal.Node.LocalPosition = what.Node.LocalPosition - new Vector3(buttonAt, 0f);
            button.RefusalCovers = what.Node;
            return (marks, button);
        }

        var nitro = Row(0, "Nitro", Term.Nitro, Term.NitroUse, Term.NitroAbout, Icon.Nitro);
        var shield = Row(1, "Shield", Term.Shield, Term.ShieldUse, Term.ShieldAbout, Icon.Shield);
        var multiplier = Row(2, "Multiplier", Term.Multiplier, Term.MultiplierUse, Term.MultiplierAbout, Icon.Multiplier);
        // The three names keep one size, however long the longest is in the player's language.
        rows.Add(new EvenTextSize { labels = [.. new[] { "Nitro", "Shield", "Multiplier" }.Select(kind => rows.FindChild(kind + "Row")!.FindChild("Title")!.Require<Label>())] });

        tab.nitroLevelsContainer = nitro.Marks;
        tab.shieldLevelsContainer = shield.Marks;
        tab.multiplierLevelsContainer = multiplier.Marks;
        tab.buyNitroUpgradeReferences = nitro.Button;
        tab.buyShieldUpgradeReferences = shield.Button;
        tab.buyMultiplierUpgradeReferences = multiplier.Button;
        tab.spriteLevelPrefab = LevelMark;
        tab.spriteSize = 2.2f;
        tab.unlockedLevelColor = Palette.Play;
        tab.lockedLevelColor = Palette.NavyRim;
        // Out of reach: the shape of a mark, dimmer than one that can still be bought.
        tab.unreachebleLevelColor = Palette.NavyRim.Shade(0.55f);
        tab.maxLevelPriceText = Translate(Term.MaxLevel);
        tab.refusalTexts = refusals;
        tab.upgradesTweener = rows.Add(new AlphaTween { From = 0f, To = 1f, Duration = 0.25f, Enabled = false });
    }

    /// <summary>Over the rows and the vehicle's name, which the box may cover while it is held open.</summary>
    private const int HelpDepth = 20;

    private static readonly Vector2 HelpSize = new(560f, 150f);

    /// <summary>
    /// Holding a track's icon opens a box over it that says what the charge does in a run; letting go closes it. A
    /// question mark on the icon says that it can be held.
    /// </summary>
    private static void HelpBox(Node row, Sprite icon, string term)
    {
        icon.ReceivesPointer = true;
        var mark = ScreenKit.Heading(icon.Node, "Hint", "", ScreenKit.Font.Body, ScreenKit.CaptionDepth);
        mark.Text = "?";
        mark.Color = Palette.Gold;
        mark.Size = new Vector2(ScreenKit.Font.Body);
        mark.Node.LocalPosition = new Vector3(icon.Width / 2f - 6f, icon.Height / 2f - 10f, 0f);

        // The box grows out of the icon, up and to the right of it.
        var box = row.AddChild("Help", icon.Node.LocalPosition + new Vector3(0f, icon.Height / 2f, 0f));
        var panel = ScreenKit.Panel(box, "Box", HelpSize, new Vector2(HelpSize.X / 2f - ScreenKit.Space.S, HelpSize.Y / 2f), HelpDepth);
        var text = ScreenKit.Text(panel.Node, "About", term, ScreenKit.Font.Small, Color.White, HelpDepth + 2);
        text.Size = HelpSize - new Vector2(2f * ScreenKit.Space.M, 2f * ScreenKit.Space.S);
        text.MaxLines = 2;
        box.LocalScale = Vector3.Zero;
        var opening = box.Add(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.15f, Curve = Curve.Eased((0f, 0f), (0.7f, 1.05f), (1f, 1f)), Enabled = false });
        icon.Node.Add(new HelpboxController { helpBox = opening });
    }

    private static readonly Template LevelMark = new("LevelMark", static () =>
    {
        var node = new Node("LevelMark") { Layer = Layers.Ui };
        node.Add(new Sprite { Atlas = ScreenKit.Atlas, SpriteName = Art.ScreenSheet.White, Depth = ScreenKit.ContentDepth + 1 });
        return node;
    });
}
