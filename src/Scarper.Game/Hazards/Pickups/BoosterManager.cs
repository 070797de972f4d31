using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// Keeps each kind of booster from coming back too soon: a cooldown per item kind, and the race time at which that kind
/// was last shown. Every run starts the table afresh.
/// </summary>
public sealed class BoosterManager : Component
{
    /// <summary>A tracked kind and the least race time, in seconds, between two showings of it.</summary>
    public sealed record BoosterCooldown(Item.TypeItem itemType, float cooldown);

    /// <summary>A kind's cooldown and the race time at which it was last shown (a time stamp, despite the name).</summary>
    public sealed class BoosterTimes(float cooldown, float timeSinceLastUsed)
    {
        public float Cooldown => cooldown;

        public float TimeSinceLastUsed { get; set; } = timeSinceLastUsed;
    }

    /// <summary>At run start the first container waits this share of its cooldown on top of the cooldown.</summary>
    private const float FirstContainerShare = 0.5f;

    /// <summary>
    /// The tracked kinds. A container shows about every half minute; each kind inside it has its own, longer pause, so
    /// that runs see a mix. Kinds missing here never show from a container.
    /// </summary>
    public BoosterCooldown[] boosterMinCooldown =
    [
        new(Item.TypeItem.ItemBooster, 30f),
        new(Item.TypeItem.ItemSprint, 45f),
        new(Item.TypeItem.ItemMagnet, 45f),
        new(Item.TypeItem.ItemShield, 60f),
        new(Item.TypeItem.ItemMultiplyX2, 60f),
        new(Item.TypeItem.ItemCoinMultiplyX2, 60f),
        new(Item.TypeItem.ItemBillMultiply, 90f),
        new(Item.TypeItem.ItemMultiplyX5, 120f),
        new(Item.TypeItem.ItemCoinMultiplyX5, 120f),
        new(Item.TypeItem.ItemMultiplyX10, 180f),
        new(Item.TypeItem.ItemCoinMultiplyX10, 180f),
    ];

    private Dictionary<Item.TypeItem, BoosterTimes> boosterTimeTracker = [];

    public static BoosterManager? Instance { get; internal set; }

    public IReadOnlyDictionary<Item.TypeItem, BoosterTimes> BoosterTimeTracker => boosterTimeTracker;

    public void InitializeBoosterTimeTracker()
    {
        boosterTimeTracker = [];
        foreach (var row in boosterMinCooldown)
        {
            if (!boosterTimeTracker.TryAdd(row.itemType, new BoosterTimes(row.cooldown, 0f)))
                Log.Error($"The booster cooldowns list {row.itemType} twice; the first row counts.");
        }
    }

    /// <summary>Run start: the first container waits one and a half cooldowns, every other kind is free at once.</summary>
    public void InitBoosterTimes()
    {
        foreach (var (kind, times) in boosterTimeTracker)
        {
            times.TimeSinceLastUsed = kind == Item.TypeItem.ItemBooster
                ? times.Cooldown * FirstContainerShare
                : -times.Cooldown;
        }
    }

    /// <summary>Whether a kind is tracked and its cooldown has passed at the current race time.</summary>
    public bool IsAvailable(Item.TypeItem kind) =>
        boosterTimeTracker.TryGetValue(kind, out var times)
        && times.Cooldown < (GameController.Instance?.RaceTime ?? 0f) - times.TimeSinceLastUsed;

    protected override void OnStarted()
    {
        Instance = this;
        InitializeBoosterTimeTracker();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
