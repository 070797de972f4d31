/*
 * Checks what a bomb does to whatever drives into it: the player's car, bare or protected, and two
 * kinds of police car. BombOnRoad lays a live bomb in the way. For the player the rig's own
 * driving closes the gap, while DriveThroughBomb moves a police car forward by hand. The tests
 * then compare the bomb's state with the car's: a car that is thrown has its physics enabled, and
 * one that passes through doesn't.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;
using RunRoad = Scarper.Tests.Game.Run.Road;

namespace Scarper.Tests.Game.Hazards.Bosses;

public sealed class BombTests
{
    /// <summary>
    /// The bomb is moved into place before it is switched on, so it doesn't become active at the
    /// spot where it spawned.
    /// </summary>
    private static Bomb BombOnRoad(float z, float x = 0f)
    {
        var node = BossRoad.BombTemplate.Spawn();
        node.Position = new Vector3(x, 0f, z);
        node.SetActive(true);
        return node.Get<Bomb>()!;
    }

    [Fact]
    public void Driving_into_a_bomb_throws_the_car_up_and_kills_whatever_life_was_left()
    {
        using var rig = new BossRoad(probability: 0f).Started();
        rig.World.State.Life = 3f;
        var bomb = BombOnRoad(rig.Road.Position.Z + 5f);

        rig.Road.Until(() => bomb.HasExploded, seconds: 2f);
        rig.Road.Frames(5);

        Assert.Equal(0f, rig.World.State.Life);
        Assert.True(rig.Road.Car.PhysicsEnabled());
        // Either sign of a throw will do: after five frames the car may have stopped rising but
        // still be above the road.
        Assert.True(rig.Road.Car.Node.Get<RigidBody>()!.Velocity.Y > 0f || rig.Road.Position.Y > 0.2f);
        // An exploded bomb hides its model, shows its particles and loses its collider, so it
        // can't be hit again.
        Assert.False(bomb.model!.ActiveSelf);
        Assert.True(bomb.explossionParticles!.ActiveSelf);
        Assert.False(bomb.Node.Get<Collider>()!.Enabled);
    }

    [Theory]
    [InlineData("shield")]
    [InlineData("nitro")]
    public void A_shielded_or_boosted_car_goes_through_a_bomb_unharmed_but_the_bomb_still_goes_off(string protection)
    {
        using var rig = new BossRoad(probability: 0f).Started();
        var car = rig.Road.Car;
        // Either protection is set directly on the controller; the five seconds of sprint outlast
        // the wait of at most two seconds for the bomb.
        if (protection == "shield")
            car.isShield = true;
        else
            car.sprintTime = 5f;
        var bomb = BombOnRoad(rig.Road.Position.Z + 5f);

        rig.Road.Until(() => bomb.HasExploded, seconds: 2f);
        rig.Road.Frames(5);

        Assert.True(rig.World.State.Life > 0f);
        Assert.False(car.PhysicsEnabled());
        Assert.Equal(0f, rig.Road.Position.Y, 0.2f);
    }

    /// <summary>A police car on the right lane, driven by hand through a bomb lying three units ahead of it.</summary>
    private static Bomb DriveThroughBomb(BossRoad rig, Controller police)
    {
        // Twenty units ahead of the player and in the right lane, so that the police car reaches
        // the bomb and not the player's car.
        var car = new Node("Police") { Layer = Layers.Player, Position = new Vector3(1.8f, 0f, rig.Road.Position.Z + 20f) };
        car.Add(new BoxCollider(new Vector3(0f, 0.4f, 0f), RunRoad.CarSize) { IsTrigger = true });
        car.Add(new RigidBody());
        car.Add(police);
        car.Spawn();
        var bomb = BombOnRoad(car.Position.Z + 3f, x: 1.8f);

        // At most 30 steps of 0.2 make 6 units, twice the distance to the bomb, so an unhurt car
        // ends well past it. A car that is thrown stops being moved here, which leaves it to the
        // physics.
        for (int i = 0; i < 30 && police.PhysicsEnabled() == false; i++)
        {
            car.Position += Vector3.UnitZ * 0.2f;
            rig.Road.Frames(1);
        }

        return bomb;
    }

    [Fact]
    public void The_follower_police_car_passes_through_a_bomb_that_stays_whole()
    {
        using var rig = new BossRoad(probability: 0f).Started();
        rig.World.State.Ageless = true;
        var follower = new ControllerEnemyFollow();

        var bomb = DriveThroughBomb(rig, follower);

        Assert.True(follower.Node.Position.Z > bomb.Node.Position.Z + 1f);
        Assert.False(bomb.HasExploded);
        Assert.True(bomb.Node.IsActive);
        Assert.True(bomb.model!.ActiveSelf);
    }

    [Fact]
    public void A_police_car_sent_ahead_is_stopped_and_thrown_up_by_a_bomb()
    {
        using var rig = new BossRoad(probability: 0f).Started();
        rig.World.State.Ageless = true;
        // Started as running, so that IsRunning being false at the end shows that the bomb stopped
        // it.
        var police = new ControllerEnemyRandom { running = true };

        var bomb = DriveThroughBomb(rig, police);
        rig.Road.Frames(1);

        Assert.False(police.IsRunning());
        Assert.True(bomb.HasExploded);
        Assert.True(police.Node.Get<RigidBody>()!.Velocity.Y > 0f);
    }
}
