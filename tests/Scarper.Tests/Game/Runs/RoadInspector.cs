using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Runs;

/// <summary>
/// Looks at the road while a long game plays: that its floors always join end to end around the player, that the
/// number of objects in the scene stops growing once the pools are built, and what the road is able to offer at all.
/// </summary>
internal sealed class RoadInspector
{
    private const float FloorLength = 32f;
    private const float Join = 0.01f;

    public List<string> Gaps { get; } = [];

    /// <summary>
    /// Objects of the road and the world (not the screens or the models they show), one figure per game minute: the
    /// fewest of six samples taken in it, so that a wreck or a car that happens to be in flight at one sample does not
    /// read as growth.
    /// </summary>
    public List<int> NodeCounts { get; } = [];

    public void Look()
    {
        if (PatternSystem.Instance is not { loadingComplete: true } road)
            return;

        // Before the first run the floors still wait in the pool.
        if (Time.FrameCount % 30 == 0 && GameController.Instance?.Player is { updateAction: true } car)
            CheckFloors(road, car.Node.Position.Z);
        if (Time.FrameCount % SampleFrames == 0)
        {
            int count = Scene.AllNodes().Count(IsOfTheWorld);
            fewestThisMinute = Math.Min(fewestThisMinute, count);
            if (Time.FrameCount % MinuteFrames == 0)
            {
                NodeCounts.Add(fewestThisMinute);
                fewestThisMinute = int.MaxValue;
            }
        }
    }

    // The screens make models of the car for the score and the garage while they show; those come and go with the
    // screens, not with the road.
    private static readonly LayerMask ScreenLayers = LayerMask.Of(
        Layers.Ui, Layers.UiModel, Layers.ScoreModel, Layers.GarageModel, Layers.RewardModel, Layers.UiFront, Layers.UiFrontModel, Layers.UiTop);

    private const int MinuteFrames = 3600, SampleFrames = MinuteFrames / 6;

    private int fewestThisMinute = int.MaxValue;

    private static bool IsOfTheWorld(Node node) => !ScreenLayers.Contains(node.Layer) && node.GetInParents<UIRoot>() is null;

    /// <summary>What the road's templates can make: its themes, its tunnel layouts and whether it has crossroads.</summary>
    public static IEnumerable<string> Offered(PatternSystem road)
    {
        foreach (int theme in road.buildingPatternTheme.Distinct())
            yield return $"theme.{theme}";
        foreach (var kind in road.item_Pref.Select(template => template.Prototype.Get<Item>()?.itemType))
        {
            if (kind is Item.TypeItem.TunnelEntrance or Item.TypeItem.TunnelEntrance2L or Item.TypeItem.TunnelEntrance2R)
                yield return $"item.{kind}";
        }

        if (road.building_Pref.Any(template => template.Prototype.FindChild(Building.MinMarker) is not null))
            yield return "crossroad";
    }

    private void CheckFloors(PatternSystem road, float carZ)
    {
        // A floor still in the pool at the start of a run is not part of the road yet; the starting road lies behind the car.
        var zs = road.Floors.Select(floor => floor.floorObj.Position).Where(at => at != PatternSystem.posStart).Select(at => at.Z).ToArray();
        for (int i = 1; i < zs.Length; i++)
        {
            if (MathF.Abs(zs[i] - zs[i - 1] - FloorLength) > Join && Gaps.Count < 20)
                Gaps.Add($"{Time.Now:0.0} s: floors at {zs[i - 1]} and {zs[i]}");
        }

        if (carZ > zs[^1] + FloorLength / 2f && Gaps.Count < 20)
            Gaps.Add($"{Time.Now:0.0} s: the car at {carZ} is past the last floor at {zs[^1]}");
    }
}
