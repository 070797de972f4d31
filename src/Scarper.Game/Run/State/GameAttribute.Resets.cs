using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Game.Run;

// Starting a run, reviving, and leaving a run.
public sealed partial class GameAttribute
{
    private const float NitroFadeOut = 0.5f;

    /// <summary>A run starts: every run value begins again, and the first chase opens.</summary>
    public void Init()
    {
        if (Missions.Instance is { } missions)
            missions.SetMissionGroupRace(missions.GetMissionGroup());
        GUIController.Instance?.UpdateInfoMissions(false);
        PatternSystem.Instance?.ResetCounters();
        ResetAttributes();
        StartSideHitCounter(0f, true);
    }

    /// <summary>The score multiplier's factor is left as it is.</summary>
    public void ResetAttributes()
    {
        IsPlaying = true;
        Speed = StarterSpeed;
        Life = StarterLife;
        Coin = Bill = 0;
        SideHit = StarterSideHit;
        SideHitCounterReset = StarterSideHitCounterReset;
        SideHitCounterSlow = StarterSideHitCounterSlow;
        Distance = 0f;
        SaveMeCount = 0;
        IsPaused = Suspended = Ageless = false;
        Missions.Instance?.ResetMissionAttributes();
    }

    /// <summary>A revive gives back life and reserve; speed, score, coins and bucks stay.</summary>
    public void ResetAttributesSaveMe()
    {
        Life = StarterLife;
        SideHit = StarterSideHit;
        StartSideHitCounter(0f, true);
        IsPaused = Suspended = Ageless = false;
        IsPlaying = true;
        PatternSystem.Instance?.ResetCountersSaveMe();
    }

    /// <summary>Leaving a run: the chase windows, and whatever else this state runs, stop.</summary>
    public void Reset()
    {
        PatternSystem.Instance?.ResetCounters();
        ResetSceneElements();
        CameraFollow.Instance?.Reset();
        ResetController();
        Controller.Player?.EndFullMultiply();
        StopAllRoutines();
    }

    /// <summary>The road starts over.</summary>
    public void ResetSceneElements() => PatternSystem.Instance?.Reseted();

    /// <summary>The player's vehicle and the police car that follows it are put back.</summary>
    public void ResetController()
    {
        if (Controller.Player is { } player)
        {
            player.Reset();
            player.jumpTime = player.magnetTime = player.scoreMultiplyTime = player.sprintTime = 0f;
            player.DisablePhysics();
            player.particles?.DisableAll();
            player.GetAnimatorController()?.PlayerIdle();
        }

        if (GameController.Instance?.Follower()?.Get<Controller>() is { } follower)
        {
            follower.Reset();
            follower.DisablePhysics();
        }

        SoundManager.Instance?.FadeOut(SoundNames.Nitro, NitroFadeOut);
    }
}
