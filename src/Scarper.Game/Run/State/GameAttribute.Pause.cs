namespace Scarper.Game.Run;

// Pausing stops nothing by itself: every part of the run tests the flag, and the engine's clock keeps going.
public sealed partial class GameAttribute
{
    public static event Action? OnPauseStateChanged;

    public void Pause()
    {
        SoundManager.Instance?.PlayPauseMusic();
        IsPaused = true;
        OnPauseStateChanged?.Invoke();
    }

    public void Resume()
    {
        SoundListener.Volume = 1f;
        SoundManager.Instance?.StopPauseMusic();
        IsPaused = false;
        OnPauseStateChanged?.Invoke();
    }

    internal static void ResetEvents() => OnPauseStateChanged = null;
}
