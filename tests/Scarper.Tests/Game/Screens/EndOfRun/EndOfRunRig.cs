using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using Scarper.Game.Services.Veltrix;
using Scarper.Tests.Game.Run;

namespace Scarper.Tests.Game.Screens.EndOfRun;

/// <summary>
/// A started run on an empty road with the screens over it: one bare widget per panel, the countdown animation, the
/// revive panel's widgets, the score labels and the three kinds of mission. Reports and reward panels are recorded.
/// </summary>
internal sealed class EndOfRunRig : IDisposable
{
    public EndOfRunRig(int storedBills = 0, int highScore = 0, bool revivedBefore = false)
    {
        World = new RunWorld();
        GameData.SaveBill(storedBills);
        GameData.SaveHighScore(highScore);
        GameData.SaveUsedSaveMe(revivedBefore);
        Bridge.Reported += OnReported;
        Bridge.ScreenReported += Screens.Add;

        var root = UIRoot.Create("UI", Layers.Ui).Node;
        Gui = new GUIController { RoadLoaded = static () => true };
        foreach (var panel in Enum.GetValues<ScreenPanel>())
        {
            var node = root.AddChild(new Node(panel.ToString()));
            node.Add(new Widget());
            typeof(GUIController).GetProperty("panel" + panel)!.SetValue(Gui, node);
        }

        Gui.countDownAnim = root.AddChild(new Node("CountDown"));
        var revive = Gui.panelSaveMe!;
        Gui.saveMeCountDown = revive.AddChild(new Node("Ring")).Add(new Sprite());
        Gui.saveMeTotalBills = Label(revive, "Total");
        Gui.saveMeCostBills = Label(revive, "Cost");
        Gui.saveMeVideoCostBills = Label(revive, "VideoCaption");
        Gui.saveMeHighscore = Label(revive, "PassedBest");
        Gui.saveMeMessage = Label(revive, "Message");
        Gui.saveMeVideo = revive.AddChild(new Node("Video"));
        Gui.saveMeBucksButtons = revive.AddChild(new Node("Bucks")).Add(new Widget());
        Gui.finalScore = Label(Gui.panelScore!, "Score");
        Gui.finalCoins = Label(Gui.panelScore!, "Coins");
        Gui.finalBills = Label(Gui.panelScore!, "Bills");
        Gui.recordLb = Label(Gui.panelInfoRecord!, "Record");
        Gui.totalCoins = [Label(root, "Coins")];
        Gui.totalBills = [Label(root, "Bills")];

        var progress = new Node("Missions");
        Missions = progress.Add(new Scarper.Game.Progress.Missions());
        Daily = progress.Add(new DailyMission());
        Collect = progress.Add(new CollectMission { missions = [new(2, new(CollectMission.RewardType.Coin, 300))] });

        var screens = new Node("Screens");
        screens.Add(Gui);
        root.Spawn();
        progress.Spawn();
        screens.Spawn();
        MissionHooks.OpenPanelReward = OpenReward;
        World.Game.SaveMeUsed = revivedBefore;
        World.Started();
    }

    public RunWorld World { get; }

    public GUIController Gui { get; }

    public Scarper.Game.Progress.Missions Missions { get; }

    public DailyMission Daily { get; }

    public CollectMission Collect { get; }

    public GameController Game => World.Game;

    public GameAttribute State => World.State;

    public List<(string Category, string Action, string Label)> Events { get; } = [];

    public List<string> Screens { get; } = [];

    /// <summary>The reward panels asked for, in order.</summary>
    public List<string> Rewards { get; } = [];

    /// <summary>The offer has run out and the run is banked.</summary>
    public bool RunEnded() => !Game.IsReviveOfferOpen && !State.IsPlaying;

    /// <summary>Crashes the car: the offer opens two seconds later.</summary>
    public void Die()
    {
        State.Life = 0f;
        Game.StartReviveOffer();
        World.Seconds(2.1f);
    }

    public void Dispose()
    {
        Bridge.Reported -= OnReported;
        Bridge.ScreenReported -= Screens.Add;
        World.Dispose();
    }

    // The screens bind the missions' hook as they wake; the rig notes each panel asked for and passes it on.
    private void OpenReward(RewardPanel panel)
    {
        Rewards.Add(panel.ToString());
        Gui.OpenPanelReward(panel switch
        {
            RewardPanel.Box => GUIController.RewardType.Box,
            RewardPanel.Collect => GUIController.RewardType.Collect,
            _ => GUIController.RewardType.DailyMission,
        });
    }

    private void OnReported(string category, string action, string label) => Events.Add((category, action, label));

    private static Label Label(Node parent, string name) => parent.AddChild(new Node(name)).Add(new Label());
}
