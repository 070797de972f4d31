/*
 * Checks that a generated road and its buildings agree on which of them are in use. The rig's
 * plain templates are swapped for ones that carry a Building with a light and a decoration, then
 * floors are recycled again and again. After each step the buildings listed by the floors must be
 * exactly the active ones.
 */
using Scarper.Game.Road.Scenery;

namespace Scarper.Tests.Game.Road.Scenery;

public sealed class BuildingsOnTheRoadTests
{
    [Fact]
    public void The_road_places_and_clears_buildings_through_their_own_switches()
    {
        // Boot calls setUp before it spawns the generator, so the copies are made from these
        // templates.
        using var rig = RoadRig.Boot(setUp: road =>
        {
            road.building_Pref = [.. RoadRig.BuildingNames.Select(name => new Template(name, () => Dressed(name)))];
        });
        rig.Road.Reseted();
        AssertPlacedExactlyOnFloors(rig);

        for (int i = 0; i < 12; i++)
        {
            ThemeTunnelTests.Recycle(rig, raceTime: 5f + i);
            AssertPlacedExactlyOnFloors(rig);
        }

        // Copies are named after the template's index from zero, and Crossing is at index 2 of
        // RoadRig.BuildingNames.
        var crossing = rig.Road.Buildings.First(node => node.Name.StartsWith("Building[2]", StringComparison.Ordinal));
        Assert.Equal(Building.TypeBuilding.Cross, crossing.Require<Building>().typeBuilding);
    }

    private static void AssertPlacedExactlyOnFloors(RoadRig rig)
    {
        var placed = rig.Road.Floors.SelectMany(floor => floor.getBuilding).ToHashSet();
        // Without this, a road with no buildings placed and all of them switched off would pass
        // the check below.
        Assert.NotEmpty(placed);
        Assert.All(rig.Road.Buildings, node =>
        {
            var building = node.Require<Building>();
            // Compared for every copy, so it catches a placed building left off as well as a
            // cleared one left on.
            Assert.Equal(placed.Contains(node), building.buildingActive);
            Assert.Equal(building.buildingActive, node.ActiveSelf);
        });
    }

    private static Node Dressed(string name)
    {
        var node = new Node(name);
        node.AddChild("Window").SetActive(false);
        node.AddChild("Awning");
        var building = node.Add(new Building
        {
            typeBuilding = name == "Crossing" ? Building.TypeBuilding.Cross : Building.TypeBuilding.Standard,
            lights = [node.Children[0]],
            atrezo = [new Building.Atrezo { obj = node.Children[1], hideProbability = 30f }],
        });
        if (building.typeBuilding == Building.TypeBuilding.Cross)
        {
            node.AddChild(Building.MinMarker, new Vector3(0f, 0f, -4f));
            node.AddChild(Building.MaxMarker, new Vector3(0f, 0f, 4f));
        }

        return node;
    }
}
