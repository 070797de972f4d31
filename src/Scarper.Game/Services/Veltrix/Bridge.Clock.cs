namespace Scarper.Game.Services.Veltrix;

// Unix time, from the host's clock.
public static partial class Bridge
{
    /// <summary>Whole seconds, rounded down, from 1970-01-01 00:00 UTC until now.</summary>
    public static double secondsFromUnixStartUntillNow() => WholeUnitsSinceUnixStart(TimeSpan.TicksPerSecond);

    /// <summary>Whole milliseconds, rounded down, from 1970-01-01 00:00 UTC until now.</summary>
    public static double milisecondsFromUnixStartUntillNow() => WholeUnitsSinceUnixStart(TimeSpan.TicksPerMillisecond);

    // Counted in whole ticks, so that no rounding of a fraction ever adds a unit that has not yet passed.
    private static double WholeUnitsSinceUnixStart(long ticksPerUnit)
    {
        long ticks = Time.UtcNow.Ticks - DateTime.UnixEpoch.Ticks;
        long whole = ticks / ticksPerUnit;
        return ticks % ticksPerUnit < 0 ? whole - 1 : whole;
    }
}
