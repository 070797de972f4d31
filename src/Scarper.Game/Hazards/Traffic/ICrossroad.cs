namespace Scarper.Game.Hazards;

/// <summary>
/// The crossroad that crossing cars belong to, as they see it: where it lies along the road, its stop lines for this
/// crossing, which of its cars wait at them, and whether anything has crashed there.
/// </summary>
public interface ICrossroad
{
    Node Node { get; }

    /// <summary>Indices into the run's lane borders: the stop line of right-going cars (entry 0) and of left-going ones (1).</summary>
    int[] GetStop();

    /// <summary>Chooses new stop lines, and forgets which sides are done and which cars stop for them.</summary>
    void ChooseStop();

    bool GetStopRightDone();

    void SetStopRightDone(bool done);

    bool GetStopLeftDone();

    void SetStopLeftDone(bool done);

    bool GetCrashed();

    void SetCrashed(bool crashed);

    Item? GetRightItemToStop();

    Item? GetLeftItemToStop();

    /// <summary>Records the car only when none is recorded yet.</summary>
    void SetRightItemToStop(Item item);

    void SetLeftItemToStop(Item item);

    IReadOnlyList<Item> GetItems();

    /// <summary>The world positions of the crossing's ends along the road, nearer one first.</summary>
    Vector3 GetCrossMin();

    Vector3 GetCrossMax();
}
