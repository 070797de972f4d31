namespace Scarper.Game.Screens;

/// <summary>
/// The game's one question box on the screens' dialog panel. Only the newest question is heard: opening another one
/// drops the handlers of the one before.
/// </summary>
public sealed class Dialog
{
    private const string DefaultYes = "OK";

    private Dialog() { }

    public static Dialog? instance { get; private set; }

    /// <summary>Hears the answer: true for yes, false for no.</summary>
    public Action<bool> OnComplete { get; set; } = static _ => { };

    public static Dialog Create(string title, string message, string yes, string no)
    {
        GUIController.Instance?.OpenPanelDialog(title, message, yes, no);
        instance ??= new Dialog();
        instance.OnComplete = static _ => { };
        return instance;
    }

    /// <summary>A message with a single "OK" button.</summary>
    public static Dialog Create(string title, string message) => Create(title, message, DefaultYes, "");

    /// <summary>The yes button.</summary>
    public static void OnDialogDone() => Answer(true);

    /// <summary>The no button.</summary>
    public static void OnDialogCancel() => Answer(false);

    internal static void Reset() => instance = null;

    // The answer goes out before the panel closes, so a question asked from a handler closes with it.
    private static void Answer(bool yes)
    {
        instance?.OnComplete(yes);
        GUIController.Instance?.ClosePanelDialog();
    }
}
