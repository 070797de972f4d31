/*
 * Measures the item table as data, without running the road generator. The catalogue, the pattern
 * book and the template names are read once into static fields that the tests share. Tests pick
 * patterns by their entry in itemPatternDifficulty, then either look up template names in their
 * slots or lay them out as hurdles with RoadStrip and compare averages between difficulties.
 */
using Scarper.Content.Scenery;

namespace Scarper.Tests.Content.Patterns;

/// <summary>What the item table offers over a run: every pickup has its place, and the road grows harder in steps.</summary>
public sealed class RoadTableTests
{
    private const int EnoughPatterns = 20;

    /// <summary>Seconds at top speed from one floor to the next.</summary>
    private const float FloorTime = RoadStrip.FloorLength / CarMoves.TopSpeed;

    /// <summary>
    /// The longest mean wait between boosters that is accepted, in seconds at top speed.
    /// </summary>
    private const float BoosterPace = 30f;

    /// <summary>
    /// Static fields are initialised in the order they are written, so the catalogue must stay
    /// above the book and the names built from it.
    /// </summary>
    private static readonly SceneryCatalogue Catalogue = new();
    private static readonly PatternBook Book = RoadItemTemplates.Book(Catalogue);
    private static readonly List<string> Names = [.. RoadItemTemplates.Facts(Catalogue).Select(f => f.Name)];

    [Theory]
    [InlineData("Bucks")]
    [InlineData("MysteryBox")]
    [InlineData("CollectToken")]
    [InlineData("CoinBag")]
    [InlineData("Booster")]
    [InlineData("Symbol0")]
    [InlineData("Symbol1")]
    [InlineData("Symbol2")]
    [InlineData("Symbol3")]
    [InlineData("Symbol4")]
    [InlineData("Symbol5")]
    [InlineData("Symbol6")]
    [InlineData("Symbol7")]
    [InlineData("Symbol8")]
    [InlineData("Symbol9")]
    public void Every_pickup_has_a_slot_on_a_pattern_the_road_draws(string pickup) =>
        Assert.Contains(Enumerable.Range(0, Book.patternItem.Count), p => Book.itemPatternDifficulty[p] >= 0 && Holds(p, pickup));

    [Fact]
    public void Each_difficulty_has_patterns_enough_and_asks_more_than_the_one_before()
    {
        // The times are the borders between difficulties, so four of them give the five
        // difficulties 0 to 4.
        int difficulties = Book.difficultyTimeMin.Length + 1;
        Assert.True(difficulties >= 5, "four difficulties above the easy start");

        var (hazards, shut) = (new List<double>(), new List<double>());
        for (int d = 0; d < difficulties; d++)
        {
            var own = Enumerable.Range(0, Book.patternItem.Count).Where(p => Book.itemPatternDifficulty[p] == d).ToList();
            Assert.True(own.Count >= EnoughPatterns, $"difficulty {d} has {own.Count} patterns");
            // Each pattern is laid alone, without hazards that run on. A hazard on a half lane
            // gives two hurdles, one in each driving lane beside it, and so weighs double in the
            // average.
            var laid = own.Select(p => RoadStrip.Lay([Book.patternItem[p]], Names).Where(h => !h.Footprint.RunsOn).ToList()).ToList();
            hazards.Add(laid.Average(h => h.Count));
            // Counts the rows that shut at least two of the three driving lanes. A row is the
            // hurdles whose near ends are exactly equal: two at -4 in lanes 0 and 1 count once,
            // two in the same lane do not count.
            shut.Add(laid.Average(h => h.GroupBy(x => x.Near).Count(row => row.Select(x => x.Lane).Distinct().Count() >= 2)));
        }

        // Equal to its own sorted copy means never falling, and the distinct count below rules out
        // ties. Shut rows may tie between difficulties.
        Assert.Equal(hazards.Order(), hazards);
        Assert.Equal(hazards.Count, hazards.Distinct().Count());
        Assert.Equal(shut.Order(), shut);
    }

    [Fact]
    public void A_booster_is_on_offer_at_least_every_half_minute_at_every_difficulty()
    {
        for (int d = 1; d <= Book.difficultyTimeMin.Length; d++)
        {
            var drawn = Drawable(d).ToList();
            // Takes each drawable pattern as equally likely: a share of one in ten means a mean
            // wait of ten floors. With no booster at all the division gives infinity, which fails
            // the range.
            float share = drawn.Count(p => Holds(p, "Booster")) / (float)drawn.Count;
            Assert.InRange(FloorTime / share, 0f, BoosterPace);
        }
    }

    [Fact]
    public void Set_pieces_boss_and_tutorial_floors_are_laid_only_when_called_for()
    {
        // The first pattern of each set is skipped, so it may have a difficulty of its own; the
        // ones after it must be marked as never drawn.
        var named = Book.tutorialPattern.Select(t => t.itemPattern)
            .Concat(Book.bossPatterns.Select(b => b.pattern))
            .Concat(Book.multiplePatterns.SelectMany(s => s.patterns.Skip(1)));

        Assert.All(named, p => Assert.Equal(PatternBook.NeverDrawn, Book.itemPatternDifficulty[p]));
        Assert.NotEmpty(Book.multiplePatterns);
    }

    /// <summary>What the road draws at random once difficulty <paramref name="difficulty"/> is reached, the easy start apart.</summary>
    private static IEnumerable<int> Drawable(int difficulty) =>
        Enumerable.Range(0, Book.patternItem.Count).Where(p => Book.itemPatternDifficulty[p] is var d && d >= 1 && d <= difficulty);

    /// <summary>
    /// Looks on half lanes as well as driving lanes. Slot numbers start at 1 and 0 is empty, hence
    /// the test before the index.
    /// </summary>
    private static bool Holds(int pattern, string template) =>
        RoadLane.OrderedPositions.Any(lane => Book.patternItem[pattern].GetPatternItemTypesOn(lane)!
            .Any(slot => slot.X > 0 && Names[(int)slot.X - 1] == template));
}
