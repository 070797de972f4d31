namespace Scarper.Content.Sounds;

/// <summary>What a sound belongs to, so the sound manager can pause the gameplay's without touching the screens'.</summary>
public enum SoundType
{
    Gameplay = 0,
    Menu = 1,
    Music = 2,
}

/// <summary>One row of the sound table.</summary>
/// <param name="MaxVolume">The source's volume when the table is set up, 0 to 1; fades and ducking work below it.</param>
public sealed record SoundEntry(string Name, SoundClip Clip, SoundType Type, float MaxVolume, bool Loops);
