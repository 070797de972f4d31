namespace Scarper.Game.Run;

// Fades, the change of music for bosses, and the ducked music of a paused run.
public sealed partial class SoundManager
{
    private const float PausedPitch = 0.85f;
    private const float PausedVolume = 0.15f;
    private const float PlayingVolume = 0.35f;
    private const float DuckFade = 0.35f;
    private const float UnduckFade = 0.15f;

    /// <summary>The music that plays outside the pause.</summary>
    public string CurrentMusicName { get; private set; } = SoundNames.MainMusic;

    public void FadeIn(string name, float fadeTime)
    {
        if (GetAudioWithName(name) is { } audio)
            StartRoutine(FadingIn(audio, fadeTime));
    }

    public void FadeOut(string name, float fadeTime)
    {
        if (GetAudioWithName(name) is { } audio)
            StartRoutine(FadingOut(audio, fadeTime));
    }

    /// <summary>Crosses over to another music and remembers it; asking for the music that is current does nothing.</summary>
    public void ChangeMusicTo(string newMusicName, float fadeTime)
    {
        if (newMusicName == CurrentMusicName)
            return;

        SwitchMusic(CurrentMusicName, newMusicName, fadeTime);
        CurrentMusicName = newMusicName;
    }

    /// <summary>Crosses over without changing which music counts as current.</summary>
    public void SwitchMusic(string from, string to, float fadeTime)
    {
        FadeOut(from, fadeTime);
        FadeIn(to, fadeTime);
    }

    /// <summary>The paused run hears the main music low and slowed, and no engine.</summary>
    public void PlayPauseMusic()
    {
        if (CurrentMusicName != SoundNames.MainMusic)
            SwitchMusic(CurrentMusicName, SoundNames.MainMusic, DuckFade);
        SetMainMusic(PausedPitch, PausedVolume);
        PlayerEngine?.Enabled = false;
    }

    public void StopPauseMusic()
    {
        SetMainMusic(1f, PlayingVolume);
        if (CurrentMusicName != SoundNames.MainMusic)
            SwitchMusic(SoundNames.MainMusic, CurrentMusicName, UnduckFade);
        PlayerEngine?.Enabled = true;
    }

    /// <summary>Leaving a run from the pause panel.</summary>
    public void BackToHome()
    {
        SetMainMusic(1f, PlayingVolume);
        CurrentMusicName = SoundNames.MainMusic;
        PlayerEngine?.Enabled = false;
    }

    private void SetMainMusic(float pitch, float volume)
    {
        if (GetAudioWithName(SoundNames.MainMusic) is not { } music)
            return;

        music.Pitch = pitch;
        music.Volume = volume;
    }

    // A sound that already plays keeps its volume, so a ducked music stays low until the pause ends.
    private static IEnumerable<Wait> FadingIn(Audio audio, float fadeTime)
    {
        if (audio.IsPlaying)
            yield break;

        audio.Volume = 0f;
        audio.Play();
        while (audio.Volume < audio.MaxVolume)
        {
            yield return Wait.Frame;
            audio.Volume = MathF.Min(audio.Volume + audio.MaxVolume * Time.Delta / fadeTime, audio.MaxVolume);
        }
    }

    private static IEnumerable<Wait> FadingOut(Audio audio, float fadeTime)
    {
        if (!audio.IsPlaying)
            yield break;

        audio.Volume = audio.MaxVolume;
        while (audio.Volume > 0f)
        {
            yield return Wait.Frame;
            audio.Volume -= audio.MaxVolume * Time.Delta / fadeTime;
        }

        // Stopping gives the sound back its full volume for the next time it plays.
        audio.Stop();
    }
}
