namespace Scarper.Platform;

/// <summary>The one random generator of the rules. Looks that must not steer the game (particles) keep their own.</summary>
public static class Rng
{
    private static Random generator = new(0);
    private static int? pinnedSeed;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (float)(generator.Next() / (double)(int.MaxValue - 1));

    /// <summary>Starts the sequence again. A seed pinned by the host wins, so that a playtest repeats whatever the date.</summary>
    public static void Seed(int seed) => generator = new Random(pinnedSeed ?? seed);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int Int(int min, int max) => max > min ? generator.Next(min, max) : min;

    /// <summary>A number between the two bounds, both included.</summary>
    public static float Float(float min, float max) => Maths.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    internal static void Reset(int? hostSeed)
    {
        pinnedSeed = hostSeed;
        Seed(Environment.TickCount);
    }
}
