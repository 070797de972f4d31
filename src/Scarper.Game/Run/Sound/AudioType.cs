namespace Scarper.Game.Run;

/// <summary>What a sound is for; pausing a run silences only the gameplay kind.</summary>
public enum AudioType
{
    Gameplay = 0,
    Menu = 1,
    Music = 2,
}
