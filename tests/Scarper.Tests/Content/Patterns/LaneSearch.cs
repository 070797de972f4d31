namespace Scarper.Tests.Content.Patterns;

/// <summary>
/// Searches every way of driving a strip of road at top speed without nitro or shield: at each unit of road the car
/// may keep its lane, start a lane change or jump, and ramps and decks carry it where they carry it. The strip is
/// survivable from a lane when some way reaches its far end without touching a hazard.
/// </summary>
internal sealed class LaneSearch(IReadOnlyList<Hurdle> hurdles, float start, float end)
{
    private const int Lanes = 3;

    /// <summary>Height to spare over a hazard's top before a jump counts as clearing it.</summary>
    private const float Clearance = 0.1f;

    /// <summary>How far below a deck's top a flying car may still settle onto it.</summary>
    private const float DeckReach = 0.4f;

    private const float HalfCar = CarMoves.CarLength / 2f;

    private enum Mode { Road, Change, Jump, Flight, OnDeck }

    /// <summary>A car at step <paramref name="At"/>, in (or moving to) a lane; <paramref name="Item"/> is the ramp or deck it is on.</summary>
    private readonly record struct Car(int At, int Lane, Mode Mode, int Count, int From, int Item, float[]? Path);

    public bool SurvivesFrom(int lane)
    {
        int steps = (int)(end - start);
        var seen = new HashSet<(int, int, Mode, int, int, int)>();
        var open = new Stack<Car>();
        open.Push(new Car(0, lane, Mode.Road, 0, lane, -1, null));
        while (open.Count > 0)
        {
            var car = open.Pop();
            if (car.At == steps)
                return true;
            foreach (var next in Moves(car))
            {
                if (Safe(next) && seen.Add((next.At, next.Lane, next.Mode, next.Count, next.From, next.Item)))
                    open.Push(next);
            }
        }

        return false;
    }

    private float Centre(int at) => start + at;

    private IEnumerable<Car> Moves(Car car)
    {
        int at = car.At + 1;
        switch (car.Mode)
        {
            case Mode.Road:
                if (RampAhead(car.Lane, car.At) is { } ramp)
                {
                    var hurdle = hurdles[ramp];
                    yield return new Car(at, car.Lane, Mode.Flight, 0, car.Lane, ramp,
                        hurdle.Footprint.Platform ? CarMoves.PlatformRamp : CarMoves.PlainRamp);
                    yield break;
                }

                yield return car with { At = at };
                yield return car with { At = at, Mode = Mode.Jump, Count = 0 };
                foreach (int side in new[] { car.Lane - 1, car.Lane + 1 })
                {
                    if (side is >= 0 and < Lanes)
                        yield return new Car(at, side, Mode.Change, 1, car.Lane, -1, null);
                }

                break;
            case Mode.Change:
                yield return car.Count + 1 >= CarMoves.LaneChange
                    ? new Car(at, car.Lane, Mode.Road, 0, car.Lane, -1, null)
                    : car with { At = at, Count = car.Count + 1 };
                break;
            case Mode.Jump or Mode.Flight:
                var path = car.Path ?? CarMoves.Jump;
                int count = car.Count + 1;
                if (count >= path.Length)
                    yield return new Car(at, car.Lane, Mode.Road, 0, car.Lane, -1, null);
                else if (DeckUnder(car.Lane, at, path[count]) is { } deck)
                    yield return new Car(at, car.Lane, Mode.OnDeck, 0, car.Lane, deck, null);
                else
                    yield return car with { At = at, Count = count };
                break;
            case Mode.OnDeck:
                var top = hurdles[car.Item];
                yield return Centre(at) <= top.Far
                    ? car with { At = at }
                    : new Car(at, car.Lane, Mode.Flight, 0, car.Lane, car.Item, CarMoves.DeckDrop(top.Footprint.Height));
                break;
        }
    }

    private float Height(Car car) => car.Mode switch
    {
        Mode.Jump => CarMoves.Jump[car.Count],
        Mode.Flight => car.Path![car.Count],
        Mode.OnDeck => hurdles[car.Item].Footprint.Height,
        _ => 0f,
    };

    private bool Safe(Car car)
    {
        float height = Height(car), centre = Centre(car.At);
        for (int i = 0; i < hurdles.Count; i++)
        {
            var hurdle = hurdles[i];
            bool inLane = hurdle.Lane == car.Lane || (car.Mode == Mode.Change && hurdle.Lane == car.From);
            if (!inLane || hurdle.Footprint.Meeting == Meeting.Ramp || i == car.Item ||
                hurdle.Far < centre - HalfCar || hurdle.Near > centre + HalfCar)
                continue;
            float top = hurdle.Footprint.Meeting == Meeting.Deck
                ? hurdle.Footprint.Height - DeckReach
                : hurdle.Footprint.Height + Clearance;
            if (height < top)
                return false;
        }

        return true;
    }

    /// <summary>The ramp whose near end the car's nose reaches in this step.</summary>
    private int? RampAhead(int lane, int at)
    {
        float nose = Centre(at) + HalfCar;
        for (int i = 0; i < hurdles.Count; i++)
        {
            var h = hurdles[i];
            if (h.Lane == lane && h.Footprint.Meeting == Meeting.Ramp && h.Near > nose && h.Near <= nose + 1f)
                return i;
        }

        return null;
    }

    /// <summary>A deck under the car's middle that a car coming down to this height settles on.</summary>
    private int? DeckUnder(int lane, int at, float height)
    {
        float centre = Centre(at);
        for (int i = 0; i < hurdles.Count; i++)
        {
            var h = hurdles[i];
            if (h.Lane == lane && h.Footprint.Meeting == Meeting.Deck && h.Near <= centre && centre <= h.Far &&
                height <= h.Footprint.Height && height >= h.Footprint.Height - DeckReach)
                return i;
        }

        return null;
    }
}
