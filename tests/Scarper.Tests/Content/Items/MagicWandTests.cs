/*
 * Forces the booster container's choice by replacing its random draw with a fixed queue, then
 * checks which booster it shows when enabled on a test road.
 */
using Scarper.Content.Items.Pickups;
using Scarper.Game.Hazards;
using Scarper.Tests.Game.Hazards.Pickups;

namespace Scarper.Tests.Content.Items;

public sealed class MagicWandTests
{
    [Fact]
    public void A_draw_past_every_other_booster_s_weight_shows_the_magic_wand_in_the_container()
    {
        using var road = new PickupRoad().Started();
        road.Boosters.boosterMinCooldown = [new(Item.TypeItem.ItemBooster, 0f)];
        road.Boosters.InitializeBoosterTimeTracker();
        road.RaceUntil(1f);
        var node = Boosters.Container.Build();
        node.Spawn();
        var box = node.Require<Booster>();
        // With the weights adding up to 100, a draw of 99 lies near the very end of the range.
        Assert.Equal(100f, box.boosterTypeProbabilities.Sum(candidate => candidate.probability), 0.001f);

        // Exactly two draws are supplied; a third would throw on the empty queue.
        var draws = new Queue<float>([1f, 99f]);
        box.Draw = () => draws.Dequeue();
        node.Position = road.Position + new Vector3(0f, 0.5f, 30f);
        box.Enable();

        // Single also fails if no booster, or more than one, is showing.
        var shown = box.boosterTypeProbabilities.Select(candidate => candidate.item).Single(item => item.Node.IsActive);
        Assert.IsType<AbracadabraBooster>(shown);
        Assert.Equal(Item.TypeItem.ItemBooster, shown.itemType);
    }
}
