namespace Scarper.Game.Hazards;

// Choosing the child: a draw walks the running sum of the weights. A draw that lands on a kind still cooling down is
// drawn again; one beyond the total shows nothing. When no draw could end the choice, nothing shows at once.
public sealed partial class Booster
{
    /// <summary>More redraws than any fair table needs; past it the container shows nothing rather than draw on.</summary>
    private const int MostDraws = 1000;

    public Item? SelectBooster()
    {
        if (!AnyDrawEnds())
            return null;

        for (int draws = 0; draws < MostDraws; draws++)
        {
            if (Landing(Draw()) is not { } chosen)
                return null;
            if (CheckBoosterAvailability(chosen))
                return chosen;
        }

        return null;
    }

    private Item? Landing(float draw)
    {
        float sum = 0f;
        foreach (var candidate in boosterTypeProbabilities)
        {
            sum += candidate.probability;
            if (draw <= sum)
                return candidate.item;
        }

        return null;
    }

    // A draw ends the choice when it falls beyond the total of the weights or on an available kind with a share of the
    // draw's range. Without either, every draw would be drawn again.
    private bool AnyDrawEnds()
    {
        float sum = 0f;
        foreach (var candidate in boosterTypeProbabilities)
        {
            float from = sum;
            sum += candidate.probability;
            bool reachable = candidate.probability > 0f && sum >= DrawMin && from < DrawMax;
            if (reachable && CheckBoosterAvailability(candidate.item))
                return true;
        }

        return sum < DrawMax;
    }
}
