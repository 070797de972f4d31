using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// A container on the road that holds several boosters and, each time it is placed, shows at most one of them: picked
/// by weight among the kinds whose cooldown has passed. The container itself is never taken; its shown child is.
/// </summary>
public sealed partial class Booster : CollectableType
{
    /// <summary>A candidate child and its weight, in percent of a draw from 1 to 100.</summary>
    public sealed record TypeProbability(Item item, float probability);

    private const float DrawMin = 1f;
    private const float DrawMax = 100f;

    /// <summary>Percent chance that a placed container shows anything at all.</summary>
    public float appearanceProbability = 100f;

    /// <summary>The candidates, in the order in which their weights add up.</summary>
    public TypeProbability[] boosterTypeProbabilities = [];

    /// <summary>The draw from 1 to 100 that each choice uses; a test can hand in its own.</summary>
    public Func<float> Draw { get; set; } = static () => Rng.Float(DrawMin, DrawMax);

    public Booster() => itemType = TypeItem.ItemBooster;

    public override void ItemGet(Controller controller) { }

    public override void Enable()
    {
        DisableAllObjects();
        if (!CheckTime() || Draw() > appearanceProbability)
            return;

        if (SelectBooster() is { } chosen)
            SetBooster(chosen);
    }

    /// <summary>The container's own kind is past its cooldown.</summary>
    public bool CheckTime() => BoosterManager.Instance?.IsAvailable(itemType) ?? false;

    public bool CheckBoosterAvailability(Item candidate) =>
        BoosterManager.Instance?.IsAvailable(KindOf(candidate)) ?? false;

    public bool CheckProbability() => Draw() <= appearanceProbability;

    public void SetBooster(Item child)
    {
        SetNewTimes(child);
        SetItemActive(true);
        ShowChildRenderers(true);
        child.SetItemActive(true);
    }

    /// <summary>The child's kind and the container's own kind were both shown now.</summary>
    public void SetNewTimes(Item child)
    {
        if (BoosterManager.Instance is not { } manager || Game is not { } game)
            return;

        foreach (var kind in (TypeItem[])[KindOf(child), itemType])
        {
            if (manager.BoosterTimeTracker.TryGetValue(kind, out var times))
                times.TimeSinceLastUsed = game.RaceTime;
        }
    }

    public void DisableAllObjects()
    {
        foreach (var candidate in boosterTypeProbabilities)
            candidate.item.SetItemActive(false);
    }

    // A hidden child has never started, so its kind may not be set yet; asking it to set it again costs nothing.
    private static TypeItem KindOf(Item candidate)
    {
        candidate.SetItemType();
        return candidate.itemType;
    }
}
