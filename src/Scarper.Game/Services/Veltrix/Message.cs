namespace Scarper.Game.Services.Veltrix;

/// <summary>A note in the device's own box with a single button.</summary>
public sealed class Message
{
    private Action? onComplete;
    private bool closed;

    private Message() { }

    /// <summary>Runs when the box is closed; a handler added after that runs at once.</summary>
    public event Action OnComplete
    {
        add
        {
            onComplete += value;
            if (closed)
                value();
        }
        remove => onComplete -= value;
    }

    public static Message Create(string title, string content)
    {
        var message = new Message();
        Engine.Host.Device.Dialogs.ShowMessage(title, content, Bridge.MessageButton, message.Close);
        return message;
    }

    private void Close()
    {
        closed = true;
        onComplete?.Invoke();
    }
}
