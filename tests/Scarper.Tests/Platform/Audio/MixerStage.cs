namespace Scarper.Tests.Platform.Audio;

/// <summary>A fresh engine with a listener at the origin facing +z, sources to place, and a mixer to hear them.</summary>
public sealed class MixerStage
{
    public const float Frame = 1f / 60f;

    public MixerStage()
    {
        Engine.Boot(new Host());
        Listener = new Node("ears").Spawn();
        Listener.Add(new SoundListener());
    }

    public Node Listener { get; }

    public SoundMixer Mixer { get; } = new();

    /// <summary>A clip that holds one level throughout, so the mix's level can be read straight off.</summary>
    public static SoundClip Level(float value, float seconds = 1f) => Ready(new SoundClip("level", seconds, s => Array.Fill(s, value)));

    /// <summary>A clip that rises evenly from 0 to <paramref name="top"/>, so its level tells where in it the mixer is.</summary>
    public static SoundClip Ramp(float top, float seconds) => Ready(new SoundClip("ramp", seconds, s =>
    {
        for (int i = 0; i < s.Length; i++)
            s[i] = top * i / s.Length;
    }));

    public static SoundClip Sine(float hz, float seconds = 1f) => Ready(new SoundClip("sine", seconds, s =>
    {
        for (int i = 0; i < s.Length; i++)
            s[i] = MathF.Sin(MathF.Tau * hz * i / SoundClip.SampleRate);
    }));

    public SoundSource Play(SoundClip clip, Vector3 position = default, Action<SoundSource>? setUp = null)
    {
        var node = new Node("speaker") { LocalPosition = position }.Spawn();
        var source = node.Add(new SoundSource(clip));
        setUp?.Invoke(source);
        source.Play();
        return source;
    }

    /// <summary>Runs one game frame and hands it to the mixer, as the frame loop does.</summary>
    public void Capture()
    {
        Engine.RunFrame(Frame);
        Mixer.Capture();
    }

    /// <summary>Runs one game frame, hands it to the mixer, and mixes that frame's worth of sound.</summary>
    public float[] Run(int frames = 1)
    {
        var all = new List<float>();
        for (int f = 0; f < frames; f++)
        {
            Capture();
            var buffer = new float[(int)(SoundClip.SampleRate * Frame) * SoundMixer.Channels];
            Mixer.Mix(buffer);
            all.AddRange(buffer);
        }

        return [.. all];
    }

    /// <summary>The last sample of each ear, once every glide has settled.</summary>
    public (float Left, float Right) Settled()
    {
        var mix = Run(4);
        return (mix[^2], mix[^1]);
    }

    private static SoundClip Ready(SoundClip clip)
    {
        clip.Prepare();
        return clip;
    }
}
