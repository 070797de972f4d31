using Microsoft.Extensions.Time.Testing;
using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Progress.Missions;

/// <summary>
/// A headless game with the three kinds of mission over a store and a fake wall clock, with a bare run to feed them.
/// <see cref="Reopen"/> quits and starts again on the same store and clock, as a player restarting the app.
/// </summary>
internal sealed class MissionWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    public static readonly DailyMission.Reward[] Ladder =
    [
        new(DailyMission.RewardType.Coin, 100), new(DailyMission.RewardType.Bill, 2), new(DailyMission.RewardType.Box, 1),
    ];

    public static readonly CollectMission.Mission[] Chain =
    [
        new(2, new(CollectMission.RewardType.Coin, 300)),
        new(3, new(CollectMission.RewardType.Impulse, 3)),
        new(4, new(CollectMission.RewardType.Bill, 5)),
    ];

    private readonly string texts;
    private readonly DailyMission.Reward[] ladder;
    private readonly CollectMission.Mission[] chain;

    /// <param name="missionTerms">Lines of "id TAB description", the missions first.</param>
    /// <param name="ladder">The daily reward ladder; <see cref="Ladder"/> when not given.</param>
    /// <param name="chain">The weekly chain; <see cref="Chain"/> when not given.</param>
    public MissionWorld(string missionTerms = "", DateTimeOffset? now = null, DailyMission.Reward[]? ladder = null,
        CollectMission.Mission[]? chain = null)
    {
        this.ladder = ladder ?? Ladder;
        this.chain = chain ?? Chain;
        texts = "term\tdescription\ten\n" + missionTerms + "\nTEXTOS/TEXTO_90\tThe word for days\tdays\n";
        Clock = new FakeTimeProvider(now ?? new DateTimeOffset(2026, 3, 14, 9, 0, 0, TimeSpan.Zero));
        Open();
    }

    public FakeTimeProvider Clock { get; }

    public MemoryStore Store { get; } = new();

    /// <summary>Each HUD pop-up asked for: daily, group, collect.</summary>
    public List<(bool Daily, bool Group, bool Collect)> Popups { get; } = [];

    public List<string> Paid { get; } = [];

    public List<LogEntry> Log { get; } = [];

    public GameController Game { get; private set; } = null!;

    public GameAttribute State { get; private set; } = null!;

    public Scarper.Game.Progress.Missions Missions { get; private set; } = null!;

    public DailyMission Daily { get; private set; } = null!;

    public CollectMission Weekly { get; private set; } = null!;

    /// <summary>Binds more hooks on every start, before the scene is built.</summary>
    public Action? Bind { get; set; }

    public void Reopen()
    {
        Engine.Shutdown();
        Open();
    }

    public void StartRun()
    {
        Game.StartPlaying();
        Frames(1);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Frame);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }

    private void Open()
    {
        StaticState.Reset();
        Engine.Boot(new Host { Store = Store, Clock = Clock, Seed = 3 });
        GameData.SaveTutorial(false);
        Resources.Register(TranslationsManager.TableResource, () => TextsFile.Parse("texts.tsv", texts));
        Scarper.Platform.Log.Written += Log.Add;
        MissionHooks.ShowRewardHud = (daily, group, collect) => Popups.Add((daily, group, collect));
        MissionHooks.AddCoins = (amount, concept) => Paid.Add($"{amount} coins {concept}");
        MissionHooks.AddBills = (amount, concept) => Paid.Add($"{amount} bucks {concept}");
        MissionHooks.AddImpulses = amount => Paid.Add($"{amount} impulses");
        MissionHooks.AddShields = amount => Paid.Add($"{amount} shields");
        Bind?.Invoke();

        var vehicle = new Node("Vehicle");
        var follower = new Node("Follower") { Position = new Vector3(0f, 0f, -10f) };
        var singleton = new Node(GameAttribute.NodeName);
        State = singleton.Add(new GameAttribute());
        Game = singleton.Add(new GameController { SelectedVehicle = () => vehicle, Follower = () => follower });
        var progress = new Node("Missions");
        Missions = progress.Add(new Scarper.Game.Progress.Missions());
        Daily = progress.Add(new DailyMission { rewards = ladder });
        Weekly = progress.Add(new CollectMission { missions = chain });
        foreach (var node in (Node[])[singleton, progress, vehicle, follower])
            node.Spawn();
        Frames(1);
    }
}
