using Scarper.Content.Art;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

// What the three tabs share: the dimmed backdrop, the way back, the balances and heading at the top, and the tab bar.
public static partial class MissionScreens
{
    private const float TopRow = 850f, HeadingRow = 715f, BarRow = -850f;

    /// <summary>How far the selected tab's button rises above the others.</summary>
    private const float TabRise = 24f;

    private static readonly Vector2 TabSize = new(330f, 170f);

    private const float SparkWidth = 110f;

    private static void BuildFrame(ScreenBuild build, Node screen)
    {
        var gui = build.Gui;
        var callbacks = build.Callbacks;
        ScreenKit.Fill(screen, "Backdrop", Palette.Navy.Shade(0.55f).WithAlpha(0.92f));

        ScreenKit.Button(screen, "Back", ButtonColor.Leave, null, ScreenKit.ButtonSize.Square, new Vector2(-425f, TopRow),
            callbacks.OnClickOpenIni, Icon.Back);
        gui.totalCoins.Add(OneLine(ScreenKit.Balance(screen, "Coins", Icon.Coin, new Vector2(-120f, TopRow), width: 380f)));
        gui.totalBills.Add(OneLine(ScreenKit.Balance(screen, "Bucks", Icon.Buck, new Vector2(290f, TopRow), width: 380f)));
        var heading = ScreenKit.Heading(screen, "Heading", "MISSIONS/TITLE", ScreenKit.Font.Title);
        heading.Node.LocalPosition = new Vector3(0f, HeadingRow, 0f);
        heading.Size = new Vector2(960f, 150f);

        gui.buyMissionGpBtt = TabButton(screen, "TabScore", "MISSIONS/TAB_GP", Icon.Multiplier, -345f, callbacks.OnClickOpenMissionGP);
        gui.buyMissionDailyBtt = TabButton(screen, "TabDaily", "MISSIONS/TAB_DAILY", Icon.Star, 0f, callbacks.OnClickOpenMissionDaily);
        gui.buyMissionCollectBtt = TabButton(screen, "TabWeekly", "MISSIONS/TAB_COLLECT", Icon.Missions, 345f, callbacks.OnClickOpenMissionCollect);
        gui.gpSpark = Spark(gui, gui.buyMissionGpBtt);
        gui.dailySpark = Spark(gui, gui.buyMissionDailyBtt);
        gui.weeklySpark = Spark(gui, gui.buyMissionCollectBtt);
    }

    /// <summary>A glint that sweeps once across a tab button as its tab opens, seen only within the button.</summary>
    private static Node Spark(GUIController gui, Node button)
    {
        var window = button.AddChild("SparkWindow");
        window.Add(new StencilMask { Size = TabSize });
        var from = new Vector3(-TabSize.X / 2f - SparkWidth, 0f, 0f);
        var spark = window.AddChild("Spark", from);
        spark.Add(new Sprite { Atlas = ScreenKit.Atlas, SpriteName = ScreenSheet.Glow, Depth = ScreenKit.ContentDepth + 1, Color = Color.White.WithAlpha(0.6f) })
            .Size = new Vector2(SparkWidth, TabSize.Y * 1.4f);
        spark.Add(new PositionTween { From = from, To = -from, Duration = 0.45f, Delay = 0.1f, Enabled = false });
        gui.sparkSweeps.Add(spark);
        return spark;
    }

    /// <summary>A long number or word shrinks to its line rather than breaking onto a second one.</summary>
    private static Label OneLine(Label label)
    {
        label.MaxLines = 1;
        return label;
    }

    /// <summary>
    /// A blue tab button; selected, its own sprite gives way to its amber child "Active" and it rises a little, by a
    /// position tween that the screens set off from where the button stands.
    /// </summary>
    private static Node TabButton(Node screen, string name, string term, Icon icon, float x, Action onClick)
    {
        var button = ScreenKit.Button(screen, name, ButtonColor.Move, null, TabSize, new Vector2(x, BarRow), onClick);
        var node = button.Node;
        ScreenKit.TabFace(node, term, icon, TabSize);
        var active = ScreenKit.Tile(node, "Active", ButtonColor.Play, TabSize, depth: ScreenKit.ContentDepth);
        active.Node.SetActive(false);
        node.Add(new PositionTween { From = Vector3.Zero, To = new Vector3(0f, TabRise, 0f), Duration = 0.15f, Enabled = false });
        return node;
    }
}
