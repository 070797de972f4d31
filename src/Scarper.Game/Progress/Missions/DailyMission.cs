using System.Globalization;

namespace Scarper.Game.Progress;

/// <summary>
/// The daily mission: four digit symbols to pick up on the road before 03:00 local time. Finishing it pays the rung of
/// a reward ladder that climbs with every daily mission finished in a row and drops to the first after a missed one.
/// </summary>
public sealed partial class DailyMission : Component
{
    public enum RewardType { Coin = 0, Box = 1, Bill = 2 }

    public sealed record Reward(RewardType item, int amount);

    private const int Slots = 4;

    public static DailyMission? instance;

    /// <summary>The reward ladder, first rung first.</summary>
    public Reward[] rewards = [new(RewardType.Coin, 500)];

    /// <summary>What a ladder without rungs pays.</summary>
    private static readonly Reward NoReward = new(RewardType.Coin, 0);

    private Reward currentReward = NoReward;

    private readonly string[] symbols = ["0", "0", "0", "0"];

    private readonly bool[] symbolsDone = new bool[Slots];

    /// <summary>The deadline as local ticks; <see cref="GameData.NoDeadline"/> until one is first set.</summary>
    public long missionTimeOut = GameData.NoDeadline;

    protected override void OnCreated()
    {
        instance = this;
        GameData.DailyRewardRungCount = () => rewards.Length;
    }

    protected override void OnStarted()
    {
        currentReward = Rung(GameData.LoadDailyMissionReward());
        for (int slot = 0; slot < Slots; slot++)
        {
            symbols[slot] = LoadSymbol(slot);
            symbolsDone[slot] = LoadSymbolDone(slot);
        }

        // A deadline that passed while the game was closed is met by the next check, when a panel opens or a run starts.
        missionTimeOut = GameData.LoadTimeDailyMission();
        if (missionTimeOut == GameData.NoDeadline)
            NewMission();
        else
            BringDeadlineIn();
    }

    protected override void OnDestroyed()
    {
        if (instance != this)
            return;
        instance = null;
        GameData.DailyRewardRungCount = static () => null;
    }

    public Reward GetReward() => currentReward;

    private Reward Rung(int rung) => rung >= 0 && rung < rewards.Length ? rewards[rung] : NoReward;

    public string GetSymbol1() => symbols[0];
    public string GetSymbol2() => symbols[1];
    public string GetSymbol3() => symbols[2];
    public string GetSymbol4() => symbols[3];

    public bool GetSymbolDone1() => symbolsDone[0];
    public bool GetSymbolDone2() => symbolsDone[1];
    public bool GetSymbolDone3() => symbolsDone[2];
    public bool GetSymbolDone4() => symbolsDone[3];

    public void SetSymbolDone1(bool done) => SetSymbolDone(0, done);
    public void SetSymbolDone2(bool done) => SetSymbolDone(1, done);
    public void SetSymbolDone3(bool done) => SetSymbolDone(2, done);
    public void SetSymbolDone4(bool done) => SetSymbolDone(3, done);

    public bool IsDailyMissionDone() => symbolsDone.All(done => done);

    public bool IsDailyMissionRewardDone() => GameData.LoadDailyMissionRewardDone();

    /// <summary>The time to the deadline in ticks, 0 once it has passed.</summary>
    public long GetTimeLeft() => Math.Max(0L, missionTimeOut - Time.LocalNow.Ticks);

    /// <summary>HH:MM:SS; the hours never reach a day, since the deadline is at most a day away.</summary>
    public string GetTimeLeftStr()
    {
        var left = TimeSpan.FromTicks(GetTimeLeft());
        return string.Create(CultureInfo.InvariantCulture, $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    private void SetSymbolDone(int slot, bool done)
    {
        symbolsDone[slot] = done;
        SaveSymbolDone(slot, done);
        GameData.SaveToDisk();
    }
}
