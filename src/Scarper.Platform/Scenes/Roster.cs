namespace Scarper.Platform;

/// <summary>
/// An ordered list that may change while it is walked. A member leaves in constant time by the slot it was given, and a walk
/// visits those who were there when it began and have not left since.
/// </summary>
public sealed class Roster<T> where T : class
{
    private Slot?[] slots = new Slot?[16];
    private int end;
    private int walks;

    public int Count { get; private set; }

    /// <summary>One member's place. It is made once and reused, so joining allocates nothing.</summary>
    internal sealed class Slot(T member)
    {
        public readonly T Member = member;
        public int Index = -1;
    }

    public Walk GetEnumerator()
    {
        if (walks == 0 && end - Count > Count / 4)
            CloseGaps();
        walks++;
        return new Walk(this);
    }

    internal void Add(Slot slot)
    {
        if (slot.Index >= 0)
            return;

        if (end == slots.Length && walks == 0 && Count < end / 2)
            CloseGaps();
        else if (end == slots.Length)
            Array.Resize(ref slots, end * 2);

        slot.Index = end;
        slots[end++] = slot;
        Count++;
    }

    internal void Remove(Slot slot)
    {
        if (slot.Index < 0)
            return;

        slots[slot.Index] = null;
        slot.Index = -1;
        Count--;
    }

    internal void Clear()
    {
        for (int i = 0; i < end; i++)
            slots[i]?.Index = -1;
        Array.Clear(slots);
        end = Count = 0;
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < end; i++)
        {
            if (slots[i] is not { } slot)
                continue;

            slot.Index = kept;
            slots[kept++] = slot;
        }

        Array.Clear(slots, kept, end - kept);
        end = kept;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.end;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } slot)
                    continue;

                Current = slot.Member;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
