/*
 * Checks the box queries, facing, enabling and hiding of an Item. The engine is static, so the
 * constructor resets and boots it for each test and Dispose resets it again. Spawn adds the Item
 * to a prepared node and runs one frame, except where a test needs an item that has not yet seen a
 * frame.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Run.Items;

public sealed class ItemTests : IDisposable
{
    public ItemTests()
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 1 });
    }

    public void Dispose() => StaticState.Reset();

    [Fact]
    public void An_item_without_a_collider_answers_zero_to_every_box_query()
    {
        var item = Spawn(new Node("Sign"));

        Assert.All([item.GetBoxCenter(), item.GetBoxSize(), item.GetBoxMax(), item.GetBoxMin()],
            answer => Assert.Equal(Vector3.Zero, answer));
    }

    [Fact]
    public void Box_queries_scale_the_collider_and_give_its_world_corners()
    {
        var node = new Node("Crate") { Position = new Vector3(2, 0, 40), LocalScale = new Vector3(2, 1, 1) };
        node.Add(new BoxCollider(new Vector3(0, 0.5f, 0), new Vector3(1, 1, 2)));
        var item = Spawn(node);

        Assert.Equal(new Vector3(0, 0.5f, 0), item.GetBoxCenter());
        Assert.Equal(new Vector3(2, 1, 2), item.GetBoxSize());
        // Centre and size are scaled but relative to the node, and the corners are in the world:
        // (2, 0.5, 40) plus or minus half the size, (1, 0.5, 1), gives (3, 1, 41) and (1, 0, 39).
        Assert.Equal(new Vector3(3, 1, 41), item.GetBoxMax());
        Assert.Equal(new Vector3(1, 0, 39), item.GetBoxMin());
    }

    [Theory]
    [InlineData(1f, 0f, true, false)]
    [InlineData(-1f, 0f, false, true)]
    [InlineData(0f, 1f, false, false)]      // perpendicular
    [InlineData(0.9f, 0f, false, false)]    // a dot of exactly 0.9 is not facing right
    public void Facing_is_a_dot_product_beyond_nine_tenths(float x, float z, bool right, bool left)
    {
        var item = Spawn(new Node("Car"));
        var forward = new Vector3(x, 0, z);

        Assert.Equal(right, item.LookRight(forward, Vector3.UnitX));
        Assert.Equal(left, item.LookLeft(forward, Vector3.UnitX));
    }

    [Fact]
    public void Enabling_a_copy_in_the_frame_it_was_made_still_lights_its_effects()
    {
        var node = new Node("Coin");
        var sparks = node.AddChild(new Node("Sparks"));
        sparks.Add(new ParticleEmitter(new ParticleStyle(new Material("Spark"))));
        sparks.SetActive(false);
        // The Spawn helper is not used here because it runs a frame, and Enable must be called
        // before one has passed.
        var item = node.Add(new Item());
        node.Spawn();

        item.Enable();

        Assert.True(item.IsItemActive());
        Assert.True(sparks.IsActive);
    }

    [Fact]
    public void Hiding_parks_the_item_unless_a_magnet_holds_it_or_a_booster_container_goes_instead()
    {
        var floor = new Node("Floor") { Position = new Vector3(0, 0, 64) }.Spawn();
        var held = Spawn(floor.AddChild("Held", new Vector3(0, 0, 3)));
        var loose = Spawn(floor.AddChild("Loose", new Vector3(0, 0, 5)));
        var booster = floor.AddChild("Booster", new Vector3(0, 0, 7));
        booster.Add(new Booster());
        var boosted = Spawn(booster.AddChild(new Node("Nitro")));
        // The magnet's hold is marked by this flag, which must keep the item where it is.
        held.useAbsorb = true;

        foreach (var item in new[] { held, loose, boosted })
            item.HideObj();

        // The floor's 64 plus the local 3: the held item has not moved.
        Assert.Equal(new Vector3(0, 0, 67), held.Node.Position);
        Assert.Null(loose.Node.Parent);
        Assert.Equal(Item.ParkingPosition, loose.Node.Position);
        // Parking detaches and moves the item but leaves it active.
        Assert.True(loose.Node.ActiveSelf);
        // Inside a booster the container is parked instead, and the item stays its child.
        Assert.Same(booster, boosted.Node.Parent);
        Assert.Null(booster.Parent);
        Assert.Equal(Item.ParkingPosition, booster.Position);
    }

    private static Item Spawn(Node node)
    {
        var item = node.Add(new Item());
        // A node with a parent belongs to a tree that is already spawned, so only a root is
        // spawned here.
        if (node.Parent is null)
            node.Spawn();
        Engine.RunFrame(1f / 60f);
        return item;
    }
}
