/*
 * Drives the car at a tunnel wall in three situations and checks that only an unshielded car
 * outside the tunnel dies, with a matching death report.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Obstacles;

public sealed class TunnelWallTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Driving_into_a_tunnel_wall_from_outside_kills_unless_shielded(bool inTunnel, bool shielded, bool dies)
    {
        using var world = new HazardWorld().Started();
        if (shielded)
        {
            // The shield's hits are set before StartShield is called.
            world.Game.RaceShieldHits = 1;
            world.Car.StartShield();
        }

        var wall = world.Place(new TunnelWall { decreaseLife = 1 }, new Vector3(0f, 0f, 6f), new Vector3(1.8f, 3f, 1f));
        world.Until(() => world.CarNode.Position.Z > 3f, seconds: 2f);
        // Set only once the car is rolling and past z = 3, still short of the wall at z = 6, so
        // the flag is in place at contact.
        world.Car.isTunnel = inTunnel;
        world.Frames(30);

        Assert.Equal(dies, world.Dead);
        if (shielded)
            Assert.False(world.Car.isShield, "The wall should use up the shield.");
        Assert.Equal(dies, world.Reports.Contains(("Dead_0", "FrontHit", "P*_Null")));
        // The wall must stay where it stands, even after using up a shield.
        Assert.NotEqual(Item.ParkingPosition, wall.Node.Position);
    }
}
