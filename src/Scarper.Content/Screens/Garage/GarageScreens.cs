using Scarper.Content.Art;
using Scarper.Content.Tables;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Game.Screens.Garage;
using Scarper.Game.Screens.Garage.UI;

namespace Scarper.Content.Screens;

/// <summary>
/// The garage: balances and a way home at the top, a stage in the middle where the garage camera shows the vehicles
/// or the robbers on a turntable carousel, and a bar of three tabs at the foot (vehicles, robbers, upgrades). The
/// shop that owns the catalogue and the wallet comes with it.
/// </summary>
public static partial class GarageScreens
{
    public const string ShopNodeName = "ShopCharacter";

    // The stage, in the interface's pixels from the screen's centre: the garage camera draws only there.
    private static readonly Vector2 StageCentre = new(0f, 300f), StageSize = new(1020f, 700f);

    private const float TopBarY = 850f, TitleY = 715f, NameY = -115f, ActionY = -420f, DownBarY = -838f;

    public static void Build(ScreenBuild build)
    {
        build.Managers.Add(ShopNode());
        var world = GarageWorld.Build();
        build.Roots.Add(world.Root);
        build.Gui.cameraShop = world.Camera;

        var player = build.Panel(ScreenPanel.Player);
        var car = build.Panel(ScreenPanel.Car);
        var skin = build.Panel(ScreenPanel.Skin);
        var upgrades = build.Panel(ScreenPanel.Upgrades);

        var stage = Frame(build, player);
        world.Camera.Add(new StageViewport { stage = stage });
        var vehicles = VehicleStage(player, world);
        CarTab(car, vehicles, world);
        UpgradesTab(upgrades, vehicles);
        SkinTab(skin, world);
        DownBar(build, player);

        player.Add(new GarageStage { vehicles = vehicles.Node, showingTabs = [car, upgrades] });
        player.Add(new DestroyShopModelsOnDisable());

        // Nothing of the garage wakes before it is first shown: its models are made then, with the shop there.
        player.SetActive(false);
    }

    private static Node ShopNode()
    {
        var node = new Node(ShopNodeName);
        node.Add(ShopTables.Priced(new ShopCharacter { skinsMaterial = Vehicles.Robbers.Robbers.Chosen }));
        return node;
    }

    /// <summary>The backdrop, the title, the way home, the balances and the stage's frame, shared by the three tabs.</summary>
    private static Sprite Frame(ScreenBuild build, Node player)
    {
        // Past the screen's edges, where the fill's soft rim cannot be seen.
        ScreenKit.Fill(player, "Backdrop", Palette.Navy.Shade(0.8f)).SetAnchor(player, -ScreenKit.Space.L, -ScreenKit.Space.L, ScreenKit.Space.L, ScreenKit.Space.L);
        ScreenKit.Heading(player, "Title", Term.Title).Node.LocalPosition = new Vector3(0f, TitleY, 0f);

        var back = ScreenKit.Button(player, "Back", ButtonColor.Leave, null, new Vector2(150f), new Vector2(-540f + ScreenKit.Space.M + 75f, TopBarY),
            build.Callbacks.OnClickOpenIni, Icon.Back);
        back.Node.Name = "BackButton";
        const float BalanceWidth = 400f;
        float bucksX = 540f - ScreenKit.Space.M - BalanceWidth / 2f;
        var coins = ScreenKit.Balance(player, "Coins", Icon.Coin, new Vector2(bucksX - BalanceWidth - ScreenKit.Space.S, TopBarY), BalanceWidth);
        var bucks = ScreenKit.Balance(player, "Bucks", Icon.Buck, new Vector2(bucksX, TopBarY), BalanceWidth);

        // A nine-digit balance shrinks rather than breaks over two lines.
        coins.MaxLines = bucks.MaxLines = 1;
        build.Gui.totalCoins.Add(coins);
        build.Gui.totalBills.Add(bucks);

        var stage = ScreenKit.Inset(player, "Stage", StageSize, StageCentre);
        var glow = ScreenKit.Icon(player, "Floor", Icon.Star, 10f, StageCentre with { Y = StageCentre.Y - StageSize.Y * 0.28f }, ScreenKit.InsetDepth + 1);
        glow.SpriteName = Art.ScreenSheet.Glow;
        glow.Size = new Vector2(StageSize.X * 0.9f, StageSize.Y * 0.4f);
        glow.Color = Palette.NavyRim.WithAlpha(0.55f);
        return stage;
    }

    private static class Term
    {
        public const string Title = "TEXTOS/GARAGE_TITLE";
        public const string Vehicles = "TEXTOS/GARAGE_TAB_VEHICLES", Robbers = "TEXTOS/GARAGE_TAB_ROBBERS", Upgrades = "TEXTOS/GARAGE_TAB_UPGRADES";
        public const string Select = "TEXTOS/GARAGE_SELECT", Selected = "TEXTOS/GARAGE_SELECTED", New = "TEXTOS/GARAGE_NEW";
        public const string Rotate = "TEXTOS/GARAGE_ROTATE";
        public const string Nitro = "TEXTOS/GARAGE_NITRO", Shield = "TEXTOS/GARAGE_SHIELD", Multiplier = "TEXTOS/GARAGE_MULTIPLIER";
        public const string NitroUse = "TEXTOS/GARAGE_NITRO_USE", ShieldUse = "TEXTOS/GARAGE_SHIELD_USE", MultiplierUse = "TEXTOS/GARAGE_MULTIPLIER_USE";
        public const string NitroAbout = "SHOP/NITRO_INFO", ShieldAbout = "SHOP/SHIELD_INFO", MultiplierAbout = "SHOP/MULTIPLIER_INFO";
        public const string MaxLevel = "TEXTOS/GARAGE_MAX_LEVEL";
        public const string NoCoins = "TEXTOS/GARAGE_NO_COINS", NoBucks = "TEXTOS/GARAGE_NO_BUCKS", StockFull = "TEXTOS/GARAGE_STOCK_FULL";
    }

    private static string Translate(string term) => TranslationsManager.Instance.GetTranslationWithFullId(term);

    private static RefusalTexts Refusals() => new()
    {
        notEnoughCoins = Translate(Term.NoCoins),
        notEnoughBucks = Translate(Term.NoBucks),
        stockFull = Translate(Term.StockFull),
    };

    private static void DownBar(ScreenBuild build, Node player)
    {
        var size = new Vector2(330f, 150f);
        float step = size.X + ScreenKit.Space.XS;
        var callbacks = build.Callbacks;
        build.Gui.buyCarBtt = ScreenKit.TabButton(player, "buyCarBtt", Term.Vehicles, Icon.Garage, size, new Vector2(-step, DownBarY),
            callbacks.OnClickOpenPlayerCar);
        build.Gui.buySkinBtt = ScreenKit.TabButton(player, "buySkinBtt", Term.Robbers, Icon.Star, size, new Vector2(0f, DownBarY),
            callbacks.OnClickOpenPlayerSkin);
        build.Gui.buyUpgradeBtt = ScreenKit.TabButton(player, "buyUpgradeBtt", Term.Upgrades, Icon.Nitro, size, new Vector2(step, DownBarY),
            callbacks.OnClickOpenPlayerUpgrades);
    }
}
