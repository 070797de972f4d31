namespace Scarper.Platform;

/// <summary>Sends out particles of one style. It starts afresh whenever it becomes live, and loses them when it stops being so.</summary>
public sealed partial class ParticleEmitter : QuadRenderer
{
    private static readonly Roster<ParticleEmitter> Live = new();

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
}
