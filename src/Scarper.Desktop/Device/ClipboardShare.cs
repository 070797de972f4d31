using SDL;

namespace Scarper.Desktop;

/// <summary>A desktop has no share sheet: the text goes to the clipboard and a toast says so.</summary>
/// <param name="toastText">What the toast says; the caller may pass it in the player's language.</param>
/// <param name="copy">Puts a text on the clipboard; true when it did.</param>
public sealed class ClipboardShare(IToast toast, string toastText = ClipboardShare.CopiedText, Func<string, bool>? copy = null)
    : IShare
{
    public const string CopiedText = "Copied to the clipboard";

    private readonly Func<string, bool> copy = copy ?? CopyWithSdl;

    public void Share(string caption, string message)
    {
        string text = caption.Length == 0 ? message : message.Length == 0 ? caption : caption + "\n" + message;
        if (copy(text))
            toast.Show(toastText);
    }

    private static bool CopyWithSdl(string text)
    {
        if (SDL3.SDL_SetClipboardText(text))
            return true;
        Log.Warning($"The text could not be put on the clipboard: {SDL3.SDL_GetError()}");
        return false;
    }
}
