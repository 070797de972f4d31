using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// A short line on the revive panel that says why a revive did not happen. It sits over the offer and leaves its
// countdown running.
public sealed partial class GUIController
{
    private const string ReviveMessageRoutine = "ReviveMessage";

    /// <summary>Told when the bucks held, stored and this run's, fall short of the price.</summary>
    public const string NotEnoughBucksTerm = "TEXTOS/TEXTO_NOT_ENOUGH_BUCKS";

    /// <summary>Seconds the line stays.</summary>
    private const float ReviveMessageSeconds = 1.5f;

    public Label? saveMeMessage;

    public bool IsReviveMessageShown() => saveMeMessage is { Node.IsActive: true };

    private void ShowReviveMessage(string term)
    {
        if (saveMeMessage is null)
            return;

        saveMeMessage.Text = TranslationsManager.Instance.GetTranslationWithFullId(term);
        saveMeMessage.Node.SetActive(true);
        StopRoutines(ReviveMessageRoutine);
        StartRoutine(HideReviveMessageLater(), ReviveMessageRoutine);
    }

    private void HideReviveMessage()
    {
        StopRoutines(ReviveMessageRoutine);
        saveMeMessage?.Node.SetActive(false);
    }

    private IEnumerable<Wait> HideReviveMessageLater()
    {
        yield return Wait.Seconds(ReviveMessageSeconds);
        saveMeMessage?.Node.SetActive(false);
    }
}
