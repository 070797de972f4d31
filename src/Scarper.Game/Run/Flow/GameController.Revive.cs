using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Game.Run;

// The revive offer after a death, and the revive itself.
public sealed partial class GameController
{
    private float waitTimeSM;
    private bool pauseSaveMe;

    /// <summary>The free first revive of the player's life has been used.</summary>
    public bool SaveMeUsed { get; set; }

    public bool FirstPlay { get; set; }

    public bool IsSaveMeOnHold => pauseSaveMe;

    /// <summary>Game time at which the revive offer runs out.</summary>
    public float GetWaitTimeSaveMe() => waitTimeSM;

    /// <summary>Nothing for the first revive ever; after that, one buck more for each revive paid in the run.</summary>
    public int GetSaveMeCost() => SaveMeUsed ? (GameAttribute.Instance?.SaveMeCount ?? 0) + 1 : 0;

    public void SetWaitTimeSaveMe() => waitTimeSM = Time.Now + SaveMeTime;

    /// <summary>Holds the offer, while a video plays; it loses no time meanwhile.</summary>
    public void PauseSaveMeCountDown()
    {
        pauseSaveMe = true;
        SoundManager.Instance?.Pause(SoundNames.SaveMe);
    }

    public void ResumeSaveMeCountDown()
    {
        pauseSaveMe = false;
        SoundManager.Instance?.Play(SoundNames.SaveMe);
    }

    /// <summary>Ends the offer at once.</summary>
    public void ResetSaveMe()
    {
        waitTimeSM = 0f;
        pauseSaveMe = false;
        SoundManager.Instance?.Stop(SoundNames.SaveMe);
    }

    /// <summary>Puts the dead player back on the road, keeping the speed that the ramp has reached.</summary>
    public void SaveMe()
    {
        var run = GameAttribute.Instance!;
        StopPlayerDeath();
        CloseReviveOffer();
        if (!Tutorial)
        {
            if (SaveMeUsed)
                run.SaveMeCount++;
            else
            {
                SaveMeUsed = true;
                GameData.SaveUsedSaveMe(true);
                GameData.SaveToDisk();
            }

            SoundManager.Instance?.Play(SoundNames.BuyClick);
            GUIController.Instance?.EnablePauseBtt();
            Missions.Instance?.OnPlayerUsesSaveMe();
        }
        else
        {
            TutorialInit();
        }

        run.ResetAttributesSaveMe();
        run.ResetSceneElements();
        CameraFollow.Instance?.Reset();
        ReviveEnemies();
        run.ResetController();
        run.Speed = run.GetSpeedWithoutEffects();
        RevivePlayer();
        OnPlayerUsedSaveMe();
        GUIController.Instance?.ShowConsumiblesBtt();
    }
}
