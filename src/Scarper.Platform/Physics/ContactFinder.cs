using System.Runtime.InteropServices;

namespace Scarper.Platform;

/// <summary>Finds the colliders that overlap in this step, compares them with the last step's, and reports the difference.</summary>
internal sealed class ContactFinder
{
    /// <summary>A longer move in one step is a jump to another place, which touches nothing on its way.</summary>
    private const float LongestSweep = 1.5f;

    /// <summary>The solver leaves solid bodies a hair apart, so they count as striking within this gap.</summary>
    private const float SolidSkin = 0.03f;

    /// <summary>The finest spacing of the places tried between two steps; only things thinner together can slip by.</summary>
    private const float FinestSample = 0.001f;

    private readonly List<Entry> entries = [];
    private readonly List<Component> listeners = [];
    private List<Pair> pairs = [];
    private List<Pair> lastPairs = [];

    private readonly record struct Entry(Collider Collider, RigidBody? Body, Bounds Swept, Vector3 Move, int Layer);

    private readonly record struct Pair(Collider A, int LifeA, Collider B, int LifeB, bool Solid)
    {
        public bool IsLive => A.IsLive && B.IsLive && A.Life == LifeA && B.Life == LifeB;

        public Pair Swapped => new(B, LifeB, A, LifeA, Solid);
    }

    public void Step()
    {
        (lastPairs, pairs) = (pairs, lastPairs);
        pairs.Clear();
        ListColliders();
        FindPairs();

        foreach (var pair in pairs)
        {
            if (!Holds(lastPairs, pair))
                Report(pair, pair.Solid ? Callback.Collision : Callback.ContactEnter);
            if (!pair.Solid)
                Report(pair, Callback.ContactStay);
        }

        foreach (var pair in lastPairs)
        {
            if (!pair.Solid && !Holds(pairs, pair))
                Report(pair, Callback.ContactExit);
        }
    }

    private static bool Holds(List<Pair> list, Pair pair) => list.Contains(pair) || list.Contains(pair.Swapped);

    private void Report(Pair pair, Callback callback)
    {
        if (!pair.IsLive)
            return;

        // Both sides hear of it, even when the first one's answer takes the other off the road, so the listeners of both
        // are gathered before either is told.
        listeners.Clear();
        Gather(pair.A.Node);
        int firstSide = listeners.Count;
        Gather(pair.B.Node);
        for (int i = 0; i < listeners.Count; i++)
            listeners[i].Call(callback, i < firstSide ? pair.B : pair.A);
    }

    private void Gather(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } component)
                listeners.Add(component);
        }
    }

    private void ListColliders()
    {
        entries.Clear();
        foreach (var collider in Collider.All)
        {
            var center = collider.Volume.Center;
            var move = center - (collider.LastCenter ?? center);
            if (move.LengthSquared() > LongestSweep * LongestSweep)
                move = Vector3.Zero;
            collider.LastCenter = center;

            var bounds = collider.Bounds;
            var skin = new Vector3(SolidSkin);
            var swept = new Bounds(bounds.Min - Vector3.Max(move, default) - skin, bounds.Max - Vector3.Min(move, default) + skin);
            entries.Add(new Entry(collider, collider.Body, swept, move, collider.Node.Layer));
        }
    }

    private void FindPairs()
    {
        var all = CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly var a = ref all[i];
            if (a.Body is null)
                continue;

            for (int j = 0; j < all.Length; j++)
            {
                ref readonly var b = ref all[j];
                bool alreadyTested = j <= i && b.Body is not null;
                if (!alreadyTested && a.Swept.Overlaps(b.Swept) && a.Body != b.Body && Physics.LayersMeet(a.Layer, b.Layer))
                    Test(a, b);
            }
        }
    }

    private void Test(in Entry a, in Entry b)
    {
        bool solid = !a.Collider.IsTrigger && !b.Collider.IsTrigger;
        if (solid && a.Body!.IsKinematic && b.Body is not { IsKinematic: false })
            return;

        var pair = new Pair(a.Collider, a.Collider.Life, b.Collider, b.Collider.Life, solid);
        var volume = a.Collider.Volume;
        if (solid)
            volume = volume with { HalfSize = volume.HalfSize + new Vector3(SolidSkin) };

        if (volume.Overlaps(b.Collider.Volume) || (PassedThrough(a, b) && !Holds(lastPairs, pair)))
            pairs.Add(pair);
    }

    /// <summary>Two thin things can swap sides within one step; try the places in between.</summary>
    private static bool PassedThrough(in Entry a, in Entry b)
    {
        var move = a.Move - b.Move;
        float thickness = Vector3.Dot(Vector3.Abs(move.Normalized()), a.Collider.Bounds.Size + b.Collider.Bounds.Size);
        int samples = (int)MathF.Ceiling(move.Length() / MathF.Max(thickness, FinestSample));
        for (int i = 1; i < samples; i++)
        {
            var earlier = a.Collider.Volume with { Center = a.Collider.Volume.Center - move * i / samples };
            if (earlier.Overlaps(b.Collider.Volume))
                return true;
        }

        return false;
    }
}
