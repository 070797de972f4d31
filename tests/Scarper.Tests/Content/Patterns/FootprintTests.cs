/*
 * Compares the hand-written sizes in Footprint with the colliders and speeds of the catalogue's
 * own prototypes, one case for each road item that has an obstacle rule other than Throw or
 * VerticalCoins.
 */
using Scarper.Content.Items;
using Scarper.Game.Hazards;

namespace Scarper.Tests.Content.Patterns;

/// <summary>The fairness search drives round the hazards as they are built, not as someone remembers them.</summary>
public sealed class FootprintTests
{
    private const float Slack = 0.6f;

    public static TheoryData<string> Hazards =>
    [
        .. ItemCatalogue.RoadItems.Where(t => t.Prototype.Get<ObstacleType>() is { } rule and not Throw and not VerticalCoins).Select(t => t.Name),
    ];

    [Theory]
    [MemberData(nameof(Hazards))]
    public void Each_hazard_is_searched_at_least_as_long_and_as_tall_as_its_body(string name)
    {
        var prototype = ItemCatalogue.Find(name)!.Prototype;
        var body = prototype.Get<BoxCollider>()!.Size;
        var footprint = Footprint.Of(name);

        // A name that Footprint does not know comes back as Harmless, so a hazard missing from its
        // table fails here.
        Assert.NotEqual(Meeting.Harmless, footprint.Meeting);
        // The Bus, searched as 7.4 long, passes with a body from 6.8 to 7.45.
        Assert.InRange(footprint.Length, body.Z - 0.05f, body.Z + Slack);
        if (prototype.Get<MovingObstacle>() is { } traffic)
            Assert.True(footprint.Speed >= traffic.speedMove, $"{name} drives off at up to {traffic.speedMove}");
        if (footprint.Meeting == Meeting.Solid)
            Assert.True(footprint.Height >= body.Y - 0.05f, $"{name} is searched {footprint.Height} tall, built {body.Y}");
    }
}
