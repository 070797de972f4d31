namespace Scarper.Game.Run;

// The stop lines that crossing traffic keeps to at a crossroad; each crossroad picks one set when it is placed.
public sealed partial class GameController
{
    /// <summary>
    /// One stop set: two indices into <see cref="CrossBorders"/>, the stop line of cars that cross to the right
    /// (entry 0) and of cars that cross to the left (entry 1).
    /// </summary>
    public sealed class CrossStop
    {
        public int[] stop = new int[2];
    }

    /// <summary>The run's stop sets, as the scene gives them.</summary>
    public CrossStop[] crossStops = [];
}
