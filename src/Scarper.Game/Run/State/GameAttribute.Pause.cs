namespace Scarper.Game.Run;

// Pausing stops nothing by itself: every part of the run tests the flag, and the engine's clock keeps going.
public sealed partial class GameAttribute
{
    public static event Action? OnPauseStateChanged;

    public void Pause()
    {
        foreach (var vehicle in RunVehicles())
            vehicle.Animation(0f);
        Controller.Player?.particles?.PauseNitro();
        SoundManager.Instance?.PlayPauseMusic();
        IsPaused = true;
        OnPauseStateChanged?.Invoke();
    }

    public void Resume()
    {
        SoundListener.Volume = 1f;
        foreach (var vehicle in RunVehicles())
            vehicle.Animation(vehicle.animationSpeed);
        Controller.Player?.particles?.ResumeNitro();
        SoundManager.Instance?.StopPauseMusic();
        IsPaused = false;
        OnPauseStateChanged?.Invoke();
    }

    internal static void ResetEvents() => OnPauseStateChanged = null;

    // The player's car, the follower and the run's police cars.
    private static IEnumerable<Controller> RunVehicles()
    {
        if (Controller.Player is { } player)
            yield return player;
        if (GameController.Instance?.Follower()?.Get<Controller>() is { } follower)
            yield return follower;
        foreach (var car in GameController.Instance?.PoliceCars() ?? [])
            yield return car;
    }
}
