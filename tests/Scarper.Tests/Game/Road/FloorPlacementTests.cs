/*
 * Checks where the road puts items and buildings, and that their pooled copies come back when
 * floors are cleared. Each test writes a small pattern book as text, boots a RoadRig with it and
 * calls Reseted to lay four floors. Positions are then compared with the row and column of each
 * symbol in the text.
 */
namespace Scarper.Tests.Game.Road;

public sealed class FloorPlacementTests
{
    /// <summary>
    /// The middle of the five columns is x 0. The first row lies at z 15 and the next at 14, so the
    /// coin, raised by 1.5, stands at (0, 1.5, 14).
    /// </summary>
    private const string Jump = """
        legend
          R  Ramp
          ^  Coin  up 1.5
        end
        pattern 0 jump  difficulty 0
        . . R . .
        . . ^ . .
        """;

    /// <summary>
    /// The two columns are the two sides of the road, and rows lie 4 apart. On the right, row 0 is
    /// z 16 and row 7 is 16 - 7 * 4 = -12.
    /// </summary>
    private const string Rows = """
        legend
          h  House
          s  Shop
        end
        pattern 0 street  theme 0
        h s
        . .
        . .
        . .
        . .
        . .
        . .
        . s
        """;

    [Fact]
    public void Items_stand_in_their_slots_at_their_pattern_heights()
    {
        using var rig = RoadRig.Boot(setUp: road => road.UsePatterns(RoadRig.Book(Jump)));
        rig.Road.Reseted();

        // Floor 0 starts empty, floor 1 is the first pattern request and empty too; floor 2 is the first to carry items.
        var floor = rig.Road.Floors[2];
        // Item ids count from one, so the prefab is at itemID - 1.
        Assert.Equal(["Ramp", "Coin"], floor.getItem.Select(item => rig.Road.item_Pref[item.itemID - 1].Name));
        Assert.Equal(new Vector3(0, 0, 15), floor.getItem[0].Node.LocalPosition);
        Assert.Equal(new Vector3(0, 1.5f, 14), floor.getItem[1].Node.LocalPosition);
        Assert.All(floor.getItem, item => Assert.True(item.IsItemActive() && item.Node.IsActive));
        Assert.All(floor.getItem, item => Assert.Equal(0, item.CurrentPatternIndex));
        Assert.Empty(rig.Road.Floors[0].getItem);
        Assert.Empty(rig.Road.Floors[1].getItem);
    }

    [Fact]
    public void Buildings_face_the_road_from_their_slots_on_both_sides()
    {
        using var rig = RoadRig.Boot(setUp: road => road.UsePatterns(RoadRig.Book(Jump, Rows)));
        rig.Road.Reseted();

        var buildings = rig.Road.Floors[0].getBuilding;
        Assert.Equal(3, buildings.Count);
        Assert.Equal(new Vector3(-3, 0, 12), buildings[0].LocalPosition);
        Assert.Equal(180f, buildings[0].Euler.Y, 0.01f);
        Assert.Equal(new Vector3(3, 0, 16), buildings[1].LocalPosition);
        Assert.Equal(new Vector3(3, 0, -12), buildings[2].LocalPosition);
        // Buildings hang under their floor, so the positions above are local and move with it.
        Assert.Same(rig.Road.Floors[0].floorObj, buildings[2].Parent);
    }

    [Fact]
    public void Cleared_floors_hand_their_copies_back_to_their_pools()
    {
        using var rig = RoadRig.Boot(setUp: road => road.UsePatterns(RoadRig.Book(Jump, Rows)));
        rig.Road.Reseted();
        // Counted with the floors already laid, so that the same state is compared at the end; a
        // lower count then would mean lost copies.
        int freeRamps = rig.Road.FreeItemsOf(3).Count;

        // Drive over every floor, so that each one is cleared and laid again, then reset the road twice.
        for (float z = 64; z <= 64 + 32 * 4; z += 32)
        {
            rig.DriveTo(z);
            rig.RunFrames(4);
        }

        rig.Road.Reseted();
        // The second reset clears floors that the first has only just laid.
        rig.Road.Reseted();

        Assert.Equal(freeRamps, rig.Road.FreeItemsOf(3).Count);
        var placed = rig.Road.Floors.SelectMany(floor => floor.getItem).Select(item => item.Node).ToHashSet();
        var parked = rig.Road.GetItems().Where(copy => !placed.Contains(copy)).ToList();
        Assert.All(parked, copy => Assert.False(copy.ActiveSelf));
        Assert.All(parked, copy => Assert.Equal(PatternSystem.posStart, copy.Position));
        Assert.Equal(4 * 3, rig.Road.Floors.Sum(floor => floor.getBuilding.Count));
        // As many buildings are active as the floors hold, so no cleared one is left showing.
        Assert.Equal(4 * 3, rig.Road.Buildings.Count(building => building.ActiveSelf));
    }

    [Fact]
    public void Placement_stops_at_the_end_of_a_free_list_that_is_shorter_than_its_search()
    {
        // A coin used only on a half lane gets a pool of one, which the second floor finds empty.
        const string halfLane = """
            legend
              o  Coin
            end
            pattern 0 aside  difficulty 0
            . o . . .
            """;
        using var rig = RoadRig.Boot(setUp: road => road.UsePatterns(RoadRig.Book(halfLane)));
        Assert.Equal(1, rig.Road.AmountItemSpawn[0]);

        rig.Road.Reseted();

        Assert.Single(rig.Road.Floors[2].getItem);
        // Floor 2 took the only coin, so floor 3 stays empty rather than failing.
        Assert.Empty(rig.Road.Floors[3].getItem);
        Assert.Equal(new Vector3(-0.9f, 0, 15), rig.Road.Floors[2].getItem[0].Node.LocalPosition);
    }
}
