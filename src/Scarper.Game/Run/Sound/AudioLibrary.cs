namespace Scarper.Game.Run;

/// <summary>The game's sounds in table order, found by name.</summary>
public sealed class AudioLibrary(IReadOnlyList<Audio> entries)
{
    public IReadOnlyList<Audio> Entries => entries;

    /// <summary>The first sound of that name. Every name the rules use is in the table, so callers do not test for none.</summary>
    public Audio this[string name] => GetAudioWithName(name)!;

    public void Init()
    {
        foreach (var audio in entries)
            audio.Init();
    }

    public Audio? GetAudioWithName(string name)
    {
        foreach (var audio in entries)
        {
            if (audio.Name == name)
                return audio;
        }

        return null;
    }

    public List<Audio> GetAllAudioOfType(AudioType type) => [.. entries.Where(audio => audio.Type == type)];

    public void PauseAllOfType(AudioType type)
    {
        foreach (var audio in entries)
        {
            if (audio.Type == type)
                audio.Pause();
        }
    }

    public void ResumeAllOfType(AudioType type)
    {
        foreach (var audio in entries)
        {
            if (audio.Type == type)
                audio.Resume();
        }
    }
}
