using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Game.Run;

// Nitro: more speed for a few seconds, the field of view widened, flames and the police light bar; afterwards the
// view and the speed wind down over a few frames, once the vehicle is back on the ground.
public partial class Controller
{
    private const float NitroSpeed = 7f;
    private const float NitroTime = 5f;

    /// <summary>Seconds before the end at which the flames die out and the nitro sound fades.</summary>
    private const float NitroFlameOut = 0.5f;

    private const float NitroFOVDefault = 120f;
    private const float NormalFOVDefault = 60f;
    private const float FOVWidenPerFrame = 1f;
    private const float FOVNarrowPerFrame = 0.1f;

    /// <summary>Speed steps of the ramp lost per frame while the nitro winds down; the speed stops at the ramp's.</summary>
    private const float WindDownSteps = 10f;

    private const string CancelSprintRoutine = "CancelSprint";

    public float sprintTime;

    public bool IsSprintActive() => sprintTime > 0f;

    /// <summary>A double tap or Q: nitro, paid with one of the run's charges, free in the tutorial's nitro lesson.</summary>
    public void PerformImpulse()
    {
        if (Game is not { } game || !GameController.RoadIsLoaded())
            return;

        bool lesson = game.Tutorial && game.TutorialNitroReady();
        if (!lesson && game.RaceTapTurbo <= 0)
            return;

        (game.Player ?? this).Sprint(NitroSpeed, NitroTime);

        // The lesson's free nitro spends a charge only when there is one, and then only does the HUD change.
        if (game.RaceTapTurbo <= 0)
            return;
        game.RaceTapTurbo--;
        PowerUpDisplayController.Instance?.UpdatePowerUpImpulse();
        if (GUIController.Instance is { } gui && gui.IsShowingConsumiblesBtt())
            gui.HideConsumiblesBtt();
    }

    /// <summary>At a run's end the nitro charges taken into the run and not fired go back to the stock.</summary>
    public void ResetImpulses()
    {
        if (Game is not { } game)
            return;

        ShopCharacter.Instance?.AddImpulses(game.RaceTapTurbo);
        game.RaceTapTurbo = 0;
        PowerUpDisplayController.Instance?.UpdatePowerUpImpulse();
    }

    public void Sprint(float speed, float time)
    {
        Log.Info("Sprint!!");
        if (Game is { Tutorial: true })
        {
            if (IsSprintActive())
                return;
            Game?.TutorialStepDone(TutorialStep.Nitro, "DoubleTap");
            Run?.NormalSpeedTutorial();
        }

        UpdateAnimationSpeed(2f);
        if (!IsSprintActive())
        {
            Run?.Speed += speed;
            FollowerPolice()?.Stop();
        }

        sprintTime += time;
        particles?.EnableStartNitro();
        particles?.EnableNitro();
        TurnPoliceLightsOn();
        TurnHeadLightsOff();
        SoundManager.Instance?.Play(SoundNames.Nitro);
        SoundManager.Instance?.Play(SoundNames.NitroStart);
        StopRoutines(CancelSprintRoutine);
        StartRoutine(CancelSprint(), CancelSprintRoutine);
    }

    public IEnumerable<Wait> CancelSprint()
    {
        Log.Info("Cancel Sprint!!");
        var follow = CameraFollow.Instance;
        float nitroFOV = follow?.SprintFOV ?? NitroFOVDefault;
        float normalFOV = follow?.NormalFOV ?? NormalFOVDefault;
        bool flames = true;
        while (!(sprintTime <= 0f && isGrounded) && CameraFollow.Instance is not null)
        {
            if (Run is { IsPlaying: true, IsPaused: false })
            {
                sprintTime -= Time.Delta;
                if (Camera.Main is { } view && view.FieldOfView < nitroFOV)
                    view.FieldOfView += FOVWidenPerFrame;
                // The roar and the lights end with the nitro whether or not the flames' emitters were ever found.
                if (sprintTime < NitroFlameOut && flames)
                {
                    flames = false;
                    particles?.DisableNitro();
                    SoundManager.Instance?.FadeOut(SoundNames.Nitro, NitroFlameOut);
                    TurnPoliceLightsOff();
                    TurnHeadLightsOn();
                }
            }

            yield return Wait.Frame;
        }

        UpdateAnimationSpeed(1f);
        float target = Run?.GetSpeedWithoutEffects() ?? speedMove;
        float drop = WindDownSteps * (Game?.SpeedAdd ?? 0f);
        while (Camera.Main is { } view && view.FieldOfView > normalFOV)
        {
            view.FieldOfView -= FOVNarrowPerFrame;
            if (Run is { } run && run.Speed > target)
                run.Speed = MathF.Max(run.Speed - drop, target);
            if (sprintTime > 0f)
                yield break;
            yield return Wait.Frame;
        }

        while (Run is { } run && run.Speed > target)
        {
            run.Speed = MathF.Max(run.Speed - drop, target);
            if (sprintTime > 0f)
                yield break;
            yield return Wait.Frame;
        }

        sprintTime = 0f;
    }
}
