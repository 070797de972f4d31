/*
 * Builds the power-up panel's node tree in one pass, from the top edge down, and leaves it hidden.
 * Build lays out the heading, balances and drive-on button itself, and calls Row for each
 * power-up; Row returns the widgets gathered in a PowerUp and hands the level track back through
 * an out parameter. The components that work across the rows all sit on the "Rows" node, where
 * PowerUpPriceIcons looks up its UsePowerUpViewController. Positions are offsets from the middle
 * of the parent, with y pointing up.
 */
using Scarper.Content.Art;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

/// <summary>
/// The power-up panel over a held run: the balances, then a row each for nitro, shield and the full multiplier with the
/// stock, a track of level marks, and a button to use one or, with none left, to buy one; the button to drive on is
/// the largest thing, at the bottom.
/// </summary>
internal static class PowerUpPanel
{
    private static readonly Vector2 PanelSize = new(960f, 1440f);
    /// <summary>
    /// At 880 wide in a 960 panel, a centred row leaves 40 free on either side. Three rows take 810
    /// of the panel's 1440 height before gaps, so a taller row pushes the last one towards the
    /// button at the bottom.
    /// </summary>
    private static readonly Vector2 RowSize = new(880f, 270f);
    private static readonly Vector2 RowButton = new(270f, 160f);
    private static readonly Vector2 TrackSize = new(360f, 44f);
    private const float RowGap = Space.S;
    private const float IconSide = 150f;

    /// <summary>A row's background: navy, and green once a charge of it was taken in this opening.</summary>
    private static readonly Color PlainRow = Color.Hex(0x22345C), UsedRow = Color.Hex(0x2C7A47);

    private static readonly Color TextDisabled = Color.Hex(0xB8BCC6);

    /// <summary>Degrees per step of the rays behind a row that was used.</summary>
    private const float RaySpeed = 1.5f;

    public static void Build(ScreenBuild build, Node panel)
    {
        var gui = build.Gui;
        Fill(panel, "Dim", Color.Black.WithAlpha(0.5f));
        var frame = Panel(panel, "Frame", PanelSize);
        float top = PanelSize.Y / 2f;
        var heading = Heading(frame.Node, "Title", "TEXTOS/HUD_POWERUPS");
        heading.Size = new Vector2(PanelSize.X - Space.XL * 2f, Font.Heading * 1.3f);
        heading.Node.LocalPosition = new Vector3(0f, top - Space.M - 60f, 0f);

        // The heading has a strip of 120 below the top margin and the balances one of 110, so 55
        // is half of the latter and this is its centre.
        float balanceY = top - Space.M - 120f - Space.S - 55f;
        var coins = Balance(frame.Node, "Coins", Art.Icon.Coin, new Vector2(-210f, balanceY), 380f);
        var bills = Balance(frame.Node, "Bills", Art.Icon.Buck, new Vector2(210f, balanceY), 380f);
        coins.MaxLines = bills.MaxLines = 1;
        gui.consTotalCoins = coins;
        gui.totalBills.Add(bills);

        var rows = frame.Node.AddChild("Rows");
        // Read here and captured, because the template's lambda runs only when a mark is made.
        int layer = rows.Layer;
        // Added before the rows are made, since each Row call writes its track straight into a
        // field of this controller.
        var tracks = rows.Add(new UpgradesPowerUpController
        {
            // The marks are made under their track when the panel first opens, and must be drawn by the panel's camera.
            spriteLevelPrefab = new Template("LevelMark", () =>
            {
                var node = new Node("LevelMark") { Layer = layer };
                node.Add(new Sprite { Atlas = HudSheet.Atlas, SpriteName = HudSheet.Pip });
                return node;
            }),
            spriteSize = 2.5f,
            unreachebleLevelColor = Color.Hex(0x4A5878),
            usableLevelColor = Color.White,
            usedLevelColor = Palette.Go,
        });

        // Centre of the first row: down past the lower half of the balances, a margin, and half a
        // row. Each later row sits 270 plus the gap lower.
        float rowY = balanceY - 55f - Space.M - RowSize.Y / 2f;
        var nitro = Row(rows, "Nitro", Art.Icon.Nitro, "TEXTOS/HUD_NITRO", rowY, out tracks.nitroLevelsContainer);
        rowY -= RowSize.Y + RowGap;
        var shield = Row(rows, "Shield", Art.Icon.Shield, "TEXTOS/HUD_SHIELD", rowY, out tracks.shieldLevelsContainer);
        rowY -= RowSize.Y + RowGap;
        var multiplier = Row(rows, "Multiplier", Art.Icon.Multiplier, "TEXTOS/HUD_MULTIPLIER", rowY, out tracks.multiplierLevelsContainer);
        // The three names keep one size, however long the longest is in the player's language.
        rows.Add(new EvenTextSize { labels = [.. new[] { nitro, shield, multiplier }.Select(static row => row.background!.Node.FindChild("Name")!.Require<Label>())] });
        rows.Add(new UsePowerUpViewController
        {
            nitro = nitro,
            shield = shield,
            multiplier = multiplier,
            backgroundNormalColor = PlainRow,
            backgroundUsedColor = UsedRow,
            buttonTextDisabledColor = TextDisabled,
        });
        // Must share the node with the view controller above, which it looks up each time it is
        // enabled to set the currency icons.
        rows.Add(new PowerUpPriceIcons());

        Button(frame.Node, "Continue", ButtonColor.Play, "TEXTOS/HUD_CONTINUE", ButtonSize.Wide,
            new Vector2(0f, -top + Space.M + ButtonSize.Wide.Y / 2f), () => build.Callbacks.OnClickGPCloseConsumibles(), Art.Icon.Play);
        panel.SetActive(false);
    }

    /// <summary>
    /// Makes one row centred at y. The child names matter: Build finds the label "Name" again to
    /// even out the text sizes, and "Caption" is looked up below.
    /// </summary>
    private static UsePowerUpViewController.PowerUp Row(Node rows, string name, Icon icon, string nameTerm, float y, out Widget track)
    {
        var background = rows.AddChild(name, new Vector3(0f, y, 0f))
            .Add(new Sprite { Atlas = HudSheet.Atlas, SpriteName = HudSheet.Card, Kind = SpriteKind.Sliced, Depth = InsetDepth, Size = RowSize, Color = PlainRow });
        var row = background.Node;
        float left = -RowSize.X / 2f;
        var iconAt = new Vector2(left + Space.M + IconSide / 2f, 0f);

        // Made as a plain icon for its size and place, then given the rays' picture. At 150 × 1.7
        // = 255 the rays reach past the icon yet stay within the row's height of 270.
        var rays = Icon(row, "Rays", Art.Icon.Star, IconSide * 1.7f, iconAt, InsetDepth + 1);
        rays.Atlas = HudSheet.Atlas;
        rays.SpriteName = HudSheet.Rays;
        rays.Color = Palette.Gold.WithAlpha(0.8f);
        // Starts disabled, which also hides the rays: RaysWhileTurning copies this state to the
        // sprite every frame. Enabling the rotation is thus enough to show them.
        var turning = rays.Node.Add(new GUIRotation { speed = RaySpeed, Enabled = false });
        rays.Node.Add(new RaysWhileTurning());
        Icon(row, "Icon", icon, IconSide, iconAt, ContentDepth);

        float textLeft = left + Space.M + IconSide + Space.M;
        // The text stops short of the button on the right, so a long name cannot run under it.
        float textRight = RowSize.X / 2f - Space.M - RowButton.X - Space.S;
        var title = Heading(row, "Name", nameTerm, Font.Large * 0.85f);
        title.Alignment = TextAlignment.Left;
        PlaceAcross(title, row, textLeft, textRight, 62f, 70f);
        var amount = Text(row, "Amount", null, Font.Small, Palette.Gold);
        amount.Alignment = TextAlignment.Left;
        PlaceAcross(amount, row, textLeft, textRight, 0f, 52f);

        var groove = row.AddChild("Track").Add(new Sprite { Atlas = ScreenSheet.Atlas, SpriteName = ScreenSheet.Bar, Kind = SpriteKind.Sliced, Depth = ContentDepth });
        // The three lines stack without touching: the name spans 27 to 97, the amount -26 to 26
        // and the track -94 to -50.
        PlaceAcross(groove, row, textLeft, textLeft + TrackSize.X, -72f, TrackSize.Y);
        var marks = groove.Node.AddChild("Marks").Add(new Widget { Depth = ContentDepth + 1 });
        marks.SetAnchor(groove.Node, left: Space.XS, right: -Space.XS);
        // The inset widget is handed out rather than the groove, so marks placed in it keep clear
        // of the groove's ends.
        track = marks;

        var buttonAt = new Vector2(RowSize.X / 2f - Space.M - RowButton.X / 2f, 0f);
        var use = Button(row, "Use", ButtonColor.Go, "TEXTOS/HUD_USE", RowButton, buttonAt);
        // Takes the same place as the use button, so only one of the two should be active at a
        // time. It gets no caption term because its own caption, icon and price are added below.
        var buy = Button(row, "Buy", ButtonColor.Go, null, RowButton, buttonAt);
        var buyText = Caption(buy.Node, "Caption", "TEXTOS/HUD_BUY", Font.Small);
        // The caption keeps to the upper half of the button, from 80 up, and the price to the
        // lower half.
        buyText.SetAnchor(buy.Node, left: Space.S, bottom: RowButton.Y / 2f, right: -Space.S, top: -Space.XS);
        float coinSide = 60f;
        // The coin is only the starting picture; PowerUpPriceIcons swaps in the buck where the
        // shop prices the charge in bucks.
        var coin = Icon(buy.Node, "Currency", Art.Icon.Coin, coinSide, new Vector2(-RowButton.X / 2f + Space.S + coinSide / 2f, -Space.S), ContentDepth + 1);
        var price = Text(buy.Node, "Price", null, Font.Body, Color.White, CaptionDepth);
        price.Weight = FontWeight.Bold;
        price.MaxLines = 1;
        price.SetAnchor(buy.Node, left: Space.S + coinSide + Space.XS, bottom: Buttons.Lip + Space.XS, right: -Space.S, top: -RowButton.Y / 2f);
        buy.Node.SetActive(false);

        return new UsePowerUpViewController.PowerUp
        {
            useButton = use,
            buyButton = buy,
            price = price,
            amount = amount,
            background = background,
            useButtonText = use.Node.FindChild("Caption")?.Get<Label>(),
            buyButtonText = buyText,
            buyButtonIcon = coin,
            rays = [turning],
        };
    }

    /// <summary>Between two x offsets from the row's middle, centred <paramref name="y"/> above it.</summary>
    private static void PlaceAcross(Widget widget, Node row, float left, float right, float y, float height)
    {
        // Each edge is tied to the row's middle (0.5) plus an offset: y 62 with height 70 gives a
        // bottom at 27 and a top at 97.
        widget.LeftAnchor.Set(row, 0.5f, left);
        widget.RightAnchor.Set(row, 0.5f, right);
        widget.BottomAnchor.Set(row, 0.5f, y - height / 2f);
        widget.TopAnchor.Set(row, 0.5f, y + height / 2f);
    }
}
