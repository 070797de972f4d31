using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// Where a crossing car waits. The first car of each side to brake waits at its side's chosen line and is snapped onto
// it; the rest wait at whichever lane border they reach, or off the road if they have not entered it yet.
public sealed partial class CrossMovingObstacle
{
    private const float LineTolerance = 0.05f;

    /// <summary>What a car with nothing ahead of it reads as its distance.</summary>
    private const float NoLine = 1000f;

    public bool IsPositionToStop(out float dist)
    {
        dist = 0f;
        if (Game is not { NearCrossStop: true } game || game.CrossBorders.Length == 0)
            return false;

        float[] borders = game.CrossBorders;
        int line = LineIndex();
        bool isItemToStop = crossRoad is { } cross
            && (cross.GetRightItemToStop() == this || cross.GetLeftItemToStop() == this);
        bool sideDone = LooksRight ? crossRoad?.GetStopRightDone() == true : LooksLeft && crossRoad?.GetStopLeftDone() == true;
        bool free = !isItemToStop && (sideDone || line < 0 || line >= borders.Length);
        return free ? FreeStop(borders, out dist) : LineStop(borders[line], out dist);
    }

    private int LineIndex()
    {
        if (crossRoad?.GetStop()?.stop is not { Length: >= 2 } stop)
            return -1;
        return LooksRight ? stop[0] : LooksLeft ? stop[1] : -1;
    }

    private bool FreeStop(float[] borders, out float dist)
    {
        dist = 0f;
        float front = GetCrossItemFront().X, pos = Node.Position.X;
        float first = borders[0], last = borders[^1];
        foreach (float border in borders)
        {
            if (MathF.Abs(front - border) <= LineTolerance)
                return true;
        }

        if ((front < first && pos < first) || (front > last && pos > last))
            return true;

        float sign = LooksRight ? 1f : LooksLeft ? -1f : 0f;
        dist = NoLine;
        foreach (float border in borders)
        {
            float gap = (border - front) * sign;
            if (gap > 0f)
                dist = MathF.Min(dist, gap);
        }

        float toLastBorder = (LooksRight ? last : first) - pos;
        if (toLastBorder * sign > 0f)
            dist = MathF.Min(dist, toLastBorder * sign);
        return false;
    }

    private bool LineStop(float line, out float dist)
    {
        float front = GetCrossItemFront().X;
        if (MathF.Abs(front - line) <= LineTolerance)
        {
            float length = GetCrossItemLong();
            Node.Position = Node.Position with { X = LooksRight ? line - length : line + length };
            dist = 0f;
            return true;
        }

        float gap = (line - front) * (LooksRight ? 1f : LooksLeft ? -1f : 0f);
        dist = gap > 0f ? gap : NoLine;
        return false;
    }

    /// <summary>The player or a running police car is on the stretch of road around the crossing.</summary>
    public bool CharacterNearCross(float before, float after)
    {
        if (crossRoad is not { } cross)
            return false;

        float min = cross.GetCrossMin().Z - before, max = cross.GetCrossMax().Z + after;
        if (Controller.Player is { } player && Overlaps(player))
            return true;

        if (Game?.GetEnemyFollowController() is { running: true } follower && Overlaps(follower))
            return true;

        if (Game is { } game)
        {
            foreach (var police in game.GetEnemyRandomController())
            {
                if (police.running && Overlaps(police))
                    return Claim(police, cross);
            }

            if (game.GetEnemyRandomControllerXL() is { running: true } xl && Overlaps(xl))
                return Claim(xl, cross);
        }

        return false;

        bool Overlaps(Controller v) => v.GetBoxMax().Z >= min && v.GetBoxMin().Z <= max;

        static bool Claim(ControllerEnemyRandom police, Building cross)
        {
            police.SetCrossRoad(cross);
            return true;
        }
    }

    /// <summary>Another car of the crossroad going the same way is just ahead of this one's front.</summary>
    public bool CrossItemNear()
    {
        if (crossRoad is null)
            return false;

        float sign = LooksRight ? 1f : LooksLeft ? -1f : 0f;
        float front = GetCrossItemFront().X;
        // Every step, so the crossroad's cars are walked without an enumerator.
        var items = crossRoad.GetItems();
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item == this || item is not CrossMovingObstacle other || other.LooksRight != LooksRight
                || other.LooksLeft != LooksLeft)
            {
                continue;
            }

            float gap = (other.Node.Position.X - front) * sign;
            if (gap > 0f && gap < GameController.GetSizeLaneX())
                return true;
        }

        return false;
    }
}
