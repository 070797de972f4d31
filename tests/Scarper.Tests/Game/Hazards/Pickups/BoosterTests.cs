/*
 * Tests the container that shows one booster out of several, chosen by weighted draws and held
 * back by cooldowns. Container builds the box with its weighted children, Placed puts it on the
 * road and can script its draws, and ShownChild tells which child came out. The cooldowns live in
 * road.Boosters and are measured in race time, so tests first advance the race and then place the
 * box.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Pickups;

public sealed class BoosterTests
{
    /// <summary>A container with one child per kind, each weighted as given, placed by the test when it wants.</summary>
    private static (Booster Box, CollectableType[] Children) Container(params (Item.TypeItem Kind, float Weight)[] rows)
    {
        var node = new Node("Booster") { Tag = Tags.Item, Layer = Layers.Item };
        var box = node.Add(new Booster { itemType = Item.TypeItem.ItemBooster });
        var children = new List<CollectableType>();
        var table = new List<Booster.TypeProbability>();
        foreach (var (kind, weight) in rows)
        {
            var child = PickupRoad.PickupNode(kind.ToString(), Vector3.Zero);
            var pickup = child.Add(new AbracadabraBooster { itemType = kind, duration = 5f });
            node.AddChild(child);
            children.Add(pickup);
            table.Add(new(pickup, weight));
        }

        box.boosterTypeProbabilities = [.. table];
        node.Spawn();
        node.SetActive(false);
        return (box, [.. children]);
    }

    /// <summary>
    /// Scripted draws are handed out in order and the last one repeats, so the box can draw more
    /// often than the list is long. Without any, the box keeps its own Draw.
    /// </summary>
    private static Booster Placed(PickupRoad road, Booster box, float ahead = 30f, params float[] draws)
    {
        if (draws.Length > 0)
        {
            var queue = new Queue<float>(draws);
            box.Draw = () => queue.Count > 1 ? queue.Dequeue() : queue.Peek();
        }

        box.Node.Position = road.Position + new Vector3(0f, 0.5f, ahead);
        box.Enable();
        return box;
    }

    /// <summary>
    /// SingleOrDefault throws when two children show, so each use also checks that at most one
    /// booster is out.
    /// </summary>
    private static CollectableType? ShownChild(CollectableType[] children) =>
        children.SingleOrDefault(child => child.IsItemActive() && child.Node.IsActive);

    [Fact]
    public void With_a_thirty_second_cooldown_the_first_container_waits_for_45_s_and_the_next_thirty_after_it()
    {
        using var road = new PickupRoad().Started();
        var (box, children) = Container((Item.TypeItem.ItemSprint, 100f));
        // The sprint has no cooldown here, which leaves the container's own 30 seconds as the only
        // one that counts.
        road.Boosters.boosterMinCooldown =
            [new(Item.TypeItem.ItemBooster, 30f), new(Item.TypeItem.ItemSprint, 0f)];
        // The tracker is set up again after the cooldown table has changed, and then the starting
        // times are set.
        road.Boosters.InitializeBoosterTimeTracker();
        road.Boosters.InitBoosterTimes();

        // Race time only runs forward, so the calls must use rising times. Each success also
        // restarts the container's cooldown for the next call.
        bool ShowsAt(float raceTime)
        {
            road.RaceUntil(raceTime);
            Placed(road, box);
            return ShownChild(children) is not null;
        }

        Assert.False(ShowsAt(44.5f));
        Assert.True(ShowsAt(50f));
        Assert.True(box.Node.IsActive);
        // The container showed at 50 s, so its next chance comes at 80 s: 79.5 is too early and
        // 80.5 is enough.
        Assert.False(ShowsAt(79.5f));
        Assert.True(ShowsAt(80.5f));
    }

    /// <summary>
    /// With weights 40 and 40 the sprint covers draws up to 40 and the magnet those up to 80. So 30
    /// gives the sprint, 70 the magnet, and 90 lies beyond both.
    /// </summary>
    [Theory]
    [InlineData(90f, null)]
    [InlineData(30f, Item.TypeItem.ItemSprint)]
    [InlineData(70f, Item.TypeItem.ItemMagnet)]
    public void A_draw_walks_the_weights_in_order_and_one_beyond_their_total_shows_nothing(float draw, Item.TypeItem? shown)
    {
        using var road = new PickupRoad().Started();
        var (box, children) = Container((Item.TypeItem.ItemSprint, 40f), (Item.TypeItem.ItemMagnet, 40f));
        road.RaceUntil(50f);

        // The leading 1 is used up before a kind is picked; the second number is the one that
        // walks the weights.
        Placed(road, box, draws: [1f, draw]);

        Assert.Equal(shown, ShownChild(children)?.itemType);
    }

    [Fact]
    public void A_draw_that_lands_on_a_kind_still_cooling_down_is_drawn_again()
    {
        using var road = new PickupRoad().Started();
        var (box, children) = Container((Item.TypeItem.ItemSprint, 50f), (Item.TypeItem.ItemMagnet, 50f));
        road.RaceUntil(50f);
        road.Boosters.BoosterTimeTracker[Item.TypeItem.ItemSprint].TimeSinceLastUsed = road.Game.RaceTime;

        // After the leading 1, the draws 10 and 20 both land on the sprint, which is cooling down,
        // and are repeated. Then 80 lands on the magnet, in the upper 50.
        Placed(road, box, draws: [1f, 10f, 20f, 80f]);

        Assert.Equal(Item.TypeItem.ItemMagnet, ShownChild(children)?.itemType);
        var times = road.Boosters.BoosterTimeTracker;
        // Showing a booster stamps both the chosen kind and the container, so both cooldowns
        // restart together.
        Assert.Equal(road.Game.RaceTime, times[Item.TypeItem.ItemMagnet].TimeSinceLastUsed);
        Assert.Equal(road.Game.RaceTime, times[Item.TypeItem.ItemBooster].TimeSinceLastUsed);
    }

    [Fact]
    public void When_no_draw_can_reach_an_available_kind_the_container_shows_nothing_and_stops_drawing()
    {
        using var road = new PickupRoad().Started();
        // The first two weights fill 0 to 100 and both kinds are cooling down below. The coin is
        // available but lies from 100 to 120, where no draw is expected to reach.
        var (box, children) = Container((Item.TypeItem.ItemSprint, 60f), (Item.TypeItem.ItemMagnet, 40f),
            (Item.TypeItem.Coin, 20f));
        road.RaceUntil(50f);
        foreach (var kind in (Item.TypeItem[])[Item.TypeItem.ItemSprint, Item.TypeItem.ItemMagnet])
            road.Boosters.BoosterTimeTracker[kind].TimeSinceLastUsed = road.Game.RaceTime;
        int draws = 0;
        box.Draw = () =>
        {
            draws++;
            // A constant 10 would land on the cooling sprint each time, so redrawing without a
            // stop condition would never finish.
            return 10f;
        };

        box.Node.Position = road.Position + new Vector3(0f, 0.5f, 30f);
        box.Enable();

        Assert.Null(ShownChild(children));
        // One draw is the one made before a kind is picked, so no draw was spent on a hopeless
        // choice.
        Assert.Equal(1, draws);
    }

    [Fact]
    public void Taking_the_shown_booster_takes_its_whole_container_off_the_road()
    {
        using var road = new PickupRoad().Started();
        var (box, children) = Container((Item.TypeItem.ItemMagnet, 100f));
        road.RaceUntil(50f);
        Placed(road, box, ahead: 6f);
        Assert.NotNull(ShownChild(children));

        road.Until(() => box.Node.Position == Item.ParkingPosition, seconds: 2f);

        Assert.Equal([Item.TypeItem.ItemMagnet], road.Icons);
    }
}
