namespace Scarper.Platform;

/// <summary>Sends out particles of one style. It starts afresh whenever it becomes live, and loses them when it stops being so.</summary>
public sealed partial class ParticleEmitter : QuadRenderer
{
    private const float PrewarmStep = 0.1f;

    private static readonly Roster<ParticleEmitter> Live = new();
    private static Random random = new(0);

    private readonly Roster<ParticleEmitter>.Slot slot;
    private Particle[] particles = [];
    private float clock;
    private float owed;
    private bool running;
    private bool paused;
    private bool prewarmDue;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        slot = new(this);
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin;
        public Color Color;
        public int Region;
    }

    public ParticleStyle Style { get; }

    public float Duration => Style.Duration;

    /// <summary>Off, no new particles are born and the living ones die out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Multiplies the colour of particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    public int Count { get; private set; }

    public bool IsPlaying => !paused && (running || Count > 0);

    /// <summary>Goes on after a pause, or starts a new round; so do the emitters below this one.</summary>
    public void Play() => ForAll(static emitter => emitter.Resume());

    /// <summary>Freezes this emitter and those below it.</summary>
    public void Pause() => ForAll(static emitter => emitter.paused = true);

    /// <summary>Ends the round of this emitter and those below it; their particles die out.</summary>
    public void Stop() => ForAll(static emitter => emitter.running = emitter.paused = false);

    internal static void AdvanceAll()
    {
        foreach (var emitter in Live)
        {
            if (emitter.IsPlaying)
                emitter.Advance();
        }
    }

    internal static void Reset() => random = new Random(0);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Live.Add(slot);
        Resume();
        prewarmDue = Style.Prewarmed;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Live.Remove(slot);
        Count = 0;
        running = paused = false;
    }

    private void ForAll(Action<ParticleEmitter> act) => Node.GetAllInChildren<ParticleEmitter>().ForEach(act);

    private void Resume()
    {
        if (!running && !paused)
            (running, clock, owed) = (true, 0f, 0f);
        paused = false;
    }

    private void Advance()
    {
        // Not when enabled: whoever switches an emitter on often places it afterwards.
        for (float warmed = 0f; prewarmDue && warmed < Style.Lifetime.Max; warmed += PrewarmStep)
            Simulate(PrewarmStep);
        prewarmDue = false;
        Simulate(Time.Delta);
    }

    private void Simulate(float seconds)
    {
        float kept = MathF.Max(0f, 1f - Style.Drag * seconds);
        var gained = Style.Acceleration * seconds;
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + gained;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];
        }

        if (running)
            RunRound(seconds);
    }

    private void RunRound(float seconds)
    {
        owed += Style.Rate * seconds;
        for (int i = 0; i < Style.BurstTimes.Count; i++)
        {
            if (Style.BurstTimes[i] >= clock && Style.BurstTimes[i] < clock + seconds)
                owed += Style.Burst;
        }

        for (; owed >= 1f; owed--)
        {
            if (Emitting && Count < Style.MaxParticles)
                Spawn();
        }

        clock += seconds;
        if (clock >= Style.Duration)
            (running, clock) = (Style.Loops, 0f);
    }

    private void Spawn()
    {
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(8, Count * 2));

        var position = (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * Style.Area;
        var velocity = DrawDirection() * Style.Speed.Draw(random);
        particles[Count++] = new Particle
        {
            Position = Style.InWorld ? Node.TransformPoint(position) : position,
            Velocity = Style.InWorld ? Node.Rotation.Rotate(velocity) : velocity,
            Lifetime = Style.Lifetime.Draw(random),
            Size = Style.Size.Draw(random),
            Angle = Style.Angle.Draw(random),
            Spin = Style.Spin.Draw(random),
            Color = StartColor * Style.Colors[random.Next(Style.Colors.Count)],
            Region = random.Next(Style.Regions.Count),
        };
    }

    private Vector3 DrawDirection()
    {
        float along = Maths.Lerp(1f, MathF.Cos(Style.Cone * Maths.ToRadians), random.NextSingle());
        float across = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return Rotations.Look(Style.Direction).Rotate(new Vector3(cos * across, sin * across, along));
    }
}
