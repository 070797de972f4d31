namespace Scarper.Platform;

/// <summary>The player's ears: the place from which spatial sounds are heard, and the volume of everything.</summary>
public sealed class SoundListener : Component
{
    public static SoundListener? Current { get; private set; }

    /// <summary>0 to 1.</summary>
    public static float Volume
    {
        get;
        set
        {
            field = value;
            Heard();
        }
    } = 1f;

    /// <summary>Holds every source where it is. A paused listener is silent whatever its volume.</summary>
    public static bool Paused
    {
        get;
        set
        {
            field = value;
            Heard();
        }
    }

    /// <summary>What the output plays everything at: the volume, or nothing while paused.</summary>
    public static float Loudness => Paused ? 0f : Volume;

    protected override bool Ticks => false;

    internal static void Reset() => (Current, Volume, Paused) = (null, 1f, false);

    /// <summary>
    /// Tells the device at once, not at the end of the frame: the game mutes itself as it goes to the background,
    /// where no frames run.
    /// </summary>
    private static void Heard() => SoundMixer.Active?.Capture();

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Current = null;
    }
}
