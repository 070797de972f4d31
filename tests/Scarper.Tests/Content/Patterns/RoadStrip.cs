namespace Scarper.Tests.Content.Patterns;

/// <summary>One hazard laid out along a driving lane of a strip of road, in units from the strip's first floor centre.</summary>
internal sealed record Hurdle(int Lane, float Near, float Far, Footprint Footprint);

/// <summary>
/// Floors of item patterns laid one after another, as the hazards the car meets in each driving lane. Traffic is laid
/// over the whole stretch in which the car may catch it up, since it drives on at a speed drawn for each placement.
/// </summary>
internal static class RoadStrip
{
    public const float FloorLength = 32f;

    /// <summary>How far ahead of the player the centre of a floor lies when its items are placed.</summary>
    private const float PlacedAhead = 96f;

    private const float SlowestTraffic = 1.5f;

    public static List<Hurdle> Lay(IReadOnlyList<PatternSystem.SetItem> floors, IReadOnlyList<string> templates)
    {
        var hurdles = new List<Hurdle>();
        var laid = new List<Hurdle>();
        for (int floor = 0; floor < floors.Count; floor++)
        {
            for (int column = 0; column < RoadLane.OrderedPositions.Count; column++)
            {
                var slots = floors[floor].GetPatternItemTypesOn(RoadLane.OrderedPositions[column])!;
                for (int slot = 0; slot < slots.Length; slot++)
                {
                    int template = (int)slots[slot].X;
                    if (template <= 0)
                        continue;
                    var footprint = Footprint.Of(templates[template - 1]);
                    if (footprint.Meeting == Meeting.Harmless)
                        continue;
                    float local = PatternSystem.ItemSlots / 2 - slot;
                    var (near, far) = Reach(footprint, local);
                    foreach (int lane in DrivingLanesUnder(column))
                        laid.Add(new Hurdle(lane, floor * FloorLength + near, floor * FloorLength + far, footprint));
                }
            }

            hurdles.AddRange(laid.Select(h => StoppedAhead(h, laid)));
            laid.Clear();
        }

        return hurdles;
    }

    /// <summary>Traffic stops for good when it runs into a standing hazard in its lane.</summary>
    private static Hurdle StoppedAhead(Hurdle mover, List<Hurdle> floor)
    {
        if (mover.Footprint.Speed <= 0f)
            return mover;
        float start = mover.Near;
        var blocker = floor.Where(h => h.Lane == mover.Lane && h.Footprint.Speed <= 0f && h.Near > start)
            .Select(h => (float?)h.Near).Min();
        return blocker is { } near && near < mover.Far ? mover with { Far = near } : mover;
    }

    /// <summary>Where along its floor an item stands, from its near end to its far end, over all the speeds it may drive.</summary>
    public static (float Near, float Far) Reach(Footprint footprint, float local)
    {
        float half = footprint.Length / 2f;
        if (footprint.Speed <= 0f)
            return (local - half, local + half);

        float ahead = PlacedAhead + local;
        float Caught(float speed) => speed * ahead / (CarMoves.TopSpeed - speed);
        return (local + Caught(SlowestTraffic) - half, local + Caught(footprint.Speed) + half);
    }

    /// <summary>A hazard on a half lane stands in the way of both driving lanes beside it.</summary>
    private static IEnumerable<int> DrivingLanesUnder(int column) => column switch
    {
        0 => [0],
        1 => [0, 1],
        2 => [1],
        3 => [1, 2],
        _ => [2],
    };
}
