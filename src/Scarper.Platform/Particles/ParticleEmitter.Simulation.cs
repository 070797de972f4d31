namespace Scarper.Platform;

// Each frame of a playing emitter: the living particles age and move, and the round bears new ones at its rate and bursts.
// Draws come from one generator that starts afresh with the engine, so a boot repeats.
public sealed partial class ParticleEmitter
{
    /// <summary>Seconds a prewarm advances per go, until a whole lifetime has passed.</summary>
    private const float PrewarmStep = 0.1f;

    private static Random random = new(0);

    internal static void Reset() => random = new Random(0);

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
