namespace Scarper.Game.Run;

/// <summary>One row of the sound table that content hands to the <see cref="SoundManager"/>.</summary>
/// <param name="MaxVolume">Full volume of the sound, 0 to 1; fades run between silence and this.</param>
public sealed record SoundEntry(string Name, SoundClip Clip, AudioType Type, float MaxVolume, bool Loops = false);
