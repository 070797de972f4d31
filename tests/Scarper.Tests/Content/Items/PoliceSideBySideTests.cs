using Scarper.Content.Items.Police;
using Scarper.Game.Hazards;
using Scarper.Game.Run;
using Scarper.Tests.Game.Hazards.Police;

namespace Scarper.Tests.Content.Items;

/// <summary>
/// The real XL car is so long that its nose swings over the far edge of the middle lane as it turns in from a side lane,
/// and two police cars that touch both crash. So it does not turn into the middle beside a car in the far lane; patrol
/// cars, which turn within their lanes, still do.
/// </summary>
public sealed class PoliceSideBySideTests
{
    [Theory]
    [InlineData(true, 0f, true)]
    [InlineData(true, 12f, false)]
    [InlineData(false, 0f, false)]
    public void A_car_does_not_turn_into_a_lane_beside_a_car_it_would_touch(bool xl, float patrolBehind, bool blocked)
    {
        using var road = new PoliceRoad(randomCars: 2, patrol: PoliceTemplates.Patrol[0], xl: PoliceTemplates.Xl).Started();
        var mover = road.Send(xl ? road.XL : road.Car(0), Controller.Position.Right, ahead: 30f);
        road.Frames(1);
        var patrol = road.Send(road.Car(1), Controller.Position.Left, ahead: 30f - patrolBehind);
        road.Frames(1);

        Assert.True(patrol.running);
        Assert.True(blocked == mover.CheckCharacter(mover.Node.Position, Controller.Position.Middle, mover.distCheckCharacter),
            $"mover {mover.GetBoxMin()}..{mover.GetBoxMax()} half {mover.GetBoxHalfSize()} patrol {patrol.GetBoxMin()}..{patrol.GetBoxMax()} lane {patrol.positionStand}");
    }
}
