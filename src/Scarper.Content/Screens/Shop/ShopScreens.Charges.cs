using Scarper.Content.Art;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// The charges tab: a row each for nitro, shields and multipliers, with what one does, how many are owned, and a green
// button that carries the price of one more, grey while the wallet cannot cover it.
public static partial class ShopScreens
{
    private static readonly Vector2 RowSize = new(980f, 330f);
    private static readonly Vector2 BuySize = new(320f, 160f);

    private static readonly float[] RowY = [405f, 35f, -335f];

    /// <summary>Seconds each buy button's shine rests, a little different for each, so that they never cross in step.</summary>
    private static readonly float[] ShineRests = [2.5f, 3.2f, 3.9f];

    /// <summary>The icon's middle, and the column of the name, what it does and how many are owned, between it and the button.</summary>
    private const float IconX = -375f, TextX = -75f, TextWidth = 390f;

    /// <summary>What a row shows and the labels of the controller it fills.</summary>
    private sealed record ChargeRow(string Name, Icon Icon, string Title, string Description, Action Buy,
        Func<ShopCharacter, ShopCharacter.ItemData> Item);

    private static void BuildCharges(ScreenBuild build)
    {
        var gui = build.Gui;
        var tab = build.Panel(ScreenPanel.BuyConsum);
        var calls = build.Callbacks;
        ChargeRow[] rows =
        [
            new("Nitro", Art.Icon.Nitro, "SHOP/NITRO", "SHOP/NITRO_INFO", calls.OnClickMMBuyImpulse, static shop => shop.impulse),
            new("Shield", Art.Icon.Shield, "SHOP/SHIELD", "SHOP/SHIELD_INFO", calls.OnClickMMBuyShield, static shop => shop.shield),
            new("Multiplier", Art.Icon.Multiplier, "SHOP/MULTIPLIER", "SHOP/MULTIPLIER_INFO", calls.OnClickMMBuyFullMultiply, static shop => shop.fullMultiply),
        ];

        var parts = rows.Select((row, i) => Row(tab, row, RowY[i], ShineRests[i])).ToArray();
        // The three names keep one size, however long the longest is in the player's language.
        tab.Add(new EvenTextSize { labels = [.. rows.Select(row => tab.FindChild(row.Name)!.FindChild("Title")!.Require<Label>())] });
        (gui.impulsePrice, gui.impulseCoinPrice, gui.impulseBillPrice, gui.impulseAmount, gui.impulseSpark) = parts[0];
        (gui.shieldPrice, gui.shieldCoinPrice, gui.shieldBillPrice, gui.shieldAmount, gui.shieldSpark) = parts[1];
        (gui.fullMultiplyPrice, gui.fullMultiplyCoinPrice, gui.fullMultiplyBillPrice, gui.fullMultiplyAmount, gui.fullmultSpark) = parts[2];
        gui.sparkSweeps.AddRange([gui.impulseSpark!, gui.shieldSpark!, gui.fullmultSpark!]);
    }

    private static (Label Price, Node Coin, Node Buck, Label Owned, Node Spark) Row(Node tab, ChargeRow row, float y, float shineRest)
    {
        var inset = Inset(tab, row.Name, RowSize, new Vector2(0f, y));
        var node = inset.Node;
        var glow = node.AddChild("Glow", new Vector3(IconX, 0f, 0f)).Add(new Sprite { Atlas = ScreenSheet.Atlas, SpriteName = ScreenSheet.Glow, Depth = InsetDepth + 1 });
        glow.Size = new Vector2(260f);
        glow.Color = Color.White.WithAlpha(0.35f);
        Icon(node, "Icon", row.Icon, 170f, new Vector2(IconX, 0f));

        var title = Heading(node, "Title", row.Title, Font.Large * 0.9f);
        title.Node.LocalPosition = new Vector3(TextX, 95f, 0f);
        title.Size = new Vector2(TextWidth, 90f);
        var about = Text(node, "About", row.Description, Font.Small, Palette.LaneMark);
        about.Node.LocalPosition = new Vector3(TextX, -5f, 0f);
        about.Size = new Vector2(TextWidth, 110f);
        about.MaxLines = 2;
        var owned = Text(node, "Owned", null, Font.Small, Palette.Gold);
        owned.Weight = FontWeight.Bold;
        owned.Node.LocalPosition = new Vector3(TextX, -110f, 0f);
        owned.Size = new Vector2(TextWidth, 60f);

        var buy = Button(node, "Buy", ButtonColor.Go, null, BuySize, new Vector2(RowSize.X / 2f - Space.S - BuySize.X / 2f, 0f), row.Buy);
        buy.Node.Add(new GreyWhenShort { item = row.Item });
        var (price, coin, buck) = PriceOn(buy.Node, BuySize, Font.Large);
        Shine(buy.Node.Require<Sprite>(), shineRest);
        return (price, coin, buck, owned, Spark(node, RowSize, InsetDepth + 1));
    }

    /// <summary>
    /// A price on a buy button: the coin or the buck beside the amount. The label's parent is the button, as the
    /// price rules expect; which icon shows follows the price's currency.
    /// </summary>
    private static (Label Price, Node Coin, Node Buck) PriceOn(Node button, Vector2 size, float fontSize)
    {
        float side = size.Y * 0.5f, lift = Buttons.Lip / 2f;
        float iconX = -size.X / 2f + Space.S + side / 2f;
        var coin = Icon(button, "CoinIcon", Art.Icon.Coin, side, new Vector2(iconX, lift), ContentDepth + 1).Node;
        var buck = Icon(button, "BuckIcon", Art.Icon.Buck, side, new Vector2(iconX, lift), ContentDepth + 1).Node;
        buck.SetActive(false);
        var price = Text(button, "Price", null, fontSize, Color.White, ContentDepth + 2);
        price.Weight = FontWeight.Bold;
        price.Slanted = true;
        price.OutlineWidth = fontSize / 10f;
        price.SetAnchor(button, left: Space.S + side + Space.XS, bottom: Buttons.Lip + Space.XS, right: -Space.S, top: -Space.XS);
        price.Text = "0";
        return (price, coin, buck);
    }
}
