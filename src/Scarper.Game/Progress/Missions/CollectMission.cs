using Scarper.Game.Hazards;

namespace Scarper.Game.Progress;

/// <summary>
/// The weekly collect mission: a number of collect tokens to pick up on the road within seven days. The missions form
/// a chain; each week moves to the next whether or not the last was won, and the last one repeats once reached.
/// </summary>
public sealed partial class CollectMission : Component
{
    public enum RewardType { Coin = 0, Impulse = 1, Shield = 2, Bill = 3 }

    public sealed record Reward(RewardType item, int amount);

    /// <summary>A week's target: the tokens to collect, and what they pay.</summary>
    public sealed record Mission(int amount, Reward reward);

    /// <summary>Succeeded marks cleared when the chain starts over; the chain is not expected to be longer.</summary>
    private const int ClearedMarks = 3;

    public static CollectMission? instance;

    /// <summary>The chain, first week first.</summary>
    public Mission[] missions = [new(10, new Reward(RewardType.Coin, 500))];

    /// <summary>The mission of this week; -1 before the chain has started.</summary>
    public int currentMission = -1;

    public int currentAmount;

    /// <summary>The deadline as local ticks.</summary>
    public long missionTimeOut = GameData.NoDeadline;

    protected override void OnCreated()
    {
        instance = this;
        GameData.CollectMissionCount = () => missions.Length;
        PickupHooks.CollectMissionOpen = () => currentAmount < GetMissionAmount();
        PickupHooks.Collect = Collect;
    }

    protected override void OnStarted()
    {
        currentMission = GameData.LoadCollectMission();
        currentAmount = GameData.LoadCollectAmount();
        missionTimeOut = GameData.LoadTimeCollectMission();
        if (missionTimeOut == GameData.NoDeadline || MissionHooks.FirstTimeNewVersion())
        {
            Reset();
            NewMission();
        }
        else
            BringDeadlineIn();
    }

    protected override void OnDestroyed()
    {
        if (instance != this)
            return;
        instance = null;
        GameData.CollectMissionCount = static () => null;
        PickupHooks.CollectMissionOpen = static () => false;
        PickupHooks.Collect = static () => { };
    }

    private Mission? Current => currentMission >= 0 && currentMission < missions.Length ? missions[currentMission] : null;

    public int GetCurrentMission() => currentMission;

    public int GetCurrentAmount() => currentAmount;

    public int GetMissionAmount() => Current?.amount ?? 0;

    public Reward GetReward() => Current?.reward ?? new Reward(RewardType.Coin, 0);

    /// <summary>Done when no mission runs, or the stored count has reached the target.</summary>
    public bool IsCollectMissionDone() => Current is not { } mission || GameData.LoadCollectAmount() >= mission.amount;

    public bool IsCollectMissionRewardDone() => GameData.LoadCollectMissionRewardDone();

    public bool IsMissionSucceed(int index) => GameData.LoadCollectMissionSucceed(index);

    /// <summary>One token picked up; tokens past the target are not counted.</summary>
    public void Collect()
    {
        if (IsCollectMissionDone())
            return;

        currentAmount++;
        GameData.SaveCollectAmount(currentAmount);
        if (!IsCollectMissionDone())
            return;
        GameData.SaveCollectMissionSucceed(currentMission, true);
        ShowGUI();
    }

    public void ShowGUI() => MissionHooks.ShowRewardHud(false, false, true);

    /// <summary>The chain starts over: no mission, nothing collected, and the first marks cleared.</summary>
    private void Reset()
    {
        currentMission = -1;
        GameData.SaveCollectMission(0);
        currentAmount = 0;
        GameData.SaveCollectAmount(0);
        for (int index = 0; index < ClearedMarks; index++)
            GameData.SaveCollectMissionSucceed(index, false);
    }
}
