/*
 * Checks what happens when the player's car touches trigger volumes: police cars, tunnel entries
 * and exits, and tutorial markers. The tests place a trigger ahead of the car and let the road
 * drive into it, then read the touch counts, payouts or flags. ParkedPolice builds the police
 * target, with a CountingItem that records touches and a TestPolice that tells the car's size
 * class.
 */
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class ContactTests
{
    /// <summary>A police car sent ahead of the player, standing still, with two overlapping volumes.</summary>
    private static CountingItem ParkedPolice(string name, float z, bool xl = false)
    {
        var node = new Node(name) { Layer = Layers.Player, Tag = Tags.Enemy, Position = new Vector3(0f, 0.5f, z) };
        node.Add(new BoxCollider(Vector3.Zero, new Vector3(1f, 1f, 2f)) { IsTrigger = true });
        // Shifted forward by 0.5, this volume overlaps the first along most of its length, so one
        // ram enters two triggers that must count as one touch.
        node.Add(new BoxCollider(new Vector3(0f, 0f, 0.5f), new Vector3(1f, 1f, 2f)) { IsTrigger = true });
        node.Add(new TestPolice { isEnemyRandomXL = xl });
        var face = node.Add(new CountingItem { itemType = Item.TypeItem.Obstacle });
        node.Spawn();
        return face;
    }

    [Fact]
    public void Ramming_a_police_car_counts_once_for_its_two_volumes_and_pays_points_and_coins()
    {
        using var road = new Road(10f).Started();
        var first = ParkedPolice("Police", road.Position.Z + 6f);
        var second = ParkedPolice("PoliceXL", road.Position.Z + 14f, xl: true);
        float score = road.World.State.Distance;

        road.Seconds(2f);

        var game = road.World.Game;
        Assert.Equal(1, first.Touches);
        Assert.Equal(1, second.Touches);
        // The coin total is compared exactly, but the score only from below, because driving adds
        // distance during the same two seconds.
        Assert.Equal(2 * game.CoinsAddEnemy + 2 * game.CoinsAddEnemyXL, road.World.State.Coin);
        Assert.True(road.World.State.Distance - score >= game.ScoreAddEnemy + game.ScoreAddEnemyXL);
    }

    [Fact]
    public void A_car_touched_again_after_a_tenth_of_a_second_counts_again()
    {
        using var road = new Road().Started();
        var police = ParkedPolice("Police", road.Position.Z + 6f);
        road.Until(() => police.Touches == 1, seconds: 3f);

        // The last hit is set by hand to 0.05 s ago, inside the tenth of a second in which a
        // repeat is ignored. Switching the node off for a frame and on again makes the car enter
        // the trigger anew.
        road.Car.enemyHitTime = Time.Now - 0.05f;
        police.Node.SetActive(false);
        road.Frames(1);
        police.Node.SetActive(true);
        road.Frames(1);
        Assert.Equal(1, police.Touches);

        // At 0.2 s the window is over, so the same entry counts.
        road.Car.enemyHitTime = Time.Now - 0.2f;
        police.Node.SetActive(false);
        road.Frames(1);
        police.Node.SetActive(true);
        road.Frames(1);
        Assert.Equal(2, police.Touches);
    }

    [Fact]
    public void Inside_a_tunnel_open_only_on_the_right_the_left_lane_is_closed_and_the_exit_ends_the_lock()
    {
        using var road = new Road().Started();
        int entries = 0;
        road.Car.OnEnterTunnel += () => entries++;
        var piece = new Node("Tunnel").Spawn();
        piece.Add(new CountingItem { itemType = Item.TypeItem.TunnelEntrance2R });
        var entry = Road.Trigger("Entry", road.Position + new Vector3(0f, 0.5f, 4f), new Vector3(6f, 1f, 4f),
            Layers.TunnelEntry);
        // The trigger sits two levels below the node that carries the item type, so the car has to
        // find the type among the trigger's ancestors.
        piece.AddChild(new Node("Frame")).AddChild(entry);

        road.Until(() => road.Car.IsTunnel(), seconds: 2f);
        Assert.Equal(Item.TypeItem.TunnelEntrance2R, road.Car.tunnelType);
        road.Tap(Key.A);
        road.Seconds(0.5f);
        Assert.Equal(0f, road.Position.X);
        // The event fires more than once for a single passage, so a handler must tolerate repeats.
        Assert.True(entries > 1);

        // Placed from the car's present position, since it has driven on. Once the exit is passed,
        // the same key that was refused moves the car to the left lane.
        Road.Trigger("Exit", road.Position + new Vector3(0f, 0.5f, 3f), new Vector3(6f, 1f, 1f), Layers.TunnelExit);
        road.Until(() => !road.Car.IsTunnel(), seconds: 2f);
        road.Tap(Key.A);
        road.Seconds(0.5f);
        Assert.Equal(-1.8f, road.Position.X);
    }

    /// <summary>
    /// The trigger's name alone selects the flag; "3" stands for a name that sets neither.
    /// </summary>
    [Theory]
    [InlineData("1", true, false)]
    [InlineData("2", false, true)]
    [InlineData("3", false, false)]
    public void The_tutorial_hears_of_its_triggers_by_name(string name, bool first, bool second)
    {
        using var road = new Road().Started();
        Road.Trigger(name, road.Position + new Vector3(0f, 0.5f, 3f), new Vector3(6f, 1f, 1f), Layers.Tutorial);

        road.Seconds(1f);

        Assert.Equal((first, second), (road.World.Game.inStep1, road.World.Game.inStep2));
    }
}

/// <summary>
/// A police car that reports itself as not running. The XL flag is fixed at construction and
/// decides which payout a ram earns.
/// </summary>
internal sealed class TestPolice : Component, IRandomPolice
{
    public bool IsRunning => false;

    public bool isEnemyRandomXL { get; init; }

    public int CoinsGiven { get; private set; }

    public void GiveCoin() => CoinsGiven++;
}
