/*
 * Tests two ways of releasing pooled bombs: VerticalBombLauncher, which arms a bomb and drops it
 * on order, and BombThrower, which places one at its launch point at once. Bay builds a launcher
 * beside its Pull pool, and BlockerBelow puts a solid under it. The tests read a bomb's parent to
 * tell its state: the bay while it is held, null once it is loose.
 */
using Scarper.Game.Hazards;
using RunRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Game.Hazards.Bosses;

public sealed class BombLauncherTests
{
    /// <summary>A bomb bay hanging far ahead of the player, out of the way of the car.</summary>
    private static VerticalBombLauncher Bay(BossRoad rig, float height)
    {
        var node = new Node("Bay") { Position = new Vector3(0f, height, rig.Road.Position.Z + 200f) };
        // The launcher takes its bombs from the pool on its own node, so both components are added
        // before the node spawns.
        node.Add(new Pull { template = BossRoad.BombTemplate, pullInitialSize = 1 });
        var launcher = node.Add(new VerticalBombLauncher { avoidObjects = LayerMask.Of(Layers.Item) });
        node.Spawn();
        rig.Road.Frames(1);
        return launcher;
    }

    /// <summary>
    /// A unit cube under the bay on the Item layer, the one the launcher's avoidObjects mask names;
    /// on another layer it would not hold the bomb back.
    /// </summary>
    private static Node BlockerBelow(VerticalBombLauncher bay) =>
        RunRoad.Solid("Blocker", bay.Node.Position with { Y = 0.5f }, Vector3.One, Layers.Item);

    [Fact]
    public void A_bomb_dropped_from_three_units_at_run_speed_ten_lands_in_about_a_fifth_of_a_second_and_rests_on_the_road()
    {
        using var rig = new BossRoad(probability: 0f).Started();
        rig.World.State.Speed = 10f;
        var bay = Bay(rig, height: 3f);
        bay.StartBehaviour();
        // Waits for arming to finish so that the frames counted below measure the fall alone. The
        // range of 0.19 to 0.24 s allows 12 to 14 frames at 60 a second.
        rig.Road.Until(() => bay.BombArmed, seconds: 1f);
        var bomb = bay.HeldBomb!;

        bay.OrderBombLaunching();
        int frames = rig.Road.Until(() => bomb.Node.Position.Y == 0f, seconds: 1f);

        Assert.InRange(frames / 60f, 0.19f, 0.24f);
        Assert.Null(bomb.Node.Parent);
        rig.Road.Seconds(0.5f);
        Assert.Equal(0f, bomb.Node.Position.Y);
    }

    [Fact]
    public void An_order_given_while_arming_drops_the_bomb_once_armed_unless_something_lies_below()
    {
        using var rig = new BossRoad(probability: 0f).Started();
        var bay = Bay(rig, height: 3f);
        bay.StartBehaviour();
        bay.OrderBombLaunching();
        var first = bay.HeldBomb!;

        // Still held at 0.35 s and loose by 0.45 s, so these two checks bracket the arming time.
        rig.Road.Seconds(0.35f);
        Assert.Equal(bay.Node, first.Node.Parent);
        rig.Road.Seconds(0.1f);
        Assert.Null(first.Node.Parent);

        // Re-armed 0.8 s after the first, over a hazard: the order waits.
        var blocker = BlockerBelow(bay);
        rig.Road.Seconds(0.1f);
        bay.OrderBombLaunching();
        // With the 0.1 s before the order, at least 0.85 s have passed since the first drop,
        // enough for the second bomb to be armed.
        rig.Road.Seconds(0.75f);
        Assert.True(bay.BombArmed);
        var second = bay.HeldBomb!;
        Assert.Equal(bay.Node, second.Node.Parent);

        // The first bomb lies below as well, by now; the pool takes it back.
        blocker.Destroy();
        first.Node.SetActive(false);
        rig.Road.Frames(1);
        // No frame runs between the order and the checks: with the way clear, an armed bomb must
        // be loose by the time the call returns.
        bay.OrderBombLaunching();
        Assert.Null(second.Node.Parent);
        Assert.False(bay.BombArmed);
    }

    [Fact]
    public void A_thrower_puts_a_pooled_bomb_at_its_launch_point_loose_and_switched_on_each_time_its_clip_calls()
    {
        using var rig = new BossRoad(probability: 0f).Started();
        var node = new Node("Thrower") { Position = rig.Road.Position + new Vector3(0f, 2f, 200f) };
        var hand = node.AddChild("Hand", new Vector3(0.5f, 1f, -1f));
        node.Add(new Pull { template = BossRoad.BombTemplate, pullInitialSize = 2 });
        var thrower = node.Add(new BombThrower { launchPosition = hand });
        node.Spawn();
        rig.Road.Frames(1);

        thrower.LaunchBomb();
        thrower.LaunchBomb();
        // Pool copies not in use are inactive, so the active ones are those thrown. Two throws
        // without a frame between them must give two different copies.
        var thrown = node.Require<Pull>().pull.Where(copy => copy.Node.ActiveSelf).ToList();

        Assert.Equal(2, thrown.Count);
        // No frame has run since the throws, so the bombs must still be exactly at the hand's
        // world position.
        Assert.All(thrown, copy =>
        {
            Assert.Null(copy.Node.Parent);
            Assert.Equal(hand.Position, copy.Node.Position);
        });
    }
}
