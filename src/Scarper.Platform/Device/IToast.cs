namespace Scarper.Platform;

/// <summary>A short note that shows for a moment over whatever is on screen and needs no answer.</summary>
public interface IToast
{
    void Show(string text, bool longer = false);
}

/// <summary>Keeps the latest note for whatever draws notes, and tells it when a new one comes.</summary>
public sealed class ToastBoard : IToast
{
    public event Action<string, bool>? Shown;

    /// <summary>The latest note; empty before the first.</summary>
    public string Latest { get; private set; } = "";

    public void Show(string text, bool longer = false)
    {
        Latest = text;
        Log.Info($"Toast: {text}");
        Shown?.Invoke(text, longer);
    }
}
