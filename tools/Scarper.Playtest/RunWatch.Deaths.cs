using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Playtest;

// What ended each run: the hazard nearest the car when its life ran out, with the road pattern it came from.
public sealed partial class RunWatch
{
    /// <summary>A hazard further than this from the car's box did not touch it.</summary>
    private const float TouchReach = 1.5f;

    private readonly List<string> deaths = [];
    private readonly List<ObstacleType> hazards = [];
    private bool wasAlive;

    /// <summary>Each crash: seconds into the run, front, side or bomb, the hazard's template and pattern, the car.</summary>
    public IReadOnlyList<string> Deaths => deaths;

    private void LookForDeath(Controller car, bool running)
    {
        bool alive = running && GameAttribute.Instance is { Life: > 0f };
        if (wasAlive && !alive && GameAttribute.Instance is { Life: <= 0f } run && deaths.Count < 200)
            deaths.Add(Cause(car, run));
        wasAlive = alive;
    }

    private string Cause(Controller car, GameAttribute run)
    {
        var (min, max) = (car.GetBoxMin(), car.GetBoxMax());
        ObstacleType? nearest = null;
        float best = TouchReach;
        hazards.Clear();
        Scene.FindAll(hazards);
        foreach (var hazard in hazards)
        {
            if (!hazard.Node.IsActive || hazard.Node.Get<ControllerEnemyRandom>() is { } police && police.Node == car.Node)
                continue;
            var (hMin, hMax) = (hazard.GetBoxMin(), hazard.GetBoxMax());
            float gap = MathF.Max(Gap(min.X, max.X, hMin.X, hMax.X), Gap(min.Z, max.Z, hMin.Z, hMax.Z));
            if (gap < best)
                (best, nearest) = (gap, hazard);
        }

        string how = nearest is Bomb ? "bomb" : run.SideHit <= 0f ? "side" : "front";
        string what = nearest is null ? "nothing near" : $"{TemplateName(nearest)} P{nearest.CurrentPatternIndex}";
        return $"{Time.Now - runStart:0.0} s {how}: {what} (car x {car.Node.Position.X:0.0}, speed {run.Speed:0.0}, game time {Time.Now:0.0} s)";
    }

    private static float Gap(float aMin, float aMax, float bMin, float bMax) => MathF.Max(0f, MathF.Max(bMin - aMax, aMin - bMax));

    // Road items are named by their pool, "Item[template][copy]"; police cars, bombs and bosses by their own names.
    private static string TemplateName(ObstacleType hazard)
    {
        string name = hazard.Node.Name;
        if (name.StartsWith("Item[", StringComparison.Ordinal) && PatternSystem.Instance is { } road
            && int.TryParse(name.AsSpan(5, name.IndexOf(']') - 5), out int k) && k < road.item_Pref.Count)
            return road.item_Pref[k].Name;
        return name;
    }
}
