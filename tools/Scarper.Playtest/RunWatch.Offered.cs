using Scarper.Game.Hazards;
using Scarper.Game.Road;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;

namespace Scarper.Playtest;

// Everything that a game can bring, named as the watch counts it, so that a long soak can tell what never came up.
public sealed partial class RunWatch
{
    /// <summary>What the road's templates, the police pool, the bosses, the themes and the weather can bring.</summary>
    public static SortedSet<string> Offered()
    {
        var offered = new SortedSet<string>(StringComparer.Ordinal) { "night", "weather.rain", "weather.snow", "police.patrol", "police.xl", "police.follower" };
        if (PatternSystem.Instance is { } road)
        {
            foreach (var kind in LaidKinds(road))
                offered.Add($"item.{kind}");

            for (int theme = 0; theme < road.GetNumThemes(); theme++)
                offered.Add($"theme.{theme}");
            if (road.building_Pref.Any(template => template.Prototype.FindChild(Building.MinMarker) is not null))
                offered.Add("crossroad");
        }

        foreach (var boss in BossManager.Instance?.BossInstances ?? [])
            offered.Add($"boss.{boss.Node.Name}");
        return offered;
    }

    /// <summary>What <see cref="Offered"/> holds that has not come up.</summary>
    public IReadOnlyList<string> Unseen() => [.. Offered().Where(what => !Seen.ContainsKey(what))];

    // The kinds of the templates that the patterns lay, and of what a booster container may turn into.
    private static IEnumerable<Item.TypeItem> LaidKinds(PatternSystem road)
    {
        var laid = new HashSet<int>();
        foreach (var pattern in road.patternItem)
        {
            foreach (var lane in RoadLane.CirculablePositions)
            {
                foreach (var slot in pattern.GetPatternItemTypesOn(lane) ?? [])
                {
                    if (slot.X >= 1 && slot.X <= road.item_Pref.Count && slot.X == MathF.Floor(slot.X))
                        laid.Add((int)slot.X - 1);
                }
            }
        }

        foreach (int index in laid)
        {
            var template = road.item_Pref[index];
            if (template.Prototype.Get<Booster>() is { } booster)
            {
                foreach (var choice in booster.boosterTypeProbabilities.Where(static choice => choice.probability > 0f))
                    yield return KindOf(choice.item);
            }
            else if (template.Prototype.Get<Item>() is { } item)
                yield return KindOf(item);
        }
    }

    // A kind that the item fixes at its start-up (a multiplier's by its multiple) is asked of a copy, which the road
    // never sees.
    private static Item.TypeItem KindOf(Item item)
    {
        if (item.itemType != Item.TypeItem.Null)
            return item.itemType;
        var copy = (Item)ShallowCopy.Invoke(item, null)!;
        copy.SetItemType();
        return copy.itemType;
    }

    private static readonly System.Reflection.MethodInfo ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
}
