using Scarper.Content.Art;
using Scarper.Content.Tables;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

/// <summary>
/// The shop with its charges and box tabs, the box's contents and the reward presentation. The shop is one screen:
/// the balances and a way home at the top, the tab's content in the middle, a line that says why a purchase was
/// refused, and the bar of the two tabs at the bottom.
/// </summary>
public static partial class ShopScreens
{
    private const float TopRowY = 858f, HeadingY = 716f, MessageY = -662f, TabBarY = -850f;

    /// <summary>How far the selected tab's button rises out of the bar.</summary>
    private const float TabRise = 18f;

    private static readonly Vector2 TabSize = new(480f, 150f);

    /// <summary>The navy panel that holds a tab's content, between the heading and the tab bar.</summary>
    private static readonly Vector2 BodySize = new(1040f, 1360f);

    private const float BodyY = -60f;

    public static void Build(ScreenBuild build)
    {
        var gui = build.Gui;
        var shop = build.Panel(ScreenPanel.Shop);
        Fill(shop, "Dim", Palette.Outline.WithAlpha(0.72f)).ReceivesPointer = true;
        Panel(shop, "Body", BodySize, new Vector2(0f, BodyY));
        Top(shop, build);
        Heading(shop, "Heading", "SHOP/HEADING", Font.Title).Node.LocalPosition = new Vector3(0f, HeadingY, 0f);

        var message = Text(shop, "Message", null, Font.Body, Palette.HazardOrange.Tint(0.35f), CaptionDepth);
        message.Node.LocalPosition = new Vector3(0f, MessageY, 0f);
        message.Size = new Vector2(1000f, 80f);
        gui.shopMessage = message;

        gui.buyConsumBtt = TabButton(shop, "ConsumTab", "SHOP/TAB_CHARGES", Art.Icon.Nitro, -258f, build.Callbacks.OnClickOpenShopConsum);
        gui.consumSpark = Spark(gui.buyConsumBtt, TabSize);
        gui.buyBoxBtt = TabButton(shop, "BoxTab", "SHOP/TAB_BOX", Art.Icon.Box, 258f, build.Callbacks.OnClickOpenShopBox);
        gui.boxSpark = Spark(gui.buyBoxBtt, TabSize);
        gui.sparkSweeps.AddRange([gui.consumSpark, gui.boxSpark]);
        shop.Add(new EvenTextSize { labels = [.. new[] { gui.buyConsumBtt, gui.buyBoxBtt }.Select(static tab => tab.FindChild("Caption")!.Require<Label>())] });

        BuildCharges(build);
        BuildBox(build);
        BuildBoxInfo(build);
        BuildReward(build);

        var shopRules = FindOrAddShop(build);
        shop.Add(new ShopWording());
        ShopTable.Apply(shopRules);
    }

    /// <summary>The balances, and the red button home; every shop screen has them.</summary>
    private static void Top(Node panel, ScreenBuild build)
    {
        var home = Button(panel, "Home", ButtonColor.Leave, null, ButtonSize.Square, new Vector2(-431f, TopRowY), build.Callbacks.OnClickOpenIni, Art.Icon.Back);
        home.Node.Name = "Back";
        build.Gui.totalCoins.Add(Balance(panel, "Coins", Art.Icon.Coin, new Vector2(-110f, TopRowY), 400f));
        build.Gui.totalBills.Add(Balance(panel, "Bucks", Art.Icon.Buck, new Vector2(306f, TopRowY), 400f));
    }

    /// <summary>
    /// A tab's button in the bar: its own sprite while it rests, its child "Active" (an amber face) while its tab is
    /// open; it rises a little as its tab opens.
    /// </summary>
    private static Node TabButton(Node panel, string name, string term, Art.Icon icon, float x, Action onClick)
    {
        var button = Button(panel, name, ButtonColor.Move, term, TabSize, new Vector2(x, TabBarY), onClick, icon);
        var node = button.Node;
        node.FindChild("Caption")?.Get<Label>()?.MaxLines = 1;
        var active = node.AddChild("Active").Add(new Sprite
        {
            Atlas = ScreenSheet.Atlas,
            SpriteName = ScreenSheet.Button(ButtonColor.Play),
            Kind = SpriteKind.Sliced,
            Depth = ContentDepth,
        });
        active.Size = TabSize;
        active.Node.SetActive(false);
        var rise = node.Add(new PositionTween { From = node.LocalPosition, To = node.LocalPosition + new Vector3(0f, TabRise, 0f), Duration = 0.2f });
        rise.Enabled = false;
        return node;
    }

    /// <summary>A glint that sweeps once across <paramref name="over"/>'s width each time its tween plays.</summary>
    internal static Node Spark(Node over, Vector2 size, int depth = CaptionDepth + 1)
    {
        var glint = over.AddChild("Spark").Add(new Sprite { Atlas = ScreenSheet.Atlas, SpriteName = ScreenSheet.Glow, Depth = depth });
        glint.Size = new Vector2(size.Y * 0.9f, size.Y * 1.1f);
        float half = size.X / 2f - size.Y * 0.45f;
        var sweep = glint.Node.Add(new PositionTween { From = new Vector3(-half, 0f, 0f), To = new Vector3(half, 0f, 0f), Duration = 0.45f });
        sweep.Enabled = false;
        glint.Node.Add(new SparkSweep());
        return glint.Node;
    }

    /// <summary>
    /// The shop's rules belong to the scene once, ready before the screens start: the garage may have brought them
    /// already; otherwise they come here.
    /// </summary>
    private static ShopCharacter FindOrAddShop(ScreenBuild build)
    {
        foreach (var root in build.Managers.Concat(build.Roots))
        {
            if (root.Get<ShopCharacter>() is { } existing)
                return existing;
        }

        ShopCatalogue.EnsureRegistered();
        var node = new Node("ShopCharacter");
        var shop = node.Add(new ShopCharacter());
        build.Managers.Add(node);
        return shop;
    }
}
