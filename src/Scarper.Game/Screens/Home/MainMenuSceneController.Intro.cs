using Scarper.Game.Hazards;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The home scene's share of the run's intro, called by the run in this order: the camera sweeps away and the bank
// bursts open, the police car appears behind the vehicle, the vehicle pulls away, and the sweep ends.
public sealed partial class MainMenuSceneController
{
    /// <summary>Where the police car appears, behind the parked vehicle.</summary>
    private static readonly Vector3 FollowerStart = new(0f, 0f, -5f);

    public bool anim;
    public bool enemyAnim;

    public bool IsAnimation() => anim;

    public bool IsEnemyAnimation() => enemyAnim;

    private static Controller? Follower => EnemyManager.Instance?.followerEnemy;

    public void StartAnimation()
    {
        anim = true;
        cameraSpring = false;
        lightsMainMenu = false;

        // An intro before the ambient effects came on keeps them off for good.
        StopAllRoutines();
        SelectedController?.TurnPoliceLightsOff();

        bool night = SettingMaterial.IsNightNow();
        foreach (var car in (Controller?[])[SelectedController, Follower])
        {
            if (night)
                car?.TurnHeadLightsOn();
            else
                car?.TurnHeadLightsOff();
        }

        RunCamera?.Get<ClipPlayer>()?.Play(CameraFollow.IntroClip);
        foreach (var player in BankPlayers)
            player.Play();
        GameController.Instance?.Player?.DisablePilot();
    }

    public void StartEnemyAnimation()
    {
        enemyAnim = true;
        if (Follower?.Node is not { } follower)
            return;

        follower.SetActive(true);
        follower.LocalPosition = FollowerStart;
        follower.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The vehicle on show pulls away: its race clip, and its wheels turning.</summary>
    public void AnimationRace(int carIndex)
    {
        if (Catalogue is not { } catalogue || carIndex < 0 || carIndex >= catalogue.vehicles.Count)
            return;

        var vehicle = catalogue.vehicles[carIndex].Vehicle;
        if (vehicle.GetInChildren<ClipPlayer>() is { } clips)
        {
            if (clips.Node.Tag == Tags.IdleAnimIni)
                FadeTo(clips, vehicleRaceAnimation);
            else
                clips.Play();
        }

        foreach (var wheel in vehicle.GetAllInChildren<WheelRotation>())
            wheel.EnableRotation(1f);
    }

    public void EndEnemyAnimation() => enemyAnim = false;

    public void EndAnimation()
    {
        anim = false;
        RunCamera?.Get<ClipPlayer>()?.Stop();
    }

    /// <summary>The garage's character stand-in has nothing to do in this scene.</summary>
    public void InitSkinDommy() { }

    public void DisableSkinDommy() { }
}
