namespace Scarper.Platform;

/// <summary>The system's own boxes, drawn outside the game. Answers come through the callbacks.</summary>
public interface INativeDialogs
{
    /// <summary>A box with one button; <paramref name="closed"/> runs when the player closes it.</summary>
    void ShowMessage(string title, string message, string button, Action? closed = null);

    /// <summary>A box with two buttons; <paramref name="answered"/> gets true for <paramref name="yes"/>.</summary>
    void Ask(string title, string message, string yes, string no, Action<bool> answered);
}

/// <summary>Shows nothing: a message counts as closed at once and a question as declined.</summary>
public sealed class AnsweringDialogs : INativeDialogs
{
    public void ShowMessage(string title, string message, string button, Action? closed = null)
    {
        Log.Info($"Message: {title}: {message}");
        closed?.Invoke();
    }

    public void Ask(string title, string message, string yes, string no, Action<bool> answered)
    {
        Log.Info($"Question: {title}: {message}");
        answered(false);
    }
}
