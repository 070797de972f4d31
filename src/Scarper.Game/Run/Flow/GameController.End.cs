using Scarper.Game.Progress;
using Scarper.Game.Road.Shading;
using Scarper.Game.Screens;
using Scarper.Game.Services;

namespace Scarper.Game.Run;

// How a run ends: after the revive offer runs out, and when the player leaves it.
public sealed partial class GameController
{
    /// <summary>The revive offer ran out: the run is over and its takings are banked.</summary>
    public void ResetGame()
    {
        OnGameFinished();
        Player?.ResetImpulses();
        GameAttribute.Instance?.IsPlaying = false;
        SettingMaterial.Instance?.ResetCurve();
        StopPlayer();
        GameData.SaveRace();
        GameData.SaveToDisk();
        if (GUIController.Instance is { } screens)
            screens.StartRoutine(screens.EndRace());
        pauseSaveMe = false;
        AppEventHandler.UpdateAddRaces();
        GameData.DisableFirstTimeUseBehaviourIfNecessary();
    }

    /// <summary>Leaves the run, played out or not, and banks nothing.</summary>
    public void EndPlaying()
    {
        StopRoutines(IntroRoutine);
        CloseReviveOffer();
        OnGameFinished();
        gameplay = false;
        UpdateGame = false;
        initialized = false;
        InitTimes();
        if (GameAttribute.Instance is { } run)
        {
            run.Reset();
            run.IsPaused = false;
        }

        DisableEnemies();
        GUIController.Instance?.StopPlaying();

        CountAddSpeed = 0;
        DistanceCheck = 0f;
        CloudParticles?.SetActive(false);
        GameData.DisableFirstTimeUseBehaviourIfNecessary();
    }
}
