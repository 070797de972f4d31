/*
 * Drives the car into boxes and checks what the hit does to the car, the obstacle, the score and
 * the reports. Each test sets the car's protection first, places a hazard a few units ahead and
 * steps frames until the outcome shows. An obstacle that is smashed or flung moves to the parking
 * position at once, so that position serves as the sign that it was hit.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Obstacles;

public sealed class PlayerHitTests
{
    /// <summary>
    /// Wider than the car's 1.2, so a box in the middle lane covers the whole front and the hit
    /// cannot be a brush along the side.
    /// </summary>
    private static readonly Vector3 BoxSize = new(1.4f, 1f, 1f);

    [Fact]
    public void Driving_into_an_obstacle_head_on_kills_and_reports_where_it_came_from()
    {
        using var world = new HazardWorld().Started();

        // Templates carry their kind, which names the hazard in the report.
        world.Place(new Obstacle { decreaseLife = 1, itemType = Item.TypeItem.Obstacle }, new Vector3(0f, 0f, 8f), BoxSize);

        world.Until(() => world.Dead, seconds: 3f);

        // The pattern shows as a star because the test gave the obstacle no pattern index.
        Assert.Contains(("Dead_0", "FrontHit", "P*_Obstacle"), world.Reports);
        Assert.Equal(1, world.Played(SoundNames.HitDead));
        // The wreck is given half a second to pass from driving to physics.
        world.Seconds(0.5f);
        Assert.True(world.Car.PhysicsEnabled(), "The wreck should be thrown.");
    }

    [Fact]
    public void A_shield_takes_a_head_on_hit_and_the_obstacle_flies_off()
    {
        using var world = new HazardWorld().Started();
        // The shield can take a single hit, so its end marks the moment of the crash.
        world.Game.RaceShieldHits = 1;
        world.Car.StartShield();
        var obstacle = world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(0f, 0f, 8f), BoxSize);

        world.Until(() => !world.Car.isShield, seconds: 3f);
        world.Seconds(1f);

        Assert.False(world.Dead);
        Assert.Equal(Item.ParkingPosition, obstacle.Node.Position);
        // What flies is a copy; the obstacle itself is already parked.
        Assert.True(obstacle.clon.Exists(), "The flung copy should still be flying.");
        Assert.Equal(1, world.Played(SoundNames.Hit));
        Assert.True(world.CarNode.Position.Z > 10f, "The car should drive on.");
    }

    [Fact]
    public void Nitro_smashes_an_obstacle_and_pays_its_points()
    {
        using var world = new HazardWorld().Started();
        // Grants the one nitro that the Q key spends below.
        world.Game.RaceTapTurbo = 1;
        var obstacle = world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(0f, 0f, 8f), BoxSize);

        world.Press(Key.Q);
        world.Until(() => obstacle.Node.Position == Item.ParkingPosition, seconds: 3f);

        Assert.False(world.Dead);
        // The points for a smash are added to Distance.
        Assert.True(world.State.Distance >= world.Game.ScoreAddObs);
    }

    [Fact]
    public void A_nitro_smash_of_a_barricade_pays_like_a_police_car()
    {
        using var world = new HazardWorld().Started();
        world.Game.RaceTapTurbo = 1;
        var barricade = world.Place(new Barricade { decreaseLife = 1 }, new Vector3(0f, 0f, 8f), BoxSize);

        world.Press(Key.Q);
        world.Until(() => barricade.Node.Position == Item.ParkingPosition, seconds: 3f);

        // The payment is exact: twice the coins set for an enemy, and nothing for the smash beyond
        // that.
        Assert.Equal(world.Game.CoinsAddEnemy * 2, world.State.Coin);
    }

    [Fact]
    public void A_side_hit_slows_the_car_and_a_second_one_kills()
    {
        using var world = new HazardWorld().Started();
        // Fills the side-hit allowance to 2, so the first brush leaves 1 and the second uses it
        // up.
        world.State.RestoreSideHit();
        world.Seconds(0.2f);
        // Read before the box is placed, so the loss can be compared with SpeedLessSideHit alone.
        float speed = world.State.Speed;

        // Boxes reaching into the middle lane from the right, so the car brushes their sides.
        world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(1.6f, 0f, 6f), new Vector3(2.6f, 1f, 1f));
        // The box spans x from 0.3 to 2.9 and the car reaches 0.6, so they overlap by 0.3 along
        // the car's right side.
        world.Until(() => world.State.SideHit < 2f, seconds: 3f);

        Assert.False(world.Dead);
        Assert.Equal(1f, world.State.SideHit);
        Assert.Equal(speed - world.Game.SpeedLessSideHit, world.State.Speed, 3);
        Assert.True(world.State.SideHitCounterReset > 10f, "The police should give chase.");

        // The second box is placed from where the car is now, to give it the same run-up of 6 as
        // the first.
        float z = world.CarNode.Position.Z;
        world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(1.6f, 0f, z + 6f), new Vector3(2.6f, 1f, 1f));
        world.Until(() => world.Dead, seconds: 3f);

        Assert.Contains(world.Reports, report => report.Action == "SideHit");
    }
}
