/*
 * Checks how an item table and a building table are read into a PatternBook, and how broken ones
 * are refused. Tests append text to a valid start and pass both tables through RoadRig.Book, which
 * names them test.items and test.buildings. Faults arrive in one PatternException whose Errors
 * carry file, line and message, so the expected line numbers depend on the length of the valid
 * start.
 */
using static System.StringComparison;

namespace Scarper.Tests.Game.Road;

public sealed class PatternFileTests
{
    private const string Legend = "legend\n  o  Coin\n  [  Entrance\n  =  Corridor\nend\n";
    private const string Buildings = "legend\n  h  House\n  +  Crossing\nend\npattern 0 theme 0\nh h\n";

    [Theory]
    [InlineData("pattern 0 difficulty 0\n. o . x .", 7, "\"x\" is not in the legend")]
    [InlineData("pattern 0 difficulty 0\n. o . .", 7, "a row has 5 cells, this one 4")]
    [InlineData("legend\n  b  Boulder\nend", 7, "no template called \"Boulder\"")]
    [InlineData("pattern 0\n. . o . .\npattern 0\n. . o . .", 8, "pattern 0 is already on line 6")]
    [InlineData("pattern 0\n. . o . .\npattern 2\n. . o . .", 8, "but 1 is missing")]
    [InlineData("pattern 0 difficulty 1\n. . o . .", 6, "difficulty 1 does not exist")]
    [InlineData("pattern 0 difficulty 0\n. = . . .", 7, "a tunnel piece on a half lane")]
    [InlineData("pattern 0 difficulty 0\n[ . . . .", 6, "has no ThreeLanes corridor pattern")]
    [InlineData("pattern 0\n. . o . .\nsequence 0 4", 8, "there is no item pattern 4")]
    [InlineData("pattern 0\n. . o . .\nboss difficulty 1 pattern 0 chance 60\nboss difficulty 1 pattern 0 chance 50", 9,
        "add up to more than 100")]
    [InlineData("pattern 0\n. . o . .\ntutorial 0 pattern 0 until step 2", 8, "step 1 must follow it")]
    [InlineData("pattern 0\n. . o . .\nboss difficulty 1 pattern 0", 8, "expected \"boss difficulty D pattern P chance C\"")]
    [InlineData("difficulty 1 between 90 and 60\npattern 0\n. . o . .", 6, "opens at 90 s, after it closes at 60 s")]
    [InlineData("pattern 0 coins hard 2", 6, "\"hard\" is not expected here")]
    [InlineData(". . o . .", 6, "must follow a \"pattern\" line")]
    public void A_broken_item_table_is_refused_with_its_file_and_line(string body, int line, string message)
    {
        var error = Assert.Throws<PatternException>(() => RoadRig.Book(Legend + body, Buildings));

        Assert.Contains(error.Errors, e => (e.File, e.Line) == ("test.items", line) && e.Message.Contains(message, Ordinal));
        Assert.Contains($"test.items:{line}: ", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("pattern 1 theme 1\n+ +", 7, "theme 1 has no building pattern without a crossroad")]
    [InlineData("pattern 1 theme 1\nh h\ntunnel themes 0 1", 9, "every theme is a tunnel theme")]
    [InlineData("pattern 1 theme 1\nh h", 7, "no tunnel corridor pattern has difficulty 0")]
    [InlineData("tunnels only with themes", 7, "expected \"tunnels only at theme changes\"")]
    [InlineData("pattern 1 theme 1\nh h\nh h\nh h\nh h\nh h\nh h\nh h\nh h\nh h", 16, "at most 8 rows")]
    public void A_broken_building_table_is_refused_with_its_file_and_line(string body, int line, string message)
    {
        const string items = Legend + "pattern 0 difficulty 0\n. . o . .\n";

        var error = Assert.Throws<PatternException>(() => RoadRig.Book(items, Buildings + body));

        Assert.Contains(error.Errors, e => (e.File, e.Line) == ("test.buildings", line) && e.Message.Contains(message, Ordinal));
    }

    [Fact]
    public void Every_fault_of_a_file_is_reported_at_once()
    {
        // The pattern line, 6, is fine. The unknown sign, the four-cell row and the stray line
        // follow at 7, 8 and 9, so reading must go on after a fault.
        var error = Assert.Throws<PatternException>(() =>
            RoadRig.Book(Legend + "pattern 0\n. . q . .\n. . o .\nsomething else", Buildings));

        Assert.Equal([7, 8, 9], error.Errors.Select(e => e.Line));
    }

    [Fact]
    public void A_picture_reads_top_row_first_with_heights_from_its_legend()
    {
        const string items = "legend\n  o  Coin\n  ^  Coin  up 1.5\nend\npattern 0 difficulty 0\n. . . . o\n^ . . . .\n";
        var book = RoadRig.Book(items, Buildings);

        var pattern = book.patternItem[0];
        // X is the template's place in RoadRig.ItemNames counted from 1, Y is the height, and the
        // index is the row. Both signs name Coin, so both give 1.
        Assert.Equal(new Vector2(1, 0), pattern.itemType_Right[0]);
        Assert.Equal(new Vector2(1, 1.5f), pattern.itemType_Left[1]);
        Assert.Equal(Vector2.Zero, pattern.itemType_Left[0]);
        Assert.Equal([0], book.itemPatternDifficulty);
        Assert.Equal([0], book.buildingPatternTheme);
    }
}
