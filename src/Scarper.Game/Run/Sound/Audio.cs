namespace Scarper.Game.Run;

/// <summary>One named sound: a source that holds its clip, and the volume that counts as full for it.</summary>
public sealed class Audio(string name, AudioType type, SoundSource source)
{
    public string Name => name;

    public AudioType Type => type;

    public SoundSource Source => source;

    /// <summary>The source's volume when the table was set up; fades and stops return to it.</summary>
    public float MaxVolume { get; private set; } = source.Volume;

    public float Pitch
    {
        get => source.Pitch;
        set => source.Pitch = value;
    }

    public float Volume
    {
        get => source.Volume;
        set => source.Volume = value;
    }

    public bool IsPlaying => source.IsPlaying;

    public void Init() => MaxVolume = source.Volume;

    /// <summary>Starts the sound unless it is already playing; a paused one goes on where it was.</summary>
    public void Play()
    {
        if (!source.IsPlaying)
            source.Play();
    }

    /// <summary>Starts from the beginning, playing or not.</summary>
    public void ForcePlay()
    {
        source.Stop();
        source.Play();
    }

    public void Pause()
    {
        if (source.IsPlaying)
            source.Pause();
    }

    public void Resume() => source.Unpause();

    public void Stop()
    {
        source.Stop();
        source.Volume = MaxVolume;
    }
}
