/*
 * Checks the spinning and pulsing that a passing trigger starts on a pickup. Rig places a pickup
 * with animated parts and spawns a CoinRotation trigger on top of it, and PassAgain repeats the
 * contact. The pickup's detectedTime records the last start and decides whether a new contact
 * restarts the animations.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Pickups;

public sealed class IdleAnimationTests
{
    /// <summary>
    /// The pickup is enabled and given a frame before the trigger spawns over it, so the contact
    /// starts with a pickup that is ready. The trigger has a kinematic body and stays where it is
    /// put.
    /// </summary>
    private static (Node Trigger, CollectableType Pickup) Rig(PickupRoad road)
    {
        var model = new Node("Spinner");
        var back = new Node("Back");
        var pickup = new MagnetItem
        {
            itemRotate = true,
            itemBackRotate = true,
            itemBackScale = true,
            model = model,
            back = back,
        };
        var node = PickupRoad.PickupNode("Magnet", road.Position + new Vector3(0f, 0.5f, 30f));
        node.AddChild(model);
        node.AddChild(back);
        node.Add(pickup);
        node.Spawn();
        pickup.Enable();
        road.Frames(1);

        var trigger = new Node("Spin trigger") { Layer = Layers.PickupSensor, Position = pickup.Node.Position };
        trigger.Add(new BoxCollider(Vector3.Zero, new Vector3(6f, 2f, 2f)) { IsTrigger = true });
        trigger.Add(new RigidBody { IsKinematic = true });
        trigger.Add(new CoinRotation());
        return (trigger.Spawn(), pickup);
    }

    /// <summary>
    /// Each switch is followed by a frame, so the physics sees the trigger leave and then enter
    /// again.
    /// </summary>
    private static void PassAgain(PickupRoad road, Node trigger)
    {
        trigger.SetActive(false);
        road.Frames(1);
        trigger.SetActive(true);
        road.Frames(1);
    }

    [Fact]
    public void The_spin_trigger_sets_a_pickup_spinning_and_pulsing_until_it_is_put_away()
    {
        using var road = new PickupRoad().Started();
        road.Car.updateAction = false;
        var (_, pickup) = Rig(road);
        road.Seconds(0.5f);

        Assert.True(pickup.rotatingItem && pickup.rotatingBack && pickup.scalingBack);
        // After half a second the turn must be between 20 and 40 degrees, a speed of roughly 40 to
        // 80 degrees a second.
        Assert.InRange(Rotations.Angle(pickup.model!.LocalRotation, Quaternion.Identity), 20f, 40f);
        Assert.True(pickup.back!.LocalScale.Y < 1f);

        pickup.Disable();
        // Putting the pickup away restores rotation and scale, so a later use does not begin
        // halfway through a turn or pulse.
        Assert.Equal(Quaternion.Identity, pickup.model.LocalRotation);
        Assert.Equal(Vector3.One, pickup.back.LocalScale);
    }

    [Theory]
    [InlineData(9f, false)]
    [InlineData(10.1f, true)]
    public void The_spin_trigger_restarts_a_pickups_animations_only_ten_seconds_after_it_last_did(float since, bool again)
    {
        using var road = new PickupRoad().Started();
        road.Car.updateAction = false;
        var (trigger, pickup) = Rig(road);
        road.Frames(1);

        // Backdating the last start saves waiting for real. A restart overwrites the value, so an
        // unchanged one means the contact was ignored: 9 seconds is too recent, 10.1 is enough.
        float started = pickup.detectedTime = Time.Now - since;
        PassAgain(road, trigger);

        Assert.Equal(again, pickup.detectedTime != started);
    }
}
