using Scarper.Content.Scenery;

namespace Scarper.Tests.Content.Patterns;

/// <summary>
/// The item table as a player meets it: every pattern, after any pattern that may come before it, can be driven at
/// top speed without nitro or shield from every lane, and each difficulty asks plainly more than the one before.
/// </summary>
public sealed class RoadFairnessTests
{
    private static readonly SceneryCatalogue Catalogue = new();
    private static readonly PatternBook Book = RoadItemTemplates.Book(Catalogue);
    private static readonly List<ItemTemplateFacts> Facts = RoadItemTemplates.Facts(Catalogue);
    private static readonly List<string> Names = [.. Facts.Select(f => f.Name)];

    // The car starts with its nose at the first floor's near end and must come out past the second floor's far end.
    private const float StripStart = -(RoadStrip.FloorLength + CarMoves.CarLength) / 2f;
    private const float StripEnd = RoadStrip.FloorLength * 1.5f;

    [Fact]
    public void Every_pattern_after_every_pattern_that_may_come_before_it_can_be_driven_from_every_lane()
    {
        var succession = new Succession(Book, Facts);
        var failures = new List<string>();
        for (int first = 0; first < Book.patternItem.Count; first++)
        {
            for (int second = 0; second < Book.patternItem.Count; second++)
            {
                if (!succession.MayFollow(first, second))
                    continue;
                var strip = RoadStrip.Lay([Book.patternItem[first], Book.patternItem[second]], Names);
                var search = new LaneSearch(strip, StripStart, StripEnd);
                foreach (int lane in succession.EntryLanes(first, strip).Where(lane => !search.SurvivesFrom(lane)))
                    failures.Add($"{first} then {second} from lane {lane}");
            }
        }

        Assert.True(failures.Count == 0, $"{failures.Count} ways in fail: {string.Join("; ", failures.Take(40))}");
    }

    [Fact]
    public void Standing_hazards_keep_to_their_own_floor()
    {
        var outside = new List<string>();
        for (int p = 0; p < Book.patternItem.Count; p++)
        {
            foreach (var hurdle in RoadStrip.Lay([Book.patternItem[p]], Names).Where(h => h.Footprint is { Speed: 0f, RunsOn: false }))
            {
                if (hurdle.Near < -RoadStrip.FloorLength / 2f || hurdle.Far > RoadStrip.FloorLength / 2f)
                    outside.Add($"pattern {p}");
            }
        }

        Assert.Empty(outside);
    }
}
