using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Obstacles;

public sealed class ContainerDropTests
{
    private const float Height = 2f;
    private const float Length = 6f;

    /// <summary>
    /// A container: its roof to stand on, and over the roof the zone whose far edge starts the fall. The zone stops half a
    /// car short of the roof's end, so a car leaves it just as its middle leaves the roof; the body stays below the roof.
    /// </summary>
    private static void BuildContainer(Node root)
    {
        var roof = root.AddChild("Roof", new Vector3(0f, Height, 0f));
        roof.Layer = Layers.Ground;
        roof.Add(new BoxCollider(new Vector3(0f, -0.05f, 0f), new Vector3(1.6f, 0.1f, Length)));

        float zone = Length - HazardWorld.CarSize.Z * 0.5f;
        var edge = root.AddChild("Edge", new Vector3(0f, Height + 0.5f, (zone - Length) * 0.5f));
        edge.Layer = Layers.Item;
        edge.Add(new BoxCollider(Vector3.Zero, new Vector3(1.6f, 1f, zone)) { IsTrigger = true });
        edge.Add(new ObstacleFall());
    }

    [Fact]
    public void Driving_off_a_container_roof_drops_the_car_nose_first_onto_the_road()
    {
        using var world = new HazardWorld().Started();
        var container = world.Place(new Obstacle { decreaseLife = 1 }, new Vector3(0f, 0f, 10f),
            new Vector3(1.6f, Height - 0.1f, Length), build: BuildContainer);
        world.Frames(1);
        Assert.True(container.HasObstacleFall());

        world.CarNode.Position = new Vector3(0f, Height + 0.1f, 8f);
        bool tipped = false;
        world.Until(() =>
        {
            tipped |= world.Car.obstacleFall && world.CarNode.Euler.X is > 1f and < 90f;
            return world.CarNode.Position.Z > 20f && world.Car.isGrounded;
        }, seconds: 5f);
        world.Frames(5);

        Assert.False(world.Dead);
        Assert.True(tipped, "The car should tip its nose down as it drops.");
        Assert.InRange(world.CarNode.Position.Y, 0f, 0.3f);
        Assert.False(world.Car.obstacleFall);
    }
}
