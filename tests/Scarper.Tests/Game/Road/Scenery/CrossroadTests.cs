/*
 * Checks the crossroad side of Building: the stretch it spans, the stop set it picks, the cars it
 * holds and its state after being taken off the road. Crossing builds the sample with two markers
 * and two cars. Stop sets come from the GameController's crossStops, so tests that need them fill
 * that list before calling Enable, and ChooseStop then moves on to another set and forgets the
 * cars that had stopped.
 */
using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;
using Scarper.Tests.Game.Run;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game.Road.Scenery;

public sealed class CrossroadTests
{
    private static readonly GameController.CrossStop StopsNear = Stops(0, 3), StopsFar = Stops(1, 2), StopsMiddle = Stops(1, 3);

    [Fact]
    public void A_crossroad_spans_from_its_nearer_marker_to_its_further_one_and_a_plain_building_spans_nothing()
    {
        using var world = new RunWorld();
        var (crossing, _) = Crossing();
        var house = new Node("House") { Position = new Vector3(0f, 0f, 50f) }.With(new Building()).Spawn().Require<Building>();

        // The crossing is at z 40, so its markers stand at 37 and 44. The nearer one carries the
        // name MaxMarker, which shows that the order comes from the positions and not from the
        // marker names.
        Assert.Equal(new Vector3(-4f, 0f, 37f), crossing.GetCrossMin());
        Assert.Equal(new Vector3(4f, 0f, 44f), crossing.GetCrossMax());
        Assert.Equal(Vector3.Zero, house.GetCrossMin());
        Assert.Equal(Vector3.Zero, house.GetCrossMax());
    }

    [Fact]
    public void Each_side_keeps_the_first_car_that_stops_until_a_new_stop_set_is_chosen()
    {
        using var world = new RunWorld();
        world.Game.crossStops = [StopsNear, StopsFar];
        var (crossing, cars) = Crossing();
        crossing.Enable();

        crossing.SetRightItemToStop(cars[0]);
        // A second car on the same side must be ignored, so cars[0] stays the one that is
        // returned.
        crossing.SetRightItemToStop(cars[1]);
        crossing.SetLeftItemToStop(cars[1]);
        crossing.SetStopRightDone(true);
        Assert.Same(cars[0], crossing.GetRightItemToStop());
        Assert.Same(cars[1], crossing.GetLeftItemToStop());

        var before = crossing.GetStop();
        // A new set clears both cars and the done mark, so that the next cars can stop under it.
        crossing.ChooseStop();
        Assert.Null(crossing.GetRightItemToStop());
        Assert.Null(crossing.GetLeftItemToStop());
        Assert.False(crossing.GetStopRightDone());

        // With two sets there is only one other to go to.
        var chosen = new List<GameController.CrossStop?> { before, crossing.GetStop() };
        for (int i = 0; i < 6; i++)
        {
            crossing.ChooseStop();
            chosen.Add(crossing.GetStop());
        }

        // Pairs each set with the one after it. With two sets to pick from, unequal neighbours
        // mean strict alternation.
        Assert.All(chosen.Zip(chosen.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
    }

    [Fact]
    public void With_three_stop_sets_the_next_one_is_never_the_last()
    {
        using var world = new RunWorld();
        world.Game.crossStops = [StopsNear, StopsFar, StopsMiddle];
        var (crossing, _) = Crossing();
        crossing.Enable();
        // Repeated because the choice is random. A free pick among three would avoid the last set
        // thirty times running only about once in 190,000 tries.
        for (int i = 0; i < 30; i++)
        {
            var last = crossing.GetStop();
            crossing.ChooseStop();
            Assert.NotSame(last, crossing.GetStop());
        }
    }

    [Fact]
    public void A_crossroad_taken_off_the_road_puts_its_cars_back_where_they_wait()
    {
        using var world = new RunWorld();
        var (crossing, cars) = Crossing();
        crossing.Enable();
        crossing.SetCrashed(true);
        Assert.All(cars, car => Assert.True(car.IsItemActive()));

        // Moves and turns the car as driving would, so that Disable has something to put back.
        cars[0].Node.LocalPosition = new Vector3(3f, 0f, 1f);
        cars[0].Node.LocalEuler = new Vector3(0f, 40f, 0f);
        crossing.Disable();
        Assert.False(crossing.buildingActive);
        Assert.False(crossing.Node.ActiveSelf);
        Assert.All(cars, car => Assert.False(car.IsItemActive()));
        Assert.Equal(new Vector3(-6f, 0f, 2f), cars[0].Node.LocalPosition);
        Assert.Equal(new Vector3(0f, 90f, 0f), cars[0].Node.LocalEuler, new VectorTolerance(1e-3f));

        crossing.Enable();
        // A crash belongs to one placing and must not carry over to the next.
        Assert.False(crossing.GetCrashed());
        Assert.All(cars, car => Assert.True(car.IsItemActive()));
    }

    [Fact]
    public void The_road_knows_a_crossroad_template_by_its_building()
    {
        using var world = new RunWorld();

        Assert.True(BuildingTemplateFacts.Of(new Template("Junction", () => new Node("Junction").With(new Building { typeBuilding = Building.TypeBuilding.Cross }))).IsCrossroad);
        // A template without a Building and one with a Building of the default type both count as
        // plain, so only the Cross type makes a crossroad.
        Assert.False(BuildingTemplateFacts.Of(new Template("Bench", () => new Node("Bench"))).IsCrossroad);
        Assert.False(BuildingTemplateFacts.Of(new Template("Terrace", () => new Node("Terrace").With(new Building()))).IsCrossroad);
    }

    /// <summary>
    /// The right side comes first in the stop array, the left side second.
    /// </summary>
    private static GameController.CrossStop Stops(int right, int left) => new() { stop = [right, left] };

    /// <summary>A crossroad at z 40 whose markers lie 3 before and 4 beyond it, with a car waiting on each side.</summary>
    internal static (Building Crossing, Item[] Cars) Crossing()
    {
        var node = new Node("Crossing") { Position = new Vector3(0f, 0f, 40f) };
        node.AddChild(Building.MaxMarker, new Vector3(-4f, 0f, -3f));
        node.AddChild(Building.MinMarker, new Vector3(4f, 0f, 4f));
        var left = node.AddChild(new Node("LeftCar") { LocalPosition = new Vector3(-6f, 0f, 2f), LocalEuler = new Vector3(0f, 90f, 0f) });
        var right = node.AddChild(new Node("RightCar") { LocalPosition = new Vector3(6f, 0f, -2f), LocalEuler = new Vector3(0f, 270f, 0f) });
        var cars = new[] { left.Add(new Item()), right.Add(new Item()) };
        var crossing = node.Add(new Building { typeBuilding = Building.TypeBuilding.Cross });
        node.Spawn();
        return (crossing, cars);
    }
}

/// <summary>
/// Compares vectors by distance, for angles that may come back with a small rounding error.
/// </summary>
internal sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors within the tolerance count as equal and so must share a hash code. A constant is the
    /// simple way to keep that rule.
    /// </summary>
    public int GetHashCode(Vector3 vector) => 0;
}
