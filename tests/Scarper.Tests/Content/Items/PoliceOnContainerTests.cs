using Scarper.Content.Items.Hazards;
using Scarper.Content.Items.Police;
using Scarper.Game.Hazards;
using Scarper.Game.Run;
using Scarper.Tests.Game.Hazards.Police;

namespace Scarper.Tests.Content.Items;

/// <summary>
/// A real patrol car beside the player rides the real ramp up onto the real container laid after it, as the road lays
/// the pair: it drives along the roof and off the far end without crashing into the body it is riding.
/// </summary>
public sealed class PoliceOnContainerTests
{
    /// <summary>How far the container's middle lies beyond the ramp's, as the road's pictures lay them.</summary>
    private const float ContainerAfterRamp = 8f;

    [Theory]
    [InlineData(5f)]
    [InlineData(8f)]
    [InlineData(14f)]
    [InlineData(20f)]
    public void A_patrol_car_rides_the_ramp_onto_the_container_and_off_its_end(float speed)
    {
        using var road = new PoliceRoad(randomCars: 1, speed: speed, patrol: PoliceTemplates.Patrol[0]).Started();
        road.State.Ageless = true;
        var police = road.Send(road.Car(0), Controller.Position.Left, ahead: 6f);
        float x = Controller.LaneX(Controller.Position.Left);
        float rampZ = police.Node.Position.Z + 15f;
        var ramp = RoadItems.Place<Obstacle>(Ramps.Plain, new Vector3(x, 0f, rampZ));
        var container = RoadItems.Place<Obstacle>(Container.Template, new Vector3(x, 0f, rampZ + ContainerAfterRamp));
        road.Generator.AddActiveObstacle(ramp.Node);
        road.Generator.AddActiveObstacle(container.Node);

        float containerEnd = rampZ + ContainerAfterRamp + Container.Length / 2f;
        bool onRoof = false;
        var trace = new List<string>();
        road.Until(() =>
        {
            var p = police.Node.Position;
            trace.Add($"z {p.Z:0.00} x {p.X:0.00} y {p.Y:0.00} grounded {police.isGrounded} ground {police.groundHeight:0.00} running {police.running}");
            onRoof |= police.isGrounded && MathF.Abs(police.groundHeight - Container.Height) < 0.2f;
            return !police.running || (p.Z > containerEnd + 4f && police.isGrounded);
        }, seconds: 20f);

        string tail = string.Join("\n", trace.TakeLast(60));
        Assert.True(police.running, "The patrol car should not crash.\n" + tail);
        Assert.True(onRoof, "The patrol car should drive along the roof.\n" + tail);
    }
}
