using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The HUD's buttons during a run: the power-up panel and its rows, pause and resume, and the app going away and back.
public sealed partial class GUICallbacks
{
    private const string NitroTutorialLabel = "DoubleTap";
    private const string PauseScreen = "Pause";

    private static UsePowerUpViewController? PowerUps => UsePowerUpViewController.Instance;

    public void OnClickGPOpenConsumibles() => Loaded(static s => s.OpenPanelConsumibles());

    public void OnClickGPCloseConsumibles() => Loaded(static s => s.ClosePanelConsumibles());

    /// <summary>Takes a nitro; in the tutorial the press also counts as the nitro lesson, loaded or not.</summary>
    public void OnClickGPUseImpulse()
    {
        if (RoadLoaded())
            PowerUps?.UseNitro();
        if (GameController.Instance is { Tutorial: true } game)
            game.TutorialStepDone(TutorialStep.Nitro, NitroTutorialLabel);
    }

    public void OnClickGPBuyImpulse() => PowerUp(static p => p.BuyNitro());

    public void OnClickGPUseShield() => PowerUp(static p => p.UseShield());

    public void OnClickGPBuyShield() => PowerUp(static p => p.BuyShield());

    public void OnClickGPUseFullMultiply() => PowerUp(static p => p.UseFullMultiply());

    public void OnClickGPBuyFullMultiply() => PowerUp(static p => p.BuyFullMultiply());

    /// <summary>The pause button and the back key: only a live player in gameplay can pause.</summary>
    public void OnClickGPPause()
    {
        if (RoadLoaded() && GameController.Instance?.IsPlaying() == true && GameAttribute.Instance is { Life: > 0f })
            Screens?.Pause();
    }

    public void OnClickGPResume() => Loaded(static s => s.ResumeFromPause());

    /// <summary>The app has gone to the background: the run stands still and silent, with no panel over it.</summary>
    public void OnClickGPSuspend()
    {
        if (!RoadLoaded() || GameAttribute.Instance is not { IsPlaying: true, Life: > 0f } run)
            return;

        SoundListener.Volume = 0f;
        SoundManager.Instance?.PauseGameplaySounds();
        run.Pause();
        run.Suspended = true;
        Bridge.logScreenGoogleAnalytics(PauseScreen);
    }

    /// <summary>The app is back: the run counts down to going on, as from the pause panel.</summary>
    public void OnClickGPResumeSuspend()
    {
        GameAttribute.Instance?.Suspended = false;
        OnClickGPResume();
    }

    private void PowerUp(Action<UsePowerUpViewController> press)
    {
        if (RoadLoaded() && PowerUps is { } rows)
            press(rows);
    }
}
