namespace Scarper.Game.Services.Veltrix;

/// <summary>A question in the device's own two-button box.</summary>
public sealed class Dialog
{
    private Action<bool>? onComplete;
    private bool? answer;

    private Dialog() { }

    /// <summary>
    /// Runs with true when the player chose yes, and false for no or for closing the box. A handler added after the
    /// answer came (a device that answers at once) runs at once.
    /// </summary>
    public event Action<bool> OnComplete
    {
        add
        {
            onComplete += value;
            if (answer is { } given)
                value(given);
        }
        remove => onComplete -= value;
    }

    public static Dialog Create(string title, string message, string yes, string no)
    {
        var dialog = new Dialog();
        Engine.Host.Device.Dialogs.Ask(title, message, yes, no, dialog.Complete);
        return dialog;
    }

    private void Complete(bool yes)
    {
        answer = yes;
        onComplete?.Invoke(yes);
    }
}
