using Scarper.Game.Progress;

namespace Scarper.Game.Run;

/// <summary>
/// Plays the game's sounds by name and mutes the whole game. Each row of the table becomes a source on this node, so the
/// sounds are heard wherever the manager stands.
/// </summary>
public sealed partial class SoundManager(IReadOnlyList<SoundEntry> table) : Component
{
    public static SoundManager? Instance { get; internal set; }

    public AudioLibrary Library { get; private set; } = new([]);

    /// <summary>How near the player a police car or obstacle must be for its sounds to be played.</summary>
    public float MaxAudibleEnemyDistance { get; set; } = 20f;

    /// <summary>The engine sound of the player's vehicle, silenced while the run is paused.</summary>
    private static SoundSource? PlayerEngine => GameController.Instance?.PlayerNode?.Get<SoundSource>();

    protected override bool Ticks => false;

    public Audio? GetAudioWithName(string name) => Library.GetAudioWithName(name);

    /// <summary>Music always starts over; other sounds start unless they are already playing.</summary>
    public void Play(string name)
    {
        if (GetAudioWithName(name) is not { } audio)
            return;

        if (audio.Type == AudioType.Music)
            audio.ForcePlay();
        else
            audio.Play();
    }

    public void ForcePlay(string name) => GetAudioWithName(name)?.ForcePlay();

    public void Pause(string name) => GetAudioWithName(name)?.Pause();

    public void Stop(string name) => GetAudioWithName(name)?.Stop();

    public void PauseGameplaySounds() => Library.PauseAllOfType(AudioType.Gameplay);

    public void ResumeGameplaySounds() => Library.ResumeAllOfType(AudioType.Gameplay);

    public void Mute() => AudioListenerPause(true);

    public void UnMute() => AudioListenerPause(false);

    public void PauseAllSounds() => AudioListenerPause(true);

    /// <summary>Coming back from the background: sound returns only if the player has not switched it off.</summary>
    public void ResumeAllSounds()
    {
        if (GameData.LoadSound())
            AudioListenerPause(false);
    }

    public void AudioListenerPause(bool pause)
    {
        SoundListener.Volume = pause ? 0f : 1f;
        SoundListener.Paused = pause;
    }

    protected override void OnCreated()
    {
        Instance = this;
        var entries = new List<Audio>(table.Count);
        foreach (var entry in table)
        {
            var source = Node.Add(new SoundSource(entry.Clip) { Volume = entry.MaxVolume, Loops = entry.Loops });
            entries.Add(new Audio(entry.Name, entry.Type, source));
        }

        Library = new AudioLibrary(entries);
    }

    protected override void OnStarted()
    {
        Library.Init();
        if (!GameData.LoadSound())
            AudioListenerPause(true);
        Play(SoundNames.MainMusic);
        CurrentMusicName = SoundNames.MainMusic;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
