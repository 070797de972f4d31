using Scarper.Content.Art;
using Scarper.Content.Tables;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

/// <summary>
/// The missions screen with its three tabs (the score-multiplier group, the daily symbols with their calendar, the
/// weekly collect chain), the panel of a finished group, the missions on the pause panel, and the three kinds of
/// mission themselves, fed by the runs and paid through the shop.
/// </summary>
public static partial class MissionScreens
{
    public const string ManagersName = "Missions";

    /// <summary>The pause panel's place for its missions, made by the pause panel's builder.</summary>
    public const string PauseContainerName = "Missions";

    public const string TableFile = "missions.txt";

    /// <summary>Where the tab content sits and how big it is: between the header and the tab bar.</summary>
    private static readonly Vector2 TabPanelSize = new(1000f, 1360f);
    private static readonly Vector2 TabPanelPlace = new(0f, -40f);

    public static MissionTable Table => MissionTable.Read(TableFile, GameTables.Read(TableFile));

    public static void Build(ScreenBuild build)
    {
        var table = Table;
        var gui = build.Gui;
        gui.arrowCompleteSprite = ScreenSheet.BarFill;
        gui.arrowIncompleteSprite = ScreenSheet.Bar;
        gui.arrowCLgreen = ScreenSheet.BarFill;
        gui.arrowCLgray = ScreenSheet.Bar;

        var screen = build.Panel(ScreenPanel.Mission);
        BuildFrame(build, screen);
        BuildScoreTab(build, build.Panel(ScreenPanel.MissionGP));
        BuildDailyTab(build, build.Panel(ScreenPanel.MissionDaily), table);
        BuildCollectTab(build, build.Panel(ScreenPanel.MissionCollect), table);
        BuildInfoPanel(build, build.Panel(ScreenPanel.InfoMission));
        BuildPauseMissions(build, table);
        build.Roots.Add(Managers(table));
    }

    /// <summary>The three kinds of mission and what ties them to the shop and the garage.</summary>
    public static Node Managers(MissionTable table)
    {
        var node = new Node(ManagersName);
        node.Add(new Missions());
        node.Add(new DailyMission { rewards = [.. table.Daily] });
        node.Add(new CollectMission { missions = [.. table.Collect] });
        node.Add(new MissionLinks { table = table });
        return node;
    }

    /// <summary>The navy panel that holds a tab's content.</summary>
    private static Sprite TabPanel(Node tab) => ScreenKit.Panel(tab, "Panel", TabPanelSize, TabPanelPlace);

    /// <summary>A tab's heading at the top of its panel, growing in with the tab's entrance.</summary>
    private static Label TabTitle(Node panel, string term, List<Tween> entrance)
    {
        var title = ScreenKit.Heading(panel, "Title", term, ScreenKit.Font.Large * 1.25f);
        title.Size = new Vector2(900f, 110f);
        title.Node.LocalPosition = new Vector3(0f, 590f, 0f);
        entrance.Add(ScreenKit.GrowTween(title.Node));
        return title;
    }

    private static Icon IconOf(DailyMission.RewardType reward) => reward switch
    {
        DailyMission.RewardType.Coin => Icon.Coin,
        DailyMission.RewardType.Bill => Icon.Buck,
        _ => Icon.Box,
    };

    private static Icon IconOf(CollectMission.RewardType reward) => reward switch
    {
        CollectMission.RewardType.Coin => Icon.Coin,
        CollectMission.RewardType.Bill => Icon.Buck,
        CollectMission.RewardType.Impulse => Icon.Nitro,
        _ => Icon.Shield,
    };

    /// <summary>Gold for coins, green for bucks, white for the rest.</summary>
    private static Color AmountColor(Icon icon) => icon switch
    {
        Icon.Coin => Palette.Gold,
        Icon.Buck => Palette.BuckGreen,
        _ => Color.White,
    };
}
