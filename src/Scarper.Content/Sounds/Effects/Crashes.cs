using Scarper.Content.Sounds.Synth;

namespace Scarper.Content.Sounds.Effects;

/// <summary>Blows and crashes. Each has a low thump for weight and its own material on top: crunch, clang, wood.</summary>
public static class Crashes
{
    /// <summary>The player's car hits something: a gritty crunch over a low thump, with a rattle of panels.</summary>
    public static void Hit(float[] s)
    {
        Crunch(s, 0f, 0.09f, 1400f, 21);
        Layers.Thump(s, 0f, 110f, 42f, 0.12f, 0.9f);
        Layers.Pings(s, 6, 0.02f, 0.3f, 900f, 2200f, 0.12f, 22);
        Fx.Drive(s, 2f);
        Mixing.Finish(s, 0.85f);
    }

    /// <summary>Metal on a police car: a ringing clang, lighter than the player's own crash.</summary>
    public static void EnemyHit(float[] s)
    {
        Layers.Bell(s, 0f, 310f, 0.16f, 0.5f, 1f, 2.43f, 4.16f, 6.55f);
        Crunch(s, 0f, 0.05f, 2500f, 23);
        Layers.Thump(s, 0f, 140f, 70f, 0.07f, 0.5f);
        Mixing.Finish(s, 0.8f);
    }

    /// <summary>The end of the run: a long crash, a shatter of glass and a deep thud that takes its time.</summary>
    public static void HitDead(float[] s)
    {
        Crunch(s, 0f, 0.16f, 1100f, 24);
        Layers.Thump(s, 0f, 90f, 28f, 0.3f, 1f);
        Layers.Pings(s, 40, 0.03f, 0.8f, 3000f, 8000f, 0.18f, 25);
        Layers.Burst(s, 0.05f, 1.3f, NoiseColor.Brown, Pass.Low, Sweep.Exp(900f, 120f, 1f), 0.7f, Envelope.Strike(0.35f), 26);
        Fx.Drive(s, 1.8f);
        Mixing.Finish(s, 0.9f);
    }

    /// <summary>A thrown box hits the car: a hollow knock and a smaller bounce.</summary>
    public static void ThrownObject(float[] s)
    {
        Knock(s, 0f, 1f, 31);
        Knock(s, 0.13f, 0.45f, 32);
        Mixing.Finish(s, 0.8f);
    }

    /// <summary>A crate lands on the road: splintering wood, a heavy thump, and bits that skitter away.</summary>
    public static void FallenObstacle(float[] s)
    {
        Layers.Burst(s, 0f, 0.5f, NoiseColor.White, Pass.Band, Sweep.Exp(1400f, 500f, 0.3f), 2f, Envelope.Strike(0.1f), 33);
        Layers.Thump(s, 0f, 80f, 35f, 0.18f, 1f);
        for (int i = 0; i < 5; i++)
            Knock(s, 0.12f + i * 0.09f + 0.02f * (i % 2), 0.35f / (1 + i * 0.5f), 34 + i);
        Fx.Drive(s, 1.5f);
        Mixing.Finish(s, 0.85f);
    }

    /// <summary>A bag of coins lands: a soft sack thud, then coins scattering across the road.</summary>
    public static void FallenCoins(float[] s)
    {
        Layers.Thump(s, 0f, 120f, 55f, 0.08f, 0.8f);
        Layers.Burst(s, 0f, 0.15f, NoiseColor.Pink, Pass.Low, Sweep.Hold(700f), 0.7f, Envelope.Strike(0.04f), 41);
        Layers.Pings(s, 45, 0.02f, 0.75f, 2500f, 5500f, 0.3f, 42);
        Mixing.Finish(s, 0.8f);
    }

    /// <summary>An explosive barrel hits the ground: the deep, wobbling dong of an oil drum.</summary>
    public static void BarrelLands(float[] s)
    {
        Layers.Bell(s, 0f, 140f, 0.22f, 0.7f, 1f, 2.76f, 5.02f);
        Layers.Thump(s, 0f, 90f, 45f, 0.1f, 0.8f);
        Layers.Burst(s, 0f, 0.08f, NoiseColor.White, Pass.Band, Sweep.Hold(3000f), 1f, Envelope.Strike(0.02f), 43);
        Mixing.Finish(s, 0.85f);
    }

    /// <summary>A bomb: a sharp crack, a roar whose brightness falls away, and a sub boom under it all.</summary>
    public static void Explosion(float[] s)
    {
        Layers.Burst(s, 0f, 0.12f, NoiseColor.White, Pass.High, Sweep.Hold(1500f), 0.7f, Envelope.Strike(0.03f), 44);
        Layers.Burst(s, 0f, 2.1f, NoiseColor.Brown, Pass.Low, Sweep.Exp(3500f, 150f, 1.3f), 0.9f, Envelope.Strike(0.45f, 0.01f), 45);
        Layers.Burst(s, 0f, 1.2f, NoiseColor.White, Pass.Low, Sweep.Exp(2500f, 200f, 0.6f), 0.7f, Envelope.Strike(0.15f), 46);
        Layers.Thump(s, 0f, 70f, 24f, 0.4f, 1f);
        Fx.Drive(s, 2.5f);
        Mixing.Finish(s, 0.95f);
    }

    /// <summary>Landing after a jump: a firm thud and the springs taking the weight.</summary>
    public static void Landing(float[] s)
    {
        Layers.Thump(s, 0f, 95f, 45f, 0.09f, 1f);
        Layers.Burst(s, 0f, 0.12f, NoiseColor.Pink, Pass.Low, Sweep.Hold(900f), 0.8f, Envelope.Strike(0.03f), 47);
        Oscillator.Add(s, 0.03f, 0.3f, Wave.Saw, Sweep.Wobble(Sweep.Exp(420f, 260f, 0.25f), 0.05f, 28f), Envelope.Swell(0.04f, 0.22f).Times(0.08f));
        Mixing.Finish(s, 0.8f);
    }

    private static void Crunch(float[] s, float at, float decay, float hz, int seed)
    {
        Shape grit = t => Envelope.Strike(decay)(t) * (0.7f + 0.3f * MathF.Sin(MathF.Tau * 47f * t));
        Layers.Burst(s, at, decay * 5f, NoiseColor.White, Pass.Band, Sweep.Exp(hz * 1.5f, hz * 0.6f, decay * 3f), 1.2f, grit, seed);
    }

    private static void Knock(float[] s, float at, float gain, int seed)
    {
        Layers.Burst(s, at, 0.12f, NoiseColor.White, Pass.Band, Sweep.Hold(650f), 4f, Envelope.Strike(0.025f).Times(gain), seed);
        Layers.Thump(s, at, 240f, 150f, 0.05f, 0.6f * gain);
    }
}
