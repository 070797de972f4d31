using Scarper.Game.Run;

namespace Scarper.Game;

/// <summary>The one place where the rules' single instances, static events and counters are cleared, before every boot.</summary>
public static class StaticState
{
    public static void Reset()
    {
        // Run
        GameController.Instance = null;
        GameController.ResetEvents();
        GameAttribute.Instance = null;
        GameAttribute.ResetEvents();
        CameraFollow.Instance = null;
        TimerManager.Instance = null;
        SoundManager.Instance = null;
        CoinSoundManager.Instance = null;
        RandomSpeedAnimator.IsNight = static () => false;
        ItemHooks.Reset();
        Controller.ResetEvents();
        ControllerHooks.Reset();
        CharacterParticlesPool.ResetStatics();

        // Road
        PatternSystem.ResetStatics();
        ColliderSpawnCheck.ResetStatics();
        RoadRun.Reset();
        RoadHooks.Reset();

        // Hazards

        // Progress

        // Screens

        // Services
    }
}
