using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Game.Services;

// Going to the background and back, quitting, and the back key.
public sealed partial class AppEventHandler
{
    private const string QuitTitleTerm = "TEXTOS/TEXTO_48", QuitMessageTerm = "TEXTOS/TEXTO_49";
    private const string QuitYesTerm = "TEXTOS/TEXTO_50", QuitNoTerm = "TEXTOS/TEXTO_51";

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            WentToBackground();
        else
            CameBack();
    }

    protected override void OnAppQuit() => GameData.SaveToDisk();

    protected override void Step()
    {
        if (Input.Released(Key.Back))
            BackKey();
    }

    private static void WentToBackground()
    {
        GameData.SaveMissionsAttributes();
        SoundManager.Instance?.PauseAllSounds();
        GameData.SaveToDisk();

        // The suspend handler decides what a suspension means on the screen that is open.
        if (GameAttribute.Instance is { } run && GUIController.Instance is { } screens && (!run.IsPaused || screens.resuming))
            GUICallbacks.Instance?.OnClickGPSuspend();
    }

    private void CameBack()
    {
        SoundManager.Instance?.ResumeAllSounds();
        GUIController.Instance?.FreeBox();
        if (GameAttribute.Instance is { Suspended: true })
            GUICallbacks.Instance?.OnClickGPResumeSuspend();
        OnApplicationDidBecameActive();
    }

    /// <summary>Pauses a run unless a panel already holds it, and asks whether to quit; only yes does anything.</summary>
    private static void BackKey()
    {
        if (GUIController.Instance is not { } screens)
            return;

        if (!screens.IsPanelPause() && !screens.IsPanelConsumibles())
            GUICallbacks.Instance?.OnClickGPPause();

        var texts = Missions.Instance?.GetLanguageSource() ?? TranslationsManager.Instance.localizationSource;
        var dialog = Dialog.Create(texts.Translate(QuitTitleTerm), texts.Translate(QuitMessageTerm), texts.Translate(QuitYesTerm),
            texts.Translate(QuitNoTerm));
        dialog.OnComplete += OnQuitAnswered;
    }

    private static void OnQuitAnswered(bool quit)
    {
        if (quit)
            Engine.Quit();
    }
}
