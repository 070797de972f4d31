/*
 * Puts the player's car in contact with police cars that are running, wrecked or directly
 * underneath it, and checks life, coins and the police car's own state afterwards. Each test
 * starts a fresh HazardWorld, spawns a police car through PoliceCar.Spawn and steps frames until
 * the outcome or a time limit. The last test leaves the player out of the contact and pushes a
 * police car into a hazard instead.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Obstacles;

public sealed class PoliceContactTests
{
    [Fact]
    public void Ramming_a_running_police_car_is_harmless_stops_it_and_pays()
    {
        using var world = new HazardWorld().Started();
        var police = PoliceCar.Spawn(new Vector3(0f, 0.1f, 8f), running: true);

        world.Until(() => world.State.Coin > 0, seconds: 3f);
        // Extra frames after the first payment let a second payment or a late death show up in the
        // checks below.
        world.Frames(10);

        Assert.False(world.Dead);
        Assert.Equal(world.Game.CoinsAddEnemy * 2, world.State.Coin);
        Assert.Equal(1, world.Played(SoundNames.EnemyHit));
        Assert.True(police.stopByPlayer);
        Assert.False(police.running);
    }

    [Fact]
    public void A_police_car_wrecked_in_the_road_kills_a_player_who_drives_into_it()
    {
        using var world = new HazardWorld().Started();
        PoliceCar.Spawn(new Vector3(0f, 0.1f, 8f), running: false);

        world.Until(() => world.Dead, seconds: 3f);

        Assert.Equal(0, world.State.Coin);
    }

    /// <summary>A patrol car's body, as long as the real ones.</summary>
    private static readonly Vector3 PatrolSize = new(1.6f, 1.5f, 4.5f);

    // A wreck still along the road, or turned a little, leaves a lane free and kills head on; one tumbled round to lie
    // wider than two lanes would block the whole road, so it only knocks the car aside.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(15f, true)]
    [InlineData(60f, false)]
    [InlineData(90f, false)]
    [InlineData(130f, false)]
    public void A_wreck_kills_head_on_only_while_it_leaves_a_lane_free(float yaw, bool kills)
    {
        using var world = new HazardWorld().Started();
        var wreck = PoliceCar.Spawn(new Vector3(0f, 0.1f, 10f), running: false, PatrolSize, yaw);
        // Read before the contact, so the later comparison shows that neither a deadly wreck nor
        // one knocked aside changes SideHit.
        float reserve = world.State.SideHit;

        // Both rows need an end: a deadly wreck stops the wait by death, a harmless one once the
        // car is past z = 16, six beyond the wreck.
        world.Until(() => world.Dead || world.CarNode.Position.Z > 16f, seconds: 6f);

        Assert.Equal(kills, world.Dead);
        Assert.Equal(reserve, world.State.SideHit);
        Assert.False(wreck.running);
    }

    [Fact]
    public void Landing_on_a_police_car_pays_its_reward_twice()
    {
        using var world = new HazardWorld().Started();
        PoliceCar.Spawn(new Vector3(0f, 0.1f, 3.5f), running: false);
        // The car is lifted above the police car and marked as airborne, so the contact comes from
        // falling and not from driving.
        world.CarNode.Position = new Vector3(0f, 1.5f, 3.5f);
        world.Car.isGrounded = false;

        world.Until(() => world.State.Coin > 0, seconds: 1f);
        world.Frames(1);

        Assert.False(world.Dead);
        // Landing doubles the already doubled reward: if CoinsAddEnemy were 5, ramming would pay
        // 10 and landing 20.
        Assert.Equal(world.Game.CoinsAddEnemy * 2 * 2, world.State.Coin);
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(45f, false)]
    public void A_police_car_crashes_into_a_hazard_only_near_the_player(float ahead, bool crashes)
    {
        using var world = new HazardWorld().Started();
        world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(0f, 0f, ahead + 4f), new Vector3(1.4f, 1f, 1f));
        var police = PoliceCar.Spawn(new Vector3(0f, 0.1f, world.CarNode.Position.Z + ahead), running: true);

        // The test moves the police car itself, 0.1 a frame and so at most 12 units, enough to
        // cross the gap of about 4 to the hazard. A crash ends the loop early.
        for (int i = 0; i < 120 && police.running; i++)
        {
            police.Node.Position += new Vector3(0f, 0f, 0.1f);
            world.Frames(1);
        }

        Assert.Equal(crashes, !police.running);
        Assert.False(police.stopByPlayer);
        Assert.Equal(crashes, police.PhysicsEnabled());
    }
}
