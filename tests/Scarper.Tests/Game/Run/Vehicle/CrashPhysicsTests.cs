/*
 * Checks that turning on crash physics while the player's car overlaps a police car lifts the
 * wreck onto that car's roof, whether the car is in the random pool or is the special one.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

public sealed class CrashPhysicsTests
{
    private static readonly Vector3 PoliceSize = new(1f, 0.8f, 3f);

    /// <summary>A police car that the player's wreck has sunk into: a pool car, or the XL car.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wreck_sunk_into_a_police_car_is_lifted_onto_its_roof(bool xl)
    {
        using var road = new Road().Started();
        var police = new Node("Police").Spawn().Add(new EnemyManager());
        var node = Road.Trigger("Police car", road.Position with { Y = PoliceSize.Y / 2f }, PoliceSize, Layers.Item);
        var face = node.Add(new CountingItem { itemType = Item.TypeItem.Moving_Obstacle });
        var car = node.Add(new ControllerEnemyRandom { Enabled = false });
        if (xl)
            police.specialEnemy = car;
        else
            police.randomEnemies.Add(car);

        // Confirms the overlap first, as there would be nothing to lift the wreck out of without
        // it.
        Assert.Same(face, road.Car.ObstacleInsideBounds());
        road.Car.EnablePhysics();
        // Expected height: the police car's top, plus the player's box centre offset and half its
        // height.
        float roof = face.GetBoxMax().Y + road.Car.GetBoxCenter().Y + Road.CarSize.Y / 2f;
        Assert.Equal(roof, road.Position.Y, 3);
    }
}
