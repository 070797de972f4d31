namespace Scarper.Platform;

/// <summary>A value over time, given by keys in rising order of time. It holds its first and last value outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool eased;

    private Curve((float Time, float Value)[] keys, bool eased)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.eased = eased;
    }

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eased: false);

    /// <summary>Slows down at every key.</summary>
    public static Curve Eased(params (float Time, float Value)[] keys) => new(keys, eased: true);

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            float t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return Maths.Lerp(keys[i - 1].Value, keys[i].Value, eased ? Maths.Smooth(t) : t);
        }

        return keys[^1].Value;
    }
}
