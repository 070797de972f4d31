namespace Scarper.Platform;

/// <summary>A value drawn anew for each particle; a single number converts to one that never varies.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera with its top along its velocity, stretched by <see cref="ParticleStyle.Stretch"/>.</summary>
    Velocity,

    /// <summary>Lies flat, like a ring on the road.</summary>
    Ground,

    /// <summary>Flutters like a sheet of paper.</summary>
    Tumbling,
}

/// <summary>How an emitter's particles are born, move and look. Units are world units, seconds and degrees.</summary>
/// <param name="Material">Gives the texture, the blend, the glow and the bend.</param>
public sealed record ParticleStyle(Material Material)
{
    /// <summary>Parts of the texture; each particle shows one of them.</summary>
    public IReadOnlyList<Rect> Regions { get; init; } = [Rect.Unit];

    /// <summary>How long one round of emission lasts. The rules show a timed effect for this long.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; }

    /// <summary>Starts as if it had already been running for a lifetime.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Moments of a round, in seconds, at which the burst comes; by default only its start.</summary>
    public IReadOnlyList<float> BurstTimes { get; init; } = [0f];

    public int MaxParticles { get; init; } = 200;

    /// <summary>Particles stay where they were born instead of moving, turning and scaling with the emitter.</summary>
    public bool InWorld { get; init; }

    /// <summary>Size of the box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Widest angle from <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; init; }

    public Spread Speed { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>Share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public Spread Lifetime { get; init; } = 1f;

    /// <summary>Height of a particle.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>Factor on the size over a particle's life, 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Seconds of travel added to the height of a particle that faces along its velocity.</summary>
    public float Stretch { get; init; }

    /// <summary>Each particle takes one of these, times the emitter's start colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour more and more as a particle ages.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>Factor on the alpha over a particle's life, 0 to 1.</summary>
    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.6f, 1f), (1f, 0f));
}
