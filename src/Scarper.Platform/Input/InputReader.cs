/*
 * Queues key and touch events and lets each Advance apply as many as can show without covering one
 * another; the rest wait for later turns. Keys and touches have separate queues, so a blocked one
 * does not delay the other.
 */
namespace Scarper.Platform;

/// <summary>Deals queued events out in turns, holding back any that would hide an earlier one of the same turn.</summary>
internal sealed class InputReader
{
    private readonly Queue<(Key Key, bool Down)> keyEvents = new();
    private readonly Queue<Touch> touchEvents = new();
    private readonly HashSet<Key> held = [];

    public List<Touch> Touches { get; } = [];

    public Key? Pressed { get; private set; }

    public Key? Released { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

    public void Enqueue(Key key, bool down) => keyEvents.Enqueue((key, down));

    public void Enqueue(Touch touch) => touchEvents.Enqueue(touch);

    public void Advance()
    {
        Pressed = Released = null;
        // Stops at the first refused event instead of skipping it, which keeps the order of
        // arrival.
        while (keyEvents.TryPeek(out var next) && TryApply(next.Key, next.Down))
            keyEvents.Dequeue();

        // A finished touch stays listed for one turn and goes here, before the remaining ones
        // become Stationary.
        Touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };
        while (touchEvents.TryPeek(out var next) && TryApply(next))
            touchEvents.Dequeue();
    }

    private bool TryApply(Key key, bool down)
    {
        // Allows one press and one release a turn, but no release of a key pressed in that turn.
        // With A down, up, down queued, turn one presses and turn two releases and presses again.
        if (down ? Pressed is not null : Released is not null || Pressed == key)
            return false;

        if (down)
        {
            Pressed = key;
            held.Add(key);
        }
        else
        {
            Released = key;
            held.Remove(key);
        }

        return true;
    }

    private bool TryApply(Touch touch)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].FingerId != touch.FingerId)
                continue;

            // Successive moves merge into the latest position; other changes wait. Began, Moved,
            // Moved, Ended takes three turns.
            bool continuesMove = Touches[i].Phase == TouchPhase.Moved && touch.Phase == TouchPhase.Moved;
            if (Touches[i].Phase != TouchPhase.Stationary && !continuesMove)
                return false;

            Touches[i] = touch;
            return true;
        }

        Touches.Add(touch);
        return true;
    }
}
