using Scarper.Game.Progress;
using Scarper.Game.Road.Shading;
using Scarper.Game.Screens;

namespace Scarper.Game.Run;

// The intro: the camera sweeps round from the bank, the police car rolls up behind the vehicle, both drive off, and the
// run starts once the camera has settled behind the vehicle. Moves are per frame, whatever the frame time.
public sealed partial class GameController
{
    private const string IntroRoutine = "Intro";
    private const float IntroStepPerStarterSpeed = 0.017f;
    private const float IntroGap = 8f;
    private const float IntroHalfwayShare = 1f / 2.5f;
    private const float IntroEndMargin = 0.01f;

    /// <summary>Plays the intro, then starts the run. Playing again starts the intro over.</summary>
    public Routine Play()
    {
        StopRoutines(IntroRoutine);
        return StartRoutine(Intro(), IntroRoutine);
    }

    private IEnumerable<Wait> Intro()
    {
        yield return Wait.Frame;

        if (SettingMaterial.Instance is { } shading)
        {
            shading.SnowMoving();
            shading.SmoothStartWeather();
        }

        GUIController.Instance?.StartPlaying();
        var home = MainMenuSceneController.Instance;
        home?.StartAnimation();

        // The home scene sweeps the camera into the run; without one the camera still plays its sweep.
        if (home is null)
            CameraFollow.Instance?.Node.Get<ClipPlayer>()?.Play(CameraFollow.IntroClip);
        SoundManager.Instance?.Play(SoundNames.Bank);
        float startTime = Time.Now;
        float clipLength = CameraFollow.Instance?.IntroLength ?? 0f;
        float step = IntroStepPerStarterSpeed * (GameAttribute.Instance?.StarterSpeed ?? 0f);

        while (Time.Now - startTime < clipLength * IntroHalfwayShare)
            yield return Wait.Frame;

        var vehicle = SelectedVehicle();
        var follower = Follower();
        home?.StartEnemyAnimation();
        vehicle?.Get<Controller>()?.EnablePilot();
        home?.DisableSkinDommy();
        while (vehicle is not null && follower is not null && Gap(vehicle, follower) > IntroGap)
        {
            follower.Position += Vector3.UnitZ * step;
            yield return Wait.Frame;
        }

        home?.AnimationRace(ShopCharacter.Instance?.carIndex ?? GameData.LoadSelectPlayer());
        while (Time.Now - startTime < clipLength - IntroEndMargin)
        {
            DriveOff(vehicle, follower, step);
            yield return Wait.Frame;
        }

        SoundManager.Instance?.Play(SoundNames.InitSkid);
        SoundManager.Instance?.Play(SoundNames.InitSkidBang);
        home?.EndEnemyAnimation();
        home?.EndAnimation();
        if (vehicle is not null)
            CameraFollow.Instance?.Init(vehicle);

        while (CameraFollow.Instance is { Target: not null } camera && !camera.IsLookingForward())
        {
            DriveOff(vehicle, follower, step);
            yield return Wait.Frame;
        }

        // The tutorial hands the pause button over when its lessons are done, and offers no charges.
        if (!Tutorial && GUIController.Instance is { } gui)
        {
            gui.EnablePauseBtt();
            gui.ShowConsumiblesBtt();
        }

        StartPlaying();
    }

    // The vehicle eases away until the police car is close behind, then both keep the same pace.
    private static void DriveOff(Node? vehicle, Node? follower, float step)
    {
        if (vehicle is not null)
        {
            float gap = follower is null ? 0f : Gap(vehicle, follower);
            vehicle.Position += Vector3.UnitZ * (gap > IntroGap / 2f ? step * (IntroGap - gap) / IntroGap : step);
        }

        follower?.Position += Vector3.UnitZ * step;
    }

    private static float Gap(Node vehicle, Node follower) => vehicle.Position.Z - follower.Position.Z;
}
