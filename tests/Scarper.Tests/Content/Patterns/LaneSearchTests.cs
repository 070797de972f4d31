namespace Scarper.Tests.Content.Patterns;

/// <summary>The fairness search itself: it lets through what a player can drive and stops what no one can.</summary>
public sealed class LaneSearchTests
{
    private static readonly Dictionary<char, string> Legend = new()
    {
        ['B'] = "LowBarrier",
        ['X'] = "Barricade",
        ['P'] = "ParkedCar0",
        ['R'] = "Ramp",
        ['o'] = "Coin",
    };

    private static readonly List<string> Names = [.. Legend.Values];

    [Theory]
    [InlineData("15:P.P.P", 1, false)]        // cars across the road
    [InlineData("15:B.B.B", 1, true)]         // low barriers across: jump
    [InlineData("15:X.X.X", 1, false)]        // barricades are not for jumping
    [InlineData("22:X.X..", 0, true)]         // two lanes shut, time to cross both
    [InlineData("27:X.X..", 0, false)]        // two lanes shut too soon after the floor begins
    [InlineData("27:..R..|15:P.P.P", 1, true)] // the ramp's flight clears the cars
    [InlineData("20:P.P..|9:..P.P", 0, false)] // no room for two lane changes between the cars
    [InlineData("22:B.B..|7:..B.B", 0, true)]
    public void The_search_finds_a_way_only_where_a_player_could_drive(string picture, int lane, bool fair)
    {
        var strip = RoadStrip.Lay([Floor(picture), new PatternSystem.SetItem()], Names);

        var search = new LaneSearch(strip, -(RoadStrip.FloorLength + CarMoves.CarLength) / 2f, RoadStrip.FloorLength * 1.5f);

        Assert.Equal(fair, search.SurvivesFrom(lane));
    }

    [Fact]
    public void A_jump_and_a_ramp_flight_rise_and_come_down_as_the_car_does()
    {
        Assert.InRange(CarMoves.Jump.Max(), 1.5f, 2.1f);
        Assert.InRange(CarMoves.Jump.Length, 14, 17);
        Assert.InRange(CarMoves.PlainRamp.Max(), 2.5f, 4f);
        Assert.Equal(0f, CarMoves.PlainRamp[^1]);
        Assert.Equal(4, CarMoves.LaneChange);
    }

    /// <summary>"row:cells|row:cells", each cell a lane from the left, half lanes included.</summary>
    private static PatternSystem.SetItem Floor(string picture)
    {
        var floor = new PatternSystem.SetItem();
        foreach (var part in picture.Split('|'))
        {
            int row = int.Parse(part[..part.IndexOf(':')], System.Globalization.CultureInfo.InvariantCulture);
            string cells = part[(part.IndexOf(':') + 1)..];
            for (int column = 0; column < cells.Length; column++)
            {
                if (Legend.TryGetValue(cells[column], out var name))
                    floor.GetPatternItemTypesOn(RoadLane.OrderedPositions[column])![row] = new(Names.IndexOf(name) + 1, 0f);
            }
        }

        return floor;
    }
}
